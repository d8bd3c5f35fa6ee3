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
    const float Mini = .74f, Floor = .07f;

    public static readonly Wearable Tartan = new Garment("Tartan Pleats", Red, Prints.Tartan)
        .Skirt(Cut.ALine, hem: .7f, Pleats(14, .026f), kick: .015f).Hem(Lace(White, .012f))
        .Waistband(Navy).Rows(Button(Gold), 2, (.04f, 1.06f), (.044f, 1.035f));

    public static readonly Wearable Tennis = new Garment("Tennis Skirt", White)
        .Skirt(Cut.Circle, hem: .75f, Pleats(18, .018f)).Border(HotPink, .012f, inset: .012f).Border(Navy, .008f, inset: .031f)
        .Waistband(HotPink, .034f).Band(White, 1.103f, 1.095f);

    public static readonly Wearable Pencil = new Garment("Pencil Skirt", Slate.Darker(.35f), Prints.Pinstripe)
        .Skirt(Cut.Pencil, hem: .56f).Border(Deep, .014f)
        .Lines(Tape(Cream, .005f), (.07f, 1.03f), (.108f, .985f))
        .Line(Tape(Cream, .003f), (-.05f, 1.08f), (-.06f, .9f), (-.056f, .565f))
        .Row(Button(Gold, .007f), 4, (-.072f, .74f), (-.07f, .61f))
        .Waistband(Jet).Pin(Buckle(Gold), Waist);

    public static readonly Wearable Tutu = new Garment("Stardust Tutu", Lilac, Prints.Glitter)
        .Skirt(Cut.Tutu, Hemline.Scalloped(.87f, 16, .012f), Soft(16, .022f), kick: .02f).Hem(Piping(White, .002f))
        .Tier(Hemline.Scalloped(.79f, 16, .014f), Soft(16, .028f), Fabric with { Depth = .08f }).Hem(Piping(White, .002f))
        .Tier(Hemline.Scalloped(.71f, 16, .016f), Soft(16, .032f), Fabric with { Depth = .16f })
        .Waistband(Gold, .02f).Pin(Star(Gold, .024f), (.06f, .99f));

    public static readonly Wearable Sarong = new Garment("Island Sarong", Orange, Prints.Hibiscus)
        .Skirt(Cut.Straight, Hemline.Slanted(.8f, .45f), Soft(9, .016f)).Border(Deep, .014f).Hem(Fringe(Cream))
        .Waistband(Shaded, .02f).Bow(Cream, at: (.08f, 1), size: .046f, tails: 3);

    public static readonly Wearable Denim = new Garment("Denim Mini", Stonewash, Prints.Denim)
        .Skirt(Cut.Straight, hem: Mini).Border(Shaded, .018f).Hem(Stitching(Lemon, .02f))
        .Patch(Area.Middle(.012f, Waist, Mini), Shaded, Stitching(Lemon, .002f))
        .Patch(Area.Pocket(.078f, .98f, .058f), Shaded, Stitching(Lemon), raised: .002f)
        .Patch(Area.Pocket(.06f, 1, .062f).Behind, Shaded, Stitching(Lemon))
        .Row(Button(Gold, .007f), 5, 1.05f, .79f)
        .Pin(Flower(White, .02f), (-.075f, .83f)).Pin(Flower(Pink, .013f), (-.048f, .8f))
        .Waistband(Cocoa, .02f).Pin(Buckle(Gold), Waist + .006f);

    public static readonly Wearable Meadow = new Garment("Meadow Maxi", Mint, Prints.Sprigs)
        .Skirt(Cut.ALine, hem: .76f, Soft(12, .012f)).Hem(Lace(White, .016f))
        .Tier(.5f, Soft(14, .02f), kick: .008f).Hem(Lace(White, .018f))
        .Tier(.22f, Soft(16, .03f), kick: .015f).Hem(Lace(White, .022f))
        .Waistband(Cocoa).Bow(Cocoa, at: Waist, size: .018f, tails: 3.5f);

    public static readonly Wearable Satin = new Garment("Satin Ball Skirt", Blue, Prints.Brocade)
        .Skirt(Cut.Bell, hem: Floor, Soft(12, .04f)).Border(Gold, .024f).Border(Gold, .007f, inset: .04f)
        .Overskirt(Hemline.Scalloped(.72f, 4, .2f), Soft(12, .004f), Shaded, kick: .02f).Hem(Piping(Gold, .004f))
        .Waistband(Gold).Pin(Gem(Sky, .016f), .935f).SashBow(Gold, .075f, height: 1).Glossy(.3f);

    public static readonly Wearable Skating = new Garment("Skating Skirt", Sky, Prints.Snowflakes)
        .Skirt(Cut.Circle, hem: .71f, Soft(9, .034f)).Hem(Fur(White, .02f))
        .Waistband(White).Lines(Tape(White, .004f), (.004f, 1.085f), (.024f, .97f)).Pair(Pompom(White, .015f), (.024f, .96f));

    public static readonly Wearable Punk = new Garment("Punk Chain Skirt", Violet, Prints.Leopard)
        .Skirt(Cut.ALine, Hemline.Pointed(.68f, 12, .06f), Soft(12, .018f), Jet)
        .Overskirt(Hemline.Slanted(.74f, .86f), Soft(12, 0), kick: 0).Border(Jet, .018f).Hem(RowOf(Stud(), .024f, inset: .009f))
        .Line(RowOf(Bead(Silver, .0045f), .008f), (.01f, 1.08f), (.05f, .95f), (.1f, .94f), (.1f, 1.04f))
        .Line(RowOf(Bead(Silver, .0045f), .008f), (.01f, 1.08f), (.05f, 1), (.09f, 1), (.1f, 1.04f))
        .Waistband(Jet).Pin(Buckle(Silver), Waist).Glossy(.3f);

    public static readonly Wearable Tulip = new Garment("Tulip Skirt", Coral, Prints.Glitter)
        .Skirt(Cut.Bubble, Hemline.Scalloped(.63f, 6, .08f), Soft(6, .03f), Fabric with { Depth = .15f }).Hem(Piping(Lemon))
        .Overskirt(Hemline.Pointed(.72f, 6, .15f, staggered: true), Soft(6, .011f)).Hem(Piping(Lemon))
        .Overskirt(Hemline.Pointed(.9f, 6, .11f), Soft(6, .011f), Green)
        .Waistband(Forest, .018f).Pin(Flower(White, .022f), (.05f, 1));

    public static readonly Wearable Cascade = new Garment("Bridal Cascade", Ivory, Prints.Lace)
        .Skirt(Cut.Circle, Hemline.HighLow(.7f, .12f), Soft(12, .03f)).Hem(Ruffle(White, .06f))
        .Overskirt(Hemline.HighLow(.88f, .45f), Soft(12, .004f), White, kick: .02f).Hem(Ruffle(Plain, .05f))
        .Waistband(Blush).Pin(Rose(Pink, .03f), (.06f, .99f)).Pin(Rose(Blush, .022f), (.11f, .95f)).Glossy(.2f);
}
