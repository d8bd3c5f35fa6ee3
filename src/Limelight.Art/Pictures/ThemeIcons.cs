/*
 * Holds one static painting for each theme, made by giving Sticker.Of a callback that draws in a
 * square of about 100 units. Order in a chain is depth: what is drawn first lies behind what
 * follows, and several pictures rely on this to hide joins. Symmetric parts are written once and
 * mirrored about x = 50, while Book and Bloom hold pieces that one picture repeats.
 */
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>A picture for each theme of a show, in pairs that share a look.</summary>
public static class ThemeIcons
{
    /// <summary>
    /// This is apart from the coordinates of the drawings: the tattoos draw in the same 100 units
    /// and pass 128.
    /// </summary>
    const int Size = 256;

    /// <summary>
    /// The white panel shares the canopy's points at 34,44 and 62,44 and the scallop between them,
    /// so change both paths together.
    /// </summary>
    public static readonly Painting BeachDay = Sticker.Of(c => c
        .Candy("M4 94Q14 74 50 76Q86 74 96 94Z", Lemon)
        .Tilted(-14, parasol => parasol
            .Cord("M48 5V82", White).Candy("M6 44C10 -3 86 -3 90 44Q76 36 62 44Q48 36 34 44Q20 36 6 44Z", Coral)
            .Trim("M48 9Q34 20 34 44Q48 36 62 44Q62 20 48 9Z", White))
        .Candy(Circle(78, 73, 15), Sky).Trim("M68 62Q86 64 88 84Q70 82 68 62Z", White), size: Size);

    /// <summary>
    /// The fronds start from 50,28, at the top of the trunk, so both halves meet there. In the
    /// waves each T reflects the last control point: 18,82 about 28,90 gives 38,98, which turns a
    /// crest into a trough.
    /// </summary>
    public static readonly Painting TropicalIsland = Sticker.Of(c => c
        .Trim(Circle(84, 58, 11), Orange).Candy("M16 88Q50 56 84 88Z", Lemon)
        .Candy("M38 78Q36 50 46 28H55Q47 54 52 78Z", Bronze)
        .Mirrored(50, half => half
            .Candy("M50 28C40 2 22 0 14 10Q32 14 50 28Z", Lime).Candy("M50 28C30 10 6 26 7 48Q24 30 50 28Z", Green)
            .Trim(Circle(44, 34, 6), Cocoa))
        .Cord("M7 90Q18 82 28 90T50 90T72 90T93 90", Sky, 8), size: Size);

    /// <summary>
    /// The door's arc spans 18, twice its radius of 9, so it is a half ellipse that rises 10 from y
    /// = 80 to 70.
    /// </summary>
    public static readonly Painting RoyalBall = Sticker.Of(c => c
        .Mirrored(50, half => half.Candy(Box(9, 48, 22, 46), Blush).Candy("M4 48L20 18L36 48Z", Violet)
            .Trim(Box(17, 60, 6, 12, 3), Gold))
        .Line("M50 18V3").Trim("M50 3L66 7L50 12Z", Gold)
        .Candy(Box(33, 42, 34, 52), White).Candy("M29 42L50 14L71 42Z", HotPink)
        .Trim("M41 94V80A9 10 0 0 1 59 80V94Z", Gold).Trim(Heart(50, 56, 7), HotPink), size: Size);

    /// <summary>
    /// The carpet is 24 wide, then 34, then flares to 64; the lines at y = 57 and 68 mark the step
    /// edges. The rope precedes the posts, which cover its ends.
    /// </summary>
    public static readonly Painting RedCarpet = Sticker.Of(c => c
        .Candy("M38 46H62V57H67V68L82 95H18L33 68V57H38Z", Red).Line("M38 57H62M33 68H67", 2)
        .Mirrored(50, half => half
            .Cord("M7 60Q20 72 25 46", Red, 3).Trim(Path("M25 44V62M7 58V90M3 91H11").Thick(4), Gold)
            .Trim(Circle(7, 56, 5) + Circle(25, 42, 4), Gold))
        .Candy(Star(50, 25, 24).Rounded(4), Gold).Twinkle(14, 19, 10).Twinkle(86, 19, 10), size: Size);

