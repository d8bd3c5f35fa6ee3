/*
 * Builds the ready-made costumes, each as one chain of Garment calls that turns into a Wearable on
 * assignment. The chains only take notes; the cloth is sewn when a mesh is wanted. Their order
 * matters: Hem, Top, Border and patches go on the piece before them, and Tier and Overskirt need a
 * Skirt first. Dragon also draws shapes that are no cloth, with DragonTail and Spines.
 */
using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Garments.Sewing.Edging;
using static Limelight.Art.Garments.Sewing.Folds;
using static Limelight.Art.Garments.Sewing.Stuff;
using static Limelight.Art.Garments.Sewing.Trinket;
using static Limelight.Art.Pictures.Dyes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Garments;

/// <summary>Whole costumes, worn instead of a top and a bottom.</summary>
public static class Outfits
{
    /// <summary>
    /// Briefs comes before Skirt, which then adds no lining. The first Hem pipes the legs and the
    /// second the skirt, which ends .069 higher, at Crotch + .015 against Crotch - .054.
    /// </summary>
    public static readonly Wearable Swimsuit = new Garment("Polka Dot Swimsuit", Red, Prints.Dots)
        .Bodice(Neckline.Sweetheart).Top(Ruffle(White, -.022f))
        .Straps(White, .014f, Ruffle(White, .016f)).Briefs().Hem(Piping(White))
        .Skirt(Cut.ALine, hem: Crotch + .015f, Soft(14, .03f)).Hem(Piping(White))
        .Sash(White, .018f).Bow(White, at: Bust + .006f, size: .026f);

    /// <summary>
    /// The skirt's two borders meet without overlap: gold covers the lowest .009, and white, .022
    /// wide with an inset of .009, runs from there to .031.
    /// </summary>
    public static readonly Wearable Cheer = new Garment("Cheer Uniform", Violet)
        .Bodice(Neckline.Open, hem: Ribs - .015f).Binding(Gold, .009f).Border(Gold, .009f)
        .Patch(new Area((0, Ribs + .025f), (HalfShoulders + .016f, Bust + .005f), (HalfShoulders + .016f, Breastbone + .01f),
            (0, Breastbone - .015f)).Through,
            White)
        .Pin(Star(Gold, .03f), Bust)
        .Sleeves(Sleeve.Long, White).Hem(Fur(Gold, .022f))
        .Stockings(White, top: Knee - .06f).Band(Plain, Calf + .05f, Calf + .03f).Band(Gold, Calf + .022f, Calf + .014f)
        .Skirt(Cut.ALine, hem: Thigh - .02f, Pleats(14, .02f), kick: .02f).Border(White, .022f, inset: .009f).Border(Gold, .009f)
        .Waistband(White);

    /// <summary>
    /// The bodice is the striped shirt and the bib is patched on to it, so all of that stands
    /// before Sleeves. The first three coral bands are .015 deep, under the .03 that Colour asks
    /// from afar, so they are left out there.
    /// </summary>
    public static readonly Wearable Dungarees = new Garment("Daisy Dungarees", Stonewash, Prints.Denim)
        .Bodice(Neckline.Crew, stuff: White).Band(Coral, Shoulder + .005f, Shoulder - .01f)
        .Band(Coral, Breastbone - .005f, Breastbone - .02f).Band(Coral, Bust + .01f, Bust - .005f)
        .Band(Coral, Bust - .025f, Ribs + .025f)
        .Patch(Area.Middle(.2f, Ribs - .025f, HighHip - .03f).Through, Fabric)
        .Patch(new Area((0, Bust + .025f), (Stance - .013f, Bust + .025f), (HalfWaist - .014f, Waist + .03f),
            (0, Waist + .03f)).Through, Fabric,
            raised: .002f)
        .Patch(Area.Box(HalfNeck + .007f, Stance - .013f, Chin, Bust + .015f).Through, Shaded, raised: .003f)
        .Patch(Area.Pocket(0, Bust - .005f, .06f), Shaded, Stitching(Lemon), raised: .004f)
        .Pair(Button(Gold, .008f), (HalfNeck + .015f, Bust + .016f)).Pin(Flower(White, .016f), Ribs + .031f)
        .Sleeves(Sleeve.Short, White).Border(Coral, .014f)
        .Trousers(Leg.Roomy, hem: Thigh - .04f).JeansPockets(Lemon)
        .Patch(Area.Box(0, .2f, Thigh - .008f, AboveKnee - .03f).Through, Ice, raised: .004f)
        .Waistband(Shaded, .022f);

