using Limelight.Art.Pictures;
using SkiaSharp;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Faces;

enum Lashes { Natural, Long, Winged, Doll }

enum Glint { Round, Star, Heart }

/// <summary>The outline of the eye on the right of the picture: the upper lid outwards, then the lower lid back.</summary>
sealed record Eye(string UpperLid, string? LowerLid = null)
{
    public static readonly Eye
        Round = new("M44 326C43 286 68 262 101 262C130 262 150 282 156 308", "C153 334 130 347 99 347C74 347 54 341 44 326"),
        Almond = new("M41 328C48 290 73 270 104 270C129 270 148 282 159 302", "C152 330 128 343 99 343C74 343 56 337 41 328"),
        Sultry = new("M41 326C52 298 77 285 106 285C128 285 147 291 159 302", "C151 330 128 343 99 343C74 343 56 336 41 326"),
        Smiling = new("M43 329C44 288 69 265 102 265C131 265 151 284 157 312", "C146 328 124 331 99 331C76 331 58 333 43 329"),
        Fierce = new("M41 330C54 298 82 279 112 276C132 274 149 281 161 292", "C154 326 129 341 99 341C76 341 58 337 41 330"),
        Doe = new("M44 322C44 284 68 263 98 263C128 263 150 286 157 320", "C150 340 127 348 100 348C74 348 54 340 44 322"),
        Laughing = new("M46 326C64 286 126 282 155 318"),
        Asleep = new("M46 314C70 342 128 342 156 308");

    public static readonly Color Kohl = Color.Hex("#24101F");

    const float IrisX = 96, IrisY = 304, IrisWidth = 39, IrisHeight = 43;

    Shape Lid => UpperLid;

    public void PaintShadow(SKCanvas canvas, Color inner, Color outer) => canvas
        .Glow(Lid.Moved(5, -13).Tapered(8, 30, 38, 40, 26), Brush.Across(inner, inner, outer, outer), 6)
        .Glow(Lid.Moved(0, -18).Tapered(0, 4, 11, 2, 0), Color.White.WithAlpha(.4f * inner.A), 4);

    /// <param name="side">-1 where the canvas is mirrored, so that both eyes catch the same light and look the same way.</param>
    public void Paint(SKCanvas canvas, Face face, int side)
    {
        if (LowerLid is not null)
        {
            Shape opening = UpperLid + LowerLid;
            var corner = Lid.Along(1);
            Shape lowerLid = $"M{corner.X} {corner.Y}{LowerLid}";
            canvas
                .Fill(Lid.Moved(1, -15).Tapered(0, 1.5f, 2.6f, 2, 0), Kohl.WithAlpha(.35f))
                .Fill(opening, Color.White)
                .Inside(opening, eye => eye
                    .At(IrisX + face.Gaze * side, IrisY, 1, 0, iris => PaintIris(iris, face.Iris))
                    .Glow(Lid.Thick(22), Color.Hex("#3A205060"), 4)
                    .At(IrisX + face.Gaze * side, IrisY, 1, 0, iris => PaintGlints(iris, face.Glint, side)))
                .Fill(lowerLid.Tapered(6, 3.6f, 2.2f, 1.2f, .5f), Brush.Across(Kohl.WithAlpha(.45f), Kohl));
            if (face.Lashes is Lashes.Doll or Lashes.Long)
                canvas.Times(3, lash => Lash(canvas, lowerLid.Along(.12f + .12f * lash), 135 + 16 * lash,
                    13 - 1.5f * lash, 3.6f));
        }
        PaintLashes(canvas, face.Lashes);
    }

    static void PaintIris(SKCanvas canvas, Color color)
    {
        var iris = Oval(0, 0, IrisWidth - 3, IrisHeight - 3);
        canvas
            .Fill(Oval(0, 0, IrisWidth, IrisHeight), Color.Lerp(color, Kohl, .8f))
            .Fill(iris, Brush.Down(Color.Lerp(color, Kohl, .8f), Color.Lerp(color, Kohl, .3f), color, color.Lighter(.2f)))
            .Inside(iris, inside => inside
                .Glow(Oval(0, 25, 21, 11), color.Lighter(.65f), 5)
                .Times(18, ray => inside.Stroke(Path("M0 20V33").Turned(20 * ray, 0, 0), color.Darker(.5f).WithAlpha(.2f), 1.6f)))
            .Glow(Oval(0, -1, 16, 19), Kohl, 1);
    }

    void PaintGlints(SKCanvas canvas, Glint glint, int side)
    {
        float x = -13 * side, y = MathF.Max(-15, Lid.Along(.5f).Y - IrisY + 16);
        var light = glint switch
        {
            Glint.Star => Sparkle(x, y + 2, 19),
            Glint.Heart => Heart(x, y + 2, 13),
            _ => Oval(x, y, 10.5f, 11),
        };
        canvas
            .Fill(light, Color.White)
            .Fill(Circle(15 * side, 16, 5), Color.White.WithAlpha(.9f))
            .Fill(Circle(-19 * side, 12, 2.4f), Color.White.WithAlpha(.7f));
    }

    void PaintLashes(SKCanvas canvas, Lashes lashes)
    {
        var (count, length) = lashes switch
        {
            Lashes.Natural => (3, 21),
            Lashes.Winged => (2, 22),
            Lashes.Long => (4, 29),
            _ => (6, 28),
        };
        bool lowered = this == Asleep;
        canvas.Fill(Lid.Moved(0, -2).Tapered(1.5f, 7, 10, 12, 12.5f, 7), Kohl);
        for (int lash = 0; lash < count; lash++)
        {
            float degrees = lowered ? 125 + 15 * lash : 82 - 15 * lash;
            Lash(canvas, Lid.Along(.96f - .095f * lash), degrees, length - 1.3f * lash, 9 - .5f * lash);
        }
        if (lashes == Lashes.Winged) Lash(canvas, Lid.Along(.97f), 78, 38, 16);
    }

    static void Lash(SKCanvas canvas, SKPoint root, float degrees, float length, float width) => canvas.Fill(
        Path($"M0 0Q0 {-length * .6f} {-length * .32f} {-length}")
            .Tapered(width, width * .65f, 0).Placed(root.X, root.Y, 1, degrees),
        Kohl);
}
