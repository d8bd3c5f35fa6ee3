using Limelight.Art.Pictures;
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Faces;

/// <summary>What goes on a face after the make-up: freckles, gems, glitter and paint.</summary>
static class FacePaint
{
    static readonly float GoldenAngle = MathF.PI * (3 - MathF.Sqrt(5));

    public static SKCanvas Freckles(this SKCanvas canvas) => canvas.Mirrored(0, half => half
        .Each(Scatter(13, 88, 372, 62, 15), dot => half.Fill(Circle(dot.X, dot.Y, 1.8f + dot.Z), Color.Hex("#7A3A1C99"))));

    public static SKCanvas Glitter(this SKCanvas canvas, Color color) => canvas.Mirrored(0, half => half
        .Each(Scatter(14, 132, 368, 42, 17), dot => half
            .Fill(Sparkle(dot.X, dot.Y, 3 + 6 * dot.Z * dot.Z), dot.Z > .5f ? White : color)));

    public static SKCanvas Gem(this SKCanvas canvas, float x, float y, float radius, Color color) => canvas
        .Outlined(Circle(x, y, radius), Brush.Down(color.Lighter(.6f), color), color.Darker(.35f), 1)
        .Fill(Circle(x - radius * .3f, y - radius * .3f, radius * .35f), White);

    /// <summary>A curve of gems under the outer corner of each eye.</summary>
    public static SKCanvas Gems(this SKCanvas canvas, Color color) => canvas.Mirrored(0, half => half
        .Gem(170, 330, 6.5f, color).Gem(157, 349, 5.2f, color).Gem(140, 361, 4, color));

    /// <summary>A painted motif, edged in white so that it shows on a skin of its own colour.</summary>
    public static SKCanvas Motif(this SKCanvas canvas, Shape shape, Color color) =>
        canvas.Outlined(shape, Brush.Down(color.Lighter(.3f), color), White.WithAlpha(.9f), 2);

    public static SKCanvas BeautySpot(this SKCanvas canvas) => canvas.Fill(Circle(62, 400, 3.4f), Eye.Kohl);

    public static SKCanvas Stripes(this SKCanvas canvas, Color upper, Color lower) => canvas.Mirrored(0, half => half
        .Motif(Path("M92 367L154 360").Thick(9), upper).Motif(Path("M96 384L148 378").Thick(9), lower));

    public static SKCanvas Flush(this SKCanvas canvas) => canvas.Mirrored(0, half => half
        .Times(3, line => half.Stroke(Path("M106 366L99 382").Moved(16 * line, 0), Berry.WithAlpha(.55f), 3)));

    public static SKCanvas Snowflake(this SKCanvas canvas, float x, float y, float radius) => canvas.Times(6, arm => canvas
        .Stroke(Path("M0 0V-10M-3 -8L0 -5L3 -8").Placed(x, y, radius / 10, 60 * arm), White, 2.4f));

    public static SKCanvas Daisy(this SKCanvas canvas, float x, float y, float radius, Color color) =>
        canvas.Motif(Flower(x, y, radius), color).Fill(Circle(x, y, radius * .3f), Gold);

    public static SKCanvas Whiskers(this SKCanvas canvas) => canvas
        .Fill(Heart(0, 372, 14), HotPink)
        .Mirrored(0, half => half.Times(3, whisker => half
            .Motif(Path("M0 0Q30 -5 62 0").Tapered(4, 3.5f, 0).Placed(92, 371 + 11 * whisker, 1, 13 * whisker - 10), Ink)));

    /// <summary>Points spread evenly over an oval, each with a size between 0 and 1.</summary>
    static IEnumerable<Vector3> Scatter(int count, float x, float y, float radiusX, float radiusY) =>
        Enumerable.Range(0, count).Select(dot =>
        {
            var (sin, cos) = MathF.SinCos(dot * GoldenAngle);
            float reach = MathF.Sqrt((dot + .5f) / count);
            return new Vector3(x + cos * reach * radiusX, y + sin * reach * radiusY, dot * .37f % 1);
        });
}