    /// <summary>
    /// The white and teal patches share the edge from Bust - .005 to Breastbone + .01, so those
    /// points must change together. Hem still finds the trousers after SideStripe, which only
    /// colours them.
    /// </summary>
    public static readonly Wearable Snowsuit = new Garment("Alpine Snowsuit", HotPink, Prints.Quilt)
        .Bodice(Neckline.High, fit: Fit.Bloused with { AtChest = .011f, AtRibs = .02f })
        .Patch(new Area((0, Bust - .005f), (.14f, Breastbone + .01f), (.14f, Chin), (0, Chin)).Through, White)
        .Patch(new Area((0, Bust - .025f), (.14f, Breastbone - .01f), (.14f, Breastbone + .01f), (0, Bust - .005f)).Through, Teal)
        .Line(Tape(Silver, .006f), Collarbone - .005f, Waist + .02f).Sleeves(Sleeve.Padded).Cuffs(Teal, .03f)
        .Hood(Teal, White).Trousers(Leg.Roomy, hem: AboveAnkle + .04f).SideStripe(White, .024f).Hem(Fur(White, .02f))
        .Sash(Teal).Pin(Star(White, .022f, points: 6), Waist).Glossy();

    /// <summary>
    /// The skirt serves as the jacket's tails. After Trousers it gets no lining, and before Bodice
    /// it is not marked as part of a dress. Having a skirt at all also keeps LowersSleeves off,
    /// however long the sleeves.
    /// </summary>
    public static readonly Wearable Suit = new Garment("Pinstripe Suit", Navy, Prints.Pinstripe)
        .Trousers(Leg.Straight, hem: AboveAnkle + .01f).Border(Shaded, .025f)
        .Skirt(Cut.Pencil, Hemline.Parted(HighHip + .01f, Crotch + .035f, opening: .1f), kick: .012f).Hem(Piping(Shaded))
        .Patch(Area.Box(Stance - .009f, HalfHighHip + .01f, HighHip - .03f, Hip + .028f), Deep, raised: .003f)
        .Bodice(Neckline.Crew, Waist - .03f, Fit.Shaped with { AtWaist = .013f, AtHips = .013f })
        .Under(White, meeting: Ribs + .005f).Tie(Berry, tip: Bust - .03f)
        .Collar(Collar.Lapels, Shaded, Piping(Silver, .0012f)).NeckBand(White, top: Throat, open: true)
        .Row(Button(Gold, .007f), 2, Ribs - .025f, Waist - .005f)
        .Patch(new Area((Stance - .013f, Bust - .005f), (Stance + .001f, Bust + .018f), (Stance + .015f, Bust - .005f)).LeftOnly,
            Berry)
        .Sleeves(Sleeve.Long).Cuffs(White, .01f);

    /// <summary>
    /// Top and Hem follow Sleeves, so the piping and the fringe go on those and not on the bodice.
    /// Glossy raises the trimmings too, to the larger of .12 and .4.
    /// </summary>
    public static readonly Wearable Glam = new Garment("Glam Rock Jumpsuit", Jet, Prints.Bolts)
        .Bodice(Neckline.V).Collar(Collar.Biker, Gold).Sleeves(Sleeve.Bell).Top(Piping(Gold)).Hem(Fringe(Gold, .04f))
        .Trousers(Leg.Flared).SideStripe(Gold, .014f).Patch(Leg.Godet, HotPink)
        .Sash(Gold, .04f).Pin(Star(HotPink, .028f), Waist).Glossy(.4f);

