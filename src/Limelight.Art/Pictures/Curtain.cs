using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>
/// The stage curtain, as large as the screen and shut when at rest: two velvet drapes that are gathered up to the sides,
/// under a valance that drops in. Each piece is a net with a bone at every knot.
/// </summary>
public static class Curtain
{
    const int Columns = 12, Rows = 16, Folds = 7;

    // The picture holds the left drape, and under it the left half of the valance.
    const int PictureWidth = 600, DrapeHeight = 1100, ValanceTop = 1120, ValanceHeight = 330, PictureHeight = 1450;

    // The drapes reach past the edges of the screen and past each other, so that no swing shows a gap.
    const float Spare = 20, DrapeWidth = Screen.Width / 2 + 3 * Spare, Drop = Screen.Height + Spare;

    const float CloseSeconds = 1.5f, ShutAfter = .9f, OpenSeconds = 1.2f;

    static readonly Color Shade = Color.Hex("#4E0418"), Wine = Color.Hex("#9C0C2C"), Sheen = Color.Hex("#EA3550");

    static readonly Painting Velvet = new("Curtain", PictureWidth, PictureHeight, c => c
        .Inside(Box(0, 0, PictureWidth, DrapeHeight), drape => drape.Drape())
        .At(0, ValanceTop, 1, 0, valance => valance.Valance()));

    static readonly Knot[] Knots =
    [
        .. Net(isValance: false, side: 1), .. Net(isValance: false, side: -1),
        .. Net(isValance: true, side: 1), .. Net(isValance: true, side: -1),
    ];

    public static readonly Puppet2D Puppet = new(
        Velvet,
        [.. Knots.Select(knot => new Bone2D(knot.Rest))],
        [.. Knots.Select((knot, bone) => new SkinVertex2D(knot.Rest, knot.Uv, bone))],
        [.. Triangles()],
        [new("close", CloseSeconds, (bone, t) => Closing(Knots[bone], t * CloseSeconds)),
            new("open", OpenSeconds, (bone, t) => new(Gathered(Knots[bone], t)))]);

    static BonePose2D Closing(Knot knot, float seconds)
    {
        float settling = Math.Clamp((seconds - ShutAfter) / (CloseSeconds - ShutAfter), 0, 1);
        float swing = knot.IsValance ? 0 : Spare * knot.Down * knot.Across * float.SinPi(3 * settling) * (1 - settling);
        return new(Gathered(knot, Math.Max(0, 1 - seconds / ShutAfter)) + new Vector2(-knot.Side * swing, 0));
    }

    /// <summary>How far a knot is from its rest, from shut at 0 to out of sight at 1.</summary>
    static Vector2 Gathered(Knot knot, float openness)
    {
        const float CordAt = .55f, MostLag = .4f, Bunched = .2f, HemLift = 1100;
        if (knot.IsValance) return new(0, ValanceHeight * Ease.InQuad.At(Math.Max(0, 3 * openness - 2)));

        // The cord pulls at the middle of the leading edge, and the cloth above and below it follows late.
        float fromCord = (knot.Down - CordAt) / (knot.Down < CordAt ? CordAt : 1), lag = MostLag * fromCord * fromCord;
        float pull = Ease.InOutSine.At(Math.Clamp((openness - lag) / (1 - MostLag / 2 - lag / 2), 0, 1));
        float aside = DrapeWidth * (pull * knot.Across * (1 - Bunched) + Bunched * pull * pull * pull);
        return new(-knot.Side * aside, HemLift * Ease.InOutSine.At(openness) * MathF.Pow(knot.Across * knot.Down, 2));
    }

    static IEnumerable<Knot> Net(bool isValance, int side) =>
        from row in Enumerable.Range(0, Rows + 1)
        from column in Enumerable.Range(0, Columns + 1)
        select new Knot(isValance, side, (float)column / Columns, (float)row / Rows);

    static IEnumerable<int> Triangles()
    {
        const int Below = Columns + 1;
        return
            from corner in Enumerable.Range(0, Knots.Length)
            where Knots[corner] is { Across: < 1, Down: < 1 }
            from step in (int[])[0, 1, Below, 1, Below + 1, Below]
            select corner + step;
    }

