/*
 * Draws words as shapes in two ways: Bubbly fattens letters from the font for the reviews and the
 * countdown, and Signature strokes a handwritten line for the logo. Reviews and countdown pass
 * through DieCut, which runs its callback twice, so those callbacks must draw the same thing each
 * time. The logo layers Marquee, Signature and Glint in that order, in its own 960 by 360 units.
 */
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>Words that are pictures: the judges' verdicts, the countdown and the game's name in lights.</summary>
public static class Lettering
{
    /// <summary>For a bad, a medium and a perfect review, in that order.</summary>
    public static readonly IReadOnlyList<Painting> Reviews =
        [Review("Hmm...", Lilac, twinkles: 0), Review("Nice!", Mint, twinkles: 1), Review("Perfect!", Gold, twinkles: 3)];

    /// <summary>Indexed by the seconds left, so "GO!" comes first. All are the same size.</summary>
    public static readonly IReadOnlyList<Painting> Countdown =
        [Count("GO!", Mint, 48), Count("1", Gold, 100), Count("2", Sky, 100), Count("3", HotPink, 100)];

    public static readonly Painting Logo = new("Logo", 960, 360, c => c
        .Marquee()
        .At(150, 226, .95f, -2, name => name.Signature())
        .Each([(74, 66, 42), (900, 286, 36), (842, 96, 20), (178, 268, 15), (926, 78, 16)], glint => c.Glint(glint)));

    /// <summary>
    /// Offsets from the word's centre, before Review doubles them; Take uses them from the front.
    /// Initialisers run in text order, so this is still null while Reviews is being built and may
    /// be read only inside the drawing callback.
    /// </summary>
    static readonly (int X, int Y, int Radius)[] Twinkles = [(98, -29, 11), (-139, 24, 11), (141, 24, 11)];

    /// <summary>
    /// The corner is half the height of 266, which makes the ends semicircles. The oval shares the
    /// centre (480, 177) and bulges 19 beyond the box above and below.
    /// </summary>
    static Shape Board => Box(34, 44, 892, 266, 133) + Oval(480, 177, 330, 152);

    /// <summary>
    /// These are pen lines to stroke, not areas to fill. The plus signs join text before Path sees
    /// it, so the result is one path and not a union of shapes. The baseline is y 0, and the dots
    /// of both i's are left to Signature.
    /// </summary>
    static Shape Script => Path(
        "M66 -116C84 -156 22 -164 24 -106C25 -70 26 -30 6 -8C-10 8 -34 -6 -18 -22C0 -36 26 14 68 2" // L
        + "M102 -72V-20Q102 0 118 0Q130 0 140 -20" // i
        + "M142 -72V0M142 -45C148 -80 182 -82 182 -48V0M182 -45C188 -80 222 -82 222 -48V-20Q222 0 238 0Q250 0 262 -20" // m
        + "M264 -30C316 -28 320 -76 292 -76C254 -76 250 0 294 0Q324 0 346 -32" // e
        + "M348 -138V-22Q348 0 364 0Q378 0 390 -22" // l
        + "M392 -72V-20Q392 0 408 0Q420 0 432 -20" // i
        + "M492 -52C480 -90 434 -74 434 -32C434 10 484 8 494 -36M494 -72V30C494 76 438 72 444 46C450 22 510 18 536 -30" // g
        + "M538 -138V0M538 -42C546 -82 584 -82 584 -48V-20Q584 0 600 0Q616 0 630 -22" // h
        + "M632 -116V-22Q632 0 652 0Q670 0 682 -20M612 -78H668"); // t

    static Painting Review(string word, Color color, int twinkles) => new(word, 640, 220, c => c
        .At(320, 108, 2, -4, centred => centred.DieCut(4, cut => cut
            .Bubbly(word, color, 66).Each(Twinkles.Take(twinkles), at => cut.Twinkle(at.X, at.Y, at.Radius)))));

    static Painting Count(string text, Color color, float size) =>
        Sticker.Of(c => c.DieCut(2.5f, cut => cut.At(50, 48, 1, -5, centred => centred.Bubbly(text, color, size))), text, 384);

    static SKCanvas Bubbly(this SKCanvas canvas, string text, Color color, float size)
    {
        // The letters gain 1 unit on every side per 70 of size, so size 100 gains 1.43 and keeps
        // the same plumpness as smaller text.
        var letters = Text(text, 0, 0, size).Grown(size / 70);
        return canvas.Outlined(letters.Moved(0, size / 22), Ink, Ink, 4).Candy(letters, color);
    }

    /// <summary>
    /// Three strokes on one line, each narrower, leave bands on both sides: 4.5 of ink, 5.5 of
    /// gold, then a berry channel 22 wide that holds the bulbs, 16 across. Inside keeps the 22 rays
    /// and the blurred inner shade within the board.
    /// </summary>
    static SKCanvas Marquee(this SKCanvas canvas) => canvas
        .Outlined(Board.Moved(0, 5), Ink, Ink, 21)
        .Fill(Board, Brush.Radial(480, 190, 470, HotPink, Berry, Plum))
        .Inside(Board, board => board
            .Fill(Path("M480 330L436 -300H524Z").Around(480, 330, 22), White.WithAlpha(.11f))
            .Stroke(Board, Brush.Solid(Ink).Blurred(9), 48))
        .Stroke(Board, Ink, 42).Stroke(Board, Brush.Down(Lemon, Gold, DeepGold), 33).Stroke(Board, Berry, 22)
        .Each(Board.Points(54), bulb => canvas
            .Glow(Circle(bulb.X, bulb.Y, 13), Gold, 4).Fill(Circle(bulb.X, bulb.Y, 8), Brush.Outward(White, White, Lemon)));

    static SKCanvas Signature(this SKCanvas canvas)
    {
        // Moves a point right by a fifth of its height above the baseline. The stars below are not
        // slanted, so their x allows for it: 392 + .2 * 116 is about 415, near 418.
        var slant = SKMatrix.CreateSkew(-.2f, 0);
        var pen = Script.Transformed(slant);
        return canvas
            .Stroke(pen.Moved(3, 9), Ink, 38).Stroke(pen, Ink, 38).Stroke(pen.Moved(1, 4), DeepGold, 23)
            .Stroke(pen, Brush.Down(White, Cream, Lemon, Gold, Gold), 22).Stroke(pen.Moved(-3, -3), White.WithAlpha(.75f), 5)
            .Each([130f, 418f], x => canvas
                .Outlined(Star(x, -116, 25).Rounded(4), Brush.Down(White, x < 200 ? Sky : Mint), Ink, 7));
    }

    static SKCanvas Glint(this SKCanvas canvas, (int X, int Y, int Radius) at) => canvas
        .Glow(Circle(at.X, at.Y, at.Radius * .5f), Lemon, at.Radius / 5f).Fill(Sparkle(at.X, at.Y, at.Radius), White);
}
