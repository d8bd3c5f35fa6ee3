using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Garments.Sewing.Edging;
using static Limelight.Art.Garments.Sewing.Stuff;
using static Limelight.Art.Garments.Sewing.Trinket;
using static Limelight.Art.Pictures.Dyes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Garments;

/// <summary>Tops. Each is tucked in, cropped, or ends above the hips, so that it goes with any skirt or trousers.</summary>
public static partial class Shirts
{
    const float Untucked = HighHip, Cropped = 1.15f;

    public static readonly Wearable Tee = new Garment("Rainbow Tee", Pearly)
        .Bodice(Neckline.Crew, fit: Fit.Bloused).Binding(Coral, .011f).Decal(1.2f, .12f)
        .Band(Coral, 1.3f, 1.288f).Band(Gold, 1.288f, 1.276f).Band(Teal, 1.276f, 1.264f)
        .Sleeves(Sleeve.Short).Border(Coral, .012f);

    public static readonly Wearable SportsTop = new Garment("Sports Top", HotPink)
        .Bodice(Neckline.Scoop, hem: Cropped).Binding(White, .009f).Armholes(Piping(White))
        .Patch(new Area((.07f, 1.15f), (.085f, 1.25f), (.14f, 1.25f), (.14f, 1.15f)).Through, Navy)
        .Border(Navy, .024f).Border(Lime, .008f, inset: .008f).Decal(1.22f, .088f);

    public static readonly Wearable Jersey = new Garment("Team Jersey", Blue)
        .Bodice(Neckline.Open, Untucked, Fit.Loose).Band(White, Chin, 1.285f)
        .Band(Gold, 1.285f, 1.275f).Binding(Navy, .012f).Border(White, .012f, inset: .01f)
        .Pin(Badge(White, Pictures.Shape.Text("7", 0, 0, 100), .0012f), 1.2f)
        .Pin(Badge(White, Pictures.Shape.Text("7", 0, 0, 100), .0015f), Spot.Behind(1.19f))
        .Sleeves(Sleeve.Short with { Fitted = .19f }, White)
        .Border(Plain, .016f, inset: .01f).Border(Gold, .008f, inset: .034f);

    public static readonly Wearable Hoodie = new Garment("Candy Hoodie", Lilac)
        .Bodice(Neckline.Crew, Untucked, Fit.Loose).Ribbing(Shaded).Decal(1.215f, .115f)
        .Patch(new((0, 1.14f), (.04f, 1.14f), (.066f, 1.095f), (.066f, 1.066f), (0, 1.066f)),
            Shaded, Stitching(White), raised: .003f)
        .Sleeves(Sleeve.Roomy).Cuffs(Shaded, .03f, ribbed: true).Hood(Plain, Shaded)
        .Lines(Piping(White, .002f), (.018f, 1.322f), (.024f, 1.27f)).Pair(Bead(Pink, .005f), (.024f, 1.266f));

    public static readonly Wearable Aloha = new Garment("Aloha Shirt", Coral, Prints.Hibiscus)
        .Bodice(Neckline.V, Cropped - .01f, Fit.Shaped)
        .Collar(Collar.Camp, Plain, Piping(White, .0016f)).Hem(Piping(Shaded, .005f))
        .Sleeves(Sleeve.Short).Border(White, .014f)
        .Row(Button(White), 2, 1.24f, 1.2f).Bow(Shaded, at: Cropped, size: .034f, tails: 1.5f);

    public static readonly Wearable Frill = new Garment("Frilled Beach Top", Sky, Prints.Gingham)
        .Bodice(Neckline.Straight, Cropped).Top(Ruffle(White, -.04f)).Hem(Ruffle(Fabric, .02f)).Straps(Plain)
        .Pair(Bow(Plain, .02f), (.066f, 1.335f)).Pin(Flower(Lemon, .018f), 1.258f);

    public static readonly Wearable Breton = new Garment("Sailor Top", Navy, Prints.Breton)
        .Bodice(Neckline.V, 1.06f, Fit.Shaped).Collar(Collar.Sailor, Plain, Tape(White, .004f)).Border(Plain, .018f)
        .Sleeves(Sleeve.Short).Border(Plain, .016f).Bow(Red, at: 1.25f, size: .034f, tails: 2);

    public static readonly Wearable SchoolBlouse = new Garment("School Blouse", Pearly)
        .Bodice(Neckline.Crew, fit: Fit.Bloused).Patch(Area.Middle(.008f, Chin, 1), Shaded)
        .Collar(Collar.Round, White, Piping(Navy, .0018f))
        .Patch(Area.Pocket(.058f, 1.26f, .036f).LeftOnly, Plain, Piping(Navy, .0013f))
        .Sleeves(Sleeve.Puffed).Cuffs(Navy, .012f).Row(Button(Navy, .0045f), 4, 1.26f, 1.14f)
        .Bow(Red, at: 1.33f, size: .036f, tails: 1.5f);

