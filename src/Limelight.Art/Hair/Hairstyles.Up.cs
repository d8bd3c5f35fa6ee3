using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Hair.Scalp;

namespace Limelight.Art.Hair;

public static partial class Hairstyles
{
    public static Wearable BallerinaBun() => Style("Ballerina bun", Raven, mesh =>
    {
        var top = Parting(-20);
        mesh.SweptUp(top).Bun(top, .056f).Pearls(top, radius: .056f, lift: .028f).Wings().Tendrils(hem: 1.45f, width: .007f);
    });

    public static Wearable SpaceBuns() => Style("Space buns", Candyfloss, mesh =>
    {
        var top = Spot(.29f, 44);
        mesh.Parted(top).WispyFringe().Tendrils(hem: 1.41f, width: .011f).Mirrored(side => side
            .Bun(top, .048f, height: .95f)
            .Pinned(Spot(.17f, 47), star => star.Trim(Palette.Lemon).Puff(Cutouts.Star(.018f), .01f), .03f));
    });

    public static Wearable MessyBun() => Style("Messy bun", Chestnut, mesh =>
    {
        var top = Parting(-12, 12);
        mesh.SweptUp(top).Bun(top, .058f, height: .72f).Tie(top, Palette.Lilac, radius: .052f, thickness: .012f)
            .CurtainFringe().Tendrils(hem: 1.39f, wave: .008f)
            .Times(6, wisp =>
            {
                Vector3 root = At(top, .07f), away = Round(wisp / 6f + .1f), onward = Round(wisp / 6f + .25f), up = Vector3.UnitY;
                mesh.Strand(Spline.Through(root, root + away * .04f + up * .028f, root + (away + onward) * .04f, root + onward * .055f - up * .04f),
                    t => .015f * (1 - .6f * t), along: 9);
            });
    });

    public static Wearable Beehive() => Style("Crown of curls", Platinum, mesh => mesh
        .SweptUp(Parting(-20)).CurtainFringe()
        .Times(6, curl => mesh.Bun((Parting(-16) + Round(curl / 6f + .083f) * .42f).Unit(), .036f))
        .At(Parting(-16) * .04f, upper => upper.Bun(Parting(-16), .04f))
        .Pearls(Parting(-16), radius: .088f, lift: -.006f)
        .Mirrored(side => side.Ringlet(Spline.Through(new(.11f, 1.56f, .035f), new(.116f, 1.47f, .04f), new(.108f, 1.38f, .05f)), .018f, 4.5f)));

    public static Wearable Chignon() => Style("Bridal chignon", Honey, mesh => mesh
        .Parted(Nape).SweptFringe(degrees: 70).Tendrils(hem: 1.4f)
        .Bun(Spot(.5f, 116), .05f).Bun(Spot(.39f, 120), .04f).Bun(Spot(-.39f, 120), .04f)
        .Times(4, rose => mesh.Facing(At(Spot(-.18f - .035f * rose, 54 + 14 * rose), .022f), Round(-.1f - .06f * rose), at => at
            .Leaf(.04f, 60 + 150 * rose).Trim(rose % 2 == 0 ? Palette.White : Palette.Blush).Rose(.026f))), view: -42);

    public static Wearable FrenchTwist() => Style("French twist", Auburn, mesh => mesh
        .SweptUp(Spot(.5f, 70)).Quiff(height: .036f, lean: 10).Tendrils(hem: 1.45f, width: .008f)
        .Tail([At(Parting(-128), 0), At(Parting(-95), .014f), At(Parting(-60), .022f), At(Parting(-25), .014f)], .036f, twist: .7f,
            girth: [.3f, .7f, .95f, 1, .3f])
        .Trim(Palette.Gold).Cylinder(new(-.07f, 1.585f, -.125f), new(.085f, 1.675f, -.105f), .003f, around: 5)
        .Pearl(new(.085f, 1.675f, -.105f), .009f), view: 42);

    public static Wearable VictoryRolls() => Style("Rockabilly rolls", Cherry, mesh => mesh
        .With(new Mane(1.37f) { From = BehindEar, Body = .03f, Flick = -.03f, Locks = Blunt with { Count = 6 } }.Draw)
        .BluntFringe(degrees: 72)
        .Mirrored(side => side.At(At(Spot(.17f, 38), .042f), new(-14, 12, 0), roll => Locks.Sheet(roll, side.Steps(5, 2), side.Steps(22, 8), (u, v) =>
        {
            float reach = float.Lerp(.046f, .008f, v) * (.75f + .25f * float.SinPi(u));
            return new(Round(.4f - 1.7f * v).X * reach, Round(.4f - 1.7f * v).Z * reach, .03f - .08f * u);
        }, (_, v) => 1 - .3f * v * v))));

    /// <summary>A string of pearls round the foot of a bun.</summary>
    static MeshBuilder Pearls(this MeshBuilder mesh, Vector3 spot, float radius, float lift) =>
        mesh.Ornament(ring => ring.At(At(spot, lift), Rotations.Between(Vector3.UnitY, spot), 1,
            level => level.Around((int)(radius * 330), pearl => pearl.Pearl(new(0, 0, radius), .006f))));
}
