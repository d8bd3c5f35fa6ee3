/*
 * Gathers sheets, billboards and pictures as triangles in a DrawList, uploads the list to one
 * streamed vertex buffer and draws it batch by batch. The interface takes two steps: LayOut fills
 * screenList and the hidden rectangles, and PaintOnScreen later draws that same list, so LayOut
 * must come first. The other painting methods share a scratch list, which they clear, fill and
 * draw within one call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Limelight.Engine.Graphics.Texture;

namespace Limelight.Desktop.Rendering;

/// <summary>Paints what has no mesh: the interface, signs in the world, and billboards.</summary>
sealed unsafe class FlatPainter
{
    /// <summary>
    /// Maps x from 0 to the screen's width onto -1 to 1, and y likewise; the zero scale flattens
    /// depth to 0.
    /// </summary>
    static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen.Size, 0))
        * Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly Gpu gpu;
    readonly Textures textures;
    readonly DrawList list = new(), screenList = new();
    readonly List<Rect> hidden = [];
    readonly uint vertexArray, buffer;

    public FlatPainter(Gpu gpu, Textures textures)
    {
        (this.gpu, this.textures) = (gpu, textures);
        (vertexArray, buffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        Bind();
        GpuMesh.Describe(gpu.Gl, VertexSlot.Position, sizeof(FlatVertex), 0);
        GpuMesh.Describe(gpu.Gl, VertexSlot.Uv, sizeof(FlatVertex), sizeof(Vector3));
        GpuMesh.Describe(gpu.Gl, VertexSlot.Colour, sizeof(FlatVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>How many triangles the interface took in the last picture.</summary>
    public int InterfaceTriangles => screenList.Vertices.Length / 3;

    /// <summary>The pixels that the interface laid out last covers with something opaque.</summary>
    public ReadOnlySpan<Rect> Hidden => CollectionsMarshal.AsSpan(hidden);

    /// <summary>Lays out the interface, before the cameras draw, so that they can leave out what it will cover.</summary>
    public void LayOut(List<Sheet> sheets, Viewport screen)
    {
        screenList.Clear();
        screenList.PixelsPerUnit = screen.Area.Size.Y / Screen.Height;
        foreach (var sheet in sheets)
        {
            // A clip left set by one sheet would otherwise cut the next.
            screenList.Clip = null;
            sheet.Draw(screenList);
        }
        hidden.Clear();
        foreach (var area in screenList.Hidden) hidden.Add(ToPixels(area, screen));
    }

    /// <summary>Paints the interface laid out last.</summary>
    public void PaintOnScreen(Viewport screen)
    {
        gpu.DrawInto(screen.Area);
        Paint(screenList, Pass.Overlay, ScreenToClip * screen.Flip, screen);
    }

    /// <summary>
    /// Tests depth without writing it, so nearer solid things hide the sheet while it hides nothing
    /// drawn later.
    /// </summary>
    public void Paint(Sheet sheet, Viewpoint view)
    {
        list.Clear();
        list.PixelsPerUnit = view.Viewport.Area.Size.Y / Screen.Height;
        sheet.Draw(list);
        Paint(list, Pass.SeeThrough(Blend.Alpha), view.ViewProjection);
    }

    public void Paint(BillboardRenderer renderer, Viewpoint view)
    {
        var material = renderer.Materials[0];
        var (right, up) = (view.Camera.Node.Right, view.Camera.Node.Up);
        list.Clear();
        foreach (var (at, size, degrees, color) in renderer.Billboards)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // Half the width and height along the camera's axes, turned by the angle: at 0 degrees
            // x runs along right and y along up; at 90, x runs along up and y along minus right.
            var (x, y) = ((right * cos + up * sin) * size.X / 2, (up * cos - right * sin) * size.Y / 2);
            uint paint = (color * material.Color * renderer.Tint).Packed;
            list.Quad(material.Texture,
                new(at - x + y, new(0, 0), paint), new(at + x + y, new(1, 0), paint),
                new(at + x - y, new(1, 1), paint), new(at - x - y, new(0, 1), paint));
        }
        Paint(list, PassFor(material), view.ViewProjection);
    }

    /// <summary>Fills the target with a picture, over a ring of tinted copies that peep out all round it.</summary>
    public void PaintOutlined(Texture picture, Color outline)
    {
        const int Copies = 6;
        const float Reach = .018f;
        list.Clear();
        for (int copy = 0; copy < Copies; copy++)
        {
            // The copies stand 60 degrees apart: the first is shifted by (0, .018), the second by
            // about (.0156, .009). The picture spans 2 units, so the shift is 0.9% of its width.
            var (sin, cos) = float.SinCosPi(2f * copy / Copies);
            Lay(Reach * sin, Reach * cos, outline.Packed);
        }
        // Goes last because the overlay pass tests no depth, so later triangles cover earlier
        // ones.
        Lay(0, 0, Color.White.Packed);
        Paint(list, Pass.Overlay, Matrix4x4.Identity);

        void Lay(float x, float y, uint paint) => list.Quad(picture,
            new(new(x - 1, y - 1, 0), new(0, 0), paint), new(new(x + 1, y - 1, 0), new(1, 0), paint),
            new(new(x + 1, y + 1, 0), new(1, 1), paint), new(new(x - 1, y + 1, 0), new(0, 1), paint));
    }

    /// <summary>
    /// Even an opaque material is blended as alpha here, and its depth is not written.
    /// </summary>
    public static Pass PassFor(Material material)
        => Pass.SeeThrough(material.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha);

    /// <summary>Draws a triangle of no size.</summary>
    public void Rehearse(Texture? texture, Pass pass)
    {
        list.Clear();
        // It covers no pixels, but a list that is not empty takes Paint past its early return to
        // the upload and the state changes.
        list.Triangle(texture, default, default, default);
        Paint(list, pass, Matrix4x4.Identity);
    }

    static Rect ToPixels(Rect clip, Viewport screen)
    {
        // Counting rows from the other end swaps the edges: with a height of 100, y from 10 to 30
        // becomes 70 to 90.
        if (screen.TopRowFirst) clip = new(new(clip.Min.X, Screen.Height - clip.Max.Y),
            new(clip.Max.X, Screen.Height - clip.Min.Y));
        var scale = screen.Area.Size / Screen.Size;
        return new(screen.Area.Min + clip.Min * scale, screen.Area.Min + clip.Max * scale);
    }

    void Bind()
    {
        // The array buffer binding is not part of a vertex array's state, so BufferData needs it
        // bound separately.
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }

    void Paint(DrawList list, Pass pass, Matrix4x4 toClip, Viewport? screen = null)
    {
        if (list.Vertices.IsEmpty) return;
        Bind();
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gpu.Use(pass);
        gpu.Faces(bothSides: true);

        Features? current = null;
        Rect? clip = null;
        foreach (var batch in list.Batches)
        {
            // A batch whose texture cannot be bound is left out; current and clip stay as they
            // were, since no state was set for it.
            if (batch.Texture is { } texture && !textures.TryBind(texture)) continue;
            var features = batch.Texture is null ? Features.Flat : Features.Flat | Features.Textured;
            if (features != current) gpu.Use(features).Set(Uniform.ViewProjection, toClip);
            // Clips apply only when a screen is given. The comparison starts from no clip, so the
            // scissor test must be off on entry.
            if (screen is not null && batch.Clip != clip) gpu.Clip(batch.Clip is { } inside
                ? ToPixels(inside, screen.Value) : null);
            (current, clip) = (features, batch.Clip);
            gpu.Gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
        }
        // A scissor left on would also limit later clears and drawing.
        if (screen is not null) gpu.Clip(null);
    }
}
