using SkiaSharp;

namespace Limelight.Art.Pictures;

/// <summary>What a shape is painted with: a colour (which converts to one) or evenly spaced colours in a gradient.</summary>
public sealed record Brush
{
    readonly Func<SKRect, SKShader> shade;

    Brush(Func<SKRect, SKShader> shade) => this.shade = shade;

    float Blur { get; init; }

    public static implicit operator Brush(Color color) => Solid(color);

    public static Brush Solid(Color color) => new(_ => SKShader.CreateColor(color));

    /// <summary>From the top of whatever is painted to its bottom.</summary>
    public static Brush Down(params Color[] colors) => new(box => Ramp(new(0, box.Top), new(0, box.Bottom), colors));

    /// <summary>From the left of whatever is painted to its right.</summary>
    public static Brush Across(params Color[] colors) => new(box => Ramp(new(box.Left, 0), new(box.Right, 0), colors));

    /// <summary>From the middle of whatever is painted to its rim.</summary>
    public static Brush Outward(params Color[] colors) =>
        new(box => Rings(new(box.MidX, box.MidY), MathF.Max(box.Width, box.Height) / 2, colors));

    public static Brush Linear(float fromX, float fromY, float toX, float toY, params Color[] colors) =>
        new(_ => Ramp(new(fromX, fromY), new(toX, toY), colors));

    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(_ => Rings(new(x, y), radius, colors));

    public Brush Blurred(float sigma) => this with { Blur = sigma };

    /// <summary>A new paint for a shape with these bounds, which the caller disposes.</summary>
    public SKPaint Load(SKRect bounds)
    {
        using var shader = shade(bounds);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new() { IsAntialias = true, Shader = shader, MaskFilter = blur };
    }

    static SKShader Ramp(SKPoint from, SKPoint to, Color[] colors) =>
        SKShader.CreateLinearGradient(from, to, Stops(colors), SKShaderTileMode.Clamp);

    static SKShader Rings(SKPoint centre, float radius, Color[] colors) =>
        SKShader.CreateRadialGradient(centre, radius, Stops(colors), SKShaderTileMode.Clamp);

    static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);
}
