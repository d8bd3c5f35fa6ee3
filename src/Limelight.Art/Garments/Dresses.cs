/*
 * Sews day dresses, from tennis to nightwear, as static Wearables, each a single chain of calls on
 * a Garment that begins with its dye and, for many, a print. The bodice comes first, then its
 * collar and sleeves, then the skirt, and the sash after that. Hem, Border, Cuffs and Top finish
 * the piece named just before them, so their place in the chain matters as much as their
 * arguments. Points are pairs of a distance from her middle line and a height, and a negative
 * distance lies on her other side.
 */
using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Garments.Sewing.Edging;
using static Limelight.Art.Garments.Sewing.Folds;
using static Limelight.Art.Garments.Sewing.Stuff;
using static Limelight.Art.Garments.Sewing.Trinket;
using static Limelight.Art.Pictures.Dyes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Garments;

/// <summary>Dresses for the day.</summary>
public static partial class Dresses
{
    /// <summary>
    /// Heights above the ground, which is at 0. As constants they are compiled in, so the gowns can
    /// use Floor whatever order the static fields of this partial class are set in.
    /// </summary>
    const float Mini = Thigh - .04f, Floor = .06f;

    /// <summary>
    /// The two borders must not touch: the first takes .02 to .034 from the hem and the second
    /// starts at .044, which leaves a navy line of .01 between them.
    /// </summary>
    public static readonly Wearable Sailor = new Garment("Sailor Dress", Navy)
        .Bodice(Neckline.V).Collar(Collar.Sailor, White, Tape(Sky, .004f))
        .Sleeves(Sleeve.Puffed).Cuffs(White)
        .Skirt(Cut.Circle, hem: AboveKnee + .03f, Pleats(14, .024f)).Border(White, .014f, inset: .02f)
        .Border(White, .006f, inset: .044f)
        .Sash(White).Rows(Button(Gold), 2, (HalfNeck - .003f, Ribs + .01f), (HalfNeck - .005f, Ribs - .02f))
        .Bow(Red, at: Bust + .022f, size: .036f, tails: 1.6f, lean: 0);

    /// <summary>
    /// The skirt stops at AboveKnee + .04 and the .045 ruffle makes up the rest, to just under
    /// AboveKnee. The buttons are spread between the two heights given, so a longer row needs new
    /// ends as well as a new count.
    /// </summary>
    public static readonly Wearable Sundress = new Garment("Daisy Sundress", Gold, Prints.Daisies)
        .Bodice(Neckline.Sweetheart).Top(Ruffle(White, .013f)).Straps(White)
        .Skirt(Cut.Circle, hem: AboveKnee + .04f, Soft(12)).Hem(Ruffle(White, .045f))
        .Sash(White, .02f).Row(Button(White), 3, Bust - .01f, Ribs - .02f)
        .SashBow(White, .055f);

    /// <summary>
    /// The rind is three bands that close up without a gap: lime starts at .026 and is .012 wide,
    /// so it ends at .038, where cream begins. Green, .032 wide from the hem, overlaps the lime by
    /// .006. Ten scallops go with ten folds.
    /// </summary>
    public static readonly Wearable Watermelon = new Garment("Watermelon Dress", Color.Hex("#FF5F7E"), Prints.Seeds)
        .Bodice(Neckline.Halter).Top(Piping(Green)).NeckBand(Green, top: Throat)
        .Skirt(Cut.Circle, Hemline.Scalloped(Mini - .02f, 10, .022f), Soft(10, .02f))
        .Border(Cream, .018f, inset: .038f).Border(Lime, .012f, inset: .026f).Border(Green, .032f)
        .Sash(Green, .018f).Bow(Green, (HalfNeck + .019f, Waist), size: .03f);

    /// <summary>
    /// The ruffle at the top has a negative size, unlike the Sundress's, so that it falls from the
    /// neckline over the bodice. The flower's negative distance puts it on the other side from most
    /// pins.
    /// </summary>
    public static readonly Wearable Hibiscus = new Garment("Hibiscus Maxi", Teal, Prints.Hibiscus)
        .Bodice(Neckline.OffShoulder).Top(Ruffle(White, -.05f)).Sleeves(Sleeve.Flounced, White)
        .Skirt(Cut.ALine, Hemline.HighLow(AboveKnee + .03f, Shin - .03f), Soft(11, .03f)).Hem(Ruffle(White, .055f))
        .Sash(Coral).Pin(Flower(HotPink, .03f), (-HalfNeck - .019f, Waist));

    /// <summary>
    /// The skirt is white, so the Plain border brings the dress's own mint back to it. That border
    /// takes .012 to .028 from the hem and the pink one starts at .034, with white between. The
    /// last button, at Bust + .025, must stay above the tape's end at Bust + .01.
    /// </summary>
    public static readonly Wearable Tennis = new Garment("Tennis Dress", Mint)
        .Bodice(Neckline.Crew).Armholes(Piping(White)).SideStripe(White, .03f)
        .Collar(Collar.Pointed, White, Piping(HotPink, .0016f))
        .Line(Tape(White, .014f), Collarbone - .01f, Bust + .01f).Row(Button(HotPink, .004f), 3, Shoulder + .005f, Bust + .025f)
        .Pin(Bead(Lime, .011f), (-Stance + .014f, Breastbone - .02f))
        .Skirt(Cut.ALine, hem: Mini + .02f, Pleats(16, .018f), White)
        .Border(Plain, .016f, inset: .012f).Border(HotPink, .006f, inset: .034f)
        .Sash(Deep, .022f);

