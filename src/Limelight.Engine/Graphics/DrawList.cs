using System.Runtime.InteropServices;

namespace Limelight.Engine.Graphics;

/// <param name="Color">Multiplies the texture; see <see cref="Graphics.Color.Packed"/>.</param>
public record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <param name="Texture">None is plain white.</param>
/// <param name="Clip">The part of the screen outside which nothing is drawn.</param>
public record struct DrawBatch(Texture? Texture, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>
/// Unlit, blended triangles, in the order they are to be painted. Neighbours that share a texture are one batch.
/// </summary>
public sealed class DrawList
{
    readonly List<FlatVertex> vertices = [];
    readonly List<DrawBatch> batches = [];
    readonly List<Rect> hidden = [];

    /// <summary>The window's pixels to one unit of the screen, for what wants to be made at its true size.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Applies to what is added from now on.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Parts of the screen that something opaque covers, so that nothing behind them need be drawn.</summary>
    public ReadOnlySpan<Rect> Hidden => CollectionsMarshal.AsSpan(hidden);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        hidden.Clear();
        Clip = null;
    }

    /// <summary>Notes that something opaque will be painted over a rectangle, as far as it is not clipped.</summary>
    public void Hide(Rect area)
    {
        if (Clip is { } clip) area = area.Intersect(clip);
        if (!area.IsEmpty) hidden.Add(area);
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
