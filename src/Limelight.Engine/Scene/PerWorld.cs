namespace Limelight.Engine.Scene;

/// <summary>The home of static state: a value that starts afresh with every new world.</summary>
public sealed class PerWorld<T>(Func<T>? create = null)
{
    World? world;
    T value = default!;

    public ref T Value
    {
        get
        {
            if (world != World.Current)
            {
                value = create is null ? default! : create();
                world = World.Current;
            }
            return ref value;
        }
    }
}
