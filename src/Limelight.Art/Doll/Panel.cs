using Limelight.Art.Shapes;

namespace Limelight.Art.Doll;

/// <summary>
/// A piece of the doll's own surface. Clothes are made by lifting it and cutting it, so they share her skin's triangles
/// and weights, and she cannot come through them however she moves.
/// </summary>
public sealed class Panel(Stitch[] stitches, (int A, int B, int C)[] triangles)
{
    /// <summary>A sheet that faces as a lattice does; a closed one joins its last column to its first.</summary>
    public static Panel Grid(int columns, int rows, bool closed, Func<int, int, Stitch> at)
    {
        var stitches = new Stitch[columns * rows];
        List<(int, int, int)> triangles = [];
        for (int i = 0; i < stitches.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            stitches[i] = at(column, row);
            int next = row * columns + (column + 1) % columns;
            if (row < rows - 1 && (closed || next > i))
                triangles.AddRange((i, i + columns, next), (next, i + columns, next + columns));
        }
        return new Panel(stitches, [.. triangles]).Moved(stitch => stitch.Position);
    }

    /// <summary>The same panel with every point moved, and shaded for its new shape.</summary>
    public Panel Moved(Func<Stitch, Vector3> place)
    {
        var points = Array.ConvertAll(stitches, stitch => place(stitch));
        var normals = new Vector3[points.Length];
        foreach (var (a, b, c) in triangles)
        {
            var facing = Vector3.Cross(points[b] - points[a], points[c] - points[a]).Unit();
            normals[a] += facing * Angle(a, b, c);
            normals[b] += facing * Angle(b, c, a);
            normals[c] += facing * Angle(c, a, b);
        }
        var moved = stitches.Select((stitch, i) => stitch with { Position = points[i], Normal = normals[i].Unit() });
        return new([.. moved], triangles);

        float Angle(int at, int from, int to) => MathF.Acos(
            Math.Clamp(Vector3.Dot((points[from] - points[at]).Unit(), (points[to] - points[at]).Unit()), -1, 1));
    }

    public Panel Lifted(float ease) => Altered(stitch => stitch with { Position = stitch.Position + stitch.Normal * ease });

    public Panel Altered(Converter<Stitch, Stitch> alter) => new(Array.ConvertAll(stitches, alter), triangles);

    /// <summary>This panel and another as one.</summary>
    public Panel And(Panel other) => other.After(stitches, triangles);

    /// <summary>What lies inside all of the zones.</summary>
    public Panel Within(params IEnumerable<Zone> zones) => zones.Aggregate(this, (panel, zone) => panel.Cut(zone));

    /// <summary>Leaves out the triangles that lie wholly inside all of the zones.</summary>
    public Panel Without(Zone[] zones)
    {
        var inside = Array.ConvertAll(stitches, stitch => Array.TrueForAll(zones, zone => zone(stitch) > 0));
        return new(stitches, Array.FindAll(triangles, corners => !(inside[corners.A] && inside[corners.B] && inside[corners.C])));
    }

    public Stitch NearestTo(Vector3 skin) => stitches.MinBy(stitch => Vector3.DistanceSquared(stitch.Skin, skin));

    /// <summary>The point that is seen at (x, y) from the front, or from behind.</summary>
    public Stitch? Seen(float x, float y, bool fromBehind = false)
    {
        Stitch? nearest = null;
        foreach (var (a, b, c) in triangles)
        {
            bool isAbove = stitches[a].Position.Y > y;
            if (isAbove == stitches[b].Position.Y > y && isAbove == stitches[c].Position.Y > y) continue;

            Vector3 p = stitches[a].Position, q = stitches[b].Position - p, r = stitches[c].Position - p;
            float area = q.X * r.Y - q.Y * r.X;
            float toB = ((x - p.X) * r.Y - (y - p.Y) * r.X) / area, toC = (q.X * (y - p.Y) - q.Y * (x - p.X)) / area;
            if (!(toB >= -1e-3f && toC >= -1e-3f && toB + toC <= 1.001f)) continue;

            var hit = stitches[a].Towards(stitches[b].Towards(stitches[c], toC / MathF.Max(1e-6f, toB + toC)), toB + toC);
            if (nearest is not { } other || hit.Position.Z < other.Position.Z == fromBehind) nearest = hit;
        }
        return nearest;
    }

