/*
 * Paints the signs of shops and shows on a canvas. Board and Poster make a new Painting at each
 * call, from the title, a picture and a colour, while HouseBill is made once. Later calls in a
 * chain paint over earlier ones, so the text comes last.
 */
using Limelight.Art.Pictures;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Furniture;

/// <summary>What there is to read in the rooms.</summary>
public static class Signs
{
    /// <summary>A shop's name board, set round with bulbs.</summary>
    public static Painting Board(string title, Painting icon, Color color)
    {
        // The radius of 90 is half the height of 180, so both ends are half circles. The bulbs
        // follow this same shape grown by 9.
        var board = Box(22, 30, 724, 180, 90);
        // Drawn in units of 768 by 240, which the scale of .75 brings to 576 by 180. Up to seven
        // letters are set at 112; eight get 790 / 8 = 98.75. An empty title divides to infinity
        // and takes the 112.
        return new($"{title} sign", 576, 180, full => full.At(0, 0, .75f, 0, c => c
            .Outlined(board, Brush.Down(color.Deeper(.5f), color.Deeper(1)), Brush.Down(Lemon, Gold, DeepGold), 19)
            .Each(board.Grown(9).Points(40), bulb => c.Fill(Circle(bulb.X, bulb.Y, 6.5f), White))
            .Fill(Circle(118, 120, 78), Cream)
            .Place(icon, 118, 120, 128)
            .Text(title, 458, 120, MathF.Min(112, 790f / title.Length), White, Ink)));
    }

    /// <summary>The bill for a coming show.</summary>
    public static Painting Poster(string title, Painting emblem, Color color) =>
        new($"{title} poster", 288, 405, full => full.At(0, 0, .75f, 0, c => c
            .Fill(Box(0, 0, 384, 540), Brush.Radial(192, 230, 360, color.Lighter(.6f), color, color.Deeper(.6f)))
            .Fill(Path("M192 230L150 -200H234Z").Around(192, 230, 14), White.WithAlpha(.2f))
            .Fill(Sparkle(52, 120, 18) + Sparkle(330, 150, 24) + Sparkle(60, 340, 22) + Sparkle(326, 350, 14), White)
            .DieCut(7, cut => cut.Place(emblem, 192, 235, 250))
            .Text("COMING SOON", 192, 54, 28, White, Ink)
            .Fill(Box(0, 410, 384, 96), Ink.WithAlpha(.8f))
            .Text(title, 192, 458, MathF.Min(58, 600f / title.Length), Lemon)));

    /// <summary>What a billboard shows while it has nothing to advertise.</summary>
    public static readonly Painting HouseBill = new("HouseBill", 640, 360, c => c
        .Fill(Box(0, 0, 640, 360), Brush.Outward(Pink, Violet))
        .Fill(Path("M320 180L270 -300H370Z").Around(320, 180, 16), White.WithAlpha(.16f))
        .Place(Lettering.Logo, 320, 150, 520)
        .Text("Dress up. Step out. Shine!", 320, 298, 38, White, Ink));
}
