using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Hair.Scalp;

namespace Limelight.Art.Hair;

public static partial class Hairstyles
{
    const float BehindEar = .27f;

    static readonly Locks Wavy = new(6, 26) { Taper = .16f, Ragged = .07f, Relief = .008f };
    static readonly Locks Blunt = new(8, 12) { Tip = .7f, Taper = .12f, Ragged = .01f, Relief = .004f };

    public static Wearable BeachWaves() => Long("Beach waves", Honey, mesh => mesh
        .With(new Mane(1.16f) { Wave = .011f, Body = .022f, Tresses = 1.19f, Locks = Wavy }.Draw)
        .CurtainFringe());

    public static Wearable SleekAndLong() => Long("Sleek and long", Raven, mesh => mesh
        .With(new Mane(Waist) { Tresses = 1.2f, Locks = Blunt with { Steps = 16 } }.Draw)
        .BluntFringe());

    public static Wearable SilverScreen() => Long("Silver screen", Auburn, mesh => mesh
        .With((new Mane(1.24f) { Parting = -22, Wave = .014f, WaveLength = .15f, Body = .03f, Tresses = 1.21f, Locks = Wavy }).DrawSide)
        .Scaled(new(-1, 1, 1), new Mane(1.24f) { Parting = -22, From = BehindEar, Wave = .01f, WaveLength = .15f, Locks = Wavy }.DrawSide)
        .SweptFringe(degrees: 70)
        .Times(3, pin => mesh.Pinned(Spot(-.19f - .012f * pin, 62 + 8 * pin), clip => clip.Trim(Palette.Gold).Jewel(.01f), .03f)));

    public static Wearable Mermaid() => Long("Mermaid waves", Lagoon, mesh => mesh
        .With(new Mane(.98f) { Parting = -22, Wave = .015f, WaveLength = .23f, Body = .04f, Tresses = 1.12f, Locks = Wavy }.Draw)
        .SweptFringe()
        .Pinned(Spot(-.15f, 56), star => star.Trim(Palette.Coral).Puff(Cutouts.Star(.034f, waist: .42f), .016f), .032f));

    public static Wearable HalfUp() => Long("Half up with roses", Caramel, mesh => mesh
        .With(new Mane(1.2f) { From = BehindEar, Wave = .01f, WaveLength = .15f, Body = .02f, Locks = Wavy with { Count = 5 } }.Draw)
        .CurtainFringe().On(Bone.Head).Mirrored(side => side
            .Braid(t => At(Spot(float.Lerp(.2f, .5f, t), float.Lerp(64, 88, t)), .03f), .017f, 9, t => Round(.2f + .3f * t), 1)
            .Times(2, rose => side.Facing(At(Spot(.17f + .025f * rose, 52 + 16 * rose), .03f), Round(.11f),
                at => at.Leaf(.036f, -30 - 110 * rose).Trim(rose == 0 ? Palette.White : Palette.Blush).Rose(.025f))))
        .Pinned(Spot(.5f, 88), bow => bow.Trim(Palette.White).RibbonBow(.05f, tails: 1.8f), .044f), view: 28);

    public static Wearable TopKnotWaves() => Long("Surfer knot", Flaxen, mesh => mesh
        .With(new Mane(1.365f) { Wave = .009f, WaveLength = .12f, Body = .024f, Locks = Wavy }.Draw)
        .CurtainFringe().Bun(Parting(-8), .046f, height: 1).Tie(Parting(-8), Palette.Teal, radius: .037f)
        .Pinned(Spot(.15f, 58), flower => flower.Trim(Palette.HotPink).Blossom(.032f), .032f));

    public static Wearable Shag() => Long("Wolf cut", Grape, mesh => mesh
        .With(new Mane(1.26f) { From = .22f, Flick = .02f, Locks = new(5, 12) { Ragged = .2f, Taper = .4f, Tone = .85f } }.Draw)
        .With(new Mane(1.41f) { Flick = .04f, Body = 0, Lift = .003f, Locks = new(6, 11) { Ragged = .15f, Taper = .45f } }.Draw)
        .Mirrored(side => new Locks(6, 9) { Ragged = .1f, Taper = .5f }
            .Draw(side.On(Bone.Head), new Mane(1.495f) { Flick = .035f, Body = 0, Lift = .009f }.Side(side)))
        .WispyFringe());

    public static Wearable Ringlets() => Long("Princess ringlets", Flaxen, mesh =>
    {
        Mane under = new(1.33f) { From = .21f, Locks = new(6, 11) }, curls = new(1.23f) { Body = .024f, From = .22f };
        mesh.With(under.Draw).CurtainFringe().Mirrored(side => side
            .Weigh(Hanging.OnChest).Ringlet(curls.Tress(1.22f, rank: 1), .034f, coils: 6.5f)
            .Weigh(Hanging.Loose).Times(4, curl => side.Ringlet(
                t => curls.Side(side)(.17f + .235f * curl, float.Lerp(.36f, 1, t), .002f), .034f, coils: 4.5f, narrowing: .7f))
            .On(Bone.Head).Facing(At(Spot(.19f, 62), .03f), Round(.1f), bow => bow.Trim(Palette.Sky).RibbonBow(.032f)));
    });

    static Vector3 Round(float turns) => Spline.Round(turns);
}
