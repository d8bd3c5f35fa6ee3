/*
 * Paints wallpaper, an upper storey, a window and a mirror, each a static Painting whose lambda
 * draws on a canvas from back to front. Window draws both the pair in Gallery and the one in
 * FrenchWindow, and Arch gives the outline to Window and Mirror. The order of calls counts: in
 * Paper the lowest sparkles reach below 420, and the dado that is filled after them hides their
 * feet.
 */
using Limelight.Art.Pictures;
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Furniture;

/// <summary>The paintings that a hall's walls are covered with, each for one bay.</summary>
public static class Walls
{
    /// <summary>
    /// Many numbers below are fitted to 512, such as the dado's 420 + 92, so a new size needs those
    /// changed as well.
    /// </summary>
    const int Size = 512;

    /// <summary>
    /// Static fields are set in the order of the text, so with these first the paintings can read
    /// them whenever their lambdas run.
    /// </summary>
    static readonly Color Plaster = Color.Hex("#FFE6E4"), Gilding = Color.Hex("#F5C45E");

    /// <summary>Striped paper above a panelled dado, to lie over any colour.</summary>
    public static readonly Painting Paper = new("Paper", Size, Size, c => c
        .Times(13, i => c.Fill(Box(6 + 40 * i, 0, 20, Size), White.WithAlpha(.2f)))
        .Times(13 * 9, i => c.Fill(Sparkle(36 + 40 * (i % 13), 14 + 48 * (i / 13) + 24 * (i % 13 % 2), 5), White.WithAlpha(.55f)))
        .Fill(Box(0, 0, Size, 420), Brush.Radial(256, 300, 330, Cream.WithAlpha(.4f), Cream.WithAlpha(.1f), Plum.WithAlpha(.14f)))
        .Fill(Box(0, 420, Size, 92), Brush.Down(Cream, Plaster))
        .Times(5, i => c.Stroke(Box(34 + 91 * i, 440, 80, 48, 5), Gilding, 2.5f))
        .Fill(Box(0, 416, Size, 8), Gilding)
        .Fill(Box(0, 502, Size, 10), Pink.Lighter(.3f)));

    /// <summary>The upper storey: a frieze, a balustrade and a pair of windows full of sky.</summary>
    public static readonly Painting Gallery = new("Gallery", Size, Size, c => c
        .Fill(Box(0, 0, Size, Size), Brush.Down(Lilac.Lighter(.45f), Blush, Plaster))
        .Each([140f, 372f], x => c.Window(x, top: 110, width: 150, height: 320))
        .Fill(Box(0, 0, 22, Size).Mirrored(256), Cream).Fill(Box(22, 0, 4, Size).Mirrored(256), Gilding)
        .Times(24, i => c.Fill(Oval(11 + 21.3f * i, 440, 6.5f, 19) + Box(8 + 21.3f * i, 400, 6, 66), White))
        .Fill(Box(0, 394, Size, 11), Gilding)
        .Fill(Box(0, 462, Size, 50), Brush.Down(Pink.Lighter(.25f), Pink))
        .Times(12, i => c.Fill(Heart(21 + 42.7f * i, 487, 10), Cream))
        .Fill(Box(0, 460, Size, 7) + Box(0, 505, Size, 7), Gilding));

    /// <summary>A tall window on its own, with a garden outside.</summary>
    public static readonly Painting FrenchWindow =
        new("FrenchWindow", 320, 512, c => c.Window(160, top: 16, width: 288, height: 484));

    /// <summary>The glass of an arched mirror.</summary>
    public static readonly Painting Mirror = new("Mirror", 256, 384, c => c
        .Outlined(Arch(128, 14, 228, 356), Brush.Down(Ice, Color.Lerp(Sky, Lavender, .6f), Lavender),
            Brush.Down(Lemon, Gilding), 12)
        .Inside(Arch(128, 14, 228, 356), glass => glass
            .Fill(Path("M0 210L256 0V60L0 270Z") + "M0 296L256 86V104L0 314Z", White.WithAlpha(.45f))));

    /// <summary>
    /// A circle on top of a box, where x is the middle and top the crown. For the mirror, 228 wide
    /// from 14, the circle's centre is at 14 + 114 = 128 and the box runs from there to 370. The
    /// height must be no less than the width, or the circle hangs out below the foot.
    /// </summary>
    static Shape Arch(float x, float top, float width, float height) =>
        Circle(x, top + width / 2, width / 2) + Box(x - width / 2, top + width / 2, width, height - width / 2);

    /// <summary>
    /// The bars and frame are sized from the width, and the garden from both measures, so one
    /// drawing serves a window of 150 and one of 288.
    /// </summary>
    static SKCanvas Window(this SKCanvas canvas, float x, float top, float width, float height)
    {
        // At a width of 150 the bar is 3.75; at 288 it is 7.2.
        var (opening, bar, foot) = (Arch(x, top, width, height), width / 40, top + height);
        // The wide gilt stroke goes first, so that the white outline covers its inner part. Inside
        // clips clouds and bushes to the opening, and the bars come last to lie over them. The
        // first crossbar is where the arch springs, the others a third of the straight part apart:
        // 185, 266.7 and 348.3 in Gallery.
        return canvas
            .Stroke(opening, Gilding, 4.2f * bar)
            .Outlined(opening, Brush.Down(Sky, Ice, Cream), White, 1.3f * bar)
            .Inside(opening, view => view
                .Fill(Motifs.Cloud.Placed(x - width * .55f, top + height * .05f, width / 170), White.WithAlpha(.9f))
                .Fill(Motifs.Cloud.Placed(x + width * .05f, top + height * .28f, width / 220), White.WithAlpha(.8f))
                .Times(5, i => view.Fill(
                    Circle(x + width * (i - 2) * .24f, foot - height * (.04f + .05f * (i % 2)), width * .19f),
                    (i % 2 == 0 ? Mint : Pink).Lighter(.3f)))
                .Fill(Box(x - bar / 2, top, bar, height), White)
                .Times(3, i => view.Fill(Box(x - width / 2, top + width / 2 + i * (height - width / 2) / 3, width, bar), White)));
    }
}
