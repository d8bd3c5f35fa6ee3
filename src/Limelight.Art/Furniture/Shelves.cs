/*
 * Draws the cushions and display tiers on which goods stand. Tier paints its light and shade into
 * unlit colours, and places everything through two local functions: Top gives points on the upper
 * face, Edge points on the three open sides. The wall side at z = 0 gets no panel.
 */
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>What a shop's goods stand on.</summary>
public static class Shelves
{
    public const float CushionHeight = .05f;

    /// <summary>A flat velvet cushion for one precious thing.</summary>
    public static MeshBuilder Cushion(this MeshBuilder mesh, Color color) => mesh
        .Painted(color).Lathe([new(0, CushionHeight), new(.19f, CushionHeight), new(.24f, .025f), new(.21f, 0)], 12, 3);

    /// <summary>One step of a display, from the wall out to <paramref name="reach"/>, narrowing as its bay does.</summary>
    public static MeshBuilder Tier(
        this MeshBuilder mesh, Func<float, float> widthAt, float reach, float below, float height, Color color)
    {
        const int Scallops = 22;
        const float Lip = .05f, Frill = .09f;
        // Corners run back left, front left, front right, back right, so side 1 is the front,
        // where the frill goes. Sides are straight between corners, so widthAt should change
        // evenly with z.
        Vector3[] plan = [Top(0, 0), Top(0, reach), Top(1, reach), Top(1, 0)];

        // The middle row lies .8 behind the front, where the colour ramp begins, or at the wall if
        // the tier is shallower. The gold rod, .03 thick each way, covers the gap left by Lip.
        // Tiers no higher than .18 get no frill.
        return mesh
            .Glowing(point => Color.Lerp(color.Lighter(.45f), White, Spline.Ramp(reach - .8f, reach, point.Z)))
            .Lattice(1, 2, (u, v) => Top(u, v == 0 ? 0 : MathF.Max(0, reach - 1.6f * (1 - v))))
            .Times(3, side => mesh
                .Glowing(point => Color.Lerp(color.Deeper(.45f), color.Lighter(.15f), Spline.Ramp(below, height, point.Y)))
                .Lattice(1, 1, (u, v) => Edge(side, u, float.Lerp(height - Lip, below, v)))
                .Gilt().Cylinder(Edge(side, 0, height - Lip / 2), Edge(side, 1, height - Lip / 2), Lip * .6f, around: 6))
            .Glowing(color.Lighter(.55f)).Times(height > 2 * Frill ? Scallops : 0, scallop => mesh.Lattice(4, 1, (u, v) =>
                Edge(1, (scallop + (1 - float.CosPi(u)) / 2) / Scallops, height - Lip - v * Frill * float.SinPi(u))
                + Vector3.UnitZ * .01f));

        Vector3 Top(float u, float z) => new((u - .5f) * widthAt(z), height, z);

        Vector3 Edge(int side, float u, float y) => Vector3.Lerp(plan[side], plan[side + 1], u) with { Y = y };
    }
}
