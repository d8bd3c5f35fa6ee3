using SkiaSharp;

namespace Limelight.Engine.Graphics;

/// <summary>
/// A vector drawing on a transparent canvas whose origin is its top left. It is made with its smaller copies, each half the
/// size of the one before, so that whoever makes it in advance leaves nothing to do but hand the pixels over.
/// </summary>
public sealed class Painting : Texture
{
    Lazy<SKBitmap[]> levels;
    bool wasHandedOver;

    public Painting(string name, int width, int height, Action<SKCanvas> paint) : base(name, width, height)
    {
        Paint = paint;
        levels = new(Rasterise);
    }

    /// <summary>The drawing itself, so that one painting can be part of another.</summary>
    public Action<SKCanvas> Paint { get; }

    /// <summary>RGBA, premultiplied.</summary>
    public SKBitmap Bitmap => Levels[0];

    /// <summary>The picture at its own size and then, unless it is flat, ever smaller, down to a single pixel.</summary>
    public IReadOnlyList<SKBitmap> Levels => levels.Value;

    public override bool IsMade => wasHandedOver || levels.IsValueCreated;

    public override void Make()
    {
        if (!wasHandedOver) _ = Levels;
    }

    /// <summary>
    /// Frees the pixels, once a renderer has its own copy. Whoever asks for them again has them painted anew.
    /// </summary>
    public void HandOver()
    {
        var handed = levels;
        wasHandedOver = true;
        levels = new(Rasterise);
        if (!handed.IsValueCreated) return;
        foreach (var level in handed.Value)
        {
            Holdings.Add(Holding.Pictures, -level.ByteCount);
            level.Dispose();
        }
    }

    SKBitmap[] Rasterise()
    {
        var pixels = new SKBitmap(PixelWidth, PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            canvas.Scale(PixelWidth / (float)Width, PixelHeight / (float)Height);
            Paint(canvas);
        }

        List<SKBitmap> levels = [pixels];
        while (!IsFlat && levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var above = levels[^1];
            levels.Add(above.Resize(above.Info.WithSize(Math.Max(above.Width / 2, 1), Math.Max(above.Height / 2, 1)),
                new SKSamplingOptions(SKFilterMode.Linear)));
        }
        foreach (var level in levels) Holdings.Add(Holding.Pictures, level.ByteCount);
        return [.. levels];
    }
}
