/*
 * Builds clothing and dressing-room icons as static paintings. An initialiser hands Sticker.Of a
 * callback that draws on the 100 by 100 grid, and the picture is named after its field, so
 * renaming a field renames the picture. Later calls in a chain paint over earlier ones, which is
 * how seams and loose ends are hidden; reordering them exposes the joins. Spa gets its petals from
 * Petal.
 */
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

// Things to wear, and the tools of the dressing room.
public static partial class Icons
{
    /// <summary>
    /// Thick turns the triangle's line into a band 9 wide, so the middle stays open. The heart
    /// covers the place where hook and bar meet.
    /// </summary>
    public static readonly Painting Hanger = Sticker.Of(c => c
        .Cord("M38 24C38 8 63 8 63 24C63 33 50 33 50 46", Gold, 7)
        .Candy(Path("M50 47L91 73Q97 84 84 84H16Q3 84 9 73Z").Thick(9), Pink).Trim(Shape.Heart(50, 50, 10), HotPink));

    public static readonly Painting Wand = Sticker.Of(c => c
        .Cord("M11 90L54 46", Violet, 10).Candy(Shape.Star(62, 38, 38).Rounded(7).Turned(12, 62, 38), Gold)
        .Trim(Sparkle(17, 22, 13), Pink).Trim(Sparkle(82, 84, 12), Sky));

    /// <summary>
    /// Subtracting the circle leaves a real hole that the background shows through. The control
    /// points at x -10 and -12 lie off the grid, but the curve does not: halfway along it, x is (48
    /// - 30 - 36 + 52) / 8 = 4.25.
    /// </summary>
    public static readonly Painting Palette = Sticker.Of(c => c
        .Candy(Path("M52 8C104 8 108 64 76 62C56 61 76 90 48 92C-10 92 -12 8 52 8Z") - Circle(46, 73, 9), Peach)
        .Trim(Circle(22, 56, 8), Violet).Trim(Circle(30, 32, 8), HotPink)
        .Trim(Circle(55, 25, 8), Gold).Trim(Circle(77, 40, 8), Teal));

    /// <summary>
    /// The blade crosses the axis at 50, so blade and reflection form an X. The pivot sits on the
    /// axis and is drawn once, over the crossing.
    /// </summary>
    public static readonly Painting Scissors = Sticker.Of(c => c.Mirrored(50, half => half
        .Candy("M35 66C40 44 58 16 77 4C76 26 62 52 42 70Z", Silver).Candy(Circle(27, 78, 14).Thick(9), HotPink))
        .Trim(Circle(50, 50, 4), Gold));

    public static readonly Painting Lipstick = Sticker.Of(c => c.Tilted(20, stick => stick
        .Candy("M38 44V22Q39 13 57 3Q62 2 62 8V44Z", Red).Candy(Box(34, 42, 32, 20, 2), Gold)
        .Candy(Box(30, 60, 40, 35, 6), Violet).Fill(Shape.Heart(50, 77, 9), Blush)));

    public static readonly Painting Spa = Sticker.Of(c => c
        .Candy(Oval(50, 80, 42, 11), Mint)
        .Mirrored(50, half => half.Candy(Petal(.9f, 64), HotPink).Candy(Petal(.95f, 33), Pink)).Candy(Petal(1, 0), Blush)
        .Trim(Circle(20, 17, 6), Sky).Trim(Circle(77, 12, 5), Sky));

    /// <summary>
    /// The belt, from y 41 to 48, hides the join of skirt and bodice at 44.
    /// </summary>
    public static readonly Painting Dress = Sticker.Of(c => c
        .Cord("M38 20V5M62 20V5", HotPink, 3)
        .Candy("M39 44Q16 60 8 85Q18 96 29 91Q39 99 50 94Q61 99 71 91Q82 96 92 85Q84 60 61 44Z", HotPink)
        .Candy("M39 44L31 24Q36 11 50 23Q64 11 69 24L61 44Z", HotPink)
        .Stroke("M42 58Q34 72 30 87M58 58Q66 72 70 87", Berry, 2.5f).Trim(Box(36, 41, 28, 7, 3), Gold));

    public static readonly Painting Shirt = Sticker.Of(c => c
        .Candy(Path("M35 11Q50 28 65 11L80 17L98 41L82 53L75 45V90H25V45L18 53L2 41L20 17Z").Rounded(5), Sky)
        .Trim(Shape.Heart(50, 52, 13), HotPink));

