using SkiaSharp;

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
}

public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all) { }
}

/// <summary>A vector drawing on a transparent canvas whose origin is its top left.</summary>
public sealed class Painting : Texture
{
    Lazy<SKBitmap> bitmap;
    bool wasHandedOver;

    public Painting(string name, int width, int height, Action<SKCanvas> paint) : base(name, width, height)
    {
        Paint = paint;
        bitmap = new(Rasterise);
    }

    /// <summary>The drawing itself, so that one painting can be part of another.</summary>
    public Action<SKCanvas> Paint { get; }

    /// <summary>RGBA, premultiplied.</summary>
    public SKBitmap Bitmap => bitmap.Value;

    public override bool IsMade => wasHandedOver || bitmap.IsValueCreated;

    public override void Make()
    {
        if (!wasHandedOver) _ = Bitmap;
    }

    /// <summary>Frees the pixels, for a renderer that keeps a copy for good. Whoever asks for them again has them painted anew.</summary>
    public void HandOver()
    {
        var handed = bitmap;
        (wasHandedOver, bitmap) = (true, new(Rasterise));
        if (handed.IsValueCreated) handed.Value.Dispose();
    }

    SKBitmap Rasterise()
    {
        var pixels = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        Paint(canvas);
        return pixels;
    }
}