    /// <summary>
    /// The bodice is the white blouse, and the pinafore is laid on it as patches: a band, a raised
    /// bib and two straps. All three meet at Ribs + .005, and bib and straps share the outer edge
    /// Stance - .007, so move those numbers together. The buttons sit .01 inside that edge, on the
    /// straps.
    /// </summary>
    public static readonly Wearable Pinafore = new Garment("School Pinafore", Forest, Prints.Tartan)
        .Bodice(Neckline.Crew, stuff: White)
        .Patch(Area.Middle(.2f, Ribs + .005f, HighHip - .03f).Through, Fabric)
        .Patch(Area.Middle(Stance - .007f, Bust + .025f, Ribs + .005f), Fabric, raised: .002f)
        .Patch(Area.Box(HalfNeck + .013f, Stance - .007f, Chin, Ribs + .005f).Through, Deep)
        .Collar(Collar.Round, White, Piping(Silver, .0014f))
        .Sleeves(Sleeve.Bishop, White).Cuffs(Deep, .028f)
        .Skirt(Cut.ALine, hem: AboveKnee + .03f, Pleats(12, .02f))
        .Sash(Deep).Pair(Button(Gold, .008f), (Stance - .017f, Bust + .015f))
        .Bow(Red, at: Collarbone - .01f, size: .024f, tails: 1.8f);

    /// <summary>
    /// The cream border belongs to the pencil skirt and the piping to the short peplum over it, as
    /// each follows its own piece. The button rows draw in by .008 on their way down, with the
    /// narrowing waist.
    /// </summary>
    public static readonly Wearable Peplum = new Garment("Peplum Dress", Wine)
        .Bodice(Neckline.Square).Binding(Cream, .011f).Darts(Deep).Sleeves(Sleeve.ThreeQuarter).Cuffs(Cream, .026f)
        .Skirt(Cut.Pencil, hem: Knee + .04f).Border(Cream, .012f)
        .Overskirt(Hemline.HighLow(Hip + .01f, Crotch + .035f), Soft(10, .035f), kick: .02f).Hem(Piping(Cream))
        .Sash(Jet, .02f).Pin(Buckle(Gold), Waist)
        .Rows(Button(Gold), 3, (HalfNeck + .001f, Bust + .005f), (HalfNeck - .007f, Ribs - .02f));

    /// <summary>
    /// The cocoa line is the edge of the coat's wrap, on one side only. It bends outwards below
    /// Crotch + .035 and stops at AboveKnee - .025, just .005 above the hem, so a new hem needs a
    /// new end for it. The pocket flaps are raised .003 to stand off the skirt.
    /// </summary>
    public static readonly Wearable Trench = new Garment("Trench Dress", Camel)
        .Bodice(Neckline.V).Collar(Collar.Lapels, Shaded, Piping(Cocoa, .0016f))
        .Sleeves(Sleeve.Long).Cuffs(Deep, .035f)
        .Skirt(Cut.ALine, hem: AboveKnee - .03f, Soft(8, .014f)).Hem(Stitching(Cocoa, .012f))
        .Patch(new((Stance - .007f, Hip + .025f), (HalfHip - .015f, Hip + .015f), (HalfHip - .011f, Hip - .015f),
            (Stance - .003f, Hip - .005f)), Deep, raised: .003f)
        .Line(Tape(Cocoa, .003f), (-Stance + .013f, Waist - .02f), (-Stance + .013f, Crotch + .035f),
            (-Stance - .001f, AboveKnee - .025f))
        .Sash(Cocoa).Pin(Buckle(Gold, .016f), Waist)
        .Rows(Button(Cocoa, .008f), 3, (HalfNeck + .003f, HighHip + .01f), (HalfNeck + .005f, Crotch + .015f))
        .Pair(Button(Cocoa, .008f), (HalfNeck + .001f, Ribs - .01f));

    /// <summary>
    /// Cuffs and Ribbing close the sleeves and the skirt with cream knit of nearly one width, .04
    /// and .036. The buckle is pinned at Waist because the sash lies there.
    /// </summary>
    public static readonly Wearable Sweater = new Garment("Cable-Knit Dress", Lilac, Prints.Cable)
        .Bodice(Neckline.Crew, fit: Fit.Bloused).NeckBand(Shaded).Top(Fur(Cream, .013f))
        .Sleeves(Sleeve.Roomy).Cuffs(Cream, .04f, ribbed: true)
        .Skirt(Cut.Pencil, hem: Mini).Ribbing(Cream, .036f)
        .Sash(Cocoa, .018f).Pin(Buckle(Gold), Waist);

