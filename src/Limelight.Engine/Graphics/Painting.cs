using SkiaSharp;

namespace Limelight.Engine.Graphics;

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

    /// <summary>
    /// Frees the pixels, once a renderer has its own copy. Whoever asks for them again has them painted anew.
    /// </summary>
    public void HandOver()
    {
        var handed = bitmap;
        wasHandedOver = true;
        bitmap = new(Rasterise);
        if (!handed.IsValueCreated) return;
        Holdings.Add(Holding.Pictures, -handed.Value.ByteCount);
        handed.Value.Dispose();
    }

    SKBitmap Rasterise()
    {
        var pixels = new SKBitmap(PixelWidth, PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(PixelWidth / (float)Width, PixelHeight / (float)Height);
        Paint(canvas);
        Holdings.Add(Holding.Pictures, pixels.ByteCount);
        return pixels;
    }
}