    static SKCanvas Drape(this SKCanvas canvas)
    {
        const float Braid = DrapeHeight - 92, Fringe = DrapeHeight - 62;
        var cloth = Box(0, 0, PictureWidth, DrapeHeight);
        return canvas
            .Fill(cloth, Wine)
            .Fill(Box(0, Braid - 14, PictureWidth, 5), Gold)
            .Times(Folds, fold => canvas.Fold(fold, lit: true))
            .Fill(Box(0, Braid, PictureWidth, 22), Brush.Down(Lemon, Gold, DeepGold))
            .Times(PictureWidth / 8, cord => canvas
                .Stroke($"M{8 * cord + 4} {Fringe - 6}v{44 + cord % 3 * 3}", Brush.Down(DeepGold, Gold, Lemon), 5))
            .Times(Folds + 1, fold => canvas.Fold(fold, lit: false))
            .Fill(cloth, Brush.Down(Shade.WithAlpha(.75f), Shade.WithAlpha(.1f), Shade.WithAlpha(0), Shade.WithAlpha(.2f)))
            .Fill(cloth, Brush.Across(Shade.WithAlpha(.55f), Shade.WithAlpha(.1f), Shade.WithAlpha(0)))
            .Fill(Box(PictureWidth - 10, 0, 10, DrapeHeight), Brush.Across(DeepGold, Lemon, DeepGold));
    }

    /// <summary>The ridge or the hollow of a fold, which wanders a little and widens as it falls.</summary>
    static void Fold(this SKCanvas canvas, int fold, bool lit)
    {
        const float Pitch = (float)PictureWidth / Folds;
        float x = (fold + (lit ? .5f : 0)) * Pitch + 9 * MathF.Sin(fold * 2.4f), wander = 14 * MathF.Sin(fold * 1.7f + 1);
        float half = (lit ? 17 : 11) + 4 * MathF.Sin(fold * 3.1f), foot = DrapeHeight + 60;
        Shape streak = FormattableString.Invariant($"M{x - half / 2} -60Q{x - half + wander} 500 {x - half} {foot}")
            + FormattableString.Invariant($"H{x + half}Q{x + half + wander} 500 {x + half / 2} -60Z");
        canvas.Glow(streak, lit ? Sheen : Shade.WithAlpha(.9f), lit ? 11 : 8);
    }

    static SKCanvas Valance(this SKCanvas canvas) => canvas
        .Each([0, 400], left => canvas.At(left, 0, 1, 0, swag => swag.Swag()))
        .Each([0, 400], x => canvas
            .Stroke($"M{x} 40V215", Gold, 7)
            .Outlined(Path("M-9 0H9L19 66Q0 76 -19 66Z").Moved(x, 222), Brush.Across(DeepGold, Lemon, DeepGold), Cocoa, 2)
            .Outlined(Circle(x, 216, 14), Brush.Outward(Lemon, DeepGold), Cocoa, 2)
            .Outlined(Flower(x, 84, 36, 8), Brush.Outward(Lemon, Gold, DeepGold), Cocoa, 2).Fill(Circle(x, 84, 10), Wine))
        .Fill(Box(0, 0, PictureWidth, 26), Brush.Down(DeepGold, Lemon, Gold, Cocoa));

    static SKCanvas Swag(this SKCanvas canvas)
    {
        Shape hem = "M0 100C70 300 330 300 400 100", swag = "M0 0V100C70 300 330 300 400 100V0Z";
        return canvas
            .Glow(hem.Thick(40).Moved(0, 20), Color.Black.WithAlpha(.5f), 12)
            .Each(hem.Points(56), point => canvas.Stroke(Path("M0 0V28").Moved(point.X, point.Y), Brush.Down(DeepGold, Lemon), 5))
            .Fill(swag, Wine)
            .Inside(swag, cloth => cloth.Times(4, fold => cloth
                .Glow(Crease(20 + 20 * fold, 70 + 64 * fold).Thick(16), Sheen, 7)
                .Glow(Crease(30 + 20 * fold, 100 + 64 * fold).Thick(10), Shade, 5)))
            .Stroke(hem, Brush.Down(DeepGold, Gold, Lemon), 11);

        static Shape Crease(int ends, int sag) => $"M0 {ends}C70 {sag} 330 {sag} 400 {ends}";
    }

    /// <param name="Side">1 on the left and -1 on the right: the way to the middle.</param>
    /// <param name="Across">From the edge of the screen, at 0, to the middle.</param>
    readonly record struct Knot(bool IsValance, int Side, float Across, float Down)
    {
        public Vector2 Rest => IsValance
            ? new(Side * (Across - 1) * Screen.Width / 2, Screen.Height / 2 - Down * ValanceHeight)
            : new(Side * (Across * DrapeWidth - Screen.Width / 2 - Spare), Screen.Height / 2 - Down * Drop);

        public Vector2 Uv =>
            new(Across, (IsValance ? ValanceTop + 1 + Down * (ValanceHeight - 1) : Down * DrapeHeight) / PictureHeight);
    }
}
