namespace Limelight.Art.Shapes;

/// <summary>
/// Smooth sheets and what is swept along a curve. Seen from outside, u runs to the left and v down, both from 0 to 1: on
/// an upright shape, u goes round from the front by way of +X and v from top to bottom.
/// </summary>
public static class Surfaces
{
    /// <summary>
    /// A sheet whose steps follow the level of detail. Edges that meet and rows that shrink to a point are smooth.
    /// </summary>
    public static MeshBuilder Surface(this MeshBuilder mesh, int around, int along, Func<float, float, Vector3> at,
        Func<float, float, Vector2>? uv = null, Func<float, float, Color>? shade = null) =>
        mesh.Lattice(mesh.Steps(around, 4), mesh.Steps(along, 2), at, uv, shade);

    /// <summary>A <see cref="Surface"/> with exactly these steps at every level of detail.</summary>
    public static MeshBuilder Lattice(this MeshBuilder mesh, int around, int along, Func<float, float, Vector3> at,
        Func<float, float, Vector2>? uv = null, Func<float, float, Color>? shade = null,
        Func<float, float, BoneWeights>? bones = null)
    {
        int stride = around + 1, first = 0;
        var points = new Vector3[stride * (along + 1)];
        for (int i = 0; i < points.Length; i++) points[i] = at((float)(i % stride) / around, (float)(i / stride) / along);

        var normals = Normals(points, around, along);
        for (int i = 0; i < points.Length; i++)
        {
            float u = (float)(i % stride) / around, v = (float)(i / stride) / along;
            var onPicture = uv?.Invoke(u, v) ?? new(1 - u, v);
            first = mesh.Vertex(points[i], normals[i], onPicture, shade?.Invoke(u, v), bones?.Invoke(u, v)) - i;
        }
        for (int i = 0; i < stride * along; i++)
        {
            int a = first + i, b = a + stride;
            if (i % stride < around) mesh.Triangle(a, b, a + 1).Triangle(a + 1, b, b + 1);
        }
        return mesh;
    }

    /// <summary>A tube through the points, whose radii are spread evenly along it. A radius of 0 closes an end.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Vector3[] path, float[] radii, int around = 8, int along = 10,
        Vector3? side = null, float flat = 1) =>
        mesh.Tube(Spline.Through(path), t => Spline.At(radii, t), around, along, side is { } wide ? _ => wide : null, flat);

    /// <summary>
    /// Sweeps an ellipse that is wide towards <paramref name="side"/> and <paramref name="flat"/> times as thick.
    /// </summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Func<float, Vector3> path, Func<float, float> radius, int around = 8,
        int along = 10, Func<float, Vector3>? side = null, float flat = 1, Func<float, float, Color>? shade = null)
    {
        int rows = mesh.Steps(along, 2);
        var frames = new (Vector3 Centre, Vector3 Wide, Vector3 Thick)[rows + 1];
        var wide = Vector3.UnitX;
        for (int row = 0; row <= rows; row++)
        {
            float t = (float)row / rows, reach = MathF.Max(0, radius(t));
            var ahead = path.Heading(t);
            wide = (side?.Invoke(t) ?? wide).SquareTo(ahead);
            frames[row] = (path(t), wide * reach, Vector3.Cross(ahead, wide) * reach * flat);
        }
        return mesh.Lattice(mesh.Steps(around, flat < 1 ? 4 : 3), rows, (u, v) =>
        {
            var (frame, round) = (frames[(int)MathF.Round(v * rows)], Spline.Round(u));
            return frame.Centre + frame.Wide * round.Z - frame.Thick * round.X;
        }, shade: shade);
    }

    /// <summary>A strip with no thickness, for a two-sided material; it is wide towards <paramref name="side"/>.</summary>
    public static MeshBuilder Ribbon(this MeshBuilder mesh, Vector3[] path, float[] widths, Vector3 side, int along = 8)
    {
        var curve = Spline.Through(path);
        return mesh.Lattice(1, mesh.Steps(along, 2),
            (u, v) => curve(v) + side.SquareTo(curve.Heading(v)) * Spline.At(widths, v) * (u - .5f));
    }

    /// <summary>Turns a smooth outline of (radius, height), given from top to bottom, about Y.</summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, Vector2[] outline, int around = 16, int along = 0)
    {
        var knots = Array.ConvertAll(outline, point => new Vector3(point, 0));
        int spans = outline.Length - 1;
        return mesh.Lattice(mesh.Steps(around, 5), along > 0 ? mesh.Steps(along, 2) : spans * mesh.Pick(2, 1, 1), (u, v) =>
        {
            var point = Spline.At(knots, v);
            return Spline.Round(u) * MathF.Max(0, point.X) + Vector3.UnitY * point.Y;
        });
    }

    /// <summary>A <see cref="Lathe"/> whose outline is straight between its points and sharp at them.</summary>
    public static MeshBuilder Turned(this MeshBuilder mesh, Vector2[] outline, int around = 16) =>
        mesh.Times(outline.Length - 1, i => mesh.Lathe([outline[i], outline[i + 1]], around, along: 1));

    static Vector3[] Normals(Vector3[] points, int around, int along)
    {
        int stride = around + 1;
        var normals = new Vector3[points.Length];
        for (int a = 0; a < stride * along; a++)
        {
            if (a % stride == around) continue;
            int b = a + stride;
            var facing = Vector3.Cross(points[b] - points[a + 1], points[b + 1] - points[a]);
            if (facing != Vector3.Zero) facing = facing.Unit();
            foreach (int corner in (ReadOnlySpan<int>)[a, a + 1, b, b + 1]) normals[corner] += facing;
        }
        for (int row = 0; row <= along; row++) Weld(row * stride, row * stride + around);
        for (int column = 0; column <= around; column++) Weld(column, along * stride + column);
        foreach (int start in (ReadOnlySpan<int>)[0, along * stride])
        {
            if (!Meet(start, start + 1) || !Meet(start, start + stride / 2)) continue;
            var sum = Vector3.Zero;
            for (int column = 0; column < around; column++) sum += normals[start + column];
            normals.AsSpan(start, stride).Fill(sum);
        }
        return normals;

        bool Meet(int a, int b) => Vector3.DistanceSquared(points[a], points[b]) < 1e-10f;

        void Weld(int a, int b)
        {
            if (Meet(a, b)) normals[a] = normals[b] += normals[a];
        }
    }
}