    /// <summary>
    /// Hem is called three times, for the sleeves, the capelet and the skirt, each time before the
    /// next piece begins. Top comes after the capelet, so its fur goes round the capelet's neck and
    /// not the bodice's. The pompoms lie below the bow, as if they hung from it.
    /// </summary>
    public static readonly Wearable Snowflake = new Garment("Snowflake Coat", Red, Prints.Snowflakes)
        .Bodice(Neckline.Crew, stuff: Plain).Sleeves(Sleeve.ShortOfTheWrist, Plain).Hem(Fur(White, .012f))
        .Capelet(Plain, hem: Bust - .015f).Hem(Fur(White, .011f)).Top(Fur(White, .013f))
        .Skirt(Cut.Circle, hem: AboveKnee + .03f, Soft(9, .024f)).Hem(Fur(White, .022f))
        .Sash(Deep).Row(Button(Gold, .008f), 2, Ribs + .015f, Ribs - .02f)
        .Bow(Forest, at: Collarbone - .02f, size: .026f).Pair(Pompom(White), (.014f, Breastbone));

    /// <summary>
    /// The chain is one line of beads through four points: it leaves the sash at Waist - .02, sags
    /// to about the hip and returns at Waist - .03. The studs are a Hem on the sash, so that call
    /// has to stay right after it. Top is used for the bodice and again for the gloves. Fourteen
    /// points go with fourteen folds.
    /// </summary>
    public static readonly Wearable RockCorset = new Garment("Rock Corset Dress", Berry, Prints.Tartan)
        .Bodice(Neckline.Sweetheart, stuff: Jet)
        .Patch(new((0, Shoulder - .005f), (HalfNeck + .005f, Shoulder - .005f), (HalfNeck - .011f, Waist), (0, Waist)), Plain)
        .Top(Lace(Plain, .01f)).Straps(Jet, .014f)
        .Lacing(Silver, (HalfNeck - .001f, Bust + .01f), (HalfNeck - .009f, Waist + .025f))
        .Gloves(Jet, from: Forearm - .04f).Top(Ruffle(Plain, .014f))
        .Skirt(Cut.Tutu, Hemline.Pointed(Mini - .04f, 14, .05f), Soft(14, .016f), Jet)
        .Overskirt(Hemline.Slanted(Crotch - .005f, Thigh - .01f), Pleats(12, .014f), kick: 0)
        .Sash(Jet).Hem(RowOf(Stud(), .02f, inset: .015f))
        .Line(RowOf(Bead(Silver, .004f), .008f), (-HalfNeck + .011f, Waist - .02f), (-Stance + .009f, Hip + .01f),
            (-HalfHighHip + .005f, Hip + .02f), (-HalfWaist - .01f, Waist - .03f))
        .Glossy(.2f);

    /// <summary>
    /// Two white patches make the apron, one on the bodice and one on the skirt. The second starts
    /// up at the shoulders although it lies on the skirt: those points only set the slant of its
    /// sides and keep its rounded upper corners out of sight. Its lower corners, at Thigh - .06,
    /// are the ones that show.
    /// </summary>
    public static readonly Wearable TeaParty = new Garment("Tea Party Dress", Sky)
        .Bodice(Neckline.Crew)
        .Patch(new((0, Breastbone - .01f), (Stance - .011f, Breastbone - .01f), (HalfNeck + .011f, Waist), (0, Waist)), White,
            Lace(White, .009f))
        .Collar(Collar.Round, White).Sleeves(Sleeve.Puffed).Hem(Ruffle(White, .016f))
        .Skirt(Cut.Bell, hem: AboveKnee - .01f, Soft(12, .022f)).Hem(Ruffle(White, .04f)).Border(Deep, .01f, inset: .02f)
        .Patch(new Area((-Stance + .009f, Shoulder - .005f), (HalfNeck - .001f, Shoulder - .005f), (.19f, Thigh - .06f),
            (-.19f, Thigh - .06f)).Rounded,
            White, Lace(White, .016f))
        .Pair(Heart(Red, .018f), (Stance + .001f, Crotch - .025f))
        .Sash(White).SashBow(White, .085f).Bow(Jet, at: Collarbone - .01f, size: .02f);

    /// <summary>
    /// The yoke's upper points are at 1.5, above the bodice, so the neckline cuts it off and only
    /// its sides and rounded foot show. The skirt ends at Calf + .05 and its ruffle is .05 deep,
    /// which brings the whole to Calf.
    /// </summary>
    public static readonly Wearable Nightie = new Garment("Moonlight Nightie", Lilac, Prints.Moons)
        .Bodice(Neckline.Round, fit: Fit.Bloused)
        .Patch(new Area((-.1f, 1.5f), (.1f, 1.5f), (HalfBust - .005f, Bust + .02f), (-HalfBust + .005f, Bust + .02f)).Rounded,
            White, Ruffle(White, .016f))
        .Top(Lace(White, .008f)).Sleeves(Sleeve.Bishop).Hem(Ruffle(White, .015f))
        .Skirt(Cut.Straight, hem: Calf + .05f, Soft(13, .026f)).Hem(Ruffle(White, .05f))
        .Sash(Shaded, .012f).Bow(Pink, at: Shoulder + .003f, size: .022f, tails: 2);
}
