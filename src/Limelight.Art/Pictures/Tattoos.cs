/*
 * Builds a fixed list of small paintings, each from a name and a drawing callback. Tattoo hands
 * the callback to Sticker.Of under the name with "Tattoo" added, and Inked lays down colour and
 * outline in one step. Inked returns its canvas, so calls chain, and what is drawn later in a
 * chain lies over what came before.
 */
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>Small line drawings for the skin, washed with colour so that they show on the darkest too.</summary>
public static class Tattoos
{
    public static readonly IReadOnlyList<Painting> All =
    [
        Tattoo("Heart", c => c
            .Line("M8 82L92 20M78 19L92 20L89 34M8 70L19 74L19 86", 4).Inked(Heart(50, 52, 30), HotPink)),
        Tattoo("Stars", c => c
            .Inked(Star(36, 64, 31), Gold).Inked(Star(72, 30, 19), Pink).Inked(Star(36, 15, 11), Sky)
            .Inked(Sparkle(82, 74, 11), Lilac)),
        Tattoo("Butterfly", c => c
            .Mirrored(50, half => half
                .Inked(Motifs.LowerWing, Lilac).Inked(Motifs.UpperWing, Sky).Line("M42 46Q30 32 18 27M43 58Q32 64 28 74", 2.5f))
            .Line(Motifs.Feelers).Line("M50 37V70", 7)),
        Tattoo("Rose", c => c
            .Line("M50 56Q45 76 52 96", 4).Inked("M48 82Q26 86 19 66Q40 62 48 82ZM49 76Q56 58 79 63Q72 82 49 76Z", Green)
            .Inked(Flower(50, 33, 29, 6), Coral).Line("M50 33C57 28 58 42 49 42C36 40 40 21 52 22C70 24 68 46 57 49")),
        Tattoo("Moon", c => c.Inked(Motifs.Moon, Lemon).Inked(Sparkle(68, 38, 18), Lilac).Inked(Sparkle(88, 15, 8), Sky)),
        Tattoo("Melody", c => c.Inked(Motifs.Notes, Mint).Inked(Heart(13, 34, 10), HotPink)),
    ];

    static Painting Tattoo(string name, Action<SKCanvas> draw) => Sticker.Of(draw, $"{name}Tattoo", 128);

    /// <summary>
    /// The wash runs from a tint lightened by .4 to the plain colour, both at .85 alpha. The
    /// outline follows the fill, which would otherwise cover the inner half of the line.
    /// </summary>
    static SKCanvas Inked(this SKCanvas canvas, Shape shape, Color wash) =>
        canvas.Fill(shape, Brush.Down(wash.Lighter(.4f).WithAlpha(.85f), wash.WithAlpha(.85f))).Line(shape, 4);
}
