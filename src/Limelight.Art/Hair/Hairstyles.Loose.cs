using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Hair.Scalp;

namespace Limelight.Art.Hair;

public static partial class Hairstyles
{
    const float BehindEar = .27f;

    static readonly Locks Wavy = new(6, 22) { Taper = .2f, Ragged = .1f, Relief = .008f };
    static readonly Locks Blunt = new(8, 12) { Tip = .7f, Taper = .12f, Ragged = .01f, Relief = .004f };

    public static Wearable BeachWaves() => Long("Beach waves", Honey, mesh => mesh
        .With(new Mane(1.16f) { Wave = .011f, Body = .022f, Tresses = 1.19f, Locks = Wavy }.Draw)
        .CurtainFringe());

    public static Wearable SleekAndLong() => Long("Sleek and long", Raven, mesh => mesh
        .With(new Mane(Waist) { Tresses = 1.2f, Locks = Blunt with { Steps = 16 } }.Draw)
        .BluntFringe());

    public static Wearable SilverScreen() => Long("Silver screen", Auburn, mesh => mesh
        .With((new Mane(1.24f) { Parting = -22, Wave = .014f, WaveLength = .11f, Body = .03f, Tresses = 1.21f, Locks = Wavy }).DrawSide)
        .Scaled(new(-1, 1, 1), new Mane(1.24f) { Parting = -22, From = BehindEar, Wave = .01f, WaveLength = .11f, Locks = Wavy }.DrawSide)
        .SweptFringe(degrees: 70)
        .Times(3, pin => mesh.Pinned(Spot(-.19f - .012f * pin, 62 + 8 * pin), clip => clip.Trim(Palette.Gold).Jewel(.009f), .026f)));

    public static Wearable Mermaid() => Long("Mermaid waves", Lagoon, mesh => mesh
        .With(new Mane(.98f) { Parting = -22, Wave = .015f, WaveLength = .19f, Body = .04f, Tresses = 1.12f, Locks = Wavy }.Draw)
        .SweptFringe()
        .Pinned(Spot(-.15f, 56), star => star.Trim(Palette.Coral).Puff(Cutouts.Star(.034f, waist: .42f), .016f), .028f));

    public static Wearable HalfUp() => Long("Half up with roses", Caramel, mesh => mesh
        .With(new Mane(1.2f) { From = BehindEar, Wave = .009f, WaveLength = .1f, Locks = Wavy with { Count = 5 } }.Draw)
        .On(Bone.Head).Mirrored(side => side
            .With((new Mane(1.5f) { Locks = new(2, 8), Body = 0, Lift = -.005f }).DrawSide)
            .Braid(t => At(Combed(Spot(.05f, 50), Spot(.5f, 84), t, Vector3.UnitX * .5f), .024f), .016f, 12, t => Round(t / 2), 1)
            .Times(2, rose => side.Pinned(Spot(.2f + .05f * rose, 60 + 9 * rose), at => at.Trim(Palette.White).Rose(.021f), .028f)))
        .Tendrils(hem: 1.38f), view: 28);

    public static Wearable TopKnotWaves() => Long("Surfer knot", Flaxen, mesh => mesh
        .With(new Mane(1.27f) { Wave = .008f, WaveLength = .09f, Body = .026f, Locks = Wavy }.Draw)
        .Bun(Parting(-14), .04f).Tie(Parting(-14), Palette.Teal, radius: .031f, thickness: .005f));

    public static Wearable Shag() => Long("Wolf cut", Grape, mesh => mesh
        .With(new Mane(1.26f) { From = .22f, Flick = .02f, Locks = new(5, 12) { Ragged = .2f, Taper = .4f, Tone = .85f } }.Draw)
        .With(new Mane(1.41f) { Flick = .04f, Body = 0, Lift = .003f, Locks = new(6, 11) { Ragged = .15f, Taper = .45f } }.Draw)
        .Mirrored(side => new Locks(6, 9) { Ragged = .1f, Taper = .5f }
            .Draw(side.On(Bone.Head), new Mane(1.495f) { Flick = .035f, Body = 0, Lift = .009f }.Side(side)))
        .WispyFringe());

    public static Wearable Ringlets() => Long("Princess ringlets", Flaxen, mesh =>
    {
        Mane crown = new(1.47f) { Body = 0, Locks = new(6, 9) }, curls = new(1.25f) { Body = .018f, From = .2f };
        mesh.With(crown.Draw).CurtainFringe().Mirrored(side => side
            .Weigh(Hanging.OnChest).Ringlet(Spline.Through(new(.118f, 1.53f, .03f), new(.12f, 1.4f, .06f), new(.105f, 1.26f, .115f)), .027f, 6)
            .Weigh(Hanging.Loose).Times(4, curl => side.Ringlet(
                t => curls.Side(side)(.18f + .235f * curl, float.Lerp(.4f, 1, t), .006f), .029f, 5.5f)));
    });

    static Vector3 Round(float turns) => Spline.Round(turns);
}
