using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Hair.Scalp;

namespace Limelight.Art.Hair;

public static partial class Hairstyles
{
    public static Wearable Bob() => Style("Bob", Espresso, mesh => mesh
        .With(new Mane(1.415f) { Body = .022f, Flick = -.036f, Locks = Blunt }.Draw)
        .BluntFringe()
        .Times(2, clip => mesh.Pinned(Spot(-.165f, 66 + 7 * clip),
            slide => slide.Trim(clip == 0 ? Palette.Red : Palette.Lemon).Box(default, new(.036f, .007f, .005f), .002f), .031f)));

    public static Wearable AngledBob() => Style("Angled bob", Raven, mesh => mesh
        .With(new Mane(1.435f) { Parting = -22, Slope = .06f, Body = .026f, Flick = -.045f, Locks = Blunt with { Tip = .55f, Steps = 15 } }.Draw)
        .SweptFringe(degrees: 76));

    public static Wearable Flip() => Style("Flip", Copper, mesh => mesh
        .With(new Mane(1.37f) { Parting = -22, Body = -.014f, Flick = .06f, Locks = new(7, 22) { Taper = .14f, Relief = .008f } }.Draw)
        .SweptFringe());

    public static Wearable Pixie() => Style("Pixie cut", Platinum, mesh => mesh.Cropped(tousle: .006f).SweptFringe());

    public static Wearable Mohawk() => Style("Mohawk", Cherry, mesh => mesh
        .Quiff(height: .034f)
        .Times(7, row => mesh.Times(3, column =>
        {
            float aside = column - 1, height = (.075f + .04f * float.SinPi(row / 8f + .15f)) * (column == 1 ? 1 : .78f);
            Vector3 root = Parting(36 - 23 * row - 8 * aside * aside, 9 * aside), tip = Parting(26 - 24 * row, 15 * aside + row % 2 * 6 - 3);
            mesh.Strand(t => At(Combed(root, tip, t * t), height * t), t => .03f * (1 - t * t * t) * (1 - .45f * t), along: 5);
        }))
        .Strand(Spline.Through(At(Spot(0, 42), .03f), At(Spot(.03f, 60), .03f), At(Spot(.055f, 80), .008f)), t => .02f * (1 - t * t), 7, flat: .5f)
        .Mirrored(side => side.Times(2, row => side.Braid(
            t => At(Combed(Hairline(.13f + .05f * row), Spot(.46f, 100 + 22 * row), t, Vector3.UnitX * .2f), .005f),
            .01f, 10, t => Round(.15f + .3f * t), 1))), view: 40);

    public static Wearable Afro() => Style("Afro", Espresso, mesh =>
    {
        Vector3 centre = HeadCentre + new Vector3(0, .04f, -.025f), radii = new(.165f, .155f, .15f);
        mesh.Curls(centre, radii, 130, spot => spot.Y > -.78f && (spot.Z < .4f || spot.Y > .3f || MathF.Abs(spot.X) > .8f))
            .Times(13, curl => mesh.Curl(At(Spot((curl - 6) / 27f, HairlineDegrees((curl - 6) / 27f) - 6), .012f),
                Hairline((curl - 6) / 27f), .027f))
            .Fabric(.6f).Ball(centre - Vector3.UnitZ * .02f, radii * new Vector3(.95f, .92f, .8f), around: 12);
    });

    public static Wearable CurlyBob() => Style("Bouncy curls", Copper, mesh =>
    {
        Mane under = new(1.44f) { Parting = -22, Locks = new(5, 8) }, curls = new(1.385f) { Body = .045f, Flick = -.025f, From = .19f };
        mesh.With(under.Draw).SweptFringe().On(Bone.Head).Mirrored(side => side
            .Times(6, curl => side.Ringlet(
                t => curls.Side(side)(.06f + .172f * curl, float.Lerp(.3f, 1 - curl % 2 * .08f, t), -.01f), .027f, 4.5f, narrowing: 1.1f)));
    });

    public static Wearable Rollers() => Style("Rollers", Caramel, mesh => mesh
        .SweptUp(Parting(-40))
        .Times(4, row => mesh.Roller(Parting(42 - 36 * row), Vector3.UnitX, row))
        .Mirrored(side => side.Times(4, row => side.Roller(
            Spot(.2f + .16f * (row / 2), 50 + 32 * (row % 2)), Round(.45f + .16f * (row / 2)), row + 1)))
        .Tendrils(hem: 1.46f));

    static void Roller(this MeshBuilder mesh, Vector3 spot, Vector3 axis, int number)
    {
        Vector3 centre = At(spot, .028f), half = axis * .036f;
        mesh.Strand(t => centre + half * .78f * (2 * t - 1), t => .019f + .004f * float.SinPi(t), along: 3)
            .With(roller => roller.Trim(number % 2 == 0 ? Palette.Pink : Palette.Mint).Cylinder(centre - half, centre + half, .017f, around: 10));
    }
}
