using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Limelight.Engine.Graphics;

/// <summary>A picture, on a model or in the interface. Texture coordinates run from (0, 0) at its top left.</summary>
/// <param name="isFlat">See <see cref="IsFlat"/>.</param>
public abstract class Texture(string name, int width, int height, bool isFlat = false) : Recipe(name)
{
    static readonly ConcurrentQueue<Texture> discarded = new();

    /// <summary>
    /// The pixels that a picture is made with for each of its own, which the host sets from the window's size before
    /// anything is made: a small window shows every picture smaller, and pixels finer than it shows only take memory.
    /// </summary>
    public static float Resolution { get; set; } = 1;

    /// <summary>Its size in its own pixels, by which it is laid out, whatever the size it is made at.</summary>
    public int Width => width;
    public int Height => height;

    /// <summary>The size it is made at.</summary>
    public int PixelWidth => Scaled(width);
    public int PixelHeight => Scaled(height);

    /// <summary>Whether it is made at its own size whatever the resolution, as text painted for the window is.</summary>
    public bool IsExact { get; init; }

    /// <summary>The frame, in the picture's own pixels, that keeps its size when an image is stretched.</summary>
    public Border Border { get; init; }

    /// <summary>
    /// For a picture with a border: the frame, in its own pixels, inside which it is opaque, so that whatever it covers there
    /// need not be drawn.
    /// </summary>
    public Border? Solid { get; init; }

    /// <summary>
    /// Whether it is shown only flat on the screen, at about its own size or larger, as text painted for the window is: it
    /// then has no smaller copies of itself, which would never be seen.
    /// </summary>
    public bool IsFlat { get; init; } = isFlat;

    /// <summary>Whether it tiles, as a fabric or a floor does, rather than ending at its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it is large and shown only once, so that its memory is wanted back as soon as it is out of
    /// sight.</summary>
    public bool IsFleeting { get; init; }

    /// <summary>Says that nothing will show it again, so that the renderer's copy can go at once.</summary>
    public void Discard()
    {
        if (World.HasWindow) discarded.Enqueue(this);
    }

    /// <summary>For the renderer: the next picture discarded since it last asked.</summary>
    public static bool TryTakeDiscarded([NotNullWhen(true)] out Texture? texture) => discarded.TryDequeue(out texture);

    int Scaled(int size) => IsExact ? size : Math.Max(1, (int)MathF.Ceiling(size * Resolution));
}

public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all) { }
}