    /// <summary>
    /// The same lemon patch is laid on the trousers and again on the bodice, so that the belly runs
    /// on across the waist; change both areas alike.
    /// </summary>
    public static readonly Wearable Dragon = new Garment("Dragon Onesie", Mint, Prints.Spots)
        .Trousers(Leg.Harem with { Creases = .005f, AtKnee = .03f, AtCalf = .026f, AtShin = .034f }, hem: Ankle + .005f)
        .Ribbing(Lemon, .03f)
        .Patch(Area.Middle(Stance + .001f, Shoulder - .005f, Crotch + .035f).Rounded, Lemon)
        .Bodice(Neckline.Crew, Waist - .03f, Fit.Loose with { AtWaist = .022f, AtHips = .008f })
        .Patch(Area.Middle(Stance + .001f, Shoulder - .005f, Crotch + .035f).Rounded, Lemon)
        .Lines(Tape(Gold, .004f), Bust + .015f, (HalfNeck - .001f, Bust + .017f), (Stance - .015f, Bust + .024f))
        .Lines(Tape(Gold, .004f), Ribs + .02f, (HalfNeck + .009f, Ribs + .023f), (Stance - .001f, Ribs + .032f))
        .Lines(Tape(Gold, .004f), Waist + .025f, (HalfNeck + .009f, Waist + .028f), (HalfWaist - .012f, Waist + .037f))
        .Lines(Tape(Gold, .004f), HighHip + .02f, (HalfNeck + .009f, HighHip + .023f), (Stance - .001f, HighHip + .032f))
        .Pin(Heart(Pink, .016f), Breastbone - .005f)
        .Sleeves(Sleeve.Roomy).Cuffs(Lemon, .03f, ribbed: true).Hood(Plain, Lemon)
        .With(Plain, Bone.Hips, tail => tail.Tube(DragonTail, [.05f, .045f, .03f, 0], 10, 8))
        .With(Pink, Bone.Hips, tail => Spines(tail, 4, t => Spline.At(DragonTail, .25f + .6f * t), new(0, .075f, -.035f)))
        .With(Pink, Bone.Chest,
            back => Spines(back, 3, t => new(0, Collarbone - .025f - .14f * t, -.115f + .04f * t), new(0, .01f, -.06f)));

    /// <summary>
    /// The skirt lies at order 0, the tier under it at -1 and the overskirt on top at 1. The
    /// overskirt copies the layer hung last, so it keeps the tier's Mermaid cut, yet it lies over
    /// the pencil skirt.
    /// </summary>
    public static readonly Wearable Mermaid = new Garment("Mermaid Costume", Teal, Prints.Scales)
        .Bodice(Neckline.Sweetheart, hem: Ribs + .005f, stuff: Lilac)
        .Top(RowOf(Pearl(), .011f)).Hem(Lace(Lavender, .012f)).Straps(Cream, .005f)
        .Lines(Tape(Violet, .003f), (.006f, Ribs + .015f), (HalfNeck - .001f, Breastbone - .022f))
        .Lines(Tape(Violet, .003f), (.01f, Ribs + .013f), (Stance - .007f, Bust + .025f))
        .Lines(Tape(Violet, .003f), (.014f, Ribs + .011f), (Stance + .019f, Bust - .005f)).Pin(Star(Coral, .02f), Bust - .03f)
        .Skirt(Cut.Pencil, Hemline.Pointed(Calf - .02f, 4, .08f)).Hem(Piping(Gold))
        .Tier(Hemline.Pointed(.06f, 6, .12f), Pleats(18, .03f), Mint, cut: Cut.Mermaid).Hem(Piping(Lilac, .004f))
        .Overskirt(Hemline.Scalloped(HighHip - .04f, 8, .03f), Soft(8, .02f), Lilac, kick: .012f)
        .Waistband(Gold, .014f).Hem(RowOf(Pearl(), .012f, inset: .007f)).Glossy(.4f);

