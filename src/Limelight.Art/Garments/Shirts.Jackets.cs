/*
 * Builds the jackets as static fields: each starts from a Garment with a name and a tint, gets its
 * body from Bodice, and then gains edges, patches, fastenings and sleeves call by call until the
 * chain is stored as a Wearable. The fields share one type initializer with the other tops, so an
 * exception in one chain makes the whole class unusable. Field order across the parts of a partial
 * class is not defined, so a jacket may lean on the constants here but must not read another top's
 * field.
 */
using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Garments.Sewing.Edging;
using static Limelight.Art.Garments.Sewing.Stuff;
using static Limelight.Art.Garments.Sewing.Trinket;
using static Limelight.Art.Pictures.Dyes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Garments;

// Jackets, each with whatever shows under it.
public static partial class Shirts
{
    /// <summary>
    /// The gold line starts at Ribs + .005, the same height at which the white layer underneath is
    /// told to meet, so move the two together. It stops at Untucked + .002, just short of the hem.
    /// The gem's negative X puts it on her left.
    /// </summary>
    public static readonly Wearable SchoolBlazer = new Garment("Crested Blazer", Wine)
        .Bodice(Neckline.Crew, Untucked, Fit.Shaped).Under(White, meeting: Ribs + .005f).Tie(Navy, tip: Bust - .03f)
        .Collar(Collar.Lapels, Shaded, Piping(Gold, .0018f)).NeckBand(White, top: Throat, open: true).Hem(Piping(Gold))
        .Patch(Area.Box(HalfNeck + .011f, HalfWaist + .008f, Waist - .015f, Waist - .032f), Deep, Piping(Gold, .0013f))
        .Line(Tape(Gold, .003f), Ribs + .005f, Untucked + .002f).Row(Button(Gold, .007f), 2, Ribs - .02f, Waist)
        .Pin(Gem(Navy, .01f), (-Stance - .001f, Bust - .005f)).Sleeves(Sleeve.Long).Border(Gold, .005f, inset: .03f)
        .Cuffs(White, .008f);

    /// <summary>
    /// Jet is a colour and becomes a Stuff with a Trim, so collar, borders, patches and cuffs stay
    /// black whatever tint the tweed takes, and carry no print.
    /// </summary>
    public static readonly Wearable Tweed = new Garment("Tweed Jacket", Slate.Darker(.3f), Prints.Tweed)
        .Bodice(Neckline.Crew, Untucked, Fit.Shaped).Under(Blush, meeting: Ribs + .005f).Collar(Collar.Lapels, Jet)
        .Border(Jet, .012f)
        .Patch(Area.Box(HalfNeck + .015f, HalfWaist + .01f, Waist - .018f, HighHip + .034f), Jet, raised: .002f)
        .Rows(Button(Gold, .007f), 3, (HalfNeck - .009f, Ribs - .015f), (HalfNeck - .009f, Waist - .03f))
        .Pin(Rose(White, .013f), (-Stance + .014f, Breastbone - .005f))
        .Sleeves(Sleeve.ThreeQuarter).Cuffs(Jet, .03f);

    /// <summary>
    /// The two patches share the slanting edge from (0, Bust - .03) to (HalfShoulders + .016,
    /// Breastbone - .005), so shift those points in both or a gap opens. The sleeve stripes are
    /// .014 apart and .007 wide, which leaves a gap as wide as a stripe.
    /// </summary>
    public static readonly Wearable Track = new Garment("Track Jacket", Green)
        .Bodice(Neckline.Crew, HighHip + .02f, Fit.Loose).Ribbing(Navy)
        .Patch(new Area((0, Bust - .03f), (HalfShoulders + .016f, Breastbone - .005f), (HalfShoulders + .016f, Shoulder),
            (0, Bust + .005f)).Through, White)
        .Patch(new Area((0, Ribs + .017f), (HalfShoulders + .016f, Breastbone - .023f),
            (HalfShoulders + .016f, Breastbone - .005f), (0, Bust - .03f)).Through,
            Navy)
        .NeckBand(Navy, open: true).Line(Tape(Silver, .006f), Collarbone, HighHip + .022f)
        .Pin(Bead(Gold, .006f), Shoulder + .015f)
        .Sleeves(Sleeve.Long).SideStripe(White, .007f, ahead: .009f)
        .SideStripe(White, .007f, ahead: -.005f).Cuffs(Navy, .026f, ribbed: true);

    /// <summary>
    /// The pompoms have the same X as the lower end of the hood's cords, HalfNeck + .003, so that
    /// they hang in line with them.
    /// </summary>
    public static readonly Wearable Puffer = new Garment("Puffer Jacket", Pink, Prints.Quilt)
        .Bodice(Neckline.Crew, Untucked, Fit.Padded).Ribbing(Deep, .018f)
        .Line(Tape(White, .009f), Collarbone - .005f, Untucked + .002f)
        .Lines(Tape(White, .005f), (HalfNeck + .019f, Waist + .03f), (HalfWaist - .012f, Waist - .02f))
        .Sleeves(Sleeve.Padded).Hem(Fur(White, .012f)).Hood(Plain, White)
        .Lines(Tape(White, .004f), (HalfNeck - .011f, Shoulder + .015f), (HalfNeck + .003f, Breastbone - .02f))
        .Pair(Pompom(White), (HalfNeck + .003f, Bust + .02f))
        .Glossy(.3f);

    /// <summary>
    /// The long silver tape runs from her right across the middle to X = -.012, hence the slant.
    /// Spot.Behind puts the star on her back; a bare height would put it on the front.
    /// </summary>
    public static readonly Wearable Biker = new Garment("Biker Jacket", Jet)
        .Bodice(Neckline.Crew, HighHip + .035f, Fit.Shaped).Under(HotPink, meeting: Ribs - .015f)
        .Collar(Collar.Biker, Plain, Piping(Silver, .0015f))
        .Border(Deep, .022f).Hem(RowOf(Stud(.0045f), .02f, inset: .011f))
        .Line(Tape(Silver, .005f), (HalfNeck - .009f, Bust - .03f), (-.012f, Waist - .01f))
        .Lines(Tape(Silver, .004f), (HalfNeck + .014f, Ribs), (HalfWaist - .01f, Waist + .025f))
        .Rows(Stud(), 3, (Stance + .011f, Breastbone - .008f), (HalfNeck + .014f, Bust + .005f))
        .Pin(Buckle(Silver, .012f), Waist - .023f)
        .Pin(Star(HotPink, .045f), Spot.Behind(Bust))
        .Sleeves(Sleeve.Long).Top(RowOf(Stud(.006f), .02f)).Cuffs(Deep, .03f)
        .Hem(RowOf(Stud(.004f), .016f, inset: .014f)).Glossy(.45f);
}
