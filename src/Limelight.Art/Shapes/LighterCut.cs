namespace Limelight.Art.Shapes;

/// <summary>
/// A mesh made lighter for a small picture: the points that fall in one cell of a grid over it are pulled together into
/// one, and the triangles that this leaves without area are dropped. Points of another colour, facing another way or on
/// another stretch of a print keep apart, so that a trim keeps its edge and the two sides of a thin thing stay two.
/// </summary>
public static class LighterCut
{
    /// <summary>Cells along the diagonal of a thing on display, which is small whenever it is seen from far.</summary>
    public const int OnDisplay = 36;

    // A quarter of a print's repeat is as much as one point may stand for.
    const float UvCells = 4;

    /// <param name="cellsAcross">How many cells the grid has along the diagonal of the mesh's bounds.</param>
    public static MeshData Of(MeshData mesh, int cellsAcross)
    {
        var bounds = mesh.Bounds;
        float cell = bounds.Size.Length() / cellsAcross;
        if (!(cell > 0)) return mesh;

        Dictionary<Cell, int> cells = [];
        List<Merged> merged = [];
        var into = new int[mesh.Vertices.Length];
        foreach (var (i, vertex) in mesh.Vertices.Index())
        {
            var place = (vertex.Position - bounds.Min) / cell;
            Cell key = new((int)place.X, (int)place.Y, (int)place.Z, Facing(vertex.Normal), vertex.Color,
                (int)MathF.Floor(vertex.Uv.X * UvCells), (int)MathF.Floor(vertex.Uv.Y * UvCells));
            if (!cells.TryGetValue(key, out into[i]))
            {
                cells[key] = into[i] = merged.Count;
                merged.Add(new(vertex));
            }
            else merged[into[i]] = merged[into[i]].With(vertex);
        }

        // A triangle is kept where it still has area, once in each run of the parts that hold it.
        var indices = mesh.Indices;
        var kept = new List<int>(indices.Length / 2);
        var keptBefore = new int[indices.Length / 3 + 1];
        HashSet<(int, int, int, ulong)> seen = [];
        for (int triangle = 0; triangle < indices.Length / 3; triangle++)
        {
            keptBefore[triangle] = kept.Count;
            int a = into[indices[3 * triangle]], b = into[indices[3 * triangle + 1]], c = into[indices[3 * triangle + 2]];
            if (a == b || b == c || c == a) continue;
            var (first, second, third) = Turned(a, b, c);
            if (!seen.Add((first, second, third, RunsHolding(mesh.Parts, 3 * triangle)))) continue;
            kept.Add(a);
            kept.Add(b);
            kept.Add(c);
        }
        keptBefore[^1] = kept.Count;

        var parts = Array.ConvertAll(mesh.Parts, part =>
        {
            int first = keptBefore[part.FirstIndex / 3];
            return part with { FirstIndex = first, IndexCount = keptBefore[(part.FirstIndex + part.IndexCount) / 3] - first };
        });
        return new([.. merged.Select(each => each.Vertex)], [.. kept], parts);
    }

    /// <summary>Which of the six directions of the axes a normal is nearest.</summary>
    static int Facing(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        return 2 * axis + (normal[axis] < 0 ? 1 : 0);
    }

    /// <summary>The same three corners in the same turn, starting from the least.</summary>
    static (int, int, int) Turned(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    /// <summary>The runs that hold an index, as bits: a triangle is only the same as another in the same runs.</summary>
    static ulong RunsHolding(MeshPart[] parts, int index)
    {
        ulong runs = 0;
        for (int part = 0; part < Math.Min(parts.Length, 64); part++)
            if (index >= parts[part].FirstIndex && index < parts[part].FirstIndex + parts[part].IndexCount)
                runs |= 1ul << part;
        return runs;
    }

    readonly record struct Cell(int X, int Y, int Z, int Facing, uint Color, int U, int V);

    /// <summary>The points of a cell so far, as one: where they lie on average, and the way they face between them.</summary>
    readonly record struct Merged(Vertex First, Vector3 Position, Vector3 Normal, Vector2 Uv, int Count)
    {
        public Merged(Vertex first) : this(first, first.Position, first.Normal, first.Uv, 1) { }

        public Merged With(Vertex vertex) => this with
        {
            Position = Position + vertex.Position,
            Normal = Normal + vertex.Normal,
            Uv = Uv + vertex.Uv,
            Count = Count + 1,
        };

        public Vertex Vertex => First with
        {
            Position = Position / Count,
            Normal = Normal.LengthSquared() > 0 ? Vector3.Normalize(Normal) : First.Normal,
            Uv = Uv / Count,
        };
    }
}