    public static readonly Wearable Argyle = new Garment("Argyle Vest", Lemon.Darker(.05f), Prints.Argyle)
        .Bodice(Neckline.Crew, Untucked + .01f, Fit.Shaped).Ribbing(Navy).Armholes(Piping(Navy, .005f))
        .Patch(new((0, 1.22f), (.066f, 1.345f), (.066f, Chin), (0, Chin)), Navy).Under(White, meeting: 1.245f)
        .Tie(Wine, tip: 1.245f).Collar(Collar.Pointed, White)
        .Sleeves(Sleeve.Bishop, White).Cuffs(White, .03f);

    public static readonly Wearable Jabot = new Garment("Silk Bow Blouse", Blush)
        .Bodice(Neckline.High, fit: Fit.Bloused).Top(Ruffle(Plain, .01f)).NeckBand(Jet, top: Throat - .006f)
        .Sleeves(Sleeve.Bishop).Cuffs(Jet, .024f).Hem(Ruffle(Plain, .016f))
        .Lines(Ruffle(Plain, .02f), (.012f, 1.14f), (.022f, 1.23f), (.04f, 1.325f))
        .Row(Pearl(), 4, 1.26f, 1.14f).Bow(Jet, at: 1.345f, size: .036f, tails: 2.2f).Glossy();

    public static readonly Wearable FairIsle = new Garment("Fair Isle Jumper", Teal, Prints.FairIsle)
        .Bodice(Neckline.Crew, Untucked, Fit.Loose).Ribbing(White, .028f).NeckBand(White).Top(Piping(White, .008f))
        .Sleeves(Sleeve.Roomy).Cuffs(White, .036f, ribbed: true);

    public static readonly Wearable Fringed = new Garment("Fringed Tour Top", Jet)
        .Bodice(Neckline.OneShoulder, 1.17f, Fit.Shaped).Binding(HotPink, .012f)
        .Hem(Fringe(Plain, .05f)).Hem(RowOf(Stud(), .022f, inset: .008f))
        .Pin(Badge(Gold, Pictures.Motifs.Bolt.Moved(-50, -50), .0006f), Spot.Behind(1.23f))
        .Decal(1.225f, .08f).Straps(HotPink, .012f).Pin(Star(Gold, .016f), (.07f, 1.29f))
        .Sleeves(Sleeve.Flounced, HotPink);

    public static readonly Wearable Corset = new Garment("Storybook Corset", Plum, Prints.Brocade)
        .Bodice(Neckline.OffShoulder, fit: Fit.Tucked).Band(Cream, Chin, 1.24f)
        .Patch(new((0, 1.24f), (.03f, 1.24f), (.014f, 1.05f), (0, 1.05f)), Cream, Piping(Gold, .0016f))
        .Top(Ruffle(Cream, -.024f))
        .Lacing(Berry, (.028f, 1.23f), (.018f, 1.125f)).Bow(Berry, at: 1.238f, size: .02f)
        .Sleeves(Sleeve.Bell, Cream).Hem(Lace(Plain)).Sleeves(Sleeve.Dropped);

    public static readonly Wearable Bustier = new Garment("Pearl Bustier", Ivory, Prints.Lace)
        .Bodice(Neckline.Sweetheart, fit: Fit.Tucked).Top(Lace(White, .012f)).Top(RowOf(Pearl(), .011f, inset: .004f))
        .Lines(Piping(Gold, .0016f), (.05f, 1.262f), (.042f, 1.18f), (.03f, 1.11f))
        .Line(RowOf(Pearl(.004f), .009f), (-.085f, 1.245f), (-.045f, 1.19f), (0, 1.235f), (.045f, 1.19f), (.085f, 1.245f))
        .Pin(Gem(Pink), 1.238f).Lacing(Gold, Spot.Behind(1.22f, .02f), Spot.Behind(1.12f, .014f), 3)
        .Sleeves(Sleeve.Dropped).Hem(Lace(White, .01f)).Glossy();

    public static readonly Wearable Pyjama = new Garment("Cloud Pyjama Top", Sky, Prints.Clouds)
        .Bodice(Neckline.Open, Untucked, Fit.Loose).Collar(Collar.Camp, Pink, Piping(White, .002f)).Hem(Piping(White))
        .Patch(Area.Pocket(.06f, 1.245f, .042f).LeftOnly, Pink, Piping(White, .0015f))
        .Line(Tape(White, .003f), (.012f, 1.28f), (.012f, Untucked + .002f)).Row(Button(Pink, .007f), 4, 1.25f, 1.07f)
        .Sleeves(Sleeve.Wide).Border(Pink, .034f).Hem(Piping(White));
}