    /// <summary>
    /// The teal box spans 6 to 94 and the body drawn over it 17 to 83, so just 11 units show at
    /// either side as pockets.
    /// </summary>
    public static readonly Painting BackToSchool = Sticker.Of(c => c
        .Cord("M38 18C38 0 62 0 62 18", Gold, 5).Candy(Box(6, 54, 88, 34, 9), Teal)
        .Candy("M17 86V46C17 4 83 4 83 46V86Q83 96 73 96H27Q17 96 17 86Z", Coral)
        .Candy(Box(28, 60, 44, 28, 8), Lemon).Line("M29 70H71M62 70V77", 2.5f).Text("ABC", 50, 42, 21, White, Ink), size: Size);

    /// <summary>
    /// A book is 17 high, so the one at 61 ends at 78, just above the one at 79.
    /// </summary>
    public static readonly Painting CampusCool = Sticker.Of(c => c
        .Book(10, 79, HotPink).Book(17, 61, Teal)
        .Candy("M28 32H72V52Q50 64 28 52Z", Navy).Candy("M50 5L96 24L50 43L4 24Z", Violet)
        .Cord("M50 23L83 30V42", Gold, 2).Trim("M83 40L88 54H78Z", Gold), size: Size);

    /// <summary>
    /// The white toe repeats the shoe's last curve, from 82,52 to 95,68, so that their edges
    /// coincide.
    /// </summary>
    public static readonly Painting SportsDay = Sticker.Of(c => c.Tilted(-12, trainer => trainer
        .Candy("M9 68L11 28Q24 40 35 31L44 21C54 42 64 48 82 52Q96 56 95 68Z", Teal)
        .Trim("M72 68Q72 56 82 52Q96 56 95 68Z", White).Candy(Box(5, 66, 92, 14, 7), White)
        .Cord("M42 38L50 33M50 47L57 41M60 53L65 47", White, 3).Trim(Heart(27, 53, 8), Gold), scale: .94f), size: Size);

    /// <summary>
    /// The strings run past the oval and rely on Inside to keep them within it. The rim comes
    /// afterwards and covers their ends. The handle reaches y = 105, which fits because the tilt
    /// lays the racket slantwise.
    /// </summary>
    public static readonly Painting TennisClub = Sticker.Of(c => c
        .Tilted(35, racket => racket
            .Fill(Oval(46, 33, 25, 30), White)
            .Inside(Oval(46, 33, 25, 30), strings => strings.Times(6, n => strings
                .Stroke($"M{23 + 9 * n} 0V70M10 {10 + 9 * n}H80", Lilac, 2)))
            .Cord(Oval(46, 33, 25, 30).Thick(1) + Path("M34 60L46 78L58 60").Thick(1), HotPink, 5)
            .Candy(Box(40, 76, 12, 29, 4), Violet))
        .Candy(Circle(78, 79, 17), Lime).Stroke("M67 69Q77 79 67 89M89 69Q79 79 89 89", White, 3), size: Size);

    /// <summary>
    /// One arm is written out, from the centre up to y = 7, and six copies about 50,50 stand 60
    /// degrees apart.
    /// </summary>
    public static readonly Painting WinterWonderland = Sticker.Of(c => c
        .Candy(Path("M50 50V7M38 15L50 26L62 15").Thick(8).Around(50, 50, 6), Sky)
        .Trim(Star(50, 50, 15, 6, .65f), White), size: Size);

    /// <summary>
    /// Ski and band are drawn about the origin and placed with the same centre and turn, so the
    /// band stays on its ski. The snow's corners at y = 43, 46 and 78, lie close to the slopes,
    /// which are near 47 and 77 there.
    /// </summary>
    public static readonly Painting SkiTrip = Sticker.Of(c => c
        .Candy(Path("M24 84L62 10L100 84Z").Rounded(6), Sky).Trim("M62 13L78 43L69 39L62 48L55 39L46 43Z", White)
        .Each([12f, 30f], x => c
            .Candy(Path("M-6 46V-30Q-6 -43 3 -48Q6 -42 6 -30V46Z").Placed(x + 2, 51, .96f, 8), HotPink)
            .Trim(Box(-4, 0, 8, 16, 2).Placed(x + 2, 51, 1, 8), White))
        .Trim(Sparkle(87, 15, 10), Ice), size: Size);

