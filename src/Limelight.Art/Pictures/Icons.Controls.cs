/*
 * Holds button and message icons as static stickers, drawn in coordinates centred on 50, 50. Each
 * is a chain of strokes from back to front, so a badge or a cap comes after what it covers. Shapes
 * joined with + before Candy get one outline round the whole, while separate calls outline each
 * part. Open lines are turned into shapes with Thick so that they can be filled and outlined too.
 */
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

// What a button does, and what the game has to say.
public static partial class Icons
{
    /// <summary>
    /// Eight teeth, 45 degrees apart, start 11 outside the wheel and run 13 into it, so no gap
    /// shows. The hole is subtracted last, from teeth and wheel together.
    /// </summary>
    public static readonly Painting Settings = Sticker.Of(c => c
        .Candy(Box(39, 4, 22, 24, 6).Around(50, 50, 8) + Circle(50, 50, 35) - Circle(50, 50, 15), Lilac));

    public static readonly Painting Close = Sticker.Of(c => c.Candy(Path("M22 22L78 78M78 22L22 78").Thick(22), White));

    public static readonly Painting Tick = Sticker.Of(c => c.Candy(Path("M15 54L39 77L85 25").Thick(22), Green));

    /// <summary>
    /// Has the same path as Tick and differs only in colour, so a change of shape belongs in both.
    /// </summary>
    public static readonly Painting WhiteTick = Sticker.Of(c => c.Candy(Path("M15 54L39 77L85 25").Thick(22), White));

    public static readonly Painting FoldUp = Sticker.Of(c => c.Candy(Path("M16 66L50 32L84 66").Thick(22), White));

    public static readonly Painting Undo = Sticker.Of(c => c
        .Candy(Path("M34 34H56A25 25 0 0 1 56 84H32").Thick(15) + Path("M2 34L42 4V64Z").Rounded(6), Violet));

    public static readonly Painting Play = Sticker.Of(c => c.Candy(Path("M20 2L100 50L20 98Z").Rounded(18), White));

    /// <summary>
    /// The right triangle is drawn first, and the left one covers its base: the left tip reaches
    /// towards 64, while the right one begins at 44.
    /// </summary>
    public static readonly Painting Skip = Sticker.Of(c => c
        .Candy(Path("M44 12L102 50L44 88Z").Rounded(12), White).Candy(Path("M6 12L64 50L6 88Z").Rounded(12), White));

    /// <summary>
    /// The five holes start at 15, 30, 45, 60 and 75, and the last ends at 85, which centres the
    /// row on 50.
    /// </summary>
    public static readonly Painting Ad = Sticker.Of(c => c
        .Candy(Box(4, 15, 92, 70, 14), Violet)
        .Times(5, hole => c.Each([21f, 71f], y => c.Fill(Box(15 + hole * 15, y, 10, 7, 2), Lavender)))
        .Trim(Path("M38 31L71 50L38 69Z").Rounded(6), White));

    /// <summary>
    /// The slash ends about 40 from the centre, under the ring that spans 37.5 to 46.5, so the ring
    /// has to come after it to hide the ends.
    /// </summary>
    public static readonly Painting NoAds = Sticker.Of(c => c
        .Trim(Circle(50, 50, 42), White).Text("AD", 50, 50, 43, Ink).Stroke("M22 22L78 78", Red, 7)
        .Candy(Circle(50, 50, 42).Thick(9), Red));

    public static readonly Painting None = Sticker.Of(c => c
        .Candy(Circle(50, 50, 41).Thick(11) + Path("M22 22L78 78").Thick(10), Red));

    public static readonly Painting NoWifi = Sticker.Of(c => c
        .Candy(Path("M9 35Q50 -2 91 35M25 55Q50 32 75 55").Thick(12), Sky).Candy(Circle(50, 76, 11), Sky)
        .Candy(Circle(77, 77, 19), Red).Stroke("M70 70L84 84M84 70L70 84", White, 6));

    /// <summary>
    /// The shackle comes first and runs down to 46, so that the body, which starts at 43, hides its
    /// ends.
    /// </summary>
    public static readonly Painting Lock = Sticker.Of(c => c
        .Cord("M30 46V30A20 21 0 0 1 70 30V46", Silver, 11).Candy(Box(14, 43, 72, 53, 14), Gold)
        .Fill(Shape.Heart(50, 63, 11), Ink).Line("M50 68V81", 7));

    public static readonly Painting Shield = Sticker.Of(c => c
        .Candy("M50 4Q68 17 89 17C91 58 80 82 50 96C20 82 9 58 11 17Q32 17 50 4Z", Sky).Cord("M33 50L46 63L68 36", White, 9));

