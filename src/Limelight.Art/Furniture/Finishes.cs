using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>
/// What furniture is made of. Its colours are in its vertices, so that any number of pieces can be one mesh and four draws.
/// Every piece stands on the origin and faces +Z.
/// </summary>
public static class Finishes
{
    const int PaintSlot = 0, GoldSlot = 1, ClothSlot = 2, LightSlot = 3;

    static readonly Color Brass = Color.Hex("#FFCF5C");

    public static readonly Material[] Materials =
    [
        new() { Name = "Paint", Softness = .35f },
        new() { Name = "Gold", Gloss = .45f, Softness = .2f },
        new() { Name = "Cloth", Softness = .45f, TwoSided = true },
        new() { Name = "Light", Unlit = true },
    ];

    public static MeshBuilder Painted(this MeshBuilder mesh, Color color) => mesh.Slot(PaintSlot).Paint(color);

    /// <summary>Paint that deepens towards the floor, as if the light did not quite get down there.</summary>
    public static MeshBuilder Shaded(this MeshBuilder mesh, Color color, float bottom, float top) =>
        mesh.Slot(PaintSlot).Paint(point => Color.Lerp(color.Deeper(.45f), color, Spline.Ramp(bottom, top, point.Y)));

    public static MeshBuilder Gilt(this MeshBuilder mesh) => mesh.Polished(Brass);

    public static MeshBuilder Polished(this MeshBuilder mesh, Color color) => mesh.Slot(GoldSlot).Paint(color);

    /// <summary>For what is thin and seen from both sides.</summary>
    public static MeshBuilder Cloth(this MeshBuilder mesh, Color color) => mesh.Slot(ClothSlot).Paint(color);

    public static MeshBuilder Glowing(this MeshBuilder mesh, Color color) => mesh.Slot(LightSlot).Paint(color);

    public static MeshBuilder Glowing(this MeshBuilder mesh, Func<Vector3, Color> shading) => mesh.Slot(LightSlot).Paint(shading);

    /// <summary>The same colour in the shade: richer, never greyer.</summary>
    public static Color Deeper(this Color color, float amount) =>
        Color.Lerp(color, Color.Lerp(color * color * color, Plum, .3f), amount);

    /// <summary>Makes a child that shows some furniture.</summary>
    public static MeshRenderer Furnish(this Node parent, string name, Action<MeshBuilder> draw) =>
        parent.Child(name).Show(MeshBuilder.Recipe(name, draw), Materials);

    /// <summary>Draws copies spread evenly across X, from one end of <paramref name="width"/> to the other.</summary>
    public static MeshBuilder Across(this MeshBuilder mesh, int count, float width, Action<int> draw) =>
        mesh.Times(count, i => mesh.At(new(width * (i / (count - 1f) - .5f), 0, 0), _ => draw(i)));
}
