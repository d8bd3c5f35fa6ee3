using System.Runtime.CompilerServices;

namespace Limelight.Engine.Graphics;

/// <summary>
/// The four bones that carry a vertex, as indices into its renderer's bones, and their shares, which add up to 1.
/// </summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Shares)
{
    public static BoneWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}

/// <param name="Color">Multiplies the material's; see <see cref="Graphics.Color.Packed"/>.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color = uint.MaxValue, BoneWeights Bones = default);

/// <summary>A run of indices drawn with the material of one slot. Runs may overlap, as a print lies on its fabric.</summary>
public readonly record struct MeshPart(int Slot, int FirstIndex, int IndexCount);

/// <summary>Triangles whose front is the side that <c>Cross(b - a, c - a)</c> points to: clockwise on the screen.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices, MeshPart[] parts)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public MeshPart[] Parts => parts;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    public int Triangles => indices.Length / 3;

    /// <summary>What its arrays take.</summary>
    public long Bytes => (long)vertices.Length * Unsafe.SizeOf<Vertex>() + (long)indices.Length * sizeof(int);
}
