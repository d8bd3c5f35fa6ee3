/*
 * Builds the patterns as drawings on a tile of 100 by 100, each with the size that its tile takes
 * on the cloth. Scattered sets a motif at two opposite quarter points and a smaller one at the
 * other two, turning some so that the repeat is less plain; the rest draw the whole tile through
 * Print.Of. The tile repeats, so what crosses one edge has to be met at the opposite one. Its
 * corners must stay clear, because Print.Blank points plain cloth at the corner, and a mark there
 * would tint all of it.
 */
using Limelight.Art.Pictures;
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Garments.Sewing;

/// <summary>The patterns. Those made of light and shade alone suit every tint; the rest are edged or pale enough to.</summary>
public static class Prints
{
    /// <summary>
    /// Both are translucent, so the fabric's own colour shows through them. Initialisers run from
    /// the top down, so keep these above the prints: they are then set before any drawing can read
    /// them.
    /// </summary>
    static readonly Color Shade = Ink.WithAlpha(.2f), Light = White.WithAlpha(.3f);

    /// <summary>
    /// Motifs given to Scattered are drawn round 0, 0, which is why those borrowed from Motifs are
    /// first shifted up and left. Whole-tile prints keep the corners clear by their numbers:
    /// Denim's lines cross the top edge at -6.25 and 6.25, either side of the corner, and Argyle's
    /// stop 8 short of it. Denim's strengths recur every fourth line, or 50 units, and so agree
    /// from tile to tile. Sequins stand in six rows of six, 16.7 apart with a radius of 7, so they
    /// do not touch; cubing their strength leaves many faint and few bright, as a strewn value of
    /// 50 gives only about .2.
    /// </summary>
    public static readonly Print
        Dots = Scattered("Dots", .05f, c => c.Fill(Circle(0, 0, 11), White)),
        Hearts = Scattered("Hearts", .075f, c => c.Fill(Heart(0, 0, 14), White), c => c.Fill(Circle(0, 0, 3), Lemon)),
        Daisies = Scattered("Daisies", .11f,
            c => c.Fill(Oval(0, -10, 4, 8).Around(0, 0, 8), White).Fill(Circle(0, 0, 5), Orange),
            c => c.Fill(Oval(-4, 0, 2.5f, 6).Turned(-30, 0, 4) + Oval(4, 0, 2.5f, 6).Turned(30, 0, 4), Green)),
        Sprigs = Scattered("Sprigs", .07f,
            c => c.Fill(Oval(10, 9, 4, 8).Turned(-45, 10, 9), Green).Fill(Flower(0, 0, 12), White).Fill(Circle(0, 0, 4), HotPink),
            c => c.Fill(Circle(0, 0, 3.5f), White)),
        Hibiscus = Scattered("Hibiscus", .17f,
            c => c.Fill(Oval(0, -15, 6, 10).Around(0, 0, 3), Green.Darker(.2f)).Fill(Flower(0, 0, 19), White)
                .Fill(Star(0, 0, 10, waist: .35f), HotPink).Stroke("M0 0L8 -9", Gold, 2.5f),
            c => c.Fill(Flower(0, 0, 10), Lemon).Fill(Circle(0, 0, 3), Orange)),
        Seeds = Scattered("Seeds", .085f, c => c.Fill("M0 -10Q9 5 0 8Q-9 5 0 -10Z", Ink)),
        Stars = Scattered("Stars", .12f, c => c.Fill(Star(0, 0, 10), Gold), c => c.Fill(Sparkle(0, 0, 6), White)),
        Moons = Scattered("Moons", .12f,
            c => c.Fill(Motifs.Moon.Placed(-15, -15, .32f), Lemon), c => c.Fill(Star(0, 0, 7), White)),
        Clouds = Scattered("Clouds", .12f,
            c => c.Fill(Motifs.Cloud.Placed(-21, -28, .44f), White), c => c.Fill(Star(0, 0, 6), Lemon)),
        Bolts = Scattered("Bolts", .13f, c => c.Fill(Motifs.Bolt.Placed(-17, -17, .34f), Gold),
            c => c.Fill(Star(0, 0, 5), White)),
        Snowflakes = Scattered("Snowflakes", .14f, c => c.Snowflake(15), c => c.Fill(Sparkle(0, 0, 5), White)),
        Spots = Scattered("Spots", .13f, c => c.Fill(Oval(0, 0, 13, 10), Shade), c => c.Fill(Circle(0, 0, 5), Light)),
        Leopard = Scattered("Leopard", .06f,
            c => c.Fill(Oval(0, 0, 12, 10), Shade).Stroke("M-13 4Q-15 -10 -2 -12M7 -11Q17 -2 11 7M-6 12L3 12", Ink, 6),
            c => c.Fill(Oval(0, 0, 6, 4), Ink)),
        Lace = Scattered("Lace", .085f,
            c => c.Fill(Oval(0, -12, 5.5f, 9).Around(0, 0, 6), White).Fill(Circle(0, 0, 3), White)
                .Stroke(Flower(0, 0, 24, 6), White, 1.5f),
            c => c.Fill(Oval(0, -7, 3, 5.5f).Around(0, 0, 4), White)),
        Brocade = Scattered("Brocade", .1f,
            c => c.Mirrored(0, half => half.Fill("M0 -22Q9 -8 0 6Z", White.WithAlpha(.5f))
                .Stroke("M0 10Q6 -8 15 -5Q20 2 12 4M0 10Q4 20 10 15", White.WithAlpha(.5f), 3)),
            c => c.Fill(Sparkle(0, 0, 6), Lemon)),
        Glitter = Print.Of("Glitter", .13f, c => c.Times(46, i => c.Fill(
            i % 9 == 0
                ? Sparkle(Strewn(i, .618f), Strewn(i, .755f), 5)
                : Circle(Strewn(i, .57f), Strewn(i, .755f), .7f + i % 3 * .3f),
            White.WithAlpha(.5f + i % 2 * .45f)))),
        Sequins = Print.Of("Sequins", .055f, c => c.Times(36, i => c.Fill(
            Circle((i % 6 + .5f) * 100 / 6, (i / 6 + .5f) * 100 / 6, 7),
            i * 7 % 5 == 0 ? Shade : White.WithAlpha(MathF.Pow(Strewn(i * i, .618f) / 100, 3) * .95f + .08f)))),
        Scales = Print.Of("Scales", .05f, c => c.Each([(50, 0), (0, 50), (100, 50), (50, -100), (0, -50), (100, -50)], at => c
            .At(at.Item1, at.Item2, 1, 0, scale => scale
                .Stroke("M-48 8A50 50 0 0 0 48 8", Shade, 7).Stroke("M-30 22A40 40 0 0 0 30 22", White.WithAlpha(.5f), 7)))),
        Breton = Print.Of("Breton", .03f, c => c.Fill(Box(-5, 30, 110, 42), White)),
        Pinstripe = Print.Of("Pinstripe", .018f, c => c.Fill(Box(46, -5, 8, 110), White.WithAlpha(.5f))),
        Gingham = Print.Of("Gingham", .03f, c => c.Checked(25, 50, White.WithAlpha(.55f))),
        Tartan = Print.Of("Tartan", .085f, c => c
            .Checked(28, 44, Ink.WithAlpha(.34f)).Checked(48, 4, Lemon.WithAlpha(.8f))
            .Checked(11, 2.5f, White.WithAlpha(.65f)).Checked(86.5f, 2.5f, White.WithAlpha(.65f))),
        Tweed = Print.Of("Tweed", .024f, c => c
            .Fill("M25 25H50L75 0V25H100L75 50V75H50L25 100V75H0L25 50Z", White.WithAlpha(.6f))),
        Argyle = Print.Of("Argyle", .06f, c => c
            .Fill("M50 0L100 50L50 100L0 50Z", White.WithAlpha(.45f)).Stroke("M8 8L92 92M92 8L8 92", Ink.WithAlpha(.5f), 2.5f)),
        Denim = Print.Of("Denim", .03f, c => c.Times(15, i => c
            .Stroke($"M{i * 12.5f - 93.75f} 0l100 100", White.WithAlpha(.08f + i * 3 % 4 * .03f), 4))),
        Cable = Print.Of("Cable", .06f, c => c
            .Each([14, 86], x => c.Fill(Box(x - 2, -5, 4, 110), Shade))
            .Times(3, i => c.At(0, i * 50 - 50, 1, 0, twist => twist
                .Stroke("M32 0C32 25 68 25 68 50", Shade, 19).Stroke("M68 0C68 25 32 25 32 50", Shade, 19)
                .Stroke("M68 0C68 25 32 25 32 50", White.WithAlpha(.42f), 12)))),
        Quilt = Print.Of("Quilt", .045f, c => c
            .Fill(Box(-5, 0, 110, 100), Brush.Down(Color.Clear, Light, Color.Clear, Ink.WithAlpha(.3f), Color.Clear))),
        FairIsle = Print.Of("Fair Isle", .085f, c => c
            .Stroke("M-12 18L0 10L12.5 18L25 10L37.5 18L50 10L62.5 18L75 10L87.5 18L100 10L112 18", White, 4)
            .At(50, 52, 1, 0, flake => flake.Snowflake(22)).Each([0, 100], x => c.Fill(Heart(x, 52, 10), White))
            .Times(8, i => c.Fill(Circle(6.25f + 12.5f * i, 87, 3), White)));

