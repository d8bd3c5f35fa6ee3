/*
 * Draws belts straight onto the torso's surface, so they follow her shape without being fitted
 * afterwards. Places are given as a fraction u round the waist, with 0 at the front and negative
 * values to the other side, and a height near Waist. Band lays the strip itself through Edge, then
 * OnBelt, Swag and Lace set ornaments, chains and lacing slightly further out. They share Ease as
 * the distance from her body, so a change there moves strip and trimmings together.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Motion;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>Belts, worn on the waist over everything else.</summary>
public static class Belts
{
    /// <summary>
    /// CorsetFlare goes to the corset's strip, its gold edges and its lacing alike; with different
    /// values the cords would sink into the cloth or float off it.
    /// </summary>
    const float Ease = Suiting.BeltEase, CorsetFlare = .021f;

    public static readonly Wearable Leather = Belt("Buckled Belt", Cocoa, mesh => mesh
        .Band(.03f)
        .Fabric(.75f).Ornament(keeper => keeper.OnBelt(.075f, loop => loop.Box(default, new(.009f, .036f, .006f))))
        .Trim(Gold).OnBelt(0, front => front.Buckle(.05f, .042f))
        .Ornament(holes => holes.Times(3, i => holes.OnBelt(-.08f - .03f * i, hole => hole.Dot(.0035f, .3f)))));

    /// <summary>
    /// Studs go in pairs: i / 2 runs from 0 to 14 and takes u from .07 to .93, which leaves the
    /// front free for the ring, while i % 2 puts them .0095 above or below the waist.
    /// </summary>
    public static readonly Wearable Studded = Belt("Studs and Chains", Ink, mesh => mesh
        .Band(.042f)
        .Trim(Silver).OnBelt(0, front => front.Ring(.026f, .005f).Trim(HotPink).Star(.027f))
        .Ornament(studs => studs.Times(30, i =>
            studs.OnBelt(.07f + .86f * (i / 2) / 14, stud => stud.Spike(.007f, .009f), Waist + (i % 2 - .5f) * .019f)))
        .Times(2, i => mesh.Links(Swag(.04f, .3f, .05f + .035f * i), 16, .005f)).Links(Swag(-.04f, -.26f, .05f), 14, .005f));

    /// <summary>
    /// The gold cords lie at Waist plus and minus .02, half the width given to Band, and must
    /// change with it.
    /// </summary>
    public static readonly Wearable Jewelled = Belt("Jewelled Sash", Lilac, mesh => mesh
        .Band(.04f)
        .Trim(Gold).Ornament(edges => edges
            .Times(2, i => edges.Cord(Loops.Waistline(Waist + (i - .5f) * .04f, Ease), .0028f, 24)))
        .OnBelt(0, front => front.Rosette(8, ray => ray.Leaf(.042f, .018f, along: 2))
            .Pin(0, 0, .005f, stone => stone.Jewel(HotPink, .018f)))
        .Mirrored(side => side
            .Ornament(stones => stones.Times(2, i => stones.OnBelt(.1f + .06f * i, stone => stone.Jewel(White, .009f))))
            .Trim(Cream).Beads(Swag(.02f, .22f, .04f), 11, .006f)));

    /// <summary>
    /// The edge cords repeat Band's width, peak and flare to stay on its rims. Six laces make three
    /// crosses: i / 2 is the row and i % 2 * 2 - 1 gives the direction, -1 or 1.
    /// </summary>
    public static readonly Wearable Corset = Belt("Woodland Corset", Green, mesh => mesh
        .Band(.06f, peak: .018f, flare: CorsetFlare)
        .Trim(Gold).Ornament(edges => edges
            .Times(2, i => edges.Cord(u => Edge(u, .06f, .018f, 2 * i - 1, Ease, CorsetFlare), .003f, 24))
            .Times(6, i => edges.Cord(Lace(row: i / 2, towards: i % 2 * 2 - 1), .002f, 2)))
        .Mirrored(side => side.OnBelt(.13f, posy => posy
            .Trim(Lime).Ornament(leaves => leaves
                .Times(3, i => leaves.Pin(0, 0, .002f, leaf => leaf.Leaf(.05f, .022f), 130 + 50 * i)))
            .Trim(Pink).Pin(0, 0, .007f, flower => flower.Blossom(.024f)), Waist - .012f)), gloss: .15f);

    /// <summary>
    /// The whole belt follows the spine bone rigidly, so it does not bend with her hips.
    /// </summary>
    static Wearable Belt(string title, Color color, Action<MeshBuilder> draw, float gloss = .35f) =>
        new(title, draw)
        {
            Color = color,
            Gloss = gloss,
            TrimGloss = 1.5f * gloss,
            RigidOn = Bone.Spine,
            IsBelt = true,
            IconView = new(-8, 22),
        };

    /// <summary>Solid to below her skin, so that it never stands off her like a hoop.</summary>
    /// <param name="flare">How much further out it stands at the bottom, as a corset does over her hips.</param>
    static MeshBuilder Band(this MeshBuilder mesh, float width, float peak = 0, float flare = 0)
    {
        // The strip has rows at v 0, .5 and 1, which become sides 1, 0 and -1. Each rim joins an
        // edge to a line .01 under the skin. The test v == i starts the top rim inside and the
        // bottom one outside, so both run the same way round as the strip and face outwards.
        int around = mesh.Steps(24, 10);
        return mesh.Lattice(around, 2, (u, v) => Edge(u, width, peak, 1 - 2 * v, Ease, flare))
            .Ornament(rims => rims.Times(2, i =>
                rims.Lattice(around, 1, (u, v) => Edge(u, width, peak, 1 - 2 * i, v == i ? -.01f : Ease, flare))));
    }

    /// <summary>
    /// A point on the belt, where side is 1 on the top edge, -1 on the bottom and in between across
    /// the strip.
    /// </summary>
    static Vector3 Edge(float u, float width, float peak, float side, float ease, float flare = 0)
    {
        // The smaller of u and 1 - u makes both sides alike. The peak fades out by u = .15, so the
        // corset's edges are .048 from the waist at the very front and .03 further round.
        float y = Waist + side * (width / 2 + peak * Spline.Ramp(.15f, 0, MathF.Min(u, 1 - u)));
        return Figure.Torso(u, y, ease + Flared(y, flare));
    }

    /// <summary>
    /// Nothing at the waist, growing to the full flare .05 below it.
    /// </summary>
    static float Flared(float y, float flare) => flare * Spline.Ramp(Waist, Waist - .05f, y);

    /// <summary>
    /// Stands .002 clear of the strip and faces along the torso's normal, so a callback can draw
    /// flat with Z pointing away from her.
    /// </summary>
    static MeshBuilder OnBelt(this MeshBuilder mesh, float u, Action<MeshBuilder> draw, float y = Waist) =>
        mesh.Facing(Figure.Torso(u, y, Ease + .002f), Figure.TorsoNormal(u, y), draw);

    static Func<float, Vector3> Lace(int row, int towards) => t =>
    {
        // Each row climbs .024 and starts where the last one ended: row 0 goes from -.036 to
        // -.012, row 2 ends at .036. The opposite directions meet at u = 0, halfway up the row.
        float y = Waist - .036f + .024f * (row + t);
        return Figure.Torso((t - .5f) * .08f * towards, y, Ease + .003f + Flared(y, CorsetFlare));
    };

    /// <summary>
    /// The sine is 0 at both ends and 1 halfway, so the ends stay on the belt. With sag .05 the
    /// middle hangs .05 lower and stands .0225 further out, to clear her hips.
    /// </summary>
    static Func<float, Vector3> Swag(float from, float to, float sag) => t =>
        Figure.Torso(float.Lerp(from, to, t), Waist - .015f - sag * float.SinPi(t), Ease + .004f + sag * .45f * float.SinPi(t));
}
