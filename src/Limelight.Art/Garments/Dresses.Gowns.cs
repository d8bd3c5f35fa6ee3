using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Garments.Sewing.Dyes;
using static Limelight.Art.Garments.Sewing.Edging;
using static Limelight.Art.Garments.Sewing.Folds;
using static Limelight.Art.Garments.Sewing.Stuff;
using static Limelight.Art.Garments.Sewing.Trinket;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Garments;

// Gowns for the evening, for weddings and for fairy tales.
public static partial class Dresses
{
    public static readonly Wearable Princess = new Garment("Princess Gown", Pink, Prints.Glitter)
        .Bodice(Neckline.Sweetheart).Top(Piping(Gold)).Patch(new((-.001f, 1.3f), (.045f, 1.3f), (.012f, 1.1f), (-.001f, 1.1f)), Cream, Piping(Gold, .0018f))
        .Sleeves(Sleeve.Dropped).Hem(Lace(Cream))
        .Skirt(Cut.Bell, hem: Floor + .04f, Soft(14, .024f), Cream).Hem(Ruffle(Plain, .06f))
        .Overskirt(Hemline.Parted(1.02f, .26f), Soft(14, .03f)).Hem(Ruffle(Shaded, .045f))
        .Sash(Gold, .016f).Pin(Gem(HotPink), 1.235f).Row(Bow(Plain, .016f, .8f), 2, 1.19f, 1.15f)
        .Bow(Shaded, Spot.Behind(Waist), size: .09f, tails: 2).Glossy(.2f);

    public static readonly Wearable Tiered = new Garment("Ruffled Ball Gown", Violet, Prints.Glitter)
        .Bodice(Neckline.Sweetheart).Top(RowOf(Pearl(), .011f)).Gloves(White, from: .17f).Top(Lace(White, .008f))
        .Skirt(Cut.Bell, Hemline.Scalloped(.76f, 12, .03f), Soft(12), kick: .025f).Hem(Piping(Lavender, .004f))
        .Tier(Hemline.Scalloped(.53f, 12, .035f), Soft(12, .03f), new(Depth: .08f), kick: .03f).Hem(Piping(Lavender, .004f))
        .Tier(Hemline.Scalloped(.3f, 12, .04f), Soft(12, .034f), new(Depth: .16f), kick: .03f).Hem(Piping(Lavender, .004f))
        .Tier(Floor, Soft(12, .038f), new(Depth: .24f), kick: .03f)
        .Sash(Lavender).Pin(Rose(Blush, .022f), (.045f, Waist)).Glossy(.2f);

    public static readonly Wearable Sequin = new Garment("Sequin Fishtail", Red, Prints.Sequins)
        .Bodice(Neckline.Halter).Top(Piping(Gold)).NeckBand(Gold, top: Throat + .004f)
        .Skirt(Cut.Pencil, Hemline.Scalloped(.47f, 2, .07f)).Hem(Piping(Gold, .004f))
        .Flounce(Cut.Mermaid, Floor, Soft(13, .06f), Plain)
        .Sash(Gold, .014f).Pin(Gem(White), Waist).Glossy(.35f);

    public static readonly Wearable Starlight = new Garment("Starlight Gown", Navy, Prints.Stars)
        .Bodice(Neckline.OneShoulder).Top(Ruffle(Plain, -.035f)).Top(Piping(Gold))
        .Skirt(Cut.ALine, hem: Floor, Soft(12, .036f)).Border(Gold, .014f)
        .Overskirt(Hemline.Slanted(.92f, .42f), Soft(12, .03f), Plain with { Depth = .05f }).Hem(Piping(Gold, .004f))
        .Sash(Gold, .02f).Pin(Star(Gold, .028f), (.05f, Waist)).Pin(Star(Gold, .022f), (.08f, 1.322f)).Glossy();

