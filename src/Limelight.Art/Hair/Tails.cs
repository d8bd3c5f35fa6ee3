using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>Hair that follows a line through the air: tails, braids, ringlets and curls.</summary>
static class Tails
{
    /// <summary>A bundle of locks that swells from its tie and ends in points, twisted by so many turns.</summary>
    public static MeshBuilder Tail(this MeshBuilder mesh, Func<float, Vector3> line, float radius, float twist = .15f,
        float[]? girth = null)
    {
        girth ??= [.38f, .82f, 1, 1, .8f, .55f, .16f];
        var bundle = Bundle(line, along => radius * At(girth, along), twist);

        // A tail bends most where it leaves its tie, so that is where the steps are crowded.
        new Locks(6, 18) { Ragged = .1f, Taper = .22f, Relief = radius * .22f }
            .DrawLined(mesh, (across, along, lift) => bundle(across, along * (.55f + .45f * along), lift));
        return mesh;
    }

    /// <summary>Hair wrapped round a line.</summary>
    public static Flow Bundle(Func<float, Vector3> line, Func<float, float> radius, float twist = 0)
    {
        var side = Side(line);
        return (across, along, lift) => line(along) + Around(line, side, along, across + twist * along) * (radius(along) + lift);
    }

    /// <summary>Lies flat towards <paramref name="facing"/>, and narrows to a share of its width.</summary>
    public static MeshBuilder Braid(this MeshBuilder mesh, Func<float, Vector3> line, float radius, int crossings,
        Func<float, Vector3> facing, float narrowing = .6f) => mesh.Times(crossings, crossing =>
    {
        float side = crossing % 2 * 2 - 1, size = radius * float.Lerp(1, narrowing, (float)crossing / crossings);
        mesh.Strand(t =>
        {
            float along = Math.Clamp((crossing - .8f + 2.9f * t) / crossings, 0, 1);
            Vector3 ahead = line.Heading(along), front = facing(along).SquareTo(ahead);
            var inwards = Vector3.Cross(ahead, front) * side * At([.4f, .55f, .25f, -.3f], t);
            return line(along) + size * (inwards + front * .2f * float.SinPi(t));
        }, t => size * .62f * Locks.Swell(t), along: 5, tone: t => float.Lerp(.68f, 1, float.SinPi(t)));
    });

    /// <summary>A hanging braid, tied off above a tuft.</summary>
    public static MeshBuilder Plait(this MeshBuilder mesh, Func<float, Vector3> line, float radius, int crossings, Color tie)
    {
        Vector3 end = line(1), ahead = line.Heading(1);
        return mesh
            .Braid(line, radius, crossings, _ => Vector3.UnitZ * MathF.Sign(end.Z))
            .Strand(t => end + ahead * (t * radius * 2.8f - .006f), t => radius * At([.3f, .6f, .5f, 0], t), along: 5)
            .With(band => band.Trim(tie).Ball(end, new Vector3(.56f, .36f, .56f) * radius, around: 8));
    }

    /// <summary>A corkscrew curl of so many coils.</summary>
    public static MeshBuilder Ringlet(this MeshBuilder mesh, Func<float, Vector3> line, float radius, float coils,
        float narrowing = .55f)
    {
        if (mesh.Detail == Detail.Far)
            return mesh.Strand(line, t => radius * At([.5f, 1, .8f, narrowing], t), along: 9, around: 12);

        var side = Side(line);
        Locks.Sheet(mesh, mesh.Steps(4), (int)(coils * mesh.Steps(8, 4)), (u, v) =>
        {
            float width = 1.12f / coils * Smooth(1.02f, .8f, v), along = Math.Clamp(v + (u - .5f) * width, 0, 1);
            float reach = radius * float.Lerp(1, narrowing, along) * Smooth(-.06f, .22f, along) * (.62f + .38f * float.SinPi(u));
            return line(along) + Around(line, side, along, v * coils) * reach;
        }, (u, v) => float.Lerp(1, float.Lerp(.58f, 1.05f, float.SinPi(u)), Smooth(0, .3f, v)));
        return mesh;
    }

    /// <summary>A ball of tight curls, less those whose direction from its centre is not <paramref name="kept"/>.</summary>
    public static MeshBuilder Curls(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int count,
        Func<Vector3, bool>? kept = null)
    {
        count = mesh.Pick(count, count / 2, count / 3);
        float size = 2.75f * radii.X / MathF.Sqrt(count);
        return mesh.Times(count, curl =>
        {
            var spot = Scalp.Spot(curl * .381966f, 180 * float.AcosPi(1 - (2 * curl + 1f) / count));
            if (kept?.Invoke(spot) != false) mesh.Curl(centre + spot * radii, spot, size * (.9f + .25f * Locks.Scatter(curl, 1)));
        });
    }

    /// <summary>One tight curl, a dome whose strands run round it.</summary>
    public static MeshBuilder Curl(this MeshBuilder mesh, Vector3 centre, Vector3 outward, float size)
    {
        var turn = Rotations.Between(Vector3.UnitY, outward);
        return mesh.At(centre, turn, size, curl => curl.Lattice(mesh.Pick(7, 5, 5), mesh.Pick(3, 2, 2),
            (u, v) => Scalp.Spot(u, 112 * v) * new Vector3(1, .8f, 1) - Vector3.UnitY * .3f,
            uv: (u, v) => new(.3f * v + .05f * float.SinPi(2 * u), .3f),
            shade: (_, v) => Locks.Shade(1 - .3f * v * v)));
    }

    /// <summary>A single round lock.</summary>
    public static MeshBuilder Strand(this MeshBuilder mesh, Func<float, Vector3> line, Func<float, float> radius, int along,
        int around = 6, float flat = 1, Func<float, float>? tone = null)
    {
        var side = Side(line);
        Locks.Sheet(mesh, mesh.Steps(around, 3), mesh.Steps(along, 2),
            (u, v) => line(v) + Around(line, side, v, u) * new Vector3(1, 1, flat) * MathF.Max(0, radius(v)),
            (_, v) => tone?.Invoke(v) ?? .96f, repeats: 1);
        return mesh;
    }

    /// <summary>A direction that a line never runs in: square to the plane that it mostly bends in.</summary>
    static Vector3 Side(Func<float, Vector3> line)
    {
        Vector3 first = line(.5f) - line(0), second = line(1) - line(.5f);
        return Vector3.Cross(first, second).Unit().SquareTo((first + second).Unit());
    }

    static Vector3 Around(Func<float, Vector3> line, Vector3 side, float along, float turns)
    {
        Vector3 ahead = line.Heading(along), wide = side.SquareTo(ahead), round = Round(turns);
        return wide * round.Z - Vector3.Cross(ahead, wide) * round.X;
    }
}
