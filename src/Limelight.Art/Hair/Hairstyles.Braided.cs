using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Hair.Scalp;

namespace Limelight.Art.Hair;

public static partial class Hairstyles
{
    public static Wearable TwinPlaits() => Style("Twin plaits", Copper, mesh =>
    {
        var tie = Spot(.31f, 120);
        mesh.Parted(tie).BluntFringe(degrees: 76).Weigh(Hanging.OnChest).Mirrored(side => side
            .Plait([At(tie, .006f), new(.098f, 1.41f, .01f), new(.092f, 1.34f, .078f), new(.085f, 1.24f, .125f)], .025f, 12, Palette.Navy)
            .At(new(.085f, 1.243f, .138f), bow => bow.Trim(Palette.Navy).RibbonBow(.028f)));
    });

    public static Wearable BoxerBraids() => Twin("Boxer braids", Flaxen, mesh =>
    {
        Vector3 Spots(float t) => Parting(float.Lerp(50, -118, t), 26);
        mesh.Mirrored(side => side
                .Plait([At(Spots(1), .014f), new(.085f, 1.40f, -.105f), new(.115f, 1.32f, -.125f), new(.13f, 1.22f, -.125f)], .022f, 11, Palette.Lime))
            .SweptUp(Parting(-50))
            .Mirrored(side => side.Braid(t => At(Spots(t), .006f + .014f * Spline.Ramp(0, .1f, t)), .026f, 17, Spots, narrowing: 1));
    });

    public static Wearable SideBraid() => Style("Frosted braid", Glacier, mesh =>
    {
        Vector3[] path = [At(Spot(.36f, 112), 0), new(.1f, 1.42f, -.005f), new(.1f, 1.34f, .085f), new(.08f, 1.25f, .135f), new(.07f, 1.16f, .135f)];
        mesh.Parted(Nape).SweptFringe().Tendrils().Weigh(Hanging.OnChest).Plait(path, .044f, 12, Palette.Sky)
            .Times(4, flake => mesh.At(Spline.At(path, .35f + .17f * flake) + new Vector3(.012f - flake % 2 * .02f, .016f, .038f - .003f * flake),
                star => star.Trim(Palette.White).Puff(Cutouts.Star(.02f, points: 6, waist: .4f), .006f)));
    });

    public static Wearable TowerBraid() => Long("Tower braid", Honey, mesh =>
    {
        Color[] petals = [Palette.Pink, Palette.White, Palette.Lilac];
        Vector3[] path = [At(Spot(.5f, 85), .005f), new(0, 1.38f, -.15f), new(0, 1.2f, -.15f), new(0, 1.03f, -.165f), new(0, .88f, -.19f)];
        mesh.Plait(path, .056f, 15, Palette.Pink)
            .Times(7, flower => mesh.At(Spline.At(path, .08f + .13f * flower) + new Vector3(.02f - flower % 2 * .04f, 0, -.04f + .002f * flower),
                new(0, 180, 0), at => at.Trim(petals[flower % 3]).Blossom(.02f)))
            .Parted(Spot(.48f, 100)).CurtainFringe()
            .Mirrored(new Mane(Measures.Chin) { Tresses = 1.31f, Wave = .008f, WaveLength = .12f, Body = -.02f }.DrawTress)
            .On(Bone.Head).Mirrored(side => side.Times(3, flower => side
                .Facing(At(Spot(.15f + .02f * flower, 42 + 17 * flower), .034f), Round(.08f), at => at.Trim(petals[flower]).Blossom(.023f))));
    }, view: 52);

    public static Wearable CrownBraid() => Style("Crown braid", Auburn, mesh =>
    {
        Vector3 Spots(float t) => Spot(t + .5f, 68 + 28 * float.CosPi(2 * t));
        mesh.Parted(Nape).Tendrils().Braid(t => At(Spots(t), .023f), .028f, 30, Spots, narrowing: 1)
            .Times(7, flower => mesh.Pinned(Spots(.2f + .1f * flower), daisy => daisy.Trim(Palette.White).Blossom(.016f), .043f));
    });

    public static Wearable BoxBraids() => Style("Beaded braids", Color.Lerp(Espresso, Chestnut, .4f), Locks.Plaited, mesh =>
    {
        Color[] beads = [Palette.Gold, Palette.Teal, Palette.Coral];
        Mane fall = new(1.24f) { Body = .016f };
        mesh.Mirrored(side => side
            .Weigh(Hanging.Loose).With(lining => Locks.Line(lining, fall.Side(side), across: 8, along: 8, length: .85f))
            .Times(side.Pick(10, 8, 5), braid =>
                Beaded(side, t => fall.Side(side)(braid / side.Pick(9.5f, 7.5f, 4.5f), t, .002f), beads[braid % 3]))
            .Weigh(Hanging.OnChest).Times(3, braid => Beaded(side, fall.Tress(1.27f - braid % 2 * .025f, braid), beads[braid])));

        static void Beaded(MeshBuilder mesh, Func<float, Vector3> line, Color bead) => mesh
            .Strand(line, _ => .009f, along: 14, around: 5)
            .Ornament(end => end.Trim(bead).Ball(line(1), .0125f, around: 6).Trim(Palette.Gold).Ball(line(.93f), .0112f, around: 6));
    }, -14, Rig.HairBack);
}
