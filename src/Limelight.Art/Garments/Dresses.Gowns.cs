/*
 * Sews evening, bridal and fairy gowns, each a static Wearable built by one chain of calls on a
 * Garment. A chain starts with the bodice, goes on to the skirt and its further layers, and adds
 * the sash after them. Trims such as Hem, Border and Top stand right behind the piece they finish,
 * so moving one puts it on another piece. Places are heights above the ground in her rest space,
 * alone or paired with a distance from her middle line.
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

// Gowns for the evening, for weddings and for fairy tales.
public static partial class Dresses
{
    /// <summary>
    /// The skirt stops at Floor + .04 = .10 to leave room for the .06 ruffle under it, so change
    /// the two together. The overskirt is parted from just below the waist, which lets the cream
    /// skirt show with the three bows down its front.
    /// </summary>
    public static readonly Wearable Princess = new Garment("Princess Gown", Pink, Prints.Glitter)
        .Bodice(Neckline.Sweetheart).Top(Piping(Gold))
        .Patch(new((0, Shoulder - .005f), (HalfNeck + .014f, Shoulder - .005f), (.012f, Waist), (0, Waist)), Cream,
            Piping(Gold, .0018f))
        .Sleeves(Sleeve.Dropped)
        .Skirt(Cut.Bell, hem: Floor + .04f, Soft(12, .03f), Cream).Border(Gold, .008f, inset: .03f).Hem(Ruffle(Plain, .06f))
        .Overskirt(Hemline.Parted(Waist - .015f, Shin), Soft(12, .01f)).Border(White, .03f).Hem(Piping(Gold, .004f))
        .Row(Bow(Plain, .042f), 3, Thigh + .04f, Shin + .05f)
        .Sash(Gold, .016f).Pin(Gem(HotPink), Bust + .005f).Row(Pearl(), 3, Ribs + .03f, Ribs - .025f).SashBow(White, .09f)
        .Glossy(.2f);

    /// <summary>
    /// Four layers, each longer than the one before, down to Floor. From tier to tier the Depth
    /// grows by .08 and the folds by .004, so a further tier should carry on both series. Twelve
    /// scallops go with twelve folds; change one count and the waves no longer fall on the folds.
    /// </summary>
    public static readonly Wearable Tiered = new Garment("Ruffled Ball Gown", Violet, Prints.Glitter)
        .Bodice(Neckline.Sweetheart).Top(Ruffle(Lavender, .014f)).Darts(Lavender).Gloves(White, from: .17f)
        .Skirt(Cut.Bell, Hemline.Scalloped(Thigh + .04f, 12, .03f), Soft(12), kick: .025f).Hem(Ruffle(Lavender, .03f))
        .Tier(Hemline.Scalloped(Knee + .03f, 12, .035f), Soft(12, .04f), Fabric with { Depth = .08f }, kick: .035f)
        .Hem(Piping(Lavender, .005f))
        .Tier(Hemline.Scalloped(Shin + .04f, 12, .04f), Soft(12, .044f), Fabric with { Depth = .16f }, kick: .035f)
        .Hem(Piping(Lavender, .005f))
        .Tier(Floor, Soft(12, .048f), Fabric with { Depth = .24f }, kick: .03f)
        .Sash(Lavender).Pin(Rose(Blush, .028f), (HalfNeck + .014f, Waist)).Glossy(.2f);

    /// <summary>
    /// The slanted skirt ends between knee and calf, and the mermaid tier carries on from under it
    /// to Floor. The piping therefore edges the slant, while the gold border, called after Tier,
    /// lies on the tier.
    /// </summary>
    public static readonly Wearable Sequin = new Garment("Sequin Fishtail", Red, Prints.Sequins)
        .Bodice(Neckline.Halter).Top(Piping(Gold)).NeckBand(Gold, top: Throat + .004f)
        .Skirt(Cut.Pencil, Hemline.Slanted(Knee - .01f, Calf + .02f)).Hem(Piping(Gold, .004f))
        .Tier(Floor, Soft(13, .06f), Plain, cut: Cut.Mermaid).Border(Gold, .012f)
        .Sash(Gold, .018f).Pin(Gem(White, .009f), Waist).Glossy(.35f);

    /// <summary>
    /// Top is called twice, for a ruffle and for the piping along the same neckline. The overskirt
    /// slants from hip to calf, so the floor-length skirt shows below it. Both stars share one
    /// distance from the middle, which sets the small one straight above the large one.
    /// </summary>
    public static readonly Wearable Starlight = new Garment("Starlight Gown", Navy, Prints.Stars)
        .Bodice(Neckline.OneShoulder).Top(Ruffle(Blue, -.035f)).Top(Piping(Gold))
        .Skirt(Cut.ALine, hem: Floor, Soft(12, .045f), Fabric with { Depth = .2f }).Border(Gold, .014f)
        .Overskirt(Hemline.Slanted(Hip - .03f, Calf + .02f), Soft(12, .008f)).Border(Blue, .03f).Hem(Piping(Gold, .004f))
        .Sash(Gold, .02f).Pin(Star(Gold, .028f), (HalfNeck + .019f, Waist))
        .Pin(Star(Gold, .02f), (HalfNeck + .019f, Breastbone + .005f)).Glossy();

    /// <summary>
    /// The white panel is two patches, one on the bodice and one on the skirt, that meet at (.018,
    /// Waist): move that point in both or the panel breaks at the waist. The lower patch runs down
    /// to 0, past the hem at Floor + .02 = .08, so the hem ends it.
    /// </summary>
    public static readonly Wearable Frost = new Garment("Winter Queen Gown", Color.Hex("#A9B4FA"), Prints.Snowflakes)
        .Bodice(Neckline.Crew).Patch(new((0, Chin), (Stance - .009f, Chin), (.018f, Waist), (0, Waist)), White)
        .Top(Fur(White, .015f))
        .Lacing(Deep, (HalfNeck + .005f, Breastbone - .01f), (HalfNeck - .011f, Waist + .03f)).Sleeves(Sleeve.Bell, Plain)
        .Hem(Fur(White, .011f))
        .Skirt(Cut.ALine, hem: Floor + .02f, Soft(10, .03f))
        .Patch(new((0, Waist), (.018f, Waist), (.16f, 0), (0, 0)), White, Lace(Silver, .016f)).Hem(Fur(White, .024f))
        .Row(Star(Sky, .03f, points: 6), 4, Crotch - .015f, Shin - .02f)
        .Sash(Silver, .016f).Pin(Gem(Sky, .013f), Waist)
        .Cape(Deep, hem: AboveAnkle + .01f).Border(White, .04f).Glossy();

    /// <summary>
    /// Three layers of petals, the longest first and the shortest last, so that each leaves the
    /// tips below it in sight. The first two have nine points each, and staggered shifts the second
    /// set against the first. Their nine folds match the points. One Line makes the middle vein of
    /// the leaf on the bodice, and the side veins start from it at x = 0.
    /// </summary>
    public static readonly Wearable Petal = new Garment("Petal Fairy Dress", Pink, Prints.Glitter)
        .Bodice(Neckline.Sweetheart, stuff: Green)
        .Patch(new((0, Waist + .005f), (0, Shoulder - .005f), (Stance + .021f, Shoulder - .005f),
            (Stance - .009f, Ribs + .025f)), Lime,
            Piping(Mint, .0015f))
        .Line(Tape(Green, .003f), Bust + .005f, Waist + .015f)
        .Lines(Tape(Green, .002f), Ribs + .025f, (HalfNeck + .014f, Bust + .005f))
        .Lines(Tape(Green, .002f), Ribs - .015f, (HalfNeck + .009f, Ribs + .025f))
        .Top(RowOf(Flower(White, .011f), .03f)).Straps(Green, .006f).Sleeves(Sleeve.Flutter)
        .Skirt(Cut.Circle, Hemline.Pointed(Knee + .05f, 9, .12f), Soft(9, .024f), Fabric with { Depth = .14f })
        .Overskirt(Hemline.Pointed(Thigh - .04f, 9, .12f, staggered: true), Soft(9, .002f)).Hem(Piping(White, .0019f))
        .Overskirt(Hemline.Pointed(Crotch + .035f, 7, .1f), Soft(7, .01f), Green, kick: .02f)
        .Sash(Forest, .012f).Pin(Flower(Lemon, .024f), (HalfNeck + .009f, Waist));

    /// <summary>
    /// Six roses in the garland go with the six deep scallops of the overskirt, so change both
    /// counts together. As the skirt's hem is at .10, its .06 ruffle has room above the ground.
    /// </summary>
    public static readonly Wearable Bride = new Garment("Rose Bridal Gown", Pearly, Prints.Glitter)
        .Bodice(Neckline.Sweetheart).Top(RowOf(Pearl(.0042f), .011f)).Darts(Silver).Sleeves(Sleeve.Flounced, White)
        .Skirt(Cut.Bell, hem: Floor + .04f, Soft(12, .036f), Shaded with { Depth = .05f }).Hem(Ruffle(White, .06f))
        .Overskirt(Hemline.Scalloped(Calf + .02f, 6, .2f), Soft(12, .006f), kick: .03f).Border(Blush, .014f)
        .Hem(Ruffle(White, .06f))
        .Garland(Rose(Pink, .042f), 6, height: AboveKnee)
        .Sash(Blush).Pin(Rose(Pink, .02f), Bust + .013f).SashBow(Blush, .1f).Glossy(.2f);

    /// <summary>
    /// The patch dips to Bust + .01 at the middle and rises to Breastbone - .008 beside it, which
    /// gives a heart-shaped top edge under the high neckline. Skirt, Shin tier and Floor tier
    /// follow each other downwards, each with its own Hem before the next is begun.
    /// </summary>
    public static readonly Wearable LaceBride = new Garment("Lace Bridal Gown", Ivory, Prints.Lace)
        .Bodice(Neckline.High).Top(Lace(White, .007f))
        .Patch(
            new Area((0, Bust + .01f), (HalfNeck + .019f, Breastbone - .008f), (HalfShoulders + .016f, Bust + .01f),
                (HalfHip - .003f, HighHip - .03f), (0, HighHip - .03f)),
            White, Piping(Gold, .0014f))
        .Sleeves(Sleeve.Long).Hem(Lace(White, .014f))
        .Skirt(Cut.Pencil, Hemline.HighLow(Knee + .03f, Calf + .04f), stuff: White).Hem(Lace(White, .024f))
        .Tier(Shin, Soft(11, .04f), cut: Cut.Mermaid, kick: .04f).Hem(Piping(White, .005f))
        .Tier(Floor, Soft(11, .06f), kick: .04f).Hem(Piping(White, .005f))
        .Sash(Gold, .012f).Pin(Rose(White, .024f), (HalfNeck + .014f, Waist))
        .Row(Pearl(), 5, Collarbone + .005f, Breastbone - .02f)
        .Glossy(.2f);

    /// <summary>
    /// The stuff given to the bodice replaces the dots there, so only the skirt carries the print.
    /// The bow has the sash's colour and sits at its height, a little to one side.
    /// </summary>
    public static readonly Wearable Bubble = new Garment("Bubble Party Dress", HotPink, Prints.Dots)
        .Bodice(Neckline.Straight, stuff: Plain).Binding(Jet, .014f)
        .Skirt(Cut.Bubble, hem: AboveKnee - .01f, Soft(13, .03f)).Hem(Ruffle(Jet, .03f))
        .Sash(Jet, .04f).Bow(Jet, at: (HalfNeck + .004f, Waist), size: .062f).Row(Pearl(), 3, Bust, Ribs + .005f).Glossy();
}
