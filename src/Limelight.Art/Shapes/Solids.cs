/*
 * Adds simple shapes to a MeshBuilder and returns it, so that calls can be chained. Ball, Torus
 * and Quad hand a function of (u, v) to the sheet code in Surfaces, which works out normals and
 * triangles; Cylinder hands it an outline to turn. Box places its own vertices, face by face.
 */
namespace Limelight.Art.Shapes;

/// <summary>The plain closed shapes.</summary>
public static class Solids
{
    static readonly Vector3[] Faces =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, float radius, int around = 10) =>
        mesh.Ball(centre, new Vector3(radius), around);

    /// <summary>
    /// v runs from the top pole at 0 to the bottom one at 1; SinPi(v) sets how wide a ring is and
    /// CosPi(v) how high. An around of 10 gives 6 rows before the level of detail is applied.
    /// </summary>
    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int around = 10) =>
        mesh.Surface(around, Math.Max(2, around * 2 / 3),
            (u, v) => centre + radii * (Spline.Round(u) * float.SinPi(v) + Vector3.UnitY * float.CosPi(v)));

    /// <summary>A ring that lies level.</summary>
    public static MeshBuilder Torus(this MeshBuilder mesh, Vector3 centre, float radius, float thickness,
        int around = 20, int across = 6) =>
        mesh.Lattice(mesh.Steps(around, 6), mesh.Steps(across, 3), (u, v) =>
            centre + Spline.Round(u) * (radius + thickness * float.SinPi(2 * v)) + Vector3.UnitY
                * thickness * float.CosPi(2 * v));

    /// <summary>A rod with flat ends; a cone, if its tip is given a radius of 0.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float? tip = null,
        int around = 12)
    {
        // The outline is written upright, from height length at the far end down to 0 at from.
        // Turned makes its three spans separately, which keeps the rims sharp.
        float length = Vector3.Distance(from, to);
        return mesh.At(from, Rotations.Between(Vector3.UnitY, to - from), 1, rod =>
            rod.Turned([new(0, length), new(tip ?? radius, length), new(radius, 0), new(0, 0)], around));
    }

    /// <summary>A flat picture that faces +Z.</summary>
    public static MeshBuilder Quad(this MeshBuilder mesh, Vector3 centre, Vector2 size) =>
        mesh.Lattice(1, 1, (u, v) => centre + new Vector3(size.X * (u - .5f), size.Y * (.5f - v), 0));

    /// <summary>A box whose edges are rounded to the radius <paramref name="corner"/>; from far off they are sharp.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, float corner = 0)
    {
        var half = size / 2;
        // More than half the shortest side would make core negative and turn the faces inside out.
        corner = mesh.Detail == Detail.Far ? 0 : MathF.Min(corner, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(corner);
        // A rounded face has 4 by 4 vertices, whose outer ones lean halfway towards the next face
        // and meet its own there; a sharp face needs just 4 corners.
        int stride = corner > 0 ? 4 : 2;
        foreach (var face in Faces)
        {
            // For the top and bottom faces -Y would be parallel to the face and the cross product
            // zero, so they take +Z as down.
            Vector3 down = face.Y == 0 ? -Vector3.UnitY : Vector3.UnitZ, left = Vector3.Cross(face, down);
            int first = 0;
            for (int i = 0; i < stride * stride; i++)
            {
                var (column, row) = (i % stride, i / stride);
                var towards = face + left * (column < stride / 2 ? -1 : 1) + down * (row < stride / 2 ? -1 : 1);
                var normal = corner > 0 ? (face + left * Lean(column) + down * Lean(row)).Unit() : face;
                Vector3 point = core * towards + normal * corner, share = point / size;
                Vector2 uv = new(.5f - Vector3.Dot(share, left), .5f + Vector3.Dot(share, down));
                first = mesh.Vertex(centre + point, normal, uv) - i;
            }
            // No cell starts in the last row or column: 16 vertices make 9 cells, and 4 make 1.
            for (int a = first; a < first + stride * (stride - 1); a++)
                if ((a - first) % stride < stride - 1)
                    mesh.Triangle(a, a + stride, a + 1).Triangle(a + 1, a + stride, a + stride + 1);
        }
        return mesh;

        static int Lean(int step) => step switch { 0 => -1, 3 => 1, _ => 0 };
    }
}
