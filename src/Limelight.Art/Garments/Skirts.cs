/*
 * Builds the skirts as static fields, each beginning with a Garment and a call to Skirt that sets
 * cut, hemline and folds, and going on through optional layers and trimmings to a Waistband. Tier
 * and Overskirt add further layers with hemlines and folds of their own, and the Hem or Border for
 * a layer is written right after it, so a new layer belongs behind the trimmings of the one
 * before. A layer given a palette colour keeps that colour, one given Shaded takes the tint but
 * loses the print, and Fabric with a Depth keeps both and only darkens.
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

/// <summary>Skirts, which all hug the body as far down as a shirt can hang.</summary>
public static class Skirts
{
    /// <summary>
    /// Mini is the shared short hem and the skirts offset it: Tartan's Mini - .04 comes to Thigh -
    /// .06, Tennis's Mini + .01 to Thigh - .01. Changing it also moves Denim's front strip and
    /// lowest button, and Satin's and Punk's overskirts.
    /// </summary>
    const float Mini = Thigh - .02f, Floor = .07f;

    public static readonly Wearable Tartan = new Garment("Tartan Pleats", Red, Prints.Tartan)
        .Skirt(Cut.ALine, hem: Mini - .04f, Pleats(14, .026f), kick: .015f).Hem(Lace(White, .012f))
        .Waistband(Navy).Rows(Button(Gold), 2, (HalfNeck + .009f, Waist - .04f), (HalfNeck + .013f, Waist - .065f));

    public static readonly Wearable Tennis = new Garment("Tennis Skirt", White)
        .Skirt(Cut.Circle, hem: Mini + .01f, Pleats(18, .018f)).Border(HotPink, .012f, inset: .012f)
        .Border(Navy, .008f, inset: .031f)
        .Waistband(HotPink, .034f).Band(White, Waist + .003f, Waist - .005f);

    /// <summary>
    /// The cream line down her left ends at Knee + .035, .005 above the hem, so it has to be moved
    /// when the hem is.
    /// </summary>
    public static readonly Wearable Pencil = new Garment("Pencil Skirt", Slate.Darker(.35f), Prints.Pinstripe)
        .Skirt(Cut.Pencil, hem: Knee + .03f).Border(Deep, .014f)
        .Lines(Tape(Cream, .005f), (Stance + .001f, HighHip), (HalfHighHip + .003f, Hip + .035f))
        .Line(Tape(Cream, .003f), (-HalfNeck - .019f, Waist - .02f), (-Stance + .009f, Crotch + .035f),
            (-Stance + .013f, Knee + .035f))
        .Row(Button(Gold, .007f), 4, (-Stance - .003f, Thigh - .02f), (-Stance - .001f, AboveKnee - .02f))
        .Waistband(Jet).Pin(Buckle(Gold), Waist);

    /// <summary>
    /// Three layers, each longer and darker than the last. Depth goes 0, .08, .16; at .16 the
    /// fabric is painted with about (.88, .85, .90), a slight turn to violet, and it keeps its
    /// glitter because neither Trim nor IsPlain is set. Scallops and folds are both 16 in every
    /// layer, so change those counts together.
    /// </summary>
    public static readonly Wearable Tutu = new Garment("Stardust Tutu", Lilac, Prints.Glitter)
        .Skirt(Cut.Tutu, Hemline.Scalloped(Crotch + .005f, 16, .012f), Soft(16, .022f), kick: .02f).Hem(Piping(White, .002f))
        .Tier(Hemline.Scalloped(Thigh + .03f, 16, .014f), Soft(16, .028f), Fabric with { Depth = .08f }).Hem(Piping(White, .002f))
        .Tier(Hemline.Scalloped(Mini - .03f, 16, .016f), Soft(16, .032f), Fabric with { Depth = .16f })
        .Waistband(Gold, .02f).Pin(Star(Gold, .024f), (Stance - .009f, HighHip - .04f));

    public static readonly Wearable Sarong = new Garment("Island Sarong", Orange, Prints.Hibiscus)
        .Skirt(Cut.Straight, Hemline.Slanted(Thigh + .04f, Calf + .05f), Soft(9, .016f)).Border(Deep, .014f).Hem(Fringe(Cream))
        .Waistband(Shaded, .02f).Bow(Cream, at: (Stance + .011f, HighHip - .03f), size: .046f, tails: 1.8f);

    /// <summary>
    /// Strip and hem both use Mini, so the strip runs the whole length from the waist. The front
    /// pocket is raised by .002 and the back one is not.
    /// </summary>
    public static readonly Wearable Denim = new Garment("Denim Mini", Stonewash, Prints.Denim)
        .Skirt(Cut.Straight, hem: Mini).Border(Shaded, .018f).Hem(Stitching(Lemon, .02f))
        .Patch(Area.Middle(.012f, Waist, Mini), Shaded, Stitching(Lemon, .002f))
        .Patch(Area.Pocket(Stance + .009f, Hip + .03f, .058f), Shaded, Stitching(Lemon), raised: .002f)
        .Patch(Area.Pocket(Stance - .009f, HighHip - .03f, .062f).Behind, Shaded, Stitching(Lemon))
        .Row(Button(Gold, .007f), 5, Waist - .05f, Mini + .05f)
        .Pin(Flower(White, .02f), (-Stance - .006f, Crotch - .035f)).Pin(Flower(Pink, .013f), (-Stance + .021f, Thigh + .04f))
        .Waistband(Cocoa, .02f).Pin(Buckle(Gold), Waist + .006f);

    /// <summary>
    /// The tiers get fuller on the way down: folds go 12, 14, 16, their depth .012, .02, .03, and
    /// the lace .016, .018, .022. Each lace follows the tier it edges.
    /// </summary>
    public static readonly Wearable Meadow = new Garment("Meadow Maxi", Mint, Prints.Sprigs)
        .Skirt(Cut.ALine, hem: Thigh, Soft(12, .012f)).Hem(Lace(White, .016f))
        .Tier(Knee - .03f, Soft(14, .02f), kick: .008f).Hem(Lace(White, .018f))
        .Tier(Shin - .05f, Soft(16, .03f), kick: .015f).Hem(Lace(White, .022f))
        .Waistband(Cocoa).Bow(Cocoa, at: Waist, size: .018f, tails: 3.5f);

    /// <summary>
    /// Shaded comes from Plain, so the overskirt has no brocade and sets itself off from the
    /// printed skirt below. Twelve folds over four scallops make three folds to a scallop.
    /// </summary>
    public static readonly Wearable Satin = new Garment("Satin Ball Skirt", Blue, Prints.Brocade)
        .Skirt(Cut.Bell, hem: Floor, Soft(12, .04f)).Border(Gold, .024f).Border(Gold, .007f, inset: .04f)
        .Overskirt(Hemline.Scalloped(Mini - .02f, 4, .2f), Soft(12, .004f), Shaded, kick: .02f).Hem(Piping(Gold, .004f))
        .Waistband(Gold).Pin(Gem(Sky, .016f), Hip - .015f).SashBow(Gold, .075f, height: HighHip - .03f).Glossy(.3f);

    /// <summary>
    /// The pompoms are .01 below the ends of the cords and have a radius of .015, so they hide the
    /// ends.
    /// </summary>
    public static readonly Wearable Skating = new Garment("Skating Skirt", Sky, Prints.Snowflakes)
        .Skirt(Cut.Circle, hem: Mini - .03f, Soft(9, .034f)).Hem(Fur(White, .02f))
        .Waistband(White).Lines(Tape(White, .004f), (.004f, Waist - .015f), (HalfNeck - .007f, Hip + .02f))
        .Pair(Pompom(White, .015f), (HalfNeck - .007f, Hip + .01f));

    /// <summary>
    /// The under layer is given Jet, so the violet tint does not reach it. The two chains share
    /// their first and last spots and differ only between, which makes them look hung from the same
    /// two points; move those ends in both.
    /// </summary>
    public static readonly Wearable Punk = new Garment("Punk Chain Skirt", Violet, Prints.Leopard)
        .Skirt(Cut.ALine, Hemline.Pointed(AboveKnee + .05f, 12, .06f), Soft(12, .018f), Jet)
        .Overskirt(Hemline.Slanted(Mini, Crotch - .005f), Soft(12, 0), kick: 0).Border(Jet, .018f)
        .Hem(RowOf(Stud(), .024f, inset: .009f))
        .Line(RowOf(Bead(Silver, .0045f), .008f), (.01f, Waist - .02f), (HalfNeck + .019f, Hip),
            (HalfHighHip - .005f, Hip - .01f), (HalfHighHip - .005f, HighHip + .01f))
        .Line(RowOf(Bead(Silver, .0045f), .008f),
            (.01f, Waist - .02f), (HalfNeck + .019f, HighHip - .03f), (HalfHighHip - .015f, HighHip - .03f),
            (HalfHighHip - .005f, HighHip + .01f))
        .Waistband(Jet).Pin(Buckle(Silver), Waist).Glossy(.3f);

    /// <summary>
    /// All three layers have six points or scallops and six folds. The middle one is staggered
    /// against the top one, so that its points show between the green ones; an equal setting would
    /// hide them behind each other.
    /// </summary>
    public static readonly Wearable Tulip = new Garment("Tulip Skirt", Coral, Prints.Glitter)
        .Skirt(Cut.Bubble, Hemline.Scalloped(AboveKnee, 6, .08f), Soft(6, .03f), Fabric with { Depth = .15f }).Hem(Piping(Lemon))
        .Overskirt(Hemline.Pointed(Mini - .02f, 6, .15f, staggered: true), Soft(6, .011f)).Hem(Piping(Lemon))
        .Overskirt(Hemline.Pointed(Crotch + .035f, 6, .11f), Soft(6, .011f), Green)
        .Waistband(Forest, .018f).Pin(Flower(White, .022f), (HalfNeck + .019f, HighHip - .03f));

    /// <summary>
    /// The overskirt's two heights are both above those of the skirt, so the lower ruffle shows all
    /// round. White keeps itself, while the Plain ruffle on the overskirt follows the ivory tint.
    /// </summary>
    public static readonly Wearable Cascade = new Garment("Bridal Cascade", Ivory, Prints.Lace)
        .Skirt(Cut.Circle, Hemline.HighLow(Mini - .04f, Ankle - .015f), Soft(12, .03f)).Hem(Ruffle(White, .06f))
        .Overskirt(Hemline.HighLow(Crotch + .015f, Calf + .05f), Soft(12, .004f), White, kick: .02f).Hem(Ruffle(Plain, .05f))
        .Waistband(Blush).Pin(Rose(Pink, .03f), (Stance - .009f, HighHip - .04f))
        .Pin(Rose(Blush, .022f), (HalfHighHip + .005f, Hip)).Glossy(.2f);
}