    /// <summary>
    /// Skirt and overskirt both have 16 folds, which lets one lie in the other, so change the two
    /// together. Lacing with 3 crossings makes 6 tapes, a line and its twin for each.
    /// </summary>
    public static readonly Wearable Ballerina = new Garment("Swan Ballerina", Blush, Prints.Glitter)
        .Bodice(Neckline.Sweetheart).Top(Ruffle(White, .016f))
        .Straps(White, .005f).Lacing(Gold, (HalfNeck - .003f, Bust + .005f), (.012f, Waist + .025f), 3)
        .Sleeves(Sleeve.Flounced, White).Briefs(White).Stockings(White, top: Crotch - .035f)
        .Skirt(Cut.Platter, Hemline.Pointed(Crotch - .015f, 16, .018f), Soft(16, .02f), White)
        .Overskirt(Hemline.Pointed(Hip - .04f, 8, .05f), Soft(16, .002f), kick: .002f).Hem(Piping(Gold))
        .Sash(Gold, .012f).Pin(Gem(Pink), Bust + .01f).Glossy(.2f);

    /// <summary>
    /// Bodice gets no hem, yet the robe does not count as tucked in, because Trousers sets
    /// hidesShorts. The fur down the skirt is a Line without a twin, so it runs to one side only.
    /// </summary>
    public static readonly Wearable Robe = new Garment("Fluffy Robe", Pink, Prints.Hearts)
        .Trousers(Leg.Straight, hem: AboveAnkle + .04f, Lavender).Border(White, .026f)
        .Bodice(Neckline.Crew, fit: Fit.Bloused).Under(Lavender, meeting: Ribs - .015f)
        .Lines(Fur(White, .014f), (0, Waist + .02f), (HalfNeck + .005f, Bust + .01f), (Stance - .013f, Collarbone + .005f))
        .Sleeves(Sleeve.Wide).Hem(Fur(White, .014f))
        .Skirt(Cut.ALine, hem: AboveKnee - .01f, Soft(8, .016f)).Hem(Fur(White, .017f))
        .Patch(Area.Pocket(HalfHighHip - .01f, Hip - .03f, .066f), Shaded, Piping(White), raised: .003f)
        .Line(Fur(White, .013f), Waist - .02f, (-HalfNeck + .001f, Crotch - .015f), (-Stance + .019f, AboveKnee))
        .Sash(Deep, .026f).Bow(Deep, at: (HalfNeck - .001f, Waist), size: .04f, tails: 3);

    /// <summary>
    /// Runs back and down from the hips, then turns up at the tip, from .81 to .83. The tube and
    /// its spines both follow these points, so they stay together.
    /// </summary>
    static Vector3[] DragonTail => [new(0, .97f, -.06f), new(0, .88f, -.16f), new(0, .81f, -.27f), new(0, .83f, -.38f)];

    /// <summary>
    /// Along is asked for places from 0 to 1, the first spine at 0 and the last at 1; reach is the
    /// full length and direction of the first.
    /// </summary>
    static void Spines(MeshBuilder mesh, int count, Func<float, Vector3> along, Vector3 reach) => mesh.Times(count, spine =>
    {
        // Needs a count of at least 2, since 1 would give 0 / 0, which is NaN. With 4, the steps
        // are 0, 1/3, 2/3 and 1.
        var root = along(spine / (count - 1f));
        // Each spine loses a tenth of the full reach: 1, .9, .8 and .7 for four. An eleventh would
        // have no length left.
        mesh.Cylinder(root, root + reach * (1 - .1f * spine), .024f, tip: 0, around: 6);
    });
}
