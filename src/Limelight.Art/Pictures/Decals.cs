/*
 * Draws small prints in coordinates centred on 50, 50. Every entry of All goes through Print,
 * which shrinks the drawing, cuts a border round it and completes its name. Smile gives several
 * prints the same little face, and Butterfly is a sticker in its own right that one print places
 * inside its border.
 */
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>Prints for the front of a top. A plum outline inside a white border shows on fabric of any colour.</summary>
public static class Decals
{
    /// <summary>
    /// Stands above All because static fields are set in the order they are written, and an entry
    /// there reads this one. Only the left wings are drawn; the body comes last and covers the seam
    /// at 50.
    /// </summary>
    internal static readonly Painting Butterfly = Sticker.Of(c => c
        .Line(Motifs.Feelers)
        .Mirrored(50, half => half
            .Candy(Motifs.LowerWing, Pink).Candy(Motifs.UpperWing, Sky).Fill(Circle(21, 31, 7) + Circle(29, 70, 5), White))
        .Trim(Oval(50, 54, 4.5f, 21), Violet));

    /// <summary>
    /// Strokes go from back to front. The planet shows why: the whole ring is drawn, then the ball
    /// over it, then the lower half of the ring again, so that the ring seems to pass behind and in
    /// front. Parts joined with +, such as the kitten's head and ears, are outlined as one shape
    /// with no line between them.
    /// </summary>
    public static readonly IReadOnlyList<Painting> All =
    [
        Print("Heart", c => c.Candy(Heart(50, 50, 46), Red).Stroke(Heart(50, 50, 30), Blush, 3).Twinkle(82, 80, 13)),
        Print("Star", c => c.Candy(Motifs.PlumpStar, Gold).Smile(50, 52)),
        Print("Rainbow", c => c
            .Candy("M6 66A44 48 0 0 1 94 66H66A16 20 0 0 0 34 66Z", Coral)
            .Stroke("M19 66A31 35 0 0 1 81 66", Lemon, 8).Stroke("M29 66A21 25 0 0 1 71 66", Sky, 11)
            .Mirrored(50, half => half.Candy(Motifs.Cloud.Placed(-2, 38, .5f), White))),
        Print("Butterfly", c => c.Place(Butterfly, 50, 50, 106)),
        Print("Daisy", c => c
            .Candy(Oval(50, 22, 10.5f, 20).Around(50, 50, 9), White).Candy(Circle(50, 50, 22), Gold).Smile(50, 47)),
        Print("Cherries", c => c
            .Cord("M27 56Q36 28 56 10Q68 34 72 62", Green).Candy("M56 11Q76 -4 93 18Q72 30 56 11Z", Green)
            .Candy(Circle(26, 69, 21), Red).Candy(Circle(73, 74, 21), Red)),
        Print("Kitten", c => c
            .Candy(Oval(50, 58, 42, 33) + Path("M10 52L13 6L46 30Z").Rounded(7).Mirrored(50), Orange)
            .Fill(Oval(50, 72, 17, 13), Cream).Stroke("M50 29V41M40 30L41 38M60 30L59 38", Cocoa, 4)
            .Mirrored(50, half => half
                .Fill("M19 35L20 19L33 29Z", Blush).Trim(Circle(32, 55, 6.5f), Lime).Fill(Oval(32, 55, 2.5f, 6), Ink)
                .Line("M24 68L3 64M25 74L6 80M50 69Q48 80 40 75", 2.5f))
            .Trim(Heart(50, 66, 4), Pink)),
        Print("Lightning", c => c.Candy(Motifs.Bolt, Gold).Trim(Sparkle(17, 18, 12), Pink).Trim(Sparkle(80, 78, 13), Sky)),
        Print("IceCream", c => c
            .Candy("M28 54H72L50 98Z", Peach).Stroke("M38 66L55 80M50 62L60 71M62 66L45 80M50 62L40 71", Bronze, 2)
            .Candy(Circle(50, 38, 26) + Circle(29, 52, 10) + Circle(50, 54, 11) + Circle(71, 52, 10), Mint)
            .Smile(50, 38).Trim(Circle(52, 9, 7), Red)),
        Print("Watermelon", c => c.Tilted(-18, slice => slice
            .Candy("M4 32H96A46 48 0 0 1 4 32Z", Green).Outlined("M14 34H86A36 35 0 0 1 14 34Z", Red, Cream, 2.5f)
            .Fill(Oval(32, 44, 2.5f, 4).Mirrored(50) + Oval(42, 57, 2.5f, 4).Mirrored(50) + Oval(50, 43, 2.5f, 4), Ink))),
        Print("Planet", c => c
            .Tilted(-22, planet => planet
                .Cord(Oval(50, 52, 46, 12), Gold, 5).Candy(Circle(50, 50, 30), Violet).Cord("M4 52A46 12 0 0 0 96 52", Gold, 5))
            .Twinkle(16, 17, 11).Twinkle(85, 83, 10)),
        Print("Cheer", c => c.Tilted(-10, bubble => bubble
            .Candy(Oval(50, 46, 47, 34) + "M28 70L22 94L54 74Z", HotPink).Text("Yay!", 50, 44, 33, White, Ink))),
    ];

    /// <summary>
    /// The scale of .92 makes room for the border of 3: a drawing 100 wide becomes 92. "Heart" is
    /// named "HeartDecal".
    /// </summary>
    static Painting Print(string name, Action<SKCanvas> draw) =>
        Sticker.Of(c => c.DieCut(3, cut => cut.Tilted(0, draw, scale: .92f)), $"{name}Decal", 256);

    /// <summary>
    /// The point lies midway between the eyes, which sit 10 to either side. The size is fixed, so
    /// the print must have room for cheeks 15 out and a mouth 9 below.
    /// </summary>
    static SKCanvas Smile(this SKCanvas canvas, float x, float y) => canvas
        .Fill(Oval(x - 10, y, 3, 4).Mirrored(x), Ink).Fill(Oval(x - 15, y + 7, 4, 2.5f).Mirrored(x), Pink)
        .Line(Path("M-5 6Q0 12 5 6").Moved(x, y), 2.4f);
}
