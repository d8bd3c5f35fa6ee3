namespace Limelight.Foundation.Singletons;

/// <summary>A manager that a scene holds once. It is looked up among the active objects, and never made.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly PerWorld<T?> instance = new();

    public bool dontDestroyOnload;

    public static T? Instance => instance.Value ??= World.Find<T>();

    /// <summary>For code that makes no sense in a scene without this manager.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected override void OnCreate()
    {
        if (instance.Value is { } registered && registered != this)
        {
            Node.Destroy();
            return;
        }
        instance.Value = (T)this;
        if (dontDestroyOnload) Node.KeepAcrossScenes();
    }

    // A duplicate clears it too; the next look-up finds the survivor.
    protected override void OnDestroy() => instance.Value = null;
}
