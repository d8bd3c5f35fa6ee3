/*
 * Builds the styles worn long and loose. A Mane describes the fall of the hair by its hem, waves
 * and body, and Loose draws it on both sides of her head, with one mane for both or one for each.
 * Fringe, buns and ornaments follow in the same chain. The styles share three sets of locks and
 * adjust them using with, which copies, so a change for one style leaves the others alone.
 */
using Limelight.Art.Doll;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Hair.Scalp;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Hair;

public static partial class Hairstyles
{
    /// <summary>
    /// SideParting is the same -22 that SweptFringe parts at, so mane and fringe divide along one
    /// line; change both together. BehindEar is just over a quarter turn from the front.
    /// </summary>
    const float BehindEar = .27f, SideParting = -22;

    /// <summary>
    /// Waves need many steps along each lock to bend smoothly, hence 26 here against 15 and 11 for
    /// the straighter cuts.
    /// </summary>
    static readonly Locks Wavy = new(Count: 6, Steps: 26) { Taper = .16f, Ragged = .07f, Relief = .008f };
    static readonly Locks Blunt = new(Count: 8, Steps: 15) { Tip = .7f, Taper = .12f, Ragged = .01f, Relief = .004f };
    static readonly Locks Choppy = new(Count: 6, Steps: 11) { Ragged = .15f, Taper = .45f };

    public static Wearable BeachWaves() => Long("Beach waves", Honey, mesh => mesh
        .Loose(new(Ribs) { Wave = .011f, Body = .022f, Tresses = 1.19f, Locks = Wavy })
        .CurtainFringe());

    public static Wearable SleekAndLong() => Long("Sleek and long", Raven, mesh => mesh
        .Loose(new(Waist) { Tresses = 1.2f, Locks = Blunt })
        .BluntFringe());

    public static Wearable SilverScreen() => Long("Silver screen", Auburn, mesh =>
    {
        // Her left side starts behind the ear and the right keeps the fuller body. Negative turns
        // are her left, so the three pins, from -.19 to -.214, hold the side that is tucked back.
        Mane waves = new(Bust) { Parting = SideParting, Wave = .012f, WaveLength = .15f, Locks = Wavy };
        mesh.Loose(right: waves with { Body = .03f, Tresses = 1.21f }, left: waves with { From = BehindEar })
            .SweptFringe(degrees: 70)
            .Times(3, pin => mesh.Pinned(-.19f - .012f * pin, 62 + 8 * pin, clip => clip.Trim(Gold).Stone(.01f)));
    });

    public static Wearable Mermaid() => Long("Mermaid waves", Lagoon, mesh => mesh
        .Loose(new(Hip + .03f)
        {
            Parting = SideParting, Wave = .015f, WaveLength = .23f, Body = .04f, Tresses = 1.12f, Locks = Wavy,
        })
        .SweptFringe()
        .Pinned(-.15f, 56, starfish => starfish.Trim(Coral).Star(.034f), lift: .03f));

    /// <summary>
    /// The mane starts behind the ears to leave room for the two cornrows. They meet at half a
    /// turn, 88 degrees down, and the bow covers the join, lifted .044 to clear their .03.
    /// </summary>
    public static Wearable HalfUp() => Long("Half up with roses", Caramel, view: 28, draw: mesh => mesh
        .Loose(new(Bust - .03f)
        {
            From = BehindEar, Wave = .01f, WaveLength = .15f, Body = .02f, Locks = Wavy with { Count = 5 },
        })
        .CurtainFringe()
        .Mirrored(side => side
            .Cornrow(along => Spot(float.Lerp(.2f, .5f, along), float.Lerp(64, 88, along)), .017f, crossings: 9, lift: .03f)
            .Pinned(.17f, 52, rose => rose.Sprig(.036f, -30).Trim(White).Rose(.025f))
            .Pinned(.195f, 68, rose => rose.Sprig(.036f, -140).Trim(Blush).Rose(.025f)))
        .Pinned(.5f, 88, bow => bow.Trim(White).Bow(.05f, tails: 1.8f), lift: .044f));

    public static Wearable TopKnotWaves() => Long("Surfer knot", Flaxen, mesh => mesh
        .Loose(new(NeckBase - .001f) { Wave = .009f, WaveLength = .12f, Body = .024f, Locks = Wavy })
        .CurtainFringe()
        .Bun(Parting(-8), .046f, height: 1).Tie(Parting(-8), Teal, radius: .037f)
        .Pinned(.15f, 58, flower => flower.Trim(HotPink).Blossom(.032f), lift: .03f));

    /// <summary>
    /// Three layers, longest first. Each shorter one has a greater Lift, the last two .003 and
    /// .008, so that it lies over the one below.
    /// </summary>
    public static Wearable Shag() => Long("Wolf cut", Grape, mesh => mesh
        .Loose(new(Breastbone - .02f) { From = .22f, Flick = .02f, Locks = Choppy with { Count = 5, Tone = .85f } })
        .Loose(new(Chin) { Flick = .04f, Body = 0, Lift = .003f, Locks = Choppy })
        .Loose(new(Chin + .073f) { Flick = .03f, Body = 0, Lift = .008f, Locks = Choppy with { Count = 5 } })
        .WispyFringe());

    public static Wearable Ringlets() => Long("Princess ringlets", Flaxen, mesh =>
    {
        // These curls are not drawn as a mane: they only lend their paths to the ringlets, while
        // the plainer mane below fills in behind. The four ringlets on each side start at .17 and
        // end at .875 across.
        Mane curls = new(Bust) { Body = .024f, From = .22f };
        mesh.Loose(new(Collarbone - .015f) { From = .21f, Locks = new(Count: 5, Steps: 12) })
            .CurtainFringe()
            .Mirrored(side => side
                .Weigh(HangingHair.OnChest).Ringlet(curls.Tress(Bust, rank: 1), .034f, coils: 6.5f)
                .Weigh(HangingHair.Loose).Times(4, curl => side
                    .Ringlet(curls.Line(side, .17f + .235f * curl, from: .36f), .034f, coils: 4.5f, narrowing: .7f))
                .Pinned(.19f, 62, bow => bow.Trim(Sky).Bow(.032f)));
    });
}