    public static readonly Wearable Frost = new Garment("Frost Queen Gown", Sky, Prints.Snowflakes)
        .Bodice(Neckline.Crew, stuff: Ice)
        .Patch(new Area((-.001f, 1.232f), (.05f, 1.28f), (.13f, 1.24f), (.13f, 1), (-.001f, 1)).Through, Shaded).Top(Fur(White, .015f))
        .Sleeves(Sleeve.Bell, Ice).Hem(Piping(White))
        .Skirt(Cut.Straight, hem: Floor, Soft(10, .03f)).Hem(Fur(White, .02f))
        .Overskirt(Hemline.Pointed(.84f, 8, .13f), Soft(8, .012f), Ice).Hem(Piping(White))
        .Sash(White, .014f).Pin(Star(White, .026f, points: 6), 1.232f)
        .Cape(Ice, hem: .12f).Hem(Piping(White, .005f)).Glossy();

    public static readonly Wearable Petal = new Garment("Petal Fairy Dress", Pink, Prints.Glitter)
        .Bodice(Neckline.Sweetheart, stuff: Green).Patch(new Area((0, 1.1f), (0, 1.3f), (.11f, 1.3f), (.085f, 1.16f)).Rounded, Lime, Piping(Mint, .0015f))
        .Top(RowOf(Flower(White, .011f), .03f)).Straps(Green, .006f).Sleeves(Sleeve.Flutter with { Fitted = 0 })
        .Skirt(Cut.Circle, Hemline.Pointed(.58f, 9, .12f), Soft(9, .024f), new(Depth: .14f))
        .Overskirt(Hemline.Pointed(.72f, 9, .12f, staggered: true), Soft(18, .008f)).Hem(Piping(White, .0019f))
        .Overskirt(Hemline.Pointed(.9f, 7, .1f), Soft(7, .01f), Green, kick: .02f)
        .Sash(Forest, .012f).Pin(Flower(Lemon, .024f), (.04f, Waist));

    public static readonly Wearable Bride = new Garment("Rose Bridal Gown", White)
        .Bodice(Neckline.OffShoulder).Top(Ruffle(Plain, -.035f)).Top(RowOf(Pearl(.0042f), .01f))
        .Sleeves(Sleeve.Dropped).Gloves(Plain, from: Forearm)
        .Skirt(Cut.Bell, hem: Floor + .02f, Soft(16, .03f)).Hem(Lace(Ivory, .03f))
        .Overskirt(Hemline.Scalloped(.42f, 6, .16f), Soft(12, .02f), kick: .03f).Hem(Ruffle(Ivory, .05f))
        .Sash(Blush).Pin(Rose(Pink), 1.262f).Pin(Rose(Pink, .032f), .6f).Pair(Rose(Pink, .032f), (.28f, .6f))
        .Bow(Blush, Spot.Behind(Waist), size: .1f, tails: 2.4f).Glossy(.2f);

    public static readonly Wearable LaceBride = new Garment("Lace Bridal Gown", Ivory, Prints.Lace)
        .Bodice(Neckline.High).Top(Lace(White, .007f))
        .Patch(new Area((-.001f, 1.24f), (.05f, 1.272f), (.13f, 1.24f), (.13f, 1), (-.001f, 1)).Through, White)
        .Sleeves(Sleeve.Long).Hem(Lace(White, .016f))
        .Skirt(Cut.Mermaid, Floor + .02f, Soft(11, .008f), kick: 0).Hem(Ruffle(White, .05f))
        .Overskirt(Hemline.Parted(1.02f, .14f, opening: .36f), Soft(11, .03f), White, kick: .06f).Hem(Lace(White, .02f))
        .Sash(Silver, .014f).Hem(RowOf(Pearl(), .012f, inset: .007f)).Row(Pearl(), 5, 1.35f, 1.26f).Glossy(.2f);

    public static readonly Wearable Bubble = new Garment("Bubble Party Dress", HotPink, Prints.Dots)
        .Bodice(Neckline.Straight, stuff: Plain).Binding(Jet, .014f)
        .Skirt(Cut.Bubble, hem: .62f, Soft(13, .03f)).Hem(Ruffle(Jet, .03f))
        .Sash(Jet, .04f).Bow(Jet, at: (.035f, Waist), size: .062f).Row(Pearl(), 3, 1.23f, 1.17f).Glossy();
}