    /// <summary>
    /// One dot, 22 above the centre, is repeated every 45 degrees, which keeps the dots within the
    /// face of radius 27.
    /// </summary>
    public static readonly Painting Clock = Sticker.Of(c => c
        .Cord("M50 18V7M41 6H59M76 27L82 20", Gold, 7).Candy(Circle(50, 58, 39), HotPink).Trim(Circle(50, 58, 27), Cream)
        .Fill(Circle(50, 36, 2).Around(50, 58, 8), Pink).Line("M50 41V58L62 65", 5));

    /// <summary>
    /// Reads Clock, which must stay above it, since static fields are set in the order they are
    /// written. The clock is moved up and left to leave the corner to the badge.
    /// </summary>
    public static readonly Painting MoreTime = Sticker.Of(c => c
        .Place(Clock, 44, 47, 96).Candy(Circle(77, 76, 20), Green).Stroke("M77 65V86M66.5 75.5H87.5", White, 7));

    /// <summary>
    /// The caps come last and overlap the glass by 2 at either end, which hides its flat edges and
    /// the foot of the sand at 85.
    /// </summary>
    public static readonly Painting Hourglass = Sticker.Of(c => c
        .Candy("M25 14H75C77 38 58 44 56 50C58 56 77 62 75 86H25C23 62 42 56 44 50C42 44 23 38 25 14Z", Ice)
        .Fill("M33 29H67Q62 40 52 47V65Q68 72 71 85H29Q32 72 48 65V47Q38 40 33 29Z", HotPink)
        .Each([4f, 84f], y => c.Candy(Box(16, y, 68, 12, 6), Gold)));

    /// <summary>
    /// The pink header repeats the page's top corners, with the same radius of 13, so the two must
    /// change together.
    /// </summary>
    public static readonly Painting Calendar = Sticker.Of(c => c
        .Candy(Box(8, 14, 84, 80, 13), White).Candy("M8 38V27Q8 14 21 14H79Q92 14 92 27V38Z", HotPink)
        .Cord("M30 7V21M70 7V21", Gold, 7).Trim(Shape.Star(50, 67, 23).Rounded(4), Gold));

    public static readonly Painting Music = Sticker.Of(c => c.Candy(Motifs.Notes, HotPink));

    public static readonly Painting Speaker = Sticker.Of(c => c
        .Candy(Path("M5 34H25L54 8V92L25 66H5Z").Rounded(8), Sky).Cord("M67 36Q76 50 67 64M80 22Q101 50 80 78", Gold, 7));

    public static readonly Painting Camera = Sticker.Of(c => c
        .Candy(Box(4, 27, 92, 61, 13) + Path("M28 34L36 13H64L72 34Z").Rounded(6), Pink)
        .Trim(Circle(50, 56, 23), White).Candy(Circle(50, 56, 14), Blue).Trim(Circle(83, 39, 4), Lemon));

    /// <summary>
    /// Each lamp is 9 further out, 15 lower and 1 larger than the last, from 28, 57 to 10, 87. That
    /// follows the left edge of the catwalk and makes it seem to come nearer; Mirrored adds the
    /// right side.
    /// </summary>
    public static readonly Painting Runway = Sticker.Of(c => c
        .Candy("M22 50V30A28 26 0 0 1 78 30V50Z", Violet).Trim(Shape.Star(50, 29, 18).Rounded(3), Gold)
        .Candy("M32 50H68L95 94H5Z", HotPink).Fill("M45 52H55L64 92H36Z", Blush)
        .Mirrored(50, side => side.Times(3, lamp => side.Trim(Circle(28 - 9 * lamp, 57 + 15 * lamp, 3.5f + lamp), Lemon))));

    /// <summary>Points straight up, with the fingertip at the top centre.</summary>
    public static readonly Painting Hand = Sticker.Of(c => c
        .Candy(Path("M50 9V58M65 42V60M78 47V62M89 54V64M27 54L46 74").Thick(16) + Box(41, 48, 56, 38, 19), White)
        .Line("M58 38V51M72 43V53M84 49V56M42 50V60", 2.5f).Stroke("M60 65V74M69 65V75M78 65V74", Lilac, 2.5f)
        .Candy(Box(45, 84, 46, 14, 6), Pink), size: 256);

    /// <summary>Points up, to be laid on the floor.</summary>
    public static readonly Painting Arrow = Sticker.Of(c => c
        .Candy(Path("M50 12L96 56V90L50 50L4 90V56Z").Rounded(9), Gold));
}