    /// <summary>Its open edges, or only the stretches of them that were cut along a zone.</summary>
    public List<Seam> Edges(Zone? cutAlong = null)
    {
        HashSet<(int From, int To)> sides = [];
        foreach (var (a, b, c) in triangles)
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                if (!sides.Remove((to, from))) sides.Add((from, to));

        Dictionary<int, int> next = [];
        foreach (var (from, to) in sides)
            if (OnCut(from) && OnCut(to)) next[from] = to;

        List<Seam> seams = [];
        foreach (int start in next.Keys.Except(next.Values).Concat(next.Keys).ToList())
        {
            List<Stitch> line = [stitches[start]];
            for (int at = start; next.Remove(at, out at);) line.Add(stitches[at]);
            if (line.Count > 1 && new Seam(line) is { Length: > .008f } seam) seams.Add(seam);
        }
        return seams;

        bool OnCut(int index) => cutAlong is null || MathF.Abs(cutAlong(stitches[index])) < .001f;
    }

    /// <param name="uv">Is told whether the triangle belongs to a sleeve, since a print starts afresh there.</param>
    public void Draw(MeshBuilder mesh, Func<Stitch, bool, Vector2>? uv = null, Func<Stitch, Color>? shade = null)
    {
        var drawn = new int?[stitches.Length, 2];
        foreach (var (a, b, c) in triangles)
        {
            bool sleeve = uv is not null && (stitches[a].OnArm || stitches[b].OnArm || stitches[c].OnArm);
            mesh.Triangle(Corner(a, sleeve), Corner(b, sleeve), Corner(c, sleeve));
        }

        int Corner(int index, bool sleeve)
        {
            ref var stitch = ref stitches[index];
            return drawn[index, sleeve ? 1 : 0] ??= mesh.Vertex(
                stitch.Position, stitch.Normal, uv?.Invoke(stitch, sleeve) ?? default, shade?.Invoke(stitch), stitch.Bones);
        }
    }

    Panel After(Stitch[] first, (int, int, int)[] faces)
    {
        int shift = first.Length;
        return new([.. first, .. stitches],
            [.. faces, .. triangles.Select(own => (own.A + shift, own.B + shift, own.C + shift))]);
    }

    Panel Cut(Zone zone)
    {
        var depths = Array.ConvertAll(stitches, stitch => zone(stitch));
        if (Array.TrueForAll(depths, depth => depth > 0)) return this;

        List<Stitch> kept = [];
        List<(int, int, int)> faces = [];
        var places = new int?[stitches.Length];
        Dictionary<(int, int), int> crossings = [];
        Span<int> corners = stackalloc int[4];
        foreach (var (a, b, c) in triangles)
        {
            int count = 0;
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                if (depths[from] > 0) corners[count++] = places[from] ??= Keep(stitches[from]);
                if (depths[from] > 0 != depths[to] > 0)
                    corners[count++] = depths[from] > 0 ? Crossing(from, to) : Crossing(to, from);
            }
            for (int i = 2; i < count; i++) faces.Add((corners[0], corners[i - 1], corners[i]));
        }
        return new([.. kept], [.. faces]);

        int Keep(Stitch stitch)
        {
            kept.Add(stitch);
            return kept.Count - 1;
        }

        int Crossing(int inside, int outside) => crossings.TryGetValue((inside, outside), out int known)
            ? known
            : crossings[(inside, outside)] = Keep(EdgeOf(zone, stitches[inside], stitches[outside]));
    }

    // A curved zone is not straight between two stitches, so the first guess is bettered until it is close.
    static Stitch EdgeOf(Zone zone, Stitch inside, Stitch outside)
    {
        const int MostGuesses = 8;
        float deep = zone(inside), shallow = zone(outside);
        for (int guess = 1; ; guess++)
        {
            var between = inside.Towards(outside, deep / (deep - shallow));
            float depth = zone(between);
            if (MathF.Abs(depth) < .0001f || guess == MostGuesses) return between;
            if (depth > 0) (inside, deep) = (between, depth);
            else (outside, shallow) = (between, depth);
        }
    }
}
