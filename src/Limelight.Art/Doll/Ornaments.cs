using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Doll;

/// <summary>
/// What is pinned to hair, clothes, shoes and bags alike. Each is drawn about the origin, facing +Z, in the pen's colour
/// unless it has its own.
/// </summary>
static partial class Ornaments
{
    /// <summary>Draws in a colour that keeps under any tint, and puts the pen back.</summary>
    public static MeshBuilder In(this MeshBuilder mesh, Color color, Action<MeshBuilder> draw) =>
        mesh.With(pen => draw(pen.Trim(color)));

    /// <summary>Draws about a point of the XY plane, brought forward by <paramref name="z"/> and turned in that plane.</summary>
    public static MeshBuilder Pin(
        this MeshBuilder mesh, float x, float y, float z, Action<MeshBuilder> draw, float degrees = 0) =>
        mesh.At(new(x, y, z), new(0, 0, degrees), draw);

    /// <summary>Draws copies turned evenly about Z.</summary>
    public static MeshBuilder Rosette(this MeshBuilder mesh, int count, Action<MeshBuilder> draw) =>
        mesh.Times(count, copy => mesh.Pin(0, 0, 0, draw, 360f * copy / count));

    /// <summary>Draws with Y turned to the front, so that what was made standing on a table stands out from a wall.</summary>
    public static MeshBuilder Upended(this MeshBuilder mesh, Action<MeshBuilder> draw) => mesh.At(default, new(90, 0, 0), draw);

    public static MeshBuilder Ring(this MeshBuilder mesh, float radius, float thickness, int around = 14) =>
        mesh.Upended(ring => ring.Torus(default, radius, thickness, around, 4));

    public static MeshBuilder Heart(this MeshBuilder mesh, float radius, float plump = .5f) =>
        mesh.Puff(Cutouts.Heart(radius, mesh.Steps(20, 10)), depth: radius * plump);

    /// <summary>A ball of wool or fur.</summary>
    public static MeshBuilder Pompom(this MeshBuilder mesh, Vector3 centre, float radius)
    {
        var (around, along) = radius > .025f ? (16, 10) : (10, 6);
        return mesh.Surface(around, along, (u, v) => centre + (Round(u) * float.SinPi(v) + Vector3.UnitY * float.CosPi(v))
            * radius * (1 + .07f * float.CosPi(around * u + along * v) * float.SinPi(v)));
    }

    /// <summary>One of the <see cref="Motifs"/> cut from a sheet, so many metres across.</summary>
    public static MeshBuilder Charm(this MeshBuilder mesh, Shape motif, float size) =>
        mesh.Extrude(Cutouts.Of(motif.Moved(-50, -50), size / 100, mesh.Pick(32, 20, 14)), depth: size * .1f);

    /// <summary>A flat, pointed shape along a path: a feather, or the end of a scarf.</summary>
    public static MeshBuilder Plume(this MeshBuilder mesh, float width, params Vector3[] path) =>
        mesh.Tube(path, [width * .3f, width, width, width * .6f, 0], around: 8, along: 8, side: Vector3.UnitX, flat: .28f);

    /// <summary>What multiplies a colour in a hollow; it turns towards violet rather than grey.</summary>
    public static Color Tone(float share) => new(MathF.Sqrt(share), share, MathF.Sqrt(share));

    /// <summary>A fan from an outline up to a peak over its middle; rounder than it is, by its normals.</summary>
    public static void Boss(this MeshBuilder mesh, Vector2[] outline, float height, float lift = .002f)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        int peak = mesh.Vertex(new(middle, lift + height), Vector3.UnitZ);
        var rim = Array.ConvertAll(outline, point =>
            mesh.Vertex(new(point, lift), new(Vector2.Normalize(point - middle) * height * 2, Vector2.Distance(point, middle))));
        for (int i = 0; i < rim.Length; i++) mesh.Triangle(peak, rim[(i + 1) % rim.Length], rim[i]);
    }
}
