namespace Limelight.Engine.UI;

/// <summary>Draws in the space of one node, under the tint of the groups above it.</summary>
readonly record struct Pen(DrawList List, Matrix4x4 ToWorld, Color Tint, bool InWorld)
{
    /// <summary>The whole of a texture, as <see cref="Quad"/> takes it: bottom left, then top right.</summary>
    public static readonly Rect WholeTexture = new(new(0, 1), new(1, 0));

    public uint Ink(Color color) => (color * Tint).Packed;

    public FlatVertex Vertex(Vector2 point, Vector2 uv, uint ink) =>
        new(Vector3.Transform(new Vector3(point, 0), ToWorld), uv, ink);

    /// <summary>Marks an area as covered by something opaque, on the screen, unless it is turned.</summary>
    public void Hide(Rect area)
    {
        if (InWorld || ToWorld.M12 != 0 || ToWorld.M21 != 0 || ToWorld.M11 <= 0 || ToWorld.M22 <= 0) return;
        var (low, high) = (Vertex(area.Min, default, 0).Position, Vertex(area.Max, default, 0).Position);
        List.Hide(new(new(low.X, low.Y), new(high.X, high.Y)));
    }

    public void Quad(Texture? texture, Rect area, Rect uv, uint ink)
    {
        if (area.IsEmpty) return;
        List.Quad(
            texture,
            Vertex(area.Min, uv.Min, ink),
            Vertex(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), ink),
            Vertex(area.Max, uv.Max, ink),
            Vertex(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), ink));
    }
}
