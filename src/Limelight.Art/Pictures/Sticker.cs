using System.Runtime.CompilerServices;
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>The style that icons share: glossy sweets with a plum outline, drawn on a grid of 100 by 100.</summary>
public static class Sticker
{
    public const float Grid = 100, Middle = Grid / 2;

    // The margin leaves room for the outline of a shape that touches the edge of the grid.
    const float Outline = 3, Margin = 3;

    /// <summary>A square picture, named after the field that holds it unless it is given a name.</summary>
    public static Painting Of(Action<SKCanvas> draw, [CallerMemberName] string name = "", int size = 192)
    {
        float scale = size / (Grid + 2 * Margin);
        return new(name, size, size, canvas => canvas.At(Margin * scale, Margin * scale, scale, 0, draw));
    }

    /// <summary>An outlined shape, shaded beneath and catching the light above.</summary>
    public static SKCanvas Candy(this SKCanvas canvas, Shape shape, Color color) => canvas
        .Outlined(shape, Color.Lerp(color, Plum, .2f), Ink, Outline)
        .Inside(shape, body => body
            .Fill(shape.Moved(-1, -3.2f), Brush.Down(color.Lighter(.38f), color, color))
            .Fill(Highlight(shape), Brush.Down(White.WithAlpha(.9f), White.WithAlpha(.2f), Color.Clear)));

    /// <summary>A small flat part with a finer outline.</summary>
    public static SKCanvas Trim(this SKCanvas canvas, Shape shape, Color color) =>
        canvas.Outlined(shape, Brush.Down(color.Lighter(.35f), color), Ink, Outline * .7f);

    /// <summary>An outlined rod, string or stem.</summary>
    public static SKCanvas Cord(this SKCanvas canvas, Shape line, Color color, float width = 4) =>
        canvas.Outlined(line.Thick(width), Brush.Down(color.Lighter(.35f), color), Ink, Outline);

    public static SKCanvas Line(this SKCanvas canvas, Shape line, float width = Outline) => canvas.Stroke(line, Ink, width);

    public static SKCanvas Twinkle(this SKCanvas canvas, float x, float y, float radius) =>
        canvas.Trim(Sparkle(x, y, radius), Lemon);

    /// <summary>Draws with the grid turned clockwise, and scaled, about its middle.</summary>
    public static SKCanvas Tilted(this SKCanvas canvas, float degrees, Action<SKCanvas> draw, float scale = 1) =>
        canvas.At(Middle, Middle, scale, degrees, turned => turned.At(-Middle, -Middle, 1, 0, draw));

    /// <summary>Draws with a white border round the whole, as if cut from a sheet, so that it shows on any ground.</summary>
    public static SKCanvas DieCut(this SKCanvas canvas, float border, Action<SKCanvas> draw)
    {
        // A blur spreads the silhouette; the matrix whitens it and makes its edge hard again.
        using var spread = SKImageFilter.CreateBlur(border * .65f, border * .65f);
        using var whiten = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 24, -1]);
        using var backing = SKImageFilter.CreateColorFilter(whiten, spread);
        using var paint = new SKPaint { ImageFilter = backing };
        canvas.SaveLayer(paint);
        draw(canvas);
        canvas.Restore();
        draw(canvas);
        return canvas;
    }

    static Shape Highlight(Shape shape)
    {
        var inset = shape - shape.Thick(5);
        return inset - inset.Moved(1.8f, 3);
    }
}
