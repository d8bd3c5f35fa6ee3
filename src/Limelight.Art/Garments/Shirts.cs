/*
 * Builds the tops as static fields, each a chain that begins with a named, tinted and sometimes
 * printed Garment, shapes it with Bodice and then decorates it. Places are given as Spots: a bare
 * height means the middle of the front, a pair is X then height, and a negative X is her left.
 * Materials are given as Stuffs: a palette colour keeps itself, while Plain, Shaded and Deep
 * follow the garment's tint without its print. Several chains repeat calls such as Hem, Border or
 * Top for different edges or layers, so keep a call where it stands when editing.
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

/// <summary>Tops. Each is tucked in, cropped, or ends above the hips, so that it goes with any skirt or trousers.</summary>
public static partial class Shirts
{
    /// <summary>
    /// Both are compile-time constants, so they have their values before any field of the class is
    /// initialised, jackets included. They name the usual hem heights: Untucked ends at the high
    /// hip, Cropped .05 above the waist, and single tops shift them a little, as Aloha does with
    /// Cropped - .01.
    /// </summary>
    const float Untucked = HighHip, Cropped = Waist + .05f;

    /// <summary>
    /// Every band begins at the height where the one above it ends, Breastbone + .008 and then
    /// Breastbone - .004, so no pearly cloth shows between them. Gold and teal are both .012 high;
    /// to change one, move the shared height in both calls.
    /// </summary>
    public static readonly Wearable Tee = new Garment("Rainbow Tee", Pearly)
        .Bodice(Neckline.Crew, fit: Fit.Bloused).Binding(Coral, .011f).Decal(Bust - .03f, .12f)
        .Band(Coral, Shoulder - .005f, Breastbone + .008f).Band(Gold, Breastbone + .008f, Breastbone - .004f)
        .Band(Teal, Breastbone - .004f, Breastbone - .016f)
        .Sleeves(Sleeve.Short).Border(Coral, .012f);

    /// <summary>
    /// The lime border's width and inset are both .008, a third of the navy border's .024, which
    /// keeps navy on either side of it. Scale the three numbers together.
    /// </summary>
    public static readonly Wearable SportsTop = new Garment("Sports Top", HotPink)
        .Bodice(Neckline.Scoop, hem: Cropped).Binding(White, .009f).Armholes(Piping(White))
        .Patch(new Area((Stance + .001f, Ribs - .015f), (Stance + .016f, Bust + .02f), (.14f, Bust + .02f),
            (.14f, Ribs - .015f)).Through, Navy)
        .Border(Navy, .024f).Border(Lime, .008f, inset: .008f).Decal(Bust - .01f, .088f);

    /// <summary>
    /// The number on the back has a scale of .0015 against .0012 in front, a quarter larger. The
    /// with expression makes a changed copy of Sleeve.Short, so the other short-sleeved tops keep
    /// their own fit.
    /// </summary>
    public static readonly Wearable Jersey = new Garment("Team Jersey", Blue)
        .Bodice(Neckline.Open, Untucked, Fit.Loose).Band(White, Chin, Breastbone + .005f)
        .Band(Gold, Breastbone + .005f, Breastbone - .005f).Binding(Navy, .012f).Border(White, .012f, inset: .01f)
        .Pin(Badge(White, Pictures.Shape.Text("7", 0, 0, 100), .0012f), Bust - .03f)
        .Pin(Badge(White, Pictures.Shape.Text("7", 0, 0, 100), .0015f), Spot.Behind(Ribs + .025f))
        .Sleeves(Sleeve.Short with { Fitted = .17f }, White)
        .Border(Plain, .016f, inset: .01f).Border(Gold, .008f, inset: .034f);

    /// <summary>
    /// The beads sit at the X where the cords end and .004 lower. With a radius of .005 they still
    /// cover the ends; a smaller bead has to move up.
    /// </summary>
    public static readonly Wearable Hoodie = new Garment("Candy Hoodie", Lilac)
        .Bodice(Neckline.Crew, Untucked, Fit.Loose).Ribbing(Shaded).Decal(Bust - .015f, .115f)
        .Patch(new((0, Ribs - .025f), (HalfNeck + .009f, Ribs - .025f), (HalfWaist - .014f, Waist - .005f),
            (HalfWaist - .014f, Waist - .034f), (0, Waist - .034f)),
            Shaded, Stitching(White), raised: .003f)
        .Sleeves(Sleeve.Roomy).Cuffs(Shaded, .03f, ribbed: true).Hood(Plain, Shaded)
        .Lines(Piping(White, .002f), (.018f, Shoulder + .017f), (HalfNeck - .007f, Breastbone - .01f))
        .Pair(Bead(Pink, .005f), (HalfNeck - .007f, Breastbone - .014f));

    /// <summary>
    /// The bow is at Cropped and the hem at Cropped - .01, so it is centred .01 above the edge.
    /// </summary>
    public static readonly Wearable Aloha = new Garment("Aloha Shirt", Coral, Prints.Hibiscus)
        .Bodice(Neckline.V, Cropped - .01f, Fit.Shaped)
        .Collar(Collar.Camp, Plain, Piping(White, .0016f)).Hem(Piping(Shaded, .005f))
        .Sleeves(Sleeve.Short).Border(White, .014f)
        .Row(Button(White), 2, Bust + .01f, Bust - .03f).Bow(Shaded, at: Cropped, size: .034f, tails: 1.5f);

    /// <summary>
    /// The ruffle at the top has a negative depth and the one at the hem a positive one, so keep
    /// the sign when resizing. Fabric gives the hem ruffle the gingham, which Plain leaves off the
    /// straps and bows.
    /// </summary>
    public static readonly Wearable Frill = new Garment("Frilled Beach Top", Sky, Prints.Gingham)
        .Bodice(Neckline.Straight, Cropped).Top(Ruffle(White, -.04f)).Hem(Ruffle(Fabric, .02f)).Straps(Plain)
        .Pair(Bow(Plain, .02f), (Stance - .003f, Collarbone - .01f)).Pin(Flower(Lemon, .018f), Breastbone - .022f);

    public static readonly Wearable Breton = new Garment("Sailor Top", Navy, Prints.Breton)
        .Bodice(Neckline.V, HighHip + .03f, Fit.Shaped).Collar(Collar.Sailor, Plain, Tape(White, .004f)).Border(Plain, .018f)
        .Sleeves(Sleeve.Short).Border(Plain, .016f).Bow(Red, at: Bust + .02f, size: .034f, tails: 2, lean: 0);

    /// <summary>
    /// The pocket's place is written with a positive X and LeftOnly chooses the side, unlike pins,
    /// whose side is chosen by the sign of X.
    /// </summary>
    public static readonly Wearable SchoolBlouse = new Garment("School Blouse", Pearly)
        .Bodice(Neckline.Crew, fit: Fit.Bloused).Patch(Area.Middle(.008f, Chin, HighHip - .03f), Shaded)
        .Collar(Collar.Round, White, Piping(Navy, .0018f))
        .Patch(Area.Pocket(Stance - .011f, Breastbone - .02f, .036f).LeftOnly, Plain, Piping(Navy, .0013f))
        .Sleeves(Sleeve.Puffed).Cuffs(Navy, .012f).Row(Button(Navy, .0045f), 4, Breastbone - .02f, Ribs - .025f)
        .Bow(Red, at: Collarbone - .015f, size: .036f, tails: 1.5f);

    /// <summary>
    /// The shirt underneath meets at Bust + .015 and the tie's tip is at that same height. The navy
    /// patch reaches down to Bust - .01, .025 further, and so leaves a navy margin below the
    /// opening.
    /// </summary>
    public static readonly Wearable Argyle = new Garment("Argyle Vest", Lemon.Darker(.05f), Prints.Argyle)
        .Bodice(Neckline.Crew, Untucked + .01f, Fit.Shaped).Ribbing(Navy).Armholes(Piping(Navy, .005f))
        .Patch(new((0, Bust - .01f), (Stance - .003f, Collarbone), (Stance - .003f, Chin), (0, Chin)), Navy)
        .Under(White, meeting: Bust + .015f)
        .Tie(Wine, tip: Bust + .015f).Collar(Collar.Pointed, White)
        .Sleeves(Sleeve.Bishop, White).Cuffs(White, .03f);

    public static readonly Wearable Jabot = new Garment("Silk Bow Blouse", Blush)
        .Bodice(Neckline.High, fit: Fit.Bloused).Top(Ruffle(Plain, .01f)).NeckBand(Jet, top: Throat - .006f)
        .Sleeves(Sleeve.Bishop).Cuffs(Jet, .024f).Hem(Ruffle(Plain, .016f))
        .Lines(Ruffle(Plain, .02f), (.012f, Ribs - .025f), (HalfNeck - .009f, Bust), (HalfNeck + .009f, Collarbone - .02f))
        .Row(Pearl(), 4, Breastbone - .02f, Ribs - .025f).Bow(Jet, at: Collarbone, size: .036f, tails: 2.2f).Glossy();

    public static readonly Wearable FairIsle = new Garment("Fair Isle Jumper", Teal, Prints.FairIsle)
        .Bodice(Neckline.Crew, Untucked, Fit.Loose).Ribbing(White, .028f).NeckBand(White).Top(Piping(White, .008f))
        .Sleeves(Sleeve.Roomy).Cuffs(White, .036f, ribbed: true);

    /// <summary>
    /// The bolt is moved by -50 on both axes because a trinket is drawn about the origin. The move
    /// comes before the scale: at .0006 it amounts to .03, so a new scale needs no new move.
    /// </summary>
    public static readonly Wearable Fringed = new Garment("Fringed Tour Top", Jet)
        .Bodice(Neckline.OneShoulder, Ribs + .005f, Fit.Shaped).Binding(HotPink, .012f)
        .Hem(Fringe(Plain, .05f)).Hem(RowOf(Stud(), .022f, inset: .008f))
        .Pin(Badge(Gold, Pictures.Motifs.Bolt.Moved(-50, -50), .0006f), Spot.Behind(Bust))
        .Decal(Bust - .005f, .08f).Straps(HotPink, .012f).Pin(Star(Gold, .016f), (Stance + .001f, Breastbone + .01f))
        .Sleeves(Sleeve.Flounced, HotPink);

    /// <summary>
    /// The cream band ends at Bust + .01, where the cream panel begins, so the two read as one
    /// piece. The panel narrows from HalfNeck - .001 to .014 on its way down, and the lacing
    /// narrows with it, from HalfNeck - .003 to .018.
    /// </summary>
    public static readonly Wearable Corset = new Garment("Storybook Corset", Plum, Prints.Brocade)
        .Bodice(Neckline.OffShoulder, fit: Fit.Tucked).Band(Cream, Chin, Bust + .01f)
        .Patch(new((0, Bust + .01f), (HalfNeck - .001f, Bust + .01f), (.014f, HighHip + .02f), (0, HighHip + .02f)), Cream,
            Piping(Gold, .0016f))
        .Top(Ruffle(Cream, -.024f))
        .Lacing(Berry, (HalfNeck - .003f, Bust), (.018f, Waist + .025f)).Bow(Berry, at: Bust + .008f, size: .02f)
        .Sleeves(Sleeve.Bell, Cream).Hem(Lace(Plain)).Sleeves(Sleeve.Dropped);

    /// <summary>
    /// Spot.Behind takes the height first and X second, the reverse of the pairs used elsewhere in
    /// the chain. The pearl line's five spots mirror each other about the middle one, so change the
    /// outer ones in pairs. The gem is .003 above that middle spot and covers the dip.
    /// </summary>
    public static readonly Wearable Bustier = new Garment("Pearl Bustier", Ivory, Prints.Lace)
        .Bodice(Neckline.Sweetheart, fit: Fit.Tucked).Top(Lace(White, .012f)).Top(RowOf(Pearl(), .011f, inset: .004f))
        .Lines(Piping(Gold, .0016f), (HalfNeck + .019f, Breastbone - .018f), (HalfNeck + .011f, Ribs + .015f),
            (HalfNeck - .001f, Waist + .01f))
        .Line(RowOf(Pearl(.004f), .009f), (-Stance - .016f, Bust + .015f), (-HalfNeck - .014f, Ribs + .025f), (0, Bust + .005f),
            (HalfNeck + .014f, Ribs + .025f), (Stance + .016f, Bust + .015f))
        .Pin(Gem(Pink), Bust + .008f).Lacing(Gold, Spot.Behind(Bust - .01f, .02f), Spot.Behind(Waist + .02f, .014f), 3)
        .Sleeves(Sleeve.Dropped).Hem(Lace(White, .01f)).Glossy();

    /// <summary>
    /// The buttons lie on the middle line and reach .007 to either side, which keeps them off the
    /// white tape at X = .012.
    /// </summary>
    public static readonly Wearable Pyjama = new Garment("Cloud Pyjama Top", Sky, Prints.Clouds)
        .Bodice(Neckline.Open, Untucked, Fit.Loose).Collar(Collar.Camp, Pink, Piping(White, .002f)).Hem(Piping(White))
        .Patch(Area.Pocket(Stance - .009f, Bust + .015f, .042f).LeftOnly, Pink, Piping(White, .0015f))
        .Line(Tape(White, .003f), (.012f, Breastbone), (.012f, Untucked + .002f))
        .Row(Button(Pink, .007f), 4, Bust + .02f, Waist - .03f)
        .Sleeves(Sleeve.Wide).Border(Pink, .034f).Hem(Piping(White));
}
