using Limelight.Art.Pictures;

namespace Limelight.Art.Shapes;

/// <summary>Flat outlines given a body. They stand in the XY plane, Y up, and face +Z.</summary>
public static class Cutouts
{
    /// <summary>A heart about the origin that reaches <paramref name="radius"/> to either side.</summary>
    public static Vector2[] Heart(float radius, int points = 20) => Traced(points, turns =>
    {
        float sin = float.SinPi(2 * turns);
        float Cos(int times) => float.CosPi(2 * turns * times);
        return radius / 16 * new Vector2(16 * sin * sin * sin, 13 * Cos(1) - 5 * Cos(2) - 2 * Cos(3) - Cos(4) + 2);
    });

    public static Vector2[] Star(float radius, int points = 5, float waist = .5f) =>
        Polar(2 * points, turns => radius * float.Lerp(waist, 1, MathF.Abs(float.CosPi(turns * points))));

    public static Vector2[] Flower(float radius, int petals = 5) =>
        Polar(4 * petals, turns => radius * (.45f + .55f * MathF.Sqrt(MathF.Abs(float.CosPi(turns * petals)))));

    public static Vector2[] Circle(float radius, int points = 12) => Polar(points, _ => radius);

    /// <summary>An outline from its reach at so many turns round from the top.</summary>
    public static Vector2[] Polar(int points, Func<float, float> reach) =>
        Traced(points, turns => reach(turns) * new Vector2(float.SinPi(2 * turns), float.CosPi(2 * turns)));

    /// <summary>The first outline of a drawing made about the origin, as it looks from the front.</summary>
    public static Vector2[] Of(Shape shape, float scale, int points = 32) =>
        Array.ConvertAll(shape.Points(points), point => new Vector2(point.X, point.Y) * -scale);

    /// <summary>A slab with flat faces and square edges.</summary>
    public static MeshBuilder Extrude(this MeshBuilder mesh, Vector2[] outline, float depth)
    {
        outline = Anticlockwise(outline);
        var ears = Ears(outline);
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            var corners = Array.ConvertAll(outline, point => mesh.Vertex(new(point, side * depth / 2), Vector3.UnitZ * side));
            foreach (var (a, b, c) in ears) mesh.Triangle(corners[a], corners[side > 0 ? b : c], corners[side > 0 ? c : b]);
        }
        return mesh.Lattice(outline.Length, 1, (u, v) => new(Corner(outline, u), depth * (.5f - v)));
    }

    /// <summary>A cushion, plump at the origin and thin at its outline, all of which must be in sight of the origin.</summary>
    public static MeshBuilder Puff(this MeshBuilder mesh, Vector2[] outline, float depth)
    {
        outline = Anticlockwise(outline);
        return mesh.Lattice(outline.Length, mesh.Pick(4, 2, 2),
            (u, v) => new(Corner(outline, u) * float.SinPi(v), depth / 2 * float.CosPi(v)));
    }

    static Vector2[] Traced(int points, Func<float, Vector2> at) =>
        [.. Enumerable.Range(0, points).Select(i => at((float)i / points))];

    static Vector2 Corner(Vector2[] outline, float u) => outline[(int)MathF.Round(u * outline.Length) % outline.Length];

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Turn(default, point, outline[(i + 1) % outline.Length])).Sum() > 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    static List<(int, int, int)> Ears(Vector2[] outline)
    {
        List<(int, int, int)> ears = [];
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count > 2)
        {
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            ears.Add(At(tip));
            left.RemoveAt(tip);
        }
        return ears;

        (int, int, int) At(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (before, tip, after) = At(i);
            Vector2 a = outline[before], b = outline[tip], c = outline[after];
            return Turn(a, b, c) > 0 && !left.Exists(other => other != before && other != tip && other != after
                && Turn(a, b, outline[other]) >= 0 && Turn(b, c, outline[other]) >= 0 && Turn(c, a, outline[other]) >= 0);
        }
    }
}
