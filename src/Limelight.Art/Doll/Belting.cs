using System.Collections.Concurrent;

namespace Limelight.Art.Doll;

/// <summary>
/// Why any belt goes with any dress: whatever is pinned on the dress where the belt goes round her, such as a bow or a
/// brooch on its sash, comes off for the belt.
/// </summary>
static class Belting
{
    /// <summary>No larger than this, a piece on one side of her is pinned on; anything larger is cloth.</summary>
    const float Pinned = .22f;

    /// <summary>How near two pinned pieces come where they are parts of one thing, as a bow's loops, knot and tails.</summary>
    const float Touching = .003f;

    static readonly ConcurrentDictionary<(Mesh, Mesh), Mesh> Belted = [];

    public static Mesh UnderBelt(this Mesh worn, Mesh belt) => Belted.GetOrAdd((worn, belt), _ =>
        new($"{worn.Name} under {belt.Name}", detail => Unpinned(worn[detail], belt[Detail.Middle].Bounds)));

    // Its triangles are kept in their runs, but those of what comes off are folded to a point inside her.
    static MeshData Unpinned(MeshData worn, Bounds belt)
    {
        var (vertices, indices) = (worn.Vertices, worn.Indices);
        var pieces = Pieces(vertices.Length, indices);
        Dictionary<int, Bounds> bounds = [];
        for (int i = 0; i < vertices.Length; i++)
            bounds[pieces[i]] = bounds.GetValueOrDefault(pieces[i], Bounds.Empty).Including(vertices[i].Position);
        var pinned = bounds.Where(piece => IsPinned(piece.Value)).ToDictionary();

        HashSet<int> off = [.. pinned.Where(piece => piece.Value.Centre.Y > belt.Min.Y && piece.Value.Centre.Y < belt.Max.Y
            && !IsHanging(piece.Value)).Select(piece => piece.Key)];
        for (bool grew = off.Count > 0; grew;)
        {
            var touched = pinned.Where(piece => !off.Contains(piece.Key)
                && off.Any(taken => Meet(pinned[taken], piece.Value))).Select(piece => piece.Key).ToList();
            off.UnionWith(touched);
            grew = touched.Count > 0;
        }
        if (off.Count == 0) return worn;

        var kept = (Vertex[])vertices.Clone();
        for (int i = 0; i < kept.Length; i++)
            if (off.Contains(pieces[i])) kept[i].Position = new(0, belt.Centre.Y, 0);
        return new(kept, indices, worn.Parts);
    }

    /// <summary>For each vertex, the lowest vertex of the piece that its triangles join it to.</summary>
    static int[] Pieces(int count, int[] indices)
    {
        var root = new int[count];
        for (int i = 0; i < count; i++) root[i] = i;
        int Find(int vertex)
        {
            while (root[vertex] != vertex) vertex = root[vertex] = root[root[vertex]];
            return vertex;
        }
        for (int i = 0; i < indices.Length; i += 3)
            for (int corner = 1; corner < 3; corner++)
            {
                var (a, b) = (Find(indices[i]), Find(indices[i + corner]));
                if (a != b) root[Math.Max(a, b)] = Math.Min(a, b);
            }
        for (int i = 0; i < count; i++) root[i] = Find(i);
        return root;
    }

    // A band or a bodice goes all round her.
    static bool IsPinned(Bounds piece) => !(piece.Min.X < 0 && piece.Max.X > 0 && piece.Min.Z < 0 && piece.Max.Z > 0)
        && MathF.Max(piece.Size.X, MathF.Max(piece.Size.Y, piece.Size.Z)) <= Pinned;

    // A bow's tails go with it, but strands of a fringe are sewn on a hem, not pinned.
    static bool IsHanging(Bounds piece) => piece.Size.Y > 2 * MathF.Max(piece.Size.X, piece.Size.Z);

    static bool Meet(Bounds one, Bounds other)
    {
        var (low, high) = (Vector3.Max(one.Min, other.Min), Vector3.Min(one.Max, other.Max) + new Vector3(Touching));
        return high.X >= low.X && high.Y >= low.Y && high.Z >= low.Z;
    }
}
