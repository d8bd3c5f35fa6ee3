using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Furniture;

/// <summary>Shows a wearable on its own, as its icon does.</summary>
public static class Showpiece
{
    /// <summary>
    /// Makes a child that is the item with its best side to +Z, enlarged or shrunk to fill a space that stands on the origin.
    /// </summary>
    public static MeshRenderer Exhibit(this Node parent, Wearable item, Vector2 space)
    {
        // What is made of the item for this alone is let go again: one that nobody wears is kept once, on show.
        var mesh = MeshBuilder.Recipe($"{item.Title} on show", mesh => item.Mesh.Lend(worn =>
        {
            var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(-item.IconView.X));
            var bounds = Extent(Framed(item, worn[Detail.Middle]), turn);
            float scale = MathF.Min(space.X / MathF.Max(bounds.Size.X, bounds.Size.Z), space.Y / bounds.Size.Y);
            var place = turn * Matrix4x4.CreateTranslation(-bounds.Centre with { Y = -bounds.Min.Y })
                * Matrix4x4.CreateScale(scale);
            var framed = Framed(item, worn[FinestWithin(worn, mesh.Pick(2400, 1600, 900))]);
            return mesh.Transformed(place, placed => placed.Append(
                mesh.Detail == Detail.Far ? LighterCut.Of(framed, LighterCut.OnDisplay) : framed));
        }));
        return parent.Child(item.Title).Show(mesh, item.Materials);
    }

    // An earring that is shown as large as a hat needs all the detail it has.
    static Detail FinestWithin(Mesh worn, int triangles) =>
        Enum.GetValues<Detail>().FirstOrDefault(detail => worn[detail].Triangles <= triangles, Detail.Far);

    static Bounds Extent(MeshData mesh, Matrix4x4 turn) =>
        mesh.Indices.Aggregate(Bounds.Empty, (bounds, i) => bounds.Including(Vector3.Transform(mesh.Vertices[i].Position, turn)));

    /// <summary>The item without what lies on the far side of her from its icon's frame: one earring of the pair.</summary>
    static MeshData Framed(Wearable item, MeshData whole)
    {
        if (item.IconFrame is not { } frame || frame.Min.X * frame.Max.X < 0) return whole;

        // What is left out shrinks to a point, and a triangle without area is dropped when the mesh is appended.
        var vertices = Array.ConvertAll(whole.Vertices,
            vertex => IsKept(vertex) ? vertex : vertex with { Position = frame.Centre });
        return new(vertices, whole.Indices, whole.Parts);

        bool IsKept(Vertex vertex) => vertex.Position.X * frame.Centre.X > 0;
    }
}
