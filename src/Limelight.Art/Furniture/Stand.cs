using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>A shop's form of some part of the doll. It is drawn in her rest space, so whatever fits her there fits it.</summary>
/// <param name="Foot">The height in her rest space at which it meets its shelf.</param>
/// <param name="Height">From its foot to the top of what it may wear.</param>
/// <param name="Scale">How much larger than life it is shown.</param>
public sealed record Stand(Mesh Mesh, float Foot, float Height, float Scale)
{
    const float Neck = Throat + .02f, Midriff = Ribs - .03f, Fork = Hip - .05f;

    static readonly Color Linen = Color.Hex("#FFEFE6");

    public static readonly Stand
        Mannequin = Make("Mannequin", foot: 0, top: 1.47f, scale: 1, form => form.Trunk(Neck, Fork).Arms(Wrist).Legs()),
        DressForm = Make("DressForm", foot: .78f, top: 1.47f, scale: 1.35f, form => form.Trunk(Neck, Hip).Arms(Elbow), pole: Hip),
        SkirtForm = Make("SkirtForm", foot: .08f, top: 1.18f, scale: 1.05f, form => form.Trunk(Midriff, Crotch), pole: Crotch),
        LegForm = Make("LegForm", foot: 0, top: 1.18f, scale: 1.1f, form => form.Trunk(Midriff, Fork).Legs()),
        Bust = Make("Bust", foot: 1.12f, top: 1.47f, scale: 2.1f, form => form.Paint(Plum).Trunk(Neck, Ribs), pole: Ribs),
        Head = Make("HeadForm", foot: 1.38f, top: 1.78f, scale: 1.8f, form => form.Head()) with { OnShelves = Detail.Middle };

    /// <summary>The level it is drawn at on the shelves: a head is round all over, and shows its facets first.</summary>
    public Detail OnShelves { get; init; } = Detail.Far;

    /// <summary>Where the origin of her rest space lies, from the stand's foot.</summary>
    public Vector3 RestOrigin => -Vector3.UnitY * Foot * Scale;

    /// <summary>
    /// Adds it, on the origin, to a mesh that is so large that it is drawn finely even from some way off, where the stand
    /// is as small as the goods on it: so it takes the level that they take there.
    /// </summary>
    public void Draw(MeshBuilder shelves) => shelves.At(RestOrigin, Quaternion.Identity, Scale, placed => placed
        .Painted(White).Append(Mesh[OnShelves]));

    static Stand Make(string name, float foot, float top, float scale, Action<MeshBuilder> draw, float? pole = null) =>
        new(MeshBuilder.Recipe(name, mesh =>
        {
            mesh.Painted(Linen).With(draw);
            if (pole is { } height) mesh.At(new(0, foot, 0), below => below.Pole(height - foot + .03f));
        }), foot, top - foot, scale);
}
