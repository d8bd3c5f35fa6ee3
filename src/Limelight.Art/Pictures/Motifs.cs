/*
 * Holds shared outlines as plain shapes, without colour or line width, so each picture picks its
 * own style; an edit here alters every picture that uses the shape.
 */
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>Outlines that turn up in more than one picture, on the sticker grid.</summary>
static class Motifs
{
    /// <summary>
    /// Feelers is a pair of open lines, meant for a stroke and not a fill.
    /// </summary>
    public static readonly Shape
        PlumpStar = Star(50, 54, 55, waist: .52f).Rounded(10),
        Moon = Circle(48, 52, 42) - Circle(68, 38, 34),
        Bolt = Path("M46 3H78L60 38H84L32 98L43 56H18Z").Rounded(3),
        Cloud = Circle(24, 72, 15) + Circle(46, 62, 21) + Circle(72, 70, 17) + Box(24, 68, 48, 19),
        Notes = Oval(24, 78, 17, 14) + Oval(72, 69, 17, 14) + "M31 78V19L89 6V69H79V30L41 39V78Z",
        UpperWing = "M50 52C42 22 16 6 6 16C-2 28 8 58 50 52Z",
        LowerWing = "M50 52C22 48 8 66 18 82C30 96 48 76 50 52Z",
        Feelers = "M50 36Q47 20 39 13M50 36Q53 20 61 13";
}
