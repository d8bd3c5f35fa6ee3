namespace Limelight.Engine.Graphics;

/// <summary>A picture, on a model or in the interface. Texture coordinates run from (0, 0) at its top left.</summary>
public abstract class Texture(string name, int width, int height) : Recipe(name)
{
    public int Width => width;
    public int Height => height;

    /// <summary>The frame, in the picture's own pixels, that keeps its size when an image is stretched.</summary>
    public Border Border { get; init; }

    /// <summary>Whether it tiles, as a fabric or a floor does, rather than ending at its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it is large and shown only once, so that its memory is wanted back as soon as it is out of sight.</summary>
    public bool IsFleeting { get; init; }
}

public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all) { }
}
