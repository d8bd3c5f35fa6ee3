namespace Limelight.Engine.Scene;

/// <summary>
/// The components of one kind that are running, for whoever draws, mixes or collides them, in the order they joined.
/// </summary>
public static class Roster<T> where T : Component
{
    static readonly PerWorld<List<T>> members = new(() => []);

    public static List<T> All => members.Value;
}

/// <summary>A component that is on the <see cref="Roster{T}"/> of its kind while it runs.</summary>
public abstract class Rostered<T> : Component where T : Rostered<T>
{
    protected override void OnEnable() => Roster<T>.All.Add((T)this);

    protected override void OnDisable() => Roster<T>.All.Remove((T)this);
}