    public static readonly Painting Skirt = Sticker.Of(c => c
        .Candy("M29 28H71L95 76Q50 98 5 76Z", Lilac).Stroke("M37 36L26 79M50 36V83M63 36L74 79", Violet, 3)
        .Candy(Box(26, 16, 48, 13, 4), Violet).Trim(Circle(50, 22, 4), Gold));

    public static readonly Painting Trousers = Sticker.Of(c => c
        .Candy(Path("M28 14H72L84 96H57L50 42L43 96H16Z").Rounded(4), Blue)
        .Stroke("M28 32Q39 31 40 20M72 32Q61 31 60 20M50 18V32", Ice, 2).Trim(Box(27, 5, 46, 10, 3), Pink)
        .Trim(Circle(50, 10, 3.5f), Gold));

    public static readonly Painting Shoe = Sticker.Of(c => c
        .Candy("M10 42L28 52L23 88H16Z", Berry)
        .Candy("M17 12C34 26 42 60 62 64L72 60C88 68 98 76 96 84Q95 88 60 88C42 88 42 62 14 51C3 42 7 22 17 12Z", HotPink)
        .Trim(Flower(70, 63, 11), Lemon).Fill(Circle(70, 63, 3.5f), Orange));

    /// <summary>
    /// The band ends in the crown's own lower curve, Q50 72 26 60, so the two edges coincide;
    /// change both together.
    /// </summary>
    public static readonly Painting Hat = Sticker.Of(c => c.Tilted(-10, hat => hat
        .Candy(Oval(50, 64, 47, 19), Lemon).Candy("M26 60C22 8 78 8 74 60Q50 72 26 60Z", Lemon)
        .Trim("M26 49Q50 60 74 49V60Q50 72 26 60Z", HotPink).Trim(Flower(70, 55, 12), White).Fill(Circle(70, 55, 4), Gold)));

    public static readonly Painting Bag = Sticker.Of(c => c
        .Cord("M31 40C28 -2 72 -2 69 40", Gold, 6).Candy(Path("M16 36H84L95 93H5Z").Rounded(13), Coral)
        .Candy(Path("M16 36H84L87 58L50 70L13 58Z").Rounded(10), Pink).Trim(Shape.Heart(50, 67, 9), Gold));

    public static readonly Painting Jewel = Sticker.Of(c => c
        .Candy("M25 14H75L96 40L50 92L4 40Z", Sky).Fill("M50 14L68 40L50 92L32 40Z", White.WithAlpha(.45f))
        .Line("M4 40H96M25 14L32 40L50 14L68 40L75 14M32 40L50 92L68 40", 2).Twinkle(84, 76, 12));

    /// <summary>
    /// The white glints stay outside Mirrored, because a reflection would lean the second one the
    /// other way. It is the first one moved 52 to the right.
    /// </summary>
    public static readonly Painting Glasses = Sticker.Of(c => c.Tilted(-12, pair => pair
        .Cord("M42 45Q50 38 58 45", HotPink, 5)
        .Mirrored(50, half => half
            .Candy("M2 30C20 32 47 30 45 50C42 78 2 78 4 46Z", HotPink).Trim(Oval(24, 52, 13, 11), Violet))
        .Stroke("M19 54L25 47M71 54L77 47", White, 3), scale: .95f));

    public static readonly Painting Wings = Sticker.Of(c => c.Mirrored(50, half => half
        .Candy("M46 58C44 30 22 34 5 14Q-2 34 11 44Q2 56 19 61Q14 75 30 73Q44 92 46 58Z", Ice)
        .Stroke("M13 44Q22 49 30 49M21 61Q28 62 34 59", Sky, 3))
        .Trim(Shape.Heart(50, 60, 11), HotPink));

    /// <summary>
    /// The petal's root is the origin, so Placed scales and turns it about the root before setting
    /// that down at (50, 78). Petal(1, 0) has its tip at (50, 22); Petal(.9f, 64) reaches 50.4 and
    /// ends near (95, 56).
    /// </summary>
    static Shape Petal(float scale, float degrees) =>
        Path("M0 0C-22 -12 -20 -40 0 -56C20 -40 22 -12 0 0Z").Placed(50, 78, scale, degrees);
}
