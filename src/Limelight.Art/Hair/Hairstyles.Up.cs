/*
 * Builds the styles that are pinned up: buns, a twist and rolls. Most choose one spot and pass it
 * both to the call that combs the cap and to the bun, tie or pearls on top, so that the hair runs
 * to where it is fastened; move that spot and they all follow. Fringe, tendrils and ornaments are
 * added round this. Scroll and Pearls draw in a local frame that their callers place on the head.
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
    public static Wearable BallerinaBun() => Style("Ballerina bun", Raven, mesh =>
    {
        var top = Parting(-20);
        mesh.SweptUp(top).Bun(top, .056f).Pearls(top, radius: .056f, lift: .028f).Wings()
            .Tendrils(hem: Chin + .043f, width: .007f);
    });

    public static Wearable SpaceBuns() => Style("Space buns", Candyfloss, mesh =>
    {
        var top = Spot(.29f, 44);
        mesh.Parted(top).WispyFringe().Tendrils(hem: Chin).Mirrored(side => side
            .Bun(top, .048f, height: .95f)
            .Pinned(.17f, 47, star => star.Trim(Lemon).Star(.02f), lift: .032f));
    });

    public static Wearable MessyBun() => Style("Messy bun", Chestnut, mesh =>
    {
        const int Loops = 6;
        var top = Parting(-12, aside: 12);
        mesh.SweptUp(top).Bun(top, .058f, height: .72f).Tie(top, Lilac, radius: .056f, thickness: .012f)
            .Times(Loops, loop => Loop(At(top, .07f), (float)loop / Loops))
            .CurtainFringe().Tendrils(hem: Throat, wave: .008f);

        void Loop(Vector3 root, float turns)
        {
            // Each loop climbs away from the shared root, travels .15 of a turn round it and tucks
            // its end .039 below it.
            Vector3 away = Round(turns) * .04f, onward = Round(turns + .15f) * .04f, up = Vector3.UnitY * .028f;
            var line = Through(root, root + away + up, root + away + onward, root + (onward - up) * 1.4f);
            mesh.Strand(line, t => float.Lerp(.015f, .006f, t), along: 9);
        }
    });

    public static Wearable Beehive() => Style("Crown of curls", Platinum, mesh =>
    {
        const int Curls = 6;
        var top = Parting(-16);
        var beforeTheEar = Through(new(.11f, Crown - .103f, .035f), new(.116f, Chin + .063f, .04f),
            new(.108f, Throat - .005f, .05f));
        // Six buns ring a seventh, which is raised .04 along top. The half step sets them evenly
        // about the front, at turns .083, .25 and so on. Unit is needed because adding the offset
        // makes the direction longer than 1.
        mesh.SweptUp(top).CurtainFringe()
            .Times(Curls, curl => mesh.Bun((top + Round((curl + .5f) / Curls) * .42f).Unit(), .036f))
            .At(top * .04f, upper => upper.Bun(top, .04f))
            .Pearls(top, radius: .088f, lift: -.006f)
            .Mirrored(side => side.Ringlet(beforeTheEar, .018f, coils: 4.5f));
    });

    /// <summary>
    /// The middle bun and the mirrored pair make three across her nape.
    /// </summary>
    public static Wearable Chignon() => Style("Bridal chignon", Honey, view: -42, draw: mesh => mesh
        .Parted(Nape).SweptFringe(degrees: 70).Tendrils(hem: Chin)
        .Bun(Spot(.5f, 116), .05f).Mirrored(side => side.Bun(Spot(.39f, 120), .04f))
        .Times(4, rose => mesh.Pinned(-.18f - .035f * rose, 54 + 14 * rose,
            at => at.Sprig(.04f, 60 + 150 * rose).Trim(rose % 2 == 0 ? White : Blush).Rose(.026f))));

    public static Wearable FrenchTwist() => Style("French twist", Auburn, view: 42, draw: mesh =>
    {
        // Climbs the back of her head from the nape. Its girth grows from .3 to 1 and closes to .3
        // at the top, so neither end looks cut off.
        var roll = Through(At(Parting(-128), 0), At(Parting(-95), .014f), At(Parting(-60), .022f), At(Parting(-25), .014f));
        Vector3 pinPoint = new(-.07f, Crown - .078f, -.125f), pinHead = new(.085f, Crown + .012f, -.105f);
        mesh.SweptUp(Spot(.5f, 70)).Quiff(height: .036f, lean: 10).Tendrils(hem: Chin + .043f, width: .008f)
            .Tail(roll, .036f, twist: .7f, girth: [.3f, .7f, .95f, 1, .3f])
            .Trim(Gold).Cylinder(pinPoint, pinHead, .003f, around: 5).Pearl(pinHead, .009f);
    });

    public static Wearable VictoryRolls() => Style("Rockabilly rolls", Cherry, mesh => mesh
        .Loose(new(NeckBase + .004f) { From = BehindEar, Body = .03f, Flick = -.03f, Locks = Blunt with { Count = 6 } })
        .BluntFringe(degrees: 72)
        .Mirrored(side => side.At(At(Spot(.2f, 38), .042f), new(-14, 12, 0), Scroll)));

    /// <summary>A sheet of hair rolled up about Z.</summary>
    static void Scroll(MeshBuilder mesh) => Locks.Sheet(mesh, mesh.Steps(5, 2), mesh.Steps(22, 8), (u, v) =>
    {
        // Winds 1.7 turns inwards as v goes from 0 to 1, while the radius falls from .046 to .008.
        // Both edges are a quarter narrower than the middle, and the tone sinks to .7 at the core,
        // which gives the roll depth.
        var round = Round(.4f - 1.7f * v) * float.Lerp(.046f, .008f, v) * (.75f + .25f * float.SinPi(u));
        return new(round.X, round.Z, .03f - .08f * u);
    }, tone: (_, v) => 1 - .3f * v * v);

    /// <summary>A string of pearls round the foot of a bun.</summary>
    static MeshBuilder Pearls(this MeshBuilder mesh, Vector3 spot, float radius, float lift)
    {
        // The count is rounded down, so pearls stand at least this far apart: a radius of .056
        // gives 18.5, hence 18 pearls, and .088 gives 29.
        const float Spacing = .019f;
        return mesh.Ornament(ring => ring.Standing(spot, lift, level => level
            .Around((int)(MathF.Tau * radius / Spacing), pearl => pearl.Pearl(new(0, 0, radius), .006f))));
    }
}
