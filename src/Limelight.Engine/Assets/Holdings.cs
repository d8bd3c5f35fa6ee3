namespace Limelight.Engine.Assets;

/// <summary>The kinds of made art that take memory.</summary>
public enum Holding { Pictures, Meshes, Sound }

/// <summary>
/// How many bytes the made art holds just now, by kind, wherever they are: in arrays of the game's own, in the drawing
/// library or in the graphics driver. It tells where memory goes; nothing decides by it.
/// </summary>
public static class Holdings
{
    static readonly long[] all = new long[Enum.GetValues<Holding>().Length], managed = new long[all.Length];

    /// <param name="isManaged">Whether the bytes are arrays in the runtime's own heap.</param>
    public static void Add(Holding kind, long bytes, bool isManaged = false)
    {
        Interlocked.Add(ref all[(int)kind], bytes);
        if (isManaged) Interlocked.Add(ref managed[(int)kind], bytes);
    }

    public static long Of(Holding kind) => Interlocked.Read(ref all[(int)kind]);

    /// <summary>The share of <see cref="Of"/> that lies in the runtime's own heap.</summary>
    public static long ManagedOf(Holding kind) => Interlocked.Read(ref managed[(int)kind]);
}
