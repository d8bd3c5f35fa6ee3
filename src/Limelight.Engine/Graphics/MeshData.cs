using System.Runtime.CompilerServices;

namespace Limelight.Engine.Graphics;

/// <summary>
/// The four bones that carry a vertex, as indices into its renderer's bones, and their shares, which add up to 1.
/// </summary>
/// <remarks>
/// The shares are kept in 65,535ths: every posed vertex is kept in memory for the processor to pose, and four floats
/// would make it a sixth larger for a precision that no pixel shows.
/// </remarks>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Shares)
{
    const float Whole = ushort.MaxValue;

    // Two shares to a word. A bone that carries it alone still has all of it, so posing can pass over the others.
    readonly uint xy = InPair(Shares.X, Shares.Y), zw = InPair(Shares.Z, Shares.W);

    public Vector4 Shares
    {
        get => new Vector4(xy & ushort.MaxValue, xy >> 16, zw & ushort.MaxValue, zw >> 16) / Whole;
        init => (xy, zw) = (InPair(value.X, value.Y), InPair(value.Z, value.W));
    }

    public static BoneWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    static uint InPair(float first, float second) => Part(first) | Part(second) << 16;

    static uint Part(float share) => (uint)MathF.Round(Math.Clamp(share, 0, 1) * Whole);
}

/// <param name="Color">Multiplies the material's; see <see cref="Graphics.Color.Packed"/>.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color = uint.MaxValue, BoneWeights Bones = default);

/// <summary>A run of indices drawn with the material of one slot. Runs may overlap, as a print lies on its fabric.</summary>
public readonly record struct MeshPart(int Slot, int FirstIndex, int IndexCount);

/// <summary>Triangles whose front is the side that <c>Cross(b - a, c - a)</c> points to: clockwise on the screen.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices, MeshPart[] parts)
{
    readonly Lock making = new();
    Arrays? arrays = new(vertices, indices);
    Func<MeshData>? again;
    bool isCounted;

    public Vertex[] Vertices => Held.Vertices;
    public int[] Indices => Held.Indices;
    public MeshPart[] Parts => parts;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    public int Triangles { get; } = indices.Length / 3;

    /// <summary>What its arrays take.</summary>
    public long Bytes { get; } = (long)vertices.Length * Unsafe.SizeOf<Vertex>() + (long)indices.Length * sizeof(int);

    /// <summary>Whether its arrays are in memory; asking makes nothing.</summary>
    public bool IsHeld => Volatile.Read(ref arrays) is not null;

    Arrays Held => Volatile.Read(ref arrays) ?? MadeAgain();

    /// <summary>
    /// Lets the arrays go, once the graphics driver has its own copy and nothing but a rare change reads them, if it is
    /// known how to make them again. Whoever reads them afterwards has them made anew.
    /// </summary>
    public void Stow()
    {
        lock (making)
        {
            if (again is null || arrays is null) return;
            Volatile.Write(ref arrays, null);
            if (isCounted) Holdings.Add(Holding.Meshes, -Bytes, isManaged: true);
        }
    }

    /// <summary>Counts its arrays among the meshes' holdings from now on, with how to make them again.</summary>
    internal void Count(Func<MeshData> make)
    {
        lock (making)
        {
            if (isCounted) return;
            (isCounted, again) = (true, make);
            if (arrays is not null) Holdings.Add(Holding.Meshes, Bytes, isManaged: true);
        }
    }

    /// <summary>Counts it no more, as its mesh has let it go.</summary>
    internal void Uncount()
    {
        lock (making)
        {
            if (!isCounted) return;
            isCounted = false;
            if (arrays is not null) Holdings.Add(Holding.Meshes, -Bytes, isManaged: true);
        }
    }

    Arrays MadeAgain()
    {
        lock (making)
        {
            if (arrays is not null) return arrays;
            var made = again!();
            if (made == this) throw new InvalidOperationException("A mesh that is stowed cannot be made again from itself.");
            Volatile.Write(ref arrays, new(made.Vertices, made.Indices));
            if (isCounted) Holdings.Add(Holding.Meshes, Bytes, isManaged: true);
            return arrays;
        }
    }

    sealed record Arrays(Vertex[] Vertices, int[] Indices);
}
