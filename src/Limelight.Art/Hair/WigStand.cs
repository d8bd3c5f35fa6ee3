/*
 * Builds a head-and-shoulders bust and the scene that photographs it. Bare shows the shared mesh
 * with a plain face, and WithHair calls it before adding the plain hairstyle as a child node.
 * Portrait starts from WithHair inside the callback it gives the Photograph, then swaps in the
 * face to be pictured.
 */
using Limelight.Art.Doll;
using Limelight.Art.Faces;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Hair;

/// <summary>A head and shoulders in her rest space, to photograph hair and make-up on.</summary>
public static class WigStand
{
    const float Base = 1.29f;

    static readonly Mesh Shape = MeshBuilder.Recipe("Wig stand", mesh => mesh
        .Slot(DollModel.SkinSlot).With(Head.Draw)
        .Surface(24, 14, (u, v) =>
        {
            // Over the last quarter of v the outline shrinks along a quarter ellipse, so the bust
            // closes at Base instead of ending in an open edge.
            float y = float.Lerp(1.45f, Base, v), closing = Spline.Ramp(.75f, 1, v);
            return (Figure.Torso(u, y) * MathF.Sqrt(1 - closing * closing)) with { Y = y };
        }));

    public static void Bare(Node stand) => stand.Show(Shape, Head.PlainFace, DollModel.SkinMaterial);

    static void WithHair(Node stand)
    {
        Bare(stand);
        stand.Child("Hair").Show(Hairstyles.Plain.Mesh, Hairstyles.Plain.Materials);
    }

    public static Photograph Portrait(Face face) => new($"{face.Name} face icon", 256, 256, () =>
    {
        const float Distance = 1, FieldOfView = 17;
        Node set = new(face.Name);
        WithHair(set);
        // This must follow WithHair, which puts on the plain face that is replaced here.
        set.Require<MeshRenderer>().Materials[DollModel.BaseSlot] = face.Material;
        var eye = set.Child("Camera", HeadCentre + new Vector3(0, .004f, Distance));
        eye.LocalRotation = Rotations.Euler(0, 180, 0);
        eye.Add(new Camera { FieldOfView = FieldOfView, Far = 2 * Distance, Background = Color.Clear });
        return set;
    })
    { Outline = Palette.Plum };
}
