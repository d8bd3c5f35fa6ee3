using Limelight.Art.Furniture;
using Limelight.Art.Shapes;

namespace Limelight.Scenes.Places;

/// <summary>The unseen side of a place: its marks, and what people and rays run into.</summary>
static class Staging
{
    const float ShadowHeight = .004f;
    const string ShadowName = "Shadow";

    static readonly Material Shade = Flats.Of(Floors.Shadow, Blend.Alpha);

    /// <summary>A place to stand or film from, turned by <paramref name="yaw"/> degrees.</summary>
    public static Node Mark(this Node parent, string name, Vector3 at, float yaw = 0, float pitch = 0)
    {
        var mark = parent.Child(name, at);
        mark.LocalEulerAngles = new(pitch, yaw, 0);
        return mark;
    }

    /// <summary>A mark for a camera at <paramref name="at"/> that has its subject in the middle of the picture.</summary>
    public static Node Aimed(this Node parent, string name, Vector3 at, Vector3 subject)
    {
        var mark = parent.Child(name, at);
        mark.LocalRotation = Rotations.Facing(subject - at);
        return mark;
    }

    /// <summary>A box that stands on the floor at <paramref name="foot"/> and is walked round.</summary>
    public static Node Block(this Node node, Vector3 foot, Vector3 size) =>
        node.Add(new BoxCollider { Centre = foot + Vector3.UnitY * size.Y / 2, Size = size }).Node;

    /// <summary>A patch of floor that notices who is on it.</summary>
    public static Node Zone(this Node node, string? tag, Vector2 size)
    {
        node.Tag = tag;
        return node.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY, Size = new(size.X, 2, size.Y) }).Node;
    }

    /// <summary>A box that stands at <paramref name="foot"/> and that only the rays of one layer meet.</summary>
    public static Node Target(this Node node, int layer, Vector3 foot, Vector3 size)
    {
        node.Layer = layer;
        return node.Add(new BoxCollider { OnlyForRays = true, Centre = foot + Vector3.UnitY * size.Y / 2, Size = size }).Node;
    }

    /// <summary>
    /// Makes a model vanish, with the shadow that it stands on, while the camera has to look through this box to see the
    /// player.
    /// </summary>
    public static Node GiveWay(this MeshRenderer model, Vector3 foot, Vector3 size)
    {
        model.Node.Add(new SwitchTransparentMaterial
        {
            mesh = model,
            originalMaterial = model.Materials,
            transparentMaterial = [],
            shadow = model.Node.Parent?.Find(ShadowName),
        });
        return model.Node.Target(Layers.Obstacle, foot, size);
    }

    /// <summary>A piece of furniture on its own shadow, which people walk round.</summary>
    public static MeshRenderer Piece(
        this Node parent, string name, Vector3 at, float yaw, Vector3 size, Action<MeshBuilder> draw)
    {
        const float Spread = 1.55f;
        var place = parent.Mark(name, at, yaw).Block(default, size);
        place.Lay(Shade, Vector3.UnitY * ShadowHeight, new Vector2(size.X, size.Z) * Spread).Name = ShadowName;
        return place.Furnish("Model", draw);
    }

    /// <summary>A framed space on a wall. A canvas hung on the node that is returned reads from the room.</summary>
    public static Node Billboard(this Node wall, float height) => wall
        .Framed("Billboard", Signs.HouseBill, new(0, height), Rotunda.BillboardSize)
        .Mark("Spot", Vector3.UnitZ * .02f, 180);

    public static Node Framed(this Node wall, string name, Texture picture, Vector2 centre, Vector2 size)
    {
        var board = wall.Child(name, new(centre, .04f)).Add(new OneSided()).Node;
        board.Furnish("Frame", mesh => mesh.Frame(size));
        board.Hang(Flats.Of(picture), default, size);
        return board;
    }

    public static void Sofa(this Node bay, Color velvet) => bay
        .Piece("Sofa", new(0, 0, .65f), 0, Seating.SofaSize, mesh => mesh.Sofa(velvet))
        .GiveWay(default, Seating.SofaSize with { Y = Rotunda.StoreyHeight });
}
