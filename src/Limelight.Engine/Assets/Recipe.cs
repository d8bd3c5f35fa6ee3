namespace Limelight.Engine.Assets;

/// <summary>
/// A mesh, picture or sound that is only a description until somebody needs it, so that a game without a window pays
/// for none of them. A recipe never changes and may be shared by any number of objects and worlds.
/// </summary>
public abstract class Recipe(string name)
{
    public string Name => name;

    /// <summary>Whether using it now would cost nothing.</summary>
    public abstract bool IsMade { get; }

    /// <summary>Does the work ahead of its first use. Any thread may call it, any number of times.</summary>
    public abstract void Make();

    public override string ToString() => name;
}
