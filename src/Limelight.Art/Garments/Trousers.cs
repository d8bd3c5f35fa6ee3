/*
 * Builds the trousers and shorts as static fields, each from a Garment whose call to Trousers
 * picks a leg shape and, for all but two of them, a hem height. Patches, stripes, borders and pins
 * follow, and a Waistband comes near the end. Places are Spots: a bare height, as for most
 * buckles, is the middle of the front, and a negative X is her left. Many decorations repeat a
 * height from the hem or from a neighbouring patch as a number of their own, so they do not follow
 * when that height is changed.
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

/// <summary>Trousers and shorts, with room for a boot inside them.</summary>
public static class Trousers
{
    /// <summary>
    /// The hem of the two pairs of shorts: CutOffs ends on it and Running .01 higher.
    /// </summary>
    const float Short = Thigh + .03f;

    /// <summary>
    /// Being a fixed colour, the pale turn-up keeps its shade whatever the tint, and it is raised
    /// by .004 to stand off the denim like a second layer.
    /// </summary>
    public static readonly Wearable Jeans = new Garment("Turn-Up Jeans", Indigo, Prints.Denim)
        .Trousers(Leg.Straight, hem: AboveAnkle + .05f).SideStripe(Deep, .004f).JeansPockets(Gold)
        .Patch(Area.Box(0, .2f, Shin - .025f, Ankle - .035f).Through, Stonewash.Lighter(.4f), raised: .004f)
        .Pin(Heart(Pink, .018f), (Stance + .001f, Thigh - .06f)).Pin(Star(Lemon, .014f), (Stance + .016f, AboveKnee + .03f))
        .Waistband(Cocoa, .022f).Pin(Buckle(Gold), Waist + .005f);

    public static readonly Wearable CutOffs = new Garment("Denim Cut-Offs", Stonewash, Prints.Denim)
        .Trousers(Leg.Roomy, hem: Short).JeansPockets(Lemon).Hem(Lace(White, .014f)).Border(Shaded, .014f)
        .Pin(Flower(White, .018f), (Stance + .016f, Crotch + .015f)).Pin(Flower(Pink, .012f), (Stance - .009f, Crotch - .015f))
        .Waistband(Coral, .02f).Pin(Buckle(Gold), Waist + .006f);

    /// <summary>
    /// The white side patch starts at Thigh + .04, which is the hem, Short + .01, written out;
    /// change one and the other must follow. The stocking bands are both .015 high and .01 apart.
    /// The upper one is Plain and so takes the orange tint, the lower one stays navy.
    /// </summary>
    public static readonly Wearable Running = new Garment("Running Shorts", Orange)
        .Trousers(Leg.Kicked, hem: Short + .01f).SideStripe(White, .022f).Border(White, .012f)
        .Patch(new Area((Stance + .026f, Thigh + .04f), (HalfHip + .007f, Hip - .03f), (.14f, Thigh + .04f)).Through, White)
        .Pin(Star(White, .016f), (-Stance - .001f, Crotch - .015f))
        .Stockings(White, top: Calf + .06f).Band(Plain, Calf + .045f, Calf + .03f).Band(Navy, Calf + .02f, Calf + .005f)
        .Waistband(Navy, .03f).Bow(White, at: Waist - .015f, size: .014f, tails: 2.6f);

    /// <summary>
    /// The white stripes come after the navy one they lie on. Their offsets of .009 and -.009 are
    /// .018 apart and they are .008 wide, so .01 of navy shows between them.
    /// </summary>
    public static readonly Wearable Joggers = new Garment("Striped Joggers", Green)
        .Trousers(Leg.Jogger, hem: Ankle + .005f).SideStripe(Navy, .04f)
        .SideStripe(White, .008f, ahead: .009f).SideStripe(White, .008f, ahead: -.009f)
        .Ribbing(Navy, .04f).Lines(Tape(White, .004f), (Stance + .001f, HighHip + .02f), (HalfHighHip - .005f, Hip + .03f))
        .Waistband(Navy, .03f).Bow(White, at: Waist - .015f, size: .015f, tails: 2.8f);

    /// <summary>
    /// The three slanting patches have parallel edges: at X = 0 and at X = .15 pink ends .02 above
    /// lime, and lime .02 above navy. Those gaps are the violet stripes, so move both ends of an
    /// edge by the same amount.
    /// </summary>
    public static readonly Wearable Leggings = new Garment("Lightning Leggings", Violet)
        .Trousers(Leg.Skinny, hem: Shin + .06f)
        .Patch(new Area((0, AboveKnee - .03f), (.15f, Thigh - .04f), (.15f, AboveKnee + .04f), (0, Knee + .02f)).Through, HotPink)
        .Patch(new Area((0, Knee), (.15f, AboveKnee + .02f), (.15f, AboveKnee), (0, Knee - .02f)).Through, Lime)
        .Patch(new Area((0, Knee - .04f), (.15f, AboveKnee - .02f), (.15f, AboveAnkle + .05f), (0, AboveAnkle + .05f)).Through,
            Navy)
        .Border(Lime, .012f)
        .Pin(Badge(Lime, Pictures.Motifs.Bolt.Moved(-50, -50), .0007f), (Stance + .009f, Crotch - .015f))
        .Waistband(HotPink, .036f).Glossy(.22f);

    public static readonly Wearable Tailored = new Garment("Tailored Trousers", Camel, Prints.Pinstripe)
        .Trousers(Leg.Wide).Border(Shaded, .035f)
        .Lines(Tape(Deep, .0025f), (HalfNeck + .019f, Waist - .02f), (Stance - .001f, Crotch + .035f), (Stance, AboveKnee - .03f),
            (Stance, AboveAnkle + .02f))
        .Rows(Button(Gold, .007f), 3, (HalfNeck + .005f, HighHip + .03f), (HalfNeck + .015f, HighHip - .04f))
        .Waistband(Cocoa).Pin(Buckle(Gold), Waist);

    /// <summary>
    /// The turn-up reaches from .032 above the hem to .04 below it, so raising the hem makes the
    /// turn-up narrower. The deep stocking band is measured from the knee and the red one from the
    /// calf, so they do not move together.
    /// </summary>
    public static readonly Wearable Bermudas = new Garment("Checked Bermudas", Navy.Lighter(.15f), Prints.Tartan)
        .Trousers(Leg.Wide, hem: AboveKnee + .01f)
        .Patch(Area.Box(0, .2f, AboveKnee + .042f, AboveKnee - .03f).Through, Deep, raised: .003f)
        .Lines(Tape(Deep, .005f), (Stance - .004f, HighHip + .03f), (HalfHighHip, HighHip - .04f))
        .Stockings(White, top: Knee - .04f).Band(Deep, Knee - .055f, Knee - .065f).Band(Red, Calf + .057f, Calf + .047f)
        .Waistband(Cocoa, .022f).Pin(Buckle(Gold), Waist + .005f);

    /// <summary>
    /// The wine band runs from Thigh + .015 to Thigh - .003 and its middle, Thigh + .006, is the
    /// buckles' height. The chain hangs on her left, through four spots with negative X. Its beads
    /// are .009 across at a step of .008, so that they touch.
    /// </summary>
    public static readonly Wearable Leather = new Garment("Studded Leathers", Jet)
        .Trousers(Leg.Skinny, hem: AboveAnkle).JeansPockets(Silver)
        .Pair(Star(HotPink, .026f), (Stance + .001f, Knee + .015f))
        .Band(Wine, Thigh + .015f, Thigh - .003f).Pair(Buckle(Silver, .011f), (Stance + .006f, Thigh + .006f))
        .Rows(Stud(), 7, (Stance + .019f, Calf + .04f), (Stance + .011f, AboveAnkle + .05f))
        .Line(RowOf(Bead(Silver, .0045f), .008f), (-HalfNeck + .001f, Waist - .02f), (-Stance - .001f, Hip - .01f),
            (-HalfHip + .018f, Hip - .02f), (-HalfHighHip - .005f, HighHip - .01f))
        .Waistband(Wine).Hem(RowOf(Stud(.004f), .02f, inset: .013f)).Pin(Buckle(Silver), Waist).Glossy(.45f);

    /// <summary>
    /// The gold insets take their area from Leg itself, not from numbers here, so they belong with
    /// Leg.Flared.
    /// </summary>
    public static readonly Wearable Flares = new Garment("Disco Flares", Berry, Prints.Sequins)
        .Trousers(Leg.Flared).Patch(Leg.Godet, Gold).Hem(Piping(Gold, .004f))
        .Pair(Star(Gold, .02f), (Stance + .016f, Hip + .01f))
        .Waistband(Gold).Pin(Star(White, .02f), Waist).Glossy(.35f);

    /// <summary>
    /// The knee patch spans Stance - .024 to Stance + .026, so its middle is Stance + .001, the X
    /// of the star. Move all three together.
    /// </summary>
    public static readonly Wearable Ski = new Garment("Ski Trousers", Sky, Prints.Quilt)
        .Trousers(Leg.Roomy, hem: AboveAnkle + .04f).SideStripe(HotPink, .024f).Hem(Fur(White, .019f))
        .Patch(Area.Box(Stance - .024f, Stance + .026f, AboveKnee - .045f, Knee - .045f).Rounded, White, raised: .003f)
        .Pair(Star(Sky, .022f, points: 6), (Stance + .001f, Knee + .005f))
        .Waistband(White, .03f).Pin(Buckle(HotPink), Waist).Glossy();

    /// <summary>
    /// The plum patch starts as high as Bust - .03, well over the waist, so its upper edge never
    /// shows; the slanting lower edge, from Hip at the middle up to HighHip + .01 at the side, is
    /// what gives it its shape. The row of gold buttons slopes up the same way just below that
    /// edge.
    /// </summary>
    public static readonly Wearable Genie = new Garment("Genie Trousers", Teal, Prints.Glitter)
        .Trousers(Leg.Harem, hem: Ankle + .005f).Border(Gold, .028f)
        .Patch(new Area((0, Bust - .03f), (.2f, Bust - .03f), (.2f, HighHip + .01f), (0, Hip)).Through, Plum)
        .Pin(Gem(HotPink, .013f), HighHip - .02f)
        .Lines(RowOf(Button(Gold, .007f), .016f), (.002f, Hip - .005f), (HalfHighHip + .015f, HighHip - .03f))
        .Waistband(Gold, .018f).Glossy();

    /// <summary>
    /// Hem and bow are set apart from the print: Plain gives the ruffle the pink tint without
    /// hearts, and White keeps border, waistband and bow white under any tint.
    /// </summary>
    public static readonly Wearable Pyjama = new Garment("Sweetheart Pyjamas", Pink, Prints.Hearts)
        .Trousers(Leg.Roomy, hem: AboveAnkle + .05f).Border(White, .012f).Hem(Ruffle(Plain, .032f))
        .Waistband(White).Bow(White, at: Waist - .02f, size: .018f, tails: 2.6f);
}
