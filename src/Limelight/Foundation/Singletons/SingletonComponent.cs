namespace Orvik.Utilities.Singleton;

/// <summary>A service of which there is always one: the first in the scene, switched on or not, or else a new one.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    static readonly PerWorld<T?> _instance = new();

    public bool dontDestroyOnLoad;

    public static T Instance
    {
        get
        {
            if (_instance.Value.Exists()) return _instance.Value;
            _instance.Value = null;
            return _instance.Value =
                World.Find<T>(evenInactive: true) ?? Node.Spawn(typeof(T).Name).Add(Activator.CreateInstance<T>());
        }
    }

    protected override void OnCreate()
    {
        if (_instance.Value.Exists() && _instance.Value != this)
        {
            Node.Destroy();
            return;
        }
        _instance.Value = (T)this;
        if (dontDestroyOnLoad) Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }
}