    /// <summary>
    /// The flap's curve has its control point at 68 but reaches only y = 60 in the middle, which is
    /// the centre of the clasp.
    /// </summary>
    public static readonly Painting OfficeChic = Sticker.Of(c => c
        .Cord("M35 28V20Q35 13 42 13H58Q65 13 65 20V28", Gold, 6).Candy(Box(6, 28, 88, 60, 10), Bronze)
        .Candy("M6 52V38Q6 28 16 28H84Q94 28 94 38V52Q50 68 6 52Z", Peach).Trim(Box(42, 52, 16, 16, 4), Gold), size: Size);

    /// <summary>
    /// The lapels come after shirt and tie to overlap both. They meet at 50,76, where the line that
    /// closes the jacket begins.
    /// </summary>
    public static readonly Painting BigInterview = Sticker.Of(c => c
        .Candy(Path("M34 8H66L90 20L96 94H4L10 20Z").Rounded(9), Blue).Trim("M34 8H66L64 40L50 72L36 40Z", White)
        .Trim("M44 15H56L53 25L58 52L50 68L42 52L47 25Z", HotPink)
        .Mirrored(50, half => half.Trim("M34 8L20 32L30 37L24 45L50 76Z", Navy.Lighter(.15f)))
        .Line("M50 76V94").Trim(Circle(58, 84, 3), Gold).Cord("M72 66H84", White, 3), size: Size);

    /// <summary>
    /// The guitar is drawn upright about x = 50 and tilted whole, so its parts need no slanted
    /// coordinates.
    /// </summary>
    public static readonly Painting RockStar = Sticker.Of(c => c
        .Tilted(42, guitar => guitar
            .Candy("M50 54C40 58 40 42 33 44C24 50 36 62 29 72C12 108 88 108 71 72C64 62 76 54 68 48C62 46 60 58 50 54Z", Red)
            .Trim(Box(46, 6, 8, 60), Peach).Candy(Box(42, -10, 16, 20, 5), Red)
            .Trim(Box(41, 72, 18, 5, 2), White).Trim(Box(41, 84, 18, 4, 2), Gold).Line("M50 6V72", 1.2f))
        .Trim(Star(22, 22, 17).Rounded(3), Gold).Twinkle(84, 76, 12), size: Size);

    /// <summary>
    /// Moving the bolt by -50 each way brings the middle of the square to the origin, so that the
    /// scale and turn work about it before it is set at 50,51.
    /// </summary>
    public static readonly Painting PunkNight = Sticker.Of(c => c
        .Candy(Star(50, 50, 49, 11, .66f), Violet).Candy(Circle(50, 50, 33), Navy)
        .Candy(Motifs.Bolt.Moved(-50, -50).Placed(50, 51, .8f, 6), Lime), size: Size);

    /// <summary>
    /// The cover spans 4 to 96 and the pages 10 to 90, which leaves a rim of 6 at either side.
    /// </summary>
    public static readonly Painting FairyTale = Sticker.Of(c => c
        .Candy(Box(4, 58, 92, 36, 6), Violet)
        .Mirrored(50, page => page
            .Candy("M50 58Q32 44 10 52V86Q32 80 50 90Z", Cream).Stroke("M18 62Q30 59 42 66M18 73Q30 70 42 77", Lilac, 3))
        .Place(Decals.Butterfly, 50, 28, 66, -10).Twinkle(11, 30, 9).Twinkle(89, 30, 9), size: Size);

