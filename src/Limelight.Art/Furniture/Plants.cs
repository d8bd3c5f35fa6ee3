/*
 * Draws potted plants and a bunch of balloons out of a few private parts. Palm, RoseTree and
 * FlowerBed all start from Pot, then lift their greenery to about the height of its soil; Palm
 * fills it with Frond, the other two with Bush, which scatters Blossom over a ball. Positions come
 * from the loop index and not from chance, so a piece comes out the same each time.
 */
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>Greenery, and other things in pots.</summary>
public static class Plants
{
    static readonly Color Leaf = Color.Hex("#5FD198");

    public static MeshBuilder Palm(this MeshBuilder mesh)
    {
        const int Fronds = 13;
        // Turning by this angle keeps successive fronds from lining up above one another.
        const float GoldenAngle = 137.5f;
        // Later fronds rise higher and reach less far, from .55 high and .72 out to about 1.43
        // high and .39 out, which gives the crown its dome.
        return mesh.Pot().Times(Fronds, i => mesh.At(new(0, .5f, 0), new(0, i * GoldenAngle, 0), frond =>
            frond.Frond(height: float.Lerp(.55f, 1.5f, (float)i / Fronds), reach: float.Lerp(.72f, .36f, (float)i / Fronds))));
    }

    /// <summary>A little clipped tree in flower.</summary>
    public static MeshBuilder RoseTree(this MeshBuilder mesh, Color bloom) => mesh
        .Pot().Painted(Bronze).Cylinder(new(0, .45f, 0), new(0, 1.1f, 0), .03f, around: 5)
        .At(new(0, 1.35f, 0), crown => crown.Bush(.38f, bloom));

    /// <summary>A tub of flowers, knee high.</summary>
    public static MeshBuilder FlowerBed(this MeshBuilder mesh, Color bloom) => mesh
        .Scaled(new(1.4f, .8f, 1.4f), tub => tub.Pot()).At(new(0, .55f, 0), crown => crown.Bush(.36f, bloom));

    static MeshBuilder Bush(this MeshBuilder mesh, float radius, Color bloom)
    {
        const int Flowers = 22;
        const float GoldenTurn = .382f;
        return mesh.Shaded(Leaf, -radius, radius / 2).Ball(default, radius, 20).Times(Flowers, i =>
        {
            // Equal steps in height share a sphere's surface out evenly. They stop at about -.48,
            // leaving the underside bare.
            float up = float.Lerp(.95f, -.55f, (float)i / Flowers);
            // The root makes outward a unit vector, which is needed because it serves both as
            // direction and, times the radius, as position.
            var outward = Spline.Round(i * GoldenTurn) * MathF.Sqrt(1 - up * up) + Vector3.UnitY * up;
            mesh.Facing(outward * radius * 1.03f, outward, flower => flower.Blossom(radius * .25f, i % 3 == 0 ? White : bloom));
        });
    }

    /// <summary>A bunch tied to a weight on the floor.</summary>
    public static MeshBuilder Balloons(this MeshBuilder mesh, params Color[] colors) => mesh
        .Gilt().Ball(new(0, .05f, 0), .07f, 8)
        .Times(colors.Length, i =>
        {
            // Each balloon is .4 of a turn on from the last and .17 higher: the third knot is .8
            // of a turn round at 1.69. An empty list leaves just the weight.
            var knot = Spline.Round(i * .4f) * .22f + Vector3.UnitY * (1.35f + .17f * i);
            mesh.Painted(White).Cylinder(default, knot, .005f, around: 3).Polished(colors[i]).At(knot, balloon => balloon
                .Lathe([new(0, .46f), new(.13f, .42f), new(.19f, .28f), new(.13f, .1f), new(0, 0)], 26, 16));
        });

    static MeshBuilder Blossom(this MeshBuilder mesh, float radius, Color color)
    {
        var rim = mesh.Detail == Detail.Far ? Cutouts.Circle(radius, 5) : Cutouts.Flower(radius);
        // Walks the outline backwards, and the remainder brings u = 0 and u = 1 to the same point,
        // closing the ring. Rounding keeps a product just under a whole number from picking the
        // wrong point. Row v = 0 is the flower's centre.
        return mesh.Cloth(White).Lattice(rim.Length, 1,
            (u, v) => new(rim[(int)MathF.Round((1 - u) * rim.Length) % rim.Length] * v, 0),
            shade: (_, v) => v == 0 ? Lemon : color);
    }

    /// <summary>
    /// The soil lies at .5, just below the rim, so stems must start at or under that height.
    /// </summary>
    static MeshBuilder Pot(this MeshBuilder mesh) => mesh
        .Shaded(Cream, 0, .4f).Lathe([new(.25f, .52f), new(.27f, .36f), new(.2f, .14f), new(.15f, .06f), new(.2f, 0)], 20, 8)
        .Painted(Cocoa).Turned([new(0, .5f), new(.25f, .5f)], 12)
        .Gilt().Torus(new(0, .52f, 0), .25f, .03f, 20, 6);

    static MeshBuilder Frond(this MeshBuilder mesh, float height, float reach)
    {
        var rib = Spline.Through(
            Vector3.Zero, new(0, height * .65f, reach * .25f), new(0, height, reach * .65f), new(0, height * .9f, reach));
        return mesh.Cloth(White).Lattice(2, mesh.Steps(9, 4), (u, v) =>
        {
            // A bare stalk .012 to each side up to v = .3, then a blade that swells to .162 and
            // narrows again to the tip.
            float half = .012f + .15f * MathF.Sqrt(MathF.Abs(float.SinPi(Spline.Ramp(.3f, 1, v))));
            // The edges hang lower than the rib, folding the leaf. With two columns u is 0, .5 or
            // 1, so the exact test for .5 below picks out the midrib.
            return rib(v) + new Vector3(2 * u - 1, -.35f * MathF.Abs(2 * u - 1), 0) * half;
        }, shade: (u, v) => Leaf.Deeper(.7f * (1 - v)).Lighter(u == .5f ? .25f : 0));
    }
}
