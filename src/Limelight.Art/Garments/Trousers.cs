using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Garments.Sewing.Edging;
using static Limelight.Art.Garments.Sewing.Stuff;
using static Limelight.Art.Garments.Sewing.Trinket;
using static Limelight.Art.Pictures.Dyes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Garments;

/// <summary>Trousers and shorts, with room for a boot inside them.</summary>
public static class Trousers
{
    const float Short = .79f;

    public static readonly Wearable Jeans = new Garment("Turn-Up Jeans", Indigo, Prints.Denim)
        .Trousers(Leg.Straight, hem: .2f).SideStripe(Deep, .004f).JeansPockets(Gold)
        .Patch(Area.Box(0, .2f, .245f, .1f).Through, Stonewash.Lighter(.4f), raised: .004f)
        .Pin(Heart(Pink, .018f), (.07f, .7f)).Pin(Star(Lemon, .014f), (.085f, .66f))
        .Waistband(Cocoa, .022f).Pin(Buckle(Gold), Waist + .005f);

    public static readonly Wearable CutOffs = new Garment("Denim Cut-Offs", Stonewash, Prints.Denim)
        .Trousers(Leg.Roomy, hem: Short).JeansPockets(Lemon).Hem(Lace(White, .014f)).Border(Shaded, .014f)
        .Pin(Flower(White, .018f), (.085f, .88f)).Pin(Flower(Pink, .012f), (.06f, .85f))
        .Waistband(Coral, .02f).Pin(Buckle(Gold), Waist + .006f);

    public static readonly Wearable Running = new Garment("Running Shorts", Orange)
        .Trousers(Leg.Kicked, hem: Short + .01f).SideStripe(White, .022f).Border(White, .012f)
        .Patch(new Area((.095f, .8f), (.14f, .92f), (.14f, .8f)).Through, White).Pin(Star(White, .016f), (-.07f, .85f))
        .Stockings(White, top: .46f).Band(Plain, .445f, .43f).Band(Navy, .42f, .405f)
        .Waistband(Navy, .03f).Bow(White, at: 1.085f, size: .014f, tails: 2.6f);

    public static readonly Wearable Joggers = new Garment("Striped Joggers", Green)
        .Trousers(Leg.Jogger, hem: .14f).SideStripe(Navy, .04f)
        .SideStripe(White, .008f, ahead: .009f).SideStripe(White, .008f, ahead: -.009f)
        .Ribbing(Navy, .04f).Lines(Tape(White, .004f), (.07f, 1.05f), (.1f, .98f))
        .Waistband(Navy, .03f).Bow(White, at: 1.085f, size: .015f, tails: 2.8f);

    public static readonly Wearable Leggings = new Garment("Lightning Leggings", Violet)
        .Trousers(Leg.Skinny, hem: .33f)
        .Patch(new Area((0, .6f), (.15f, .72f), (.15f, .67f), (0, .55f)).Through, HotPink)
        .Patch(new Area((0, .53f), (.15f, .65f), (.15f, .63f), (0, .51f)).Through, Lime)
        .Patch(new Area((0, .49f), (.15f, .61f), (.15f, .2f), (0, .2f)).Through, Navy).Border(Lime, .012f)
        .Pin(Badge(Lime, Pictures.Motifs.Bolt.Moved(-50, -50), .0007f), (.078f, .85f))
        .Waistband(HotPink, .036f).Glossy(.22f);

    public static readonly Wearable Tailored = new Garment("Tailored Trousers", Camel, Prints.Pinstripe)
        .Trousers(Leg.Wide).Border(Shaded, .035f)
        .Lines(Tape(Deep, .0025f), (.05f, 1.08f), (.068f, .9f), (Stance, .6f), (Stance, .17f))
        .Rows(Button(Gold, .007f), 3, (.036f, 1.06f), (.046f, .99f))
        .Waistband(Cocoa).Pin(Buckle(Gold), Waist);

    public static readonly Wearable Bermudas = new Garment("Checked Bermudas", Navy.Lighter(.15f), Prints.Tartan)
        .Trousers(Leg.Wide, hem: .64f).Patch(Area.Box(0, .2f, .672f, .6f).Through, Deep, raised: .003f)
        .Lines(Tape(Deep, .005f), (.065f, 1.06f), (.105f, .99f))
        .Stockings(White, top: .49f).Band(Deep, .475f, .465f).Band(Red, .457f, .447f)
        .Waistband(Cocoa, .022f).Pin(Buckle(Gold), Waist + .005f);

    public static readonly Wearable Leather = new Garment("Studded Leathers", Jet)
        .Trousers(Leg.Skinny, hem: .15f).JeansPockets(Silver)
        .Pair(Star(HotPink, .026f), (.07f, .545f))
        .Band(Wine, .775f, .757f).Pair(Buckle(Silver, .011f), (.075f, .766f)).Rows(Stud(), 7, (.088f, .44f), (.08f, .2f))
        .Line(RowOf(Bead(Silver, .0045f), .008f), (-.03f, 1.08f), (-.07f, .94f), (-.115f, .93f), (-.11f, 1.02f))
        .Waistband(Wine).Hem(RowOf(Stud(.004f), .02f, inset: .013f)).Pin(Buckle(Silver), Waist).Glossy(.45f);

    public static readonly Wearable Flares = new Garment("Disco Flares", Berry, Prints.Sequins)
        .Trousers(Leg.Flared).Patch(Leg.Godet, Gold).Hem(Piping(Gold, .004f))
        .Pair(Star(Gold, .02f), (.085f, .96f))
        .Waistband(Gold).Pin(Star(White, .02f), Waist).Glossy(.35f);

    public static readonly Wearable Ski = new Garment("Ski Trousers", Sky, Prints.Quilt)
        .Trousers(Leg.Roomy, hem: .19f).SideStripe(HotPink, .024f).Hem(Fur(White, .019f))
        .Patch(Area.Box(.045f, .095f, .585f, .485f).Rounded, White, raised: .003f)
        .Pair(Star(Sky, .022f, points: 6), (.07f, .535f))
        .Waistband(White, .03f).Pin(Buckle(HotPink), Waist).Glossy();

    public static readonly Wearable Genie = new Garment("Genie Trousers", Teal, Prints.Glitter)
        .Trousers(Leg.Harem, hem: .14f).Border(Gold, .028f)
        .Patch(new Area((0, 1.2f), (.2f, 1.2f), (.2f, 1.04f), (0, .95f)).Through, Plum).Pin(Gem(HotPink, .013f), 1.01f)
        .Lines(RowOf(Button(Gold, .007f), .016f), (.002f, .945f), (.12f, 1))
        .Waistband(Gold, .018f).Glossy();

    public static readonly Wearable Pyjama = new Garment("Sweetheart Pyjamas", Pink, Prints.Hearts)
        .Trousers(Leg.Roomy, hem: .2f).Border(White, .012f).Hem(Ruffle(Plain, .032f))
        .Waistband(White).Bow(White, at: 1.08f, size: .018f, tails: 2.6f);
}