    /// <summary>
    /// The cap's lower edge dips to 58.5 in the middle, so it hides the top of the stem at 50.
    /// </summary>
    public static readonly Painting EnchantedForest = Sticker.Of(c => c
        .Candy("M35 50H65L71 90H29Z", Cream).Trim("M42 90V75A8 8 0 0 1 58 75V90Z", Violet)
        .Candy("M7 48C10 -4 90 -4 93 48C92 62 8 62 7 48Z", Red)
        .Fill(Circle(28, 38, 8) + Circle(52, 24, 7) + Circle(73, 40, 9) + Circle(49, 46, 4), Cream)
        .Mirrored(50, half => half.Trim("M38 95H12L6 76L18 84L22 70L28 86Z", Green)).Twinkle(90, 11, 9), size: Size);

    /// <summary>
    /// Each tier ends where the one below begins, at y = 47 and 68; a change of height must move
    /// the tiers above.
    /// </summary>
    public static readonly Painting WeddingDay = Sticker.Of(c => c
        .Candy(Box(10, 68, 80, 24, 6), White).Candy(Box(21, 47, 58, 21, 6), Blush).Candy(Box(32, 29, 36, 18, 6), White)
        .Stroke("M14 76Q23 88 32 76Q41 88 50 76Q59 88 68 76Q77 88 86 76", Pink, 3)
        .Times(5, pearl => c.Fill(Circle(30 + 10 * pearl, 57, 3), HotPink))
        .Cord("M6 94H94", Gold).Candy(Heart(50, 16, 14), HotPink), size: Size);

    /// <summary>
    /// Stems go first so that the flowers cover their tops. Half a bow is mirrored about x = 50,
    /// and the knot hides the join.
    /// </summary>
    public static readonly Painting Bridesmaid = Sticker.Of(c => c
        .Cord("M50 62L40 95M50 62V96M50 62L60 95", Green).Candy(Star(50, 40, 41, 9, .7f).Rounded(4), Mint)
        .Bloom(50, 21, Lilac).Bloom(28, 38, Pink).Bloom(72, 38, Pink).Bloom(50, 48, White)
        .Trim(Path("M50 77L31 68V87Z").Rounded(4).Mirrored(50), HotPink).Trim(Circle(50, 77, 4), Pink), size: Size);

    /// <summary>
    /// The pink band is a curve thickened to 26, not an outline, so its height is set by that one
    /// number.
    /// </summary>
    public static readonly Painting PyjamaParty = Sticker.Of(c => c
        .Mirrored(50, half => half.Candy(Circle(21, 25, 16), Bronze).Fill(Circle(21, 25, 8), Blush))
        .Candy(Oval(50, 56, 42, 38), Bronze).Trim(Oval(50, 75, 17, 13), Cream)
        .Fill(Oval(50, 70, 6, 4), Ink).Line("M43 79Q50 84 50 73Q50 84 57 79", 2.2f)
        .Candy(Path("M26 47Q50 40 74 47").Thick(26), Pink).Line("M25 46Q32 54 40 46M60 46Q68 54 75 46"), size: Size);

    /// <summary>
    /// The eyelid and cheek are in final coordinates and do not follow the moon if its shift of -5
    /// changes.
    /// </summary>
    public static readonly Painting SweetDreams = Sticker.Of(c => c
        .Candy(Motifs.Moon.Moved(0, -5), Lemon).Line("M15 42Q21 49 28 43").Fill(Circle(21, 56, 5), Pink)
        .Candy(Motifs.Cloud.Placed(24, 21, .84f), Lavender)
        .Text("z", 60, 38, 24, Sky, Ink).Text("Z", 81, 21, 32, Sky, Ink), size: Size);

    /// <summary>
    /// The pages start 14 in and are 60 long, so they end flush with the cover's right edge at 74
    /// and leave a spine on the left.
    /// </summary>
    static SKCanvas Book(this SKCanvas canvas, float left, float top, Color cover) =>
        canvas.Candy(Box(left, top, 74, 17, 5), cover).Fill(Box(left + 14, top + 4, 60, 8, 2), Cream);

    static SKCanvas Bloom(this SKCanvas canvas, float x, float y, Color petals) =>
        canvas.Trim(Flower(x, y, 17), petals).Trim(Circle(x, y, 4), Gold);
}
