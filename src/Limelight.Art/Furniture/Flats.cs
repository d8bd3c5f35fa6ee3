using Limelight.Art.Shapes;

namespace Limelight.Art.Furniture;

/// <summary>Paintings put up in a room. Their light is painted in, and from behind they are not there.</summary>
public static class Flats
{
    static readonly Mesh Square = MeshBuilder.Recipe("Square", mesh => mesh.Quad(default, Vector2.One));

    static readonly Mesh Round = MeshBuilder.Recipe("Round", mesh => mesh.Lattice(48, 1,
        (u, v) => Spline.Round(u) * v,
        (u, v) => new(.5f - Spline.Round(u).X * v / 2, .5f + Spline.Round(u).Z * v / 2)));

    public static Material Of(Texture picture, Blend blend = Blend.Opaque) =>
        new() { Name = picture.Name, Texture = picture, Blend = blend, Unlit = true };

    /// <summary>The picture over a ground of any colour.</summary>
    public static Material Over(Texture picture, Color ground) => Of(picture) with { IsPrint = true, Color = ground };

    /// <summary>Upright and facing +Z.</summary>
    public static Node Hang(this Node parent, Material picture, Vector3 centre, Vector2 size)
    {
        var node = parent.Child(picture.Name, centre);
        node.LocalScale = new(size, 1);
        return node.Show(Square, picture).Node;
    }

    /// <summary>In its own proportions and with its own outline.</summary>
    public static Node Hang(this Node parent, Texture picture, Vector3 centre, float width) =>
        parent.Hang(Of(picture, Blend.Alpha), centre, new(width, width * picture.Height / picture.Width));

    /// <summary>Level, with the top of the picture towards -Z.</summary>
    public static Node Lay(this Node parent, Material picture, Vector3 centre, Vector2 size)
    {
        var node = parent.Hang(picture, centre, size);
        node.LocalEulerAngles = new(-90, 0, 0);
        return node;
    }

    /// <summary>Level and cut to a circle.</summary>
    public static Node Lay(this Node parent, Material picture, Vector3 centre, float radius)
    {
        var node = parent.Child(picture.Name, centre);
        node.Scale = radius;
        return node.Show(Round, picture).Node;
    }

    /// <summary>A floor between two radii, on which a repeating picture is <paramref name="tile"/> metres square.</summary>
    public static MeshRenderer Pave(this Node parent, Texture tiles, float inner, float outer, float tile)
    {
        Vector3 At(float u, float v) => Spline.Round(u) * float.Lerp(inner, outer, v);
        return parent.Child(tiles.Name).Show(
            MeshBuilder.Recipe(tiles.Name, mesh => mesh.Lattice(48, 1, At, (u, v) => new Vector2(At(u, v).X, At(u, v).Z) / tile)),
            Of(tiles));
    }
}
