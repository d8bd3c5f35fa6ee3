/*
 * Draws round faces in three lists. Face paints the skin and the blushing cheeks, then passes the
 * same canvas to the features, which therefore lie on top. Eyes and Grin are the shared features;
 * Grin draws only a mouth, so a face that uses it adds its own eyes.
 */
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>The faces that models send each other and the judges pull. Even the bad ones are never unkind.</summary>
public static class Emoji
{
    public static readonly IReadOnlyList<Painting> Good =
    [
        Face("Smitten", Gold, c => c.Grin().Mirrored(50, half => half.Trim(Heart(31, 40, 14), Red))),
        Face("Delighted", Gold, c => c.Grin().Line("M23 44Q32 29 41 44M59 44Q68 29 77 44", 5).Twinkle(87, 14, 12)),
        Face("Kiss", Gold, c => c
            .Eye(33).Line("M58 44Q67 35 76 44", 5).Line("M46 61Q60 64 49 69Q60 74 46 78", 4).Trim(Heart(80, 75, 15), HotPink)),
    ];

    public static readonly IReadOnlyList<Painting> Bad =
    [
        Face("Unsure", Lilac, c => c.Eyes().Line("M24 28H40M59 26Q67 19 76 26M38 73L63 67", 4)),
        Face("Sleepy", Sky, c => c
            .Line("M23 44Q32 53 41 44M59 44Q68 53 77 44", 5).Fill(Oval(50, 71, 8, 10), Ink).Text("Z", 84, 16, 30, White, Ink)),
        Face("Oops", Mint, c => c
            .Eyes().Line("M23 30L38 24M77 30L62 24M33 72Q39 64 44 71T56 71T67 70", 4)
            .Trim("M87 12C103 36 93 42 87 42C81 42 71 36 87 12Z", Sky)),
    ];

    /// <summary>For a bad, a medium and a perfect review, in that order.</summary>
    public static readonly IReadOnlyList<Painting> Grades =
    [
        Face("GradeBad", Lilac, c => c.Eyes().Line("M23 30L38 25M77 30L62 25M38 74Q50 64 62 74", 4)),
        Face("GradeMedium", Mint, c => c.Eyes().Line("M33 64Q50 82 67 64", 5)),
        Face("GradePerfect", Gold, c => c.Grin().Mirrored(50, half => half.Trim(Star(31, 39, 17).Rounded(2), HotPink))),
    ];

    /// <summary>
    /// The argument is evaluated before the call, so skin and cheeks are painted before any
    /// feature.
    /// </summary>
    static Painting Face(string name, Color skin, Action<SKCanvas> features) => Sticker.Of(c => features(c
        .Candy(Circle(50, 51, 45), skin).Glow(Oval(21, 61, 9, 6).Mirrored(50), HotPink.WithAlpha(.55f), 2)), name, 256);

    /// <summary>
    /// The highlight is 2 to the left in both eyes, not mirrored, so that the light falls from one
    /// side.
    /// </summary>
    static SKCanvas Eye(this SKCanvas canvas, float x) => canvas.Fill(Oval(x, 44, 7, 9), Ink).Fill(Circle(x - 2, 40, 3), White);

    static SKCanvas Eyes(this SKCanvas canvas) => canvas.Eye(33).Eye(67);

    static SKCanvas Grin(this SKCanvas canvas)
    {
        // Tongue and teeth are larger than the mouth and clipped to it: the tongue reaches down to
        // 92, but the mouth ends at 82.
        Shape mouth = "M31 61Q50 66 69 61C67 89 33 89 31 61Z";
        return canvas.Outlined(mouth, Ink, Ink, 2)
            .Inside(mouth, inside => inside.Fill(Oval(50, 83, 13, 9), Coral).Fill(Oval(50, 61, 22, 7), White));
    }
}
