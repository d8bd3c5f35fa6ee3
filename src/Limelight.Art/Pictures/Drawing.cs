using SkiaSharp;

namespace Limelight.Art.Pictures;

/// <summary>The strokes that every picture is made of. Each returns the canvas, so that a picture is one chain.</summary>
public static class Drawing
{
    public static SKCanvas Fill(this SKCanvas canvas, Shape shape, Brush brush)
    {
        using var path = shape.Trace();
        using var paint = brush.Load(path.TightBounds);
        canvas.DrawPath(path, paint);
        return canvas;
    }

    public static SKCanvas Stroke(this SKCanvas canvas, Shape shape, Brush brush, float width) =>
        canvas.Fill(shape.Thick(width), brush);

    /// <summary>Fills a shape and draws a border that lies wholly outside it.</summary>
    public static SKCanvas Outlined(this SKCanvas canvas, Shape shape, Brush fill, Brush border, float width) =>
        canvas.Stroke(shape, border, 2 * width).Fill(shape, fill);

    /// <summary>Bold text centred on the point, with a border if it is given one.</summary>
    public static SKCanvas Text(this SKCanvas canvas, string text, float x, float y, float size, Brush fill, Brush? border = null)
    {
        var letters = Shape.Text(text, x, y, size);
        return border is null ? canvas.Fill(letters, fill) : canvas.Outlined(letters, fill, border, size / 9);
    }

    /// <summary>Fills the shape with a blur, for glows, blushes and shadows.</summary>
    public static SKCanvas Glow(this SKCanvas canvas, Shape shape, Brush brush, float sigma) =>
        canvas.Fill(shape, brush.Blurred(sigma));

    /// <summary>Draws once as given and once reflected in an upright axis.</summary>
    public static SKCanvas Mirrored(this SKCanvas canvas, float axisX, Action<SKCanvas> draw)
    {
        draw(canvas);
        return canvas.Transformed(SKMatrix.CreateScale(-1, 1, axisX, 0), draw);
    }

    /// <summary>Draws with the origin moved to the point, scaled and turned clockwise about it.</summary>
    public static SKCanvas At(this SKCanvas canvas, float x, float y, float scale, float degrees, Action<SKCanvas> draw) =>
        canvas.Transformed(
            SKMatrix.CreateScaleTranslation(scale, scale, x, y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)), draw);

    /// <summary>Draws only what falls inside the shape.</summary>
    public static SKCanvas Inside(this SKCanvas canvas, Shape shape, Action<SKCanvas> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = shape.Trace();
        canvas.ClipPath(path, antialias: true);
        draw(canvas);
        return canvas;
    }

    /// <summary>Draws another painting centred on the point.</summary>
    public static SKCanvas Place(this SKCanvas canvas, Painting painting, float x, float y, float width, float degrees = 0) =>
        canvas.At(x, y, width / painting.Width, degrees,
            centred => centred.At(-painting.Width / 2f, -painting.Height / 2f, 1, 0, painting.Paint));

    public static SKCanvas Each<T>(this SKCanvas canvas, IEnumerable<T> items, Action<T> draw)
    {
        foreach (var item in items) draw(item);
        return canvas;
    }

    public static SKCanvas Times(this SKCanvas canvas, int count, Action<int> draw) =>
        canvas.Each(Enumerable.Range(0, count), draw);

    static SKCanvas Transformed(this SKCanvas canvas, SKMatrix matrix, Action<SKCanvas> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(matrix);
        draw(canvas);
        return canvas;
    }
}