    /// <summary>A motif in a half-drop repeat, with a smaller one in the gaps.</summary>
    static Print Scattered(string name, float metres, Action<SKCanvas> motif, Action<SKCanvas>? between = null) =>
        Print.Of(name, metres, c => c
            .At(25, 25, 1, 0, motif).At(75, 75, 1, between is null ? 0 : 14, motif)
            .At(75, 25, 1, 0, between ?? (_ => { })).At(25, 75, 1, 20, between ?? (_ => { })));

    /// <summary>
    /// Scatters points without a random source, so a print comes out the same each time: the
    /// fraction of index times step is spread over 6 to 94. With a step of .618, index 1 gives
    /// about 60.4 and index 2 about 26.8. The margin of 6 keeps even Glitter's sparkles of 5 inside
    /// the tile.
    /// </summary>
    static float Strewn(int index, float step) => 6 + 88 * (index * step % 1);

    /// <summary>
    /// Draws one upright and one level band, each running 5 past the tile so that no end shows at
    /// its edges. Where they cross, the colour is laid twice: Gingham's .55 comes to about .8
    /// there, which makes its denser squares. Keep at above 0 and at plus width below 100, or the
    /// bands reach the corners.
    /// </summary>
    static SKCanvas Checked(this SKCanvas canvas, float at, float width, Color color) =>
        canvas.Fill(Box(at, -5, width, 110), color).Fill(Box(-5, at, 110, width), color);

    /// <summary>
    /// Draws six arms, 60 degrees apart, round 0, 0, so the canvas has to be moved to the centre
    /// first. The arm is 20 long before scaling, hence radius / 20, and its line thickens along
    /// with it: a radius of 15 draws 2.8 as 2.1.
    /// </summary>
    static SKCanvas Snowflake(this SKCanvas canvas, float radius) => canvas.Times(6, arm =>
        canvas.At(0, 0, radius / 20, 60 * arm, spoke => spoke.Stroke("M0 0V-20M-5 -17L0 -12L5 -17", White, 2.8f)));
}
