/*
 * Builds the short styles, from bobs to an afro, a mohawk and a head in rollers. They go through
 * Style without naming any swings, so no hair chain moves them. The bobs and the flip are manes
 * with a short hem, whereas the mohawk, afro and rollers place strands, curls and cylinders one by
 * one over the scalp. Local functions work out where each piece goes, and Times and Mirrored
 * repeat them.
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
    public static Wearable Bob() => Style("Bob", Espresso, mesh => mesh
        .Loose(new(Chin) { Body = .022f, Flick = -.036f, Locks = Blunt })
        .BluntFringe()
        .Pinned(-.155f, 66, slide => slide.Trim(Red).Slide(), lift: .028f)
        .Pinned(-.155f, 73, slide => slide.Trim(Lemon).Slide(), lift: .028f));

    public static Wearable AngledBob() => Style("Angled bob", Raven, mesh => mesh
        .Loose(new(Chin + .028f) { Parting = SideParting, Slope = .06f, Body = .026f, Flick = -.045f, Locks = Blunt })
        .SweptFringe(degrees: 76));

    /// <summary>
    /// Flick is positive here and negative in the two bobs, which turns the ends the opposite way.
    /// </summary>
    public static Wearable Flip() => Style("Flip", Copper, mesh => mesh
        .Loose(new(NeckBase + .004f)
        {
            Parting = SideParting, Body = -.014f, Flick = .06f, Locks = Wavy with { Count = 7, Steps = 22 },
        })
        .SweptFringe());

    public static Wearable Pixie() => Style("Pixie cut", Platinum, mesh => mesh.Cropped(tousle: .006f).SweptFringe());

    public static Wearable Mohawk() => Style("Mohawk", Cherry, view: 40, draw: mesh =>
    {
        var forelock = Through(At(Spot(0, 42), .03f), At(Spot(.03f, 60), .03f), At(Spot(.055f, 80), .008f));
        mesh.Quiff(height: .034f)
            .Times(7, row => mesh.Times(3, column => Spike(row, aside: column - 1)))
            .Strand(forelock, along => .02f * (1 - along * along), along: 7, flat: .5f)
            .Mirrored(side => side.Times(2, row => side.Cornrow(AboveTheEar(row), .01f, crossings: 10, lift: 0)));

        void Spike(int row, int aside)
        {
            // Parting counts down towards her nape. In the middle column the roots run from 36 to
            // -102 and the tips from 26 to -118, so each spike leans back, and the tips step 3
            // aside in turn to break up the rows.
            var root = Parting(36 - 23 * row - 8 * Math.Abs(aside), 9 * aside);
            var tip = Parting(26 - 24 * row, 15 * aside + (row % 2 == 0 ? -3 : 3));
            // Tallest near the middle: about .093 in the first row, .115 in the fourth and .087 in
            // the last. The outer columns reach 78% of that.
            float height = (.075f + .04f * float.SinPi(row / 8f + .15f)) * (aside == 0 ? 1 : .78f);
            // Squaring t makes a spike rise before it leans: halfway up it has gone only a quarter
            // of the way to its tip.
            mesh.Strand(t => At(Combed(root, tip, t * t), height * t), t => At([.03f, .025f, .015f, 0], t), along: 5);
        }

        static Func<float, Vector3> AboveTheEar(int row) =>
            along => Combed(Hairline(.13f + .05f * row), Spot(.46f, 100 + 22 * row), along, Vector3.UnitX * .2f);
    });

    public static Wearable Afro() => Style("Afro", Espresso, mesh =>
    {
        Vector3 centre = HeadCentre + new Vector3(0, .04f, -.025f), radii = new(.165f, .155f, .15f);
        // The ball fills the gaps between the curls. It is smaller than their shell and set back,
        // so that its front stays behind them.
        mesh.Curls(centre, radii, count: 130, kept: IsClearOfFaceAndNeck)
            .Times(13, curl => RoundTheFace(turns: (curl - 6) / 27f))
            .Fabric(.6f).Ball(centre - Vector3.UnitZ * .02f, radii * new Vector3(.95f, .92f, .8f), around: 12);

        // Drops the curls at the very bottom, and those in front that are neither high nor far out
        // to the side: (0, 0, 1) goes, while (0, .5, .87) and (.9, 0, .43) stay.
        static bool IsClearOfFaceAndNeck(Vector3 spot) =>
            spot.Y > -.78f && (spot.Z < .4f || spot.Y > .3f || MathF.Abs(spot.X) > .8f);

        void RoundTheFace(float turns) => mesh.Curl(At(Spot(turns, HairlineDegrees(turns) - 4), .012f), Hairline(turns), .027f);
    });

    public static Wearable CurlyBob() => Style("Bouncy curls", Copper, mesh =>
    {
        Mane curls = new(Throat) { Body = .045f, Flick = -.025f, From = .19f, Lift = -.01f };
        mesh.Loose(new(Chin + .033f) { Parting = SideParting, Locks = new(Count: 5, Steps: 8) })
            .SweptFringe()
            .On(Bone.Head).Mirrored(side => side.Times(6, curl => side
                .Ringlet(curls.Line(side, .06f + .172f * curl, from: .3f), .027f, coils: 4 + curl % 2 * .5f, narrowing: 1.1f)));
    });

    public static Wearable Rollers() => Style("Rollers", Caramel, mesh => mesh
        .SweptUp(Parting(-40))
        .Times(4, row => mesh.Roller(Parting(row == 0 ? 48 : 20 - 32 * row), Vector3.UnitX, row % 2 == 0 ? Pink : Mint))
        .Mirrored(side => side.Times(2, column => side
            .Roller(Spot(.13f + .23f * column, 50), Round(.45f + .16f * column), Mint)
            .Roller(Spot(.2f + .16f * column, 82), Round(.45f + .16f * column), Pink)))
        .Tendrils(hem: Chin + .053f));

    static MeshBuilder Roller(this MeshBuilder mesh, Vector3 spot, Vector3 axis, Color color)
    {
        // The axis must have unit length, for it sets the roller's half length to .036. The hair
        // covers 78% of that, so the coloured ends show, and at .019 or more it is thicker than
        // the .017 cylinder inside.
        Vector3 centre = At(spot, .028f), half = axis * .036f;
        return mesh
            .Strand(Through(centre - half * .78f, centre + half * .78f), t => .019f + .004f * float.SinPi(t), along: 3)
            .With(roller => roller.Trim(color).Cylinder(centre - half, centre + half, .017f, around: 10));
    }

    static void Slide(this MeshBuilder mesh) => mesh.Box(default, new(.034f, .007f, .006f), corner: .002f);
}
