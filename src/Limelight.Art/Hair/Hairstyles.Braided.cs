/*
 * Builds the braided hairstyles, from hanging plaits to rows that cling to the scalp. Each method
 * gives Style, Long or Twin a drawing action, which runs on a builder once the cap has been drawn.
 * A hanging plait follows a spline that starts where the hair is gathered, and its bows, flowers
 * and beads are placed by sampling that spline, so they move along when its points change. Fringes
 * and tendrils switch the pen to the head bone, so the order of a chain decides what carries each
 * piece.
 */
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Hair.Scalp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

public static partial class Hairstyles
{
    public static Wearable TwinPlaits() => Style("Twin plaits", Copper, mesh =>
    {
        var tie = Spot(.31f, 120);
        var plait = Through(
            At(tie, .006f), new(.098f, Chin + .003f, .01f), new(.092f, Collarbone - .005f, .078f),
                new(.085f, Bust + .01f, .125f));
        // Weigh must follow the fringe, which leaves the pen on the head; otherwise the plaits
        // would not rest on her chest. The bow sits at plait(1), the very end.
        mesh.Parted(tie).BluntFringe(degrees: 76)
            .Weigh(HangingHair.OnChest).Mirrored(side => side
                .Plait(plait, .025f, crossings: 12, tie: Navy)
                .At(plait(1) + Vector3.UnitZ * .013f, bow => bow.Trim(Navy).Bow(.028f)));
    });

    public static Wearable BoxerBraids() => Twin("Boxer braids", Caramel, mesh =>
    {
        static Vector3 Row(float along) => Parting(float.Lerp(50, -118, along), aside: 26);
        // Starts at Row(1), where the cornrow ends at her nape, so that the row and the hanging
        // plait read as one braid.
        var plait = Through(At(Row(1), .014f),
            new(.085f, Chin - .007f, -.105f), new(.113f, Shoulder + .015f, -.125f), new(.12f, Bust - .01f, -.127f));
        mesh.Mirrored(side => side.Plait(plait, .022f, crossings: 11, tie: Lime))
            .SweptUp(Parting(-50))
            .Mirrored(side => side.Cornrow(Row, .026f, crossings: 17, lift: .017f));
    });

    public static Wearable SideBraid() => Style("Frosted braid", Glacier, mesh =>
    {
        var plait = Through(At(Spot(.36f, 112), 0),
            new(.1f, Chin + .013f, -.005f), new(.1f, Collarbone - .005f, .085f), new(.08f, Bust + .03f, .135f),
            new(.07f, Ribs + .04f, .137f));
        // The snowflakes fall at .35, .52, .69 and .86 of the plait, stepping .01 to either side
        // in turn.
        mesh.Parted(Nape).SweptFringe().Tendrils()
            .Weigh(HangingHair.OnChest).Plait(plait, .044f, crossings: 12, tie: Sky)
            .Times(4, flake => mesh.At(plait(.35f + .17f * flake) + new Vector3(Zigzag(flake) * .01f, .016f, .034f),
                at => at.Trim(White).Star(.02f, points: 6)));
    });

    public static Wearable TowerBraid() => Long("Tower braid", Honey, view: 52, draw: mesh =>
    {
        Color[] petals = [Pink, White, Lilac];
        Mane strays = new(Chin) { Tresses = Shoulder, Wave = .008f, WaveLength = .12f, Body = -.02f };
        var plait = Through(At(Spot(.5f, 85), .005f),
            new(0, Throat - .005f, -.15f), new(0, Bust - .03f, -.15f), new(0, HighHip, -.165f),
            new(0, Hip - .07f, -.19f));
        // The plait comes first, while the pen is still on the chain behind her. Its seven flowers
        // cycle through the petals by remainder, but the three at each temple index them directly,
        // so that count may not exceed the number of colours.
        mesh.Plait(plait, .056f, crossings: 15, tie: Pink)
            .Times(7, flower => mesh.Facing(plait(.08f + .13f * flower) + new Vector3(Zigzag(flower) * .02f, 0, -.036f),
                -Vector3.UnitZ, at => at.Trim(petals[flower % 3]).Blossom(.02f)))
            .Parted(Spot(.48f, 100)).CurtainFringe().Mirrored(strays.DrawTress)
            .Mirrored(side => side.Times(3, flower => side
                .Pinned(.15f + .02f * flower, 42 + 17 * flower, at => at.Trim(petals[flower]).Blossom(.023f))));
    });

    public static Wearable CrownBraid() => Style("Crown braid", Auburn, mesh =>
    {
        // Tilts the ring: 40 degrees down where Round's Z is 1, 68 where it is 0 and 96 where it
        // is -1. Braid and daisies both use it, which keeps the daisies on the braid.
        static float Degrees(float turns) => 68 - 28 * Round(turns).Z;
        mesh.Parted(Nape).Tendrils()
            .Cornrow(along => Spot(along - .5f, Degrees(along - .5f)), .028f, crossings: 30, lift: .023f)
            .Times(7, daisy => mesh
                .Pinned(.1f * (daisy - 3), Degrees(.1f * (daisy - 3)), at => at.Trim(White).Blossom(.016f), lift: .043f));
    });

    public static Wearable BoxBraids() => Long("Beaded braids", Chestnut.Darker(.25f), strands: Locks.Plaited, draw: mesh =>
    {
        Color[] beads = [Gold, Teal, Coral];
        Mane fall = new(Bust + .01f) { Body = .016f };
        // Dividing by count - .5 spreads the braids from 0 to just short of the far end: with ten,
        // the last lies at 9 / 9.5, about .95.
        int count = mesh.Pick(10, 8, 5);
        mesh.Mirrored(side => side
            .Weigh(HangingHair.Loose)
            .With(lining => Locks.Line(lining, fall.Side(side), across: 8, along: 8, length: .85f))
            .Times(count, braid => Beaded(fall.Line(side, braid / (count - .5f)), beads[braid % 3]))
            .Weigh(HangingHair.OnChest)
            .Times(3, braid => Beaded(fall.Tress(Breastbone - .02f + Zigzag(braid) * .012f, rank: braid), beads[braid])));

        void Beaded(Func<float, Vector3> line, Color bead) => mesh
            .Strand(line, _ => .009f, along: 14, around: 4)
            .Ornament(end => end.Trim(bead).Ball(line(1), .0125f, around: 6))
            .Ornament(cuff => cuff.Trim(Gold).Ball(line(.93f), .0112f, around: 6), until: Detail.Close);
    });

    static int Zigzag(int step) => step % 2 == 0 ? 1 : -1;
}
