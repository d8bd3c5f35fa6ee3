using System.Runtime.InteropServices;

namespace Limelight.Engine.Graphics;

/// <param name="Color">Multiplies the texture; see <see cref="Graphics.Color.Packed"/>.</param>
public record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A rectangle along the axes, Y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <param name="Texture">None is plain white.</param>
/// <param name="Clip">The part of the screen outside which nothing is drawn.</param>
public record struct DrawBatch(Texture? Texture, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>Unlit, blended triangles, in the order they are to be painted. Neighbours that share a texture are one batch.</summary>
public sealed class DrawList
{
    readonly List<FlatVertex> vertices = [];
    readonly List<DrawBatch> batches = [];

    /// <summary>The window's pixels to one unit of the screen, for what wants to be made at its true size.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Applies to what is added from now on.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }

    public void Triangle(Texture? texture, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        if (batches is not [.., var last] || last.Texture != texture || last.Clip != Clip)
            batches.Add(new(texture, Clip, vertices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].VertexCount += 3;
        vertices.AddRange(a, b, c);
    }

    /// <summary>The corners go round the quad.</summary>
    public void Quad(Texture? texture, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        Triangle(texture, a, b, c);
        Triangle(texture, a, c, d);
    }
}

/// <summary>Flat things that the renderer paints from a <see cref="DrawList"/>: the interface's canvases.</summary>
public abstract class Sheet : Rostered<Sheet>
{
    /// <summary>
    /// A sheet in the world gives its vertices in metres, is seen from both sides by cameras that see its layer, and is
    /// hidden by what stands before it. Any other gives them in the screen's units and is painted over all cameras.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>Sheets on the screen are painted in this order, the lowest first.</summary>
    public int Order { get; set; }

    /// <summary>A box that holds a sheet in the world, for culling.</summary>
    public abstract Bounds Bounds { get; }

    public abstract void Draw(DrawList list);
}
