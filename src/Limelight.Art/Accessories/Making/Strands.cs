using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Accessories.Making;

/// <summary>What runs along a curve.</summary>
static class Strands
{
    public static MeshBuilder Cord(this MeshBuilder mesh, Func<float, Vector3> path, float radius, int along = 16) =>
        mesh.Tube(path, _ => radius, radius > .004f ? 6 : 4, along);

    /// <summary>A flat band that faces the way that it is told at each of its points.</summary>
    public static MeshBuilder Strap(
        this MeshBuilder mesh, Func<float, Vector3> path, float width, Func<Vector3, Vector3> facing, int along = 24) =>
        mesh.Lattice(1, mesh.Steps(along, along / 2),
            (u, v) => path(v) + Vector3.Cross(path.Heading(v), facing(path(v))).Unit() * width * (u - .5f));

    /// <summary>Draws at places spread evenly along a curve, and tells which it is at.</summary>
    public static MeshBuilder Along(this MeshBuilder mesh, Func<float, Vector3> path, int count, Action<Vector3, int> draw)
    {
        var even = path.Evenly();
        return mesh.Times(count, i => draw(even((i + .5f) / count), i));
    }

    /// <summary>From further off, the beads run together.</summary>
    public static MeshBuilder Beads(this MeshBuilder mesh, Func<float, Vector3> path, int count, float radius)
    {
        if (mesh.Detail == Detail.Far) return mesh.Cord(path.Evenly(), radius * .9f, count);
        var (around, along, reach) = mesh.Detail == Detail.Close ? (6, 3, radius * 1.08f) : (4, 2, radius * 1.2f);
        return mesh.Along(path, count, (at, _) => mesh.Lattice(around, along,
            (u, v) => at + reach * (Spline.Round(u) * float.SinPi(v) + Vector3.UnitY * float.CosPi(v))));
    }

    /// <summary>A chain: a cord that swells and narrows from link to link.</summary>
    public static MeshBuilder Links(this MeshBuilder mesh, Func<float, Vector3> path, int count, float radius)
    {
        var even = path.Evenly();
        if (mesh.Detail != Detail.Close) return mesh.Cord(even, radius * .7f, count);
        return mesh.Tube(even, t => radius * (.45f + .65f * MathF.Abs(float.SinPi(t * count))), 4, 2 * count,
            shade: (_, v) => Ornaments.Tone(.75f + .25f * MathF.Abs(float.SinPi(v * count))));
    }

    public static MeshBuilder Fur(this MeshBuilder mesh, Func<float, Vector3> path, Func<float, float> radius, int along)
    {
        int rows = mesh.Steps(along, 6);
        var wide = Vector3.UnitY;
        var frames = Enumerable.Range(0, rows + 1).Select(row => (float)row / rows)
            .Select(t => (Centre: path(t), Wide: wide = wide.SquareTo(path.Heading(t)),
                Thick: Vector3.Cross(path.Heading(t), wide))).ToArray();
        return mesh.Lattice(mesh.Steps(8, 4), rows, (u, v) =>
        {
            var (frame, round) = (frames[(int)MathF.Round(v * rows)], Spline.Round(u));
            return frame.Centre + (frame.Wide * round.Z - frame.Thick * round.X) * radius(v) * Tuft(u, v, .2f);
        }, shade: (u, v) => Ornaments.Tone(MathF.Min(1, Tuft(u, v, .07f))));
    }

    /// <summary>About 1, and unevenly more or less from point to point of a closed sheet.</summary>
    static float Tuft(float u, float v, float shag) =>
        1 + shag * (MathF.Abs(MathF.Sin(u % 1 * 127.1f + v % 1 * 311.7f) * 437.5f) % 2 - 1);

    /// <summary>Bands of two kinds by turns, each drawn between two values from 0 to 1.</summary>
    public static MeshBuilder Stripes(this MeshBuilder mesh, int count, Color second, Action<float, float> draw) =>
        mesh.Times(count, i => mesh.With(stripe =>
        {
            if (i % 2 == 1) stripe.Trim(second);
            draw((float)i / count, (i + 1f) / count);
        }));
}
