using SkiaSharp;

namespace Limelight.Art.Pictures;

/// <summary>
/// An outline to fill or stroke; SVG path text converts to one. It holds only the way to trace itself, so it can be kept
/// and shared without being disposed. Y runs down and angles are clockwise degrees.
/// </summary>
public sealed class Shape(Func<SKPath> trace)
{
    public static implicit operator Shape(string svg) => Path(svg);

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public static Shape Path(string svg) =>
        new(() => SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"\"{svg}\" is not a path."));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float corner = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>A star with one point straight up; its valleys lie at <paramref name="waist"/> of the radius.</summary>
    public static Shape Star(float x, float y, float radius, int points = 5, float waist = .5f) => Built(path =>
        path.AddPoly([.. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * corner / points);
            float reach = corner % 2 == 0 ? radius : radius * waist;
            return new SKPoint(x + sin * reach, y - cos * reach);
        })]));

    public static Shape Heart(float x, float y, float radius) =>
        Path("M0 92C-25 72 -100 28 -100 -32C-100 -92 -24 -108 0 -48C24 -108 100 -92 100 -32C100 28 25 72 0 92Z")
            .Placed(x, y, radius / 100);

    /// <summary>A four-pointed twinkle.</summary>
    public static Shape Sparkle(float x, float y, float radius) =>
        Path("M0 -100Q16 -16 100 0Q16 16 0 100Q-16 16 -100 0Q-16 -16 0 -100Z").Placed(x, y, radius / 100);

    public static Shape Flower(float x, float y, float radius, int petals = 5) =>
        Circle(x, y - radius * .6f, radius * MathF.Min(.4f, 2.1f / petals)).Around(x, y, petals) + Circle(x, y, radius * .6f);

    /// <summary>Bold letters whose capitals are centred on the point.</summary>
    public static Shape Text(string text, float x, float y, float size) => new(() =>
    {
        using var font = new SKFont(Typefaces.Bold, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        return font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + font.Metrics.CapHeight / 2));
    });

    /// <summary>A new path, which the caller disposes.</summary>
    public SKPath Trace() => trace();

    /// <summary>Points spaced evenly along the outline, for bulbs, pearls and stitches.</summary>
    public SKPoint[] Points(int count)
    {
        using var path = trace();
        using var measure = new SKPathMeasure(path);
        return [.. Enumerable.Range(0, count).Select(point => measure.GetPosition(measure.Length * point / count))];
    }

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>A shape drawn about the origin, scaled, turned and set down at the point.</summary>
    public Shape Placed(float x, float y, float scale = 1, float degrees = 0) =>
        Transformed(SKMatrix.CreateScale(scale, scale)).Turned(degrees, 0, 0).Moved(x, y);

    public Shape Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Flipped(float axisX) => Transformed(SKMatrix.CreateScale(-1, 1, axisX, 0));

    /// <summary>This area together with its reflection in an upright axis.</summary>
    public Shape Mirrored(float axisX) => this + Flipped(axisX);

    /// <summary>Copies of this area spaced evenly round a point, like petals.</summary>
    public Shape Around(float x, float y, int count) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, copy) => all + Turned(360f * copy / count, x, y));

    /// <summary>The area that a round pen covers along this line.</summary>
    public Shape Thick(float width) => Altered(paint =>
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
    });

    public Shape Grown(float margin) => this + Thick(2 * margin);

    public Shape Rounded(float radius) => Altered(paint =>
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        paint.PathEffect = corners;
    });

    public Shape Transformed(SKMatrix matrix) => new(() =>
    {
        var path = trace();
        path.Transform(matrix);
        return path;
    });

    static Shape Built(Action<SKPath> build) => new(() =>
    {
        var path = new SKPath();
        build(path);
        return path;
    });

    Shape Altered(Action<SKPaint> set) => Built(result =>
    {
        const float Fineness = 8;
        using var paint = new SKPaint { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var path = trace();
        set(paint);
        paint.GetFillPath(path, result, Fineness);
    });

    Shape Combined(Shape other, SKPathOp operation) => new(() =>
    {
        using SKPath first = trace(), second = other.Trace();
        return first.Op(second, operation) ?? throw new InvalidOperationException($"The shapes have no {operation}.");
    });
}
