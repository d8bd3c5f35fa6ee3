using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>Small things that are pinned to hair and hats. Each is drawn about the origin, facing +Z.</summary>
static class Trinkets
{
    /// <summary>A tied ribbon whose loops reach <paramref name="size"/> to either side, with tails so many times as long.</summary>
    public static MeshBuilder RibbonBow(this MeshBuilder mesh, float size, float tails = .9f) => mesh
        .Ball(new(0, 0, size * .12f), new Vector3(.19f, .22f, .2f) * size, around: 8)
        .Mirrored(side =>
        {
            side.Surface(10, 8, (u, v) =>
            {
                var round = Round(u);
                float height = At([.1f, .33f, .47f, .42f, 0], v), depth = At([.08f, .17f, .21f, .16f, 0], v);
                float crease = 1 - .75f * Bump(round.X, 0, .4f) * Smooth(.8f, .3f, v);
                float reach = At([0, .3f, .66f, .94f, 1.02f], v);
                return size * new Vector3(reach, round.X * height + .14f * v, .1f + round.Z * depth * crease);
            }, shade: (u, v) => Locks.Shade(1 - .25f * Bump(Round(u).X, 0, .4f) * Smooth(.8f, .3f, v)));
            if (tails > 0)
                side.Lattice(2, mesh.Steps(4, 2), (u, v) => size * new Vector3(
                    .5f * MathF.Sqrt(tails) * v + (u - .5f) * (.16f + .24f * v),
                    -tails * v + .16f * v * (float.SinPi(u) + u), .06f + .08f * float.SinPi(v)));
        });

    public static MeshBuilder Leaf(this MeshBuilder mesh, float length, float degrees) =>
        mesh.At(default, Rotations.Euler(0, 0, degrees), length, leaf => leaf.Trim(Palette.Green)
            .Lattice(2, mesh.Steps(4, 2), (u, v) => new((u - .5f) * .5f * float.SinPi(v), v, .12f * MathF.Abs(u - .5f))));

    public static MeshBuilder Star(this MeshBuilder mesh, float radius, int points = 5) =>
        mesh.Puff(Cutouts.Star(radius, points, waist: points > 5 ? .4f : .48f), depth: radius * .4f);

    /// <summary>One of the <see cref="Motifs"/> cut from a sheet, so many metres across.</summary>
    public static MeshBuilder Charm(this MeshBuilder mesh, Shape motif, float size) =>
        mesh.Extrude(Cutouts.Of(motif.Moved(-50, -50), size / 100, mesh.Pick(32, 20, 14)), depth: size * .1f);

    /// <summary>A flat, pointed shape along a path: a feather, or the end of a scarf.</summary>
    public static MeshBuilder Plume(this MeshBuilder mesh, float width, params Vector3[] path) =>
        mesh.Tube(path, [width * .3f, width, width, width * .6f, 0], around: 8, along: 8, side: Vector3.UnitX, flat: .28f);

    public static MeshBuilder Pearl(this MeshBuilder mesh, Vector3 at, float radius) =>
        mesh.With(pearl => pearl.Trim(Palette.Cream).Ball(at, radius, around: radius > .006f ? 10 : 6));

    /// <summary>A cut stone, taller than it is wide.</summary>
    public static MeshBuilder Jewel(this MeshBuilder mesh, float radius) =>
        mesh.Times(6, facet => mesh.Lattice(1, 1, (u, v) =>
            radius * new Vector3(Round((facet + u) / 6).X * v, Round((facet + u) / 6).Z * v * 1.35f, .7f * (1 - v))));
}
