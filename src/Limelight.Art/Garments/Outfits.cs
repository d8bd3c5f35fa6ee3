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
    public static readonly Wearable Swimsuit = new Garment("Polka Dot Swimsuit", Red, Prints.Dots)
        .Bodice(Neckline.Sweetheart).Top(Ruffle(White, -.022f))
        .Straps(White, .014f, Ruffle(White, .016f)).Briefs().Hem(Piping(White))
        .Skirt(Cut.ALine, hem: .88f, Soft(14, .03f)).Hem(Piping(White))
        .Sash(White, .018f).Bow(White, at: 1.236f, size: .026f);

    public static readonly Wearable Cheer = new Garment("Cheer Uniform", Violet)
        .Bodice(Neckline.Open, hem: 1.15f).Binding(Gold, .009f).Border(Gold, .009f)
        .Patch(new Area((0, 1.19f), (.13f, 1.235f), (.13f, 1.29f), (0, 1.265f)).Through, White).Pin(Star(Gold, .03f), 1.23f)
        .Sleeves(Sleeve.Long, White).Hem(Fur(Gold, .022f))
        .Stockings(White, top: .47f).Band(Plain, .45f, .43f).Band(Gold, .422f, .414f)
        .Skirt(Cut.ALine, hem: .74f, Pleats(14, .02f), kick: .02f).Border(White, .022f, inset: .009f).Border(Gold, .009f)
        .Waistband(White);

    public static readonly Wearable Dungarees = new Garment("Daisy Dungarees", Stonewash, Prints.Denim)
        .Bodice(Neckline.Crew, stuff: White).Band(Coral, 1.31f, 1.295f)
        .Band(Coral, 1.275f, 1.26f).Band(Coral, 1.24f, 1.225f).Band(Coral, 1.205f, 1.19f)
        .Patch(Area.Middle(.2f, 1.14f, 1).Through, Fabric)
        .Patch(new Area((0, 1.255f), (.056f, 1.255f), (.066f, 1.13f), (0, 1.13f)).Through, Fabric, raised: .002f)
        .Patch(Area.Box(.038f, .056f, Chin, 1.245f).Through, Shaded, raised: .003f)
        .Patch(Area.Pocket(0, 1.225f, .06f), Shaded, Stitching(Lemon), raised: .004f)
        .Pair(Button(Gold, .008f), (.046f, 1.246f)).Pin(Flower(White, .016f), 1.196f)
        .Sleeves(Sleeve.Short, White).Border(Coral, .014f)
        .Trousers(Leg.Roomy, hem: .72f).JeansPockets(Lemon).Patch(Area.Box(0, .2f, .752f, .6f).Through, Ice, raised: .004f)
        .Waistband(Shaded, .022f);

    public static readonly Wearable Snowsuit = new Garment("Alpine Snowsuit", HotPink, Prints.Quilt)
        .Bodice(Neckline.High, fit: Fit.Bloused with { AtChest = .011f, AtRibs = .02f })
        .Patch(new Area((0, 1.225f), (.14f, 1.29f), (.14f, Chin), (0, Chin)).Through, White)
        .Patch(new Area((0, 1.205f), (.14f, 1.27f), (.14f, 1.29f), (0, 1.225f)).Through, Teal)
        .Line(Tape(Silver, .006f), 1.34f, 1.12f).Sleeves(Sleeve.Padded).Cuffs(Teal, .03f)
        .Hood(Teal, White).Trousers(Leg.Roomy, hem: .19f).SideStripe(White, .024f).Hem(Fur(White, .02f))
        .Sash(Teal).Pin(Star(White, .022f, points: 6), Waist).Glossy();

    public static readonly Wearable Suit = new Garment("Pinstripe Suit", Navy, Prints.Pinstripe)
        .Trousers(Leg.Straight, hem: .16f).Border(Shaded, .025f)
        .Skirt(Cut.Pencil, Hemline.Parted(1.04f, .9f, opening: .1f), kick: .012f).Hem(Piping(Shaded))
        .Patch(Area.Box(.06f, .115f, 1, .978f), Deep, raised: .003f)
        .Bodice(Neckline.Crew, 1.07f, Fit.Shaped with { AtWaist = .013f, AtHips = .013f })
        .Under(White, meeting: 1.17f).Tie(Berry, tip: 1.2f)
        .Collar(Collar.Lapels, Shaded, Piping(Silver, .0012f)).NeckBand(White, top: Throat, open: true)
        .Row(Button(Gold, .007f), 2, 1.14f, 1.095f)
        .Patch(new Area((.056f, 1.225f), (.07f, 1.248f), (.084f, 1.225f)).LeftOnly, Berry)
        .Sleeves(Sleeve.Long).Cuffs(White, .01f);

    public static readonly Wearable Glam = new Garment("Glam Rock Jumpsuit", Jet, Prints.Bolts)
        .Bodice(Neckline.V).Collar(Collar.Biker, Gold).Sleeves(Sleeve.Bell).Top(Piping(Gold)).Hem(Fringe(Gold, .04f))
        .Trousers(Leg.Flared).SideStripe(Gold, .014f).Patch(Leg.Godet, HotPink)
        .Sash(Gold, .04f).Pin(Star(HotPink, .028f), Waist).Glossy(.4f);

    public static readonly Wearable Dragon = new Garment("Dragon Onesie", Mint, Prints.Spots)
        .Trousers(Leg.Harem with { Creases = .005f, AtKnee = .03f, AtCalf = .026f, AtShin = .034f }, hem: .14f)
        .Ribbing(Lemon, .03f)
        .Patch(Area.Middle(.07f, 1.3f, .9f).Rounded, Lemon)
        .Bodice(Neckline.Crew, 1.07f, Fit.Loose with { AtWaist = .022f, AtHips = .008f })
        .Patch(Area.Middle(.07f, 1.3f, .9f).Rounded, Lemon)
        .Lines(Tape(Gold, .004f), 1.245f, (.03f, 1.247f), (.054f, 1.254f))
        .Lines(Tape(Gold, .004f), 1.185f, (.04f, 1.188f), (.068f, 1.197f))
        .Lines(Tape(Gold, .004f), 1.125f, (.04f, 1.128f), (.068f, 1.137f))
        .Lines(Tape(Gold, .004f), 1.05f, (.04f, 1.053f), (.068f, 1.062f))
        .Pin(Heart(Pink, .016f), 1.275f)
        .Sleeves(Sleeve.Roomy).Cuffs(Lemon, .03f, ribbed: true).Hood(Plain, Lemon)
        .With(Plain, Bone.Hips, tail => tail.Tube(DragonTail, [.05f, .045f, .03f, 0], 10, 8))
        .With(Pink, Bone.Hips, tail => Spines(tail, 4, t => Spline.At(DragonTail, .25f + .6f * t), new(0, .075f, -.035f)))
        .With(Pink, Bone.Chest, back => Spines(back, 3, t => new(0, 1.32f - .14f * t, -.115f + .04f * t), new(0, .01f, -.06f)));

    public static readonly Wearable Mermaid = new Garment("Mermaid Costume", Teal, Prints.Scales)
        .Bodice(Neckline.Sweetheart, hem: 1.17f, stuff: Lilac)
        .Top(RowOf(Pearl(), .011f)).Hem(Lace(Lavender, .012f)).Straps(Cream, .005f)
        .Lines(Tape(Violet, .003f), (.006f, 1.18f), (.03f, 1.258f)).Lines(Tape(Violet, .003f), (.01f, 1.178f), (.062f, 1.255f))
        .Lines(Tape(Violet, .003f), (.014f, 1.176f), (.088f, 1.225f)).Pin(Star(Coral, .02f), 1.2f)
        .Skirt(Cut.Pencil, Hemline.Pointed(.38f, 4, .08f)).Hem(Piping(Gold))
        .Tier(Hemline.Pointed(.06f, 6, .12f), Pleats(18, .03f), Mint, cut: Cut.Mermaid).Hem(Piping(Lilac, .004f))
        .Overskirt(Hemline.Scalloped(.99f, 8, .03f), Soft(8, .02f), Lilac, kick: .012f)
        .Waistband(Gold, .014f).Hem(RowOf(Pearl(), .012f, inset: .007f)).Glossy(.4f);

    public static readonly Wearable Ballerina = new Garment("Swan Ballerina", Blush, Prints.Glitter)
        .Bodice(Neckline.Sweetheart).Top(Ruffle(White, .016f))
        .Straps(White, .005f).Lacing(Gold, (.028f, 1.235f), (.012f, 1.125f), 3)
        .Sleeves(Sleeve.Flounced, White).Briefs(White).Stockings(White, top: .83f)
        .Skirt(Cut.Platter, Hemline.Pointed(.85f, 16, .018f), Soft(16, .02f), White)
        .Overskirt(Hemline.Pointed(.91f, 8, .05f), Soft(16, .002f), kick: .002f).Hem(Piping(Gold))
        .Sash(Gold, .012f).Pin(Gem(Pink), 1.24f).Glossy(.2f);

    public static readonly Wearable Robe = new Garment("Fluffy Robe", Pink, Prints.Hearts)
        .Trousers(Leg.Straight, hem: .19f, Lavender).Border(White, .026f)
        .Bodice(Neckline.Crew, fit: Fit.Bloused).Under(Lavender, meeting: 1.15f)
        .Lines(Fur(White, .014f), (0, 1.12f), (.036f, 1.24f), (.056f, 1.35f))
        .Sleeves(Sleeve.Wide).Hem(Fur(White, .014f))
        .Skirt(Cut.ALine, hem: .62f, Soft(8, .016f)).Hem(Fur(White, .017f))
        .Patch(Area.Pocket(.095f, .92f, .066f), Shaded, Piping(White), raised: .003f)
        .Line(Fur(White, .013f), 1.08f, (-.03f, .85f), (-.05f, .63f))
        .Sash(Deep, .026f).Bow(Deep, at: (.03f, Waist), size: .04f, tails: 3);

    static Vector3[] DragonTail => [new(0, .97f, -.06f), new(0, .88f, -.16f), new(0, .81f, -.27f), new(0, .83f, -.38f)];

    static void Spines(MeshBuilder mesh, int count, Func<float, Vector3> along, Vector3 reach) => mesh.Times(count, spine =>
    {
        var root = along(spine / (count - 1f));
        mesh.Cylinder(root, root + reach * (1 - .1f * spine), .024f, tip: 0, around: 6);
    });
}
