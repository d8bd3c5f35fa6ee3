using Limelight.Art.Shapes;

namespace Limelight.Art.Doll;

/// <summary>The doll's head, as part of her skin, and the overlay that her make-up is painted on.</summary>
public static class Head
{
    /// <summary>The material of the skin's base slot.</summary>
    public static readonly Material PlainFace = new() { Color = Color.Clear, Blend = Blend.Alpha };

    public static readonly Mesh Overlay = MeshBuilder.Recipe("Face", mesh => Draw(mesh.On(Bone.Head)));

    /// <summary>Adds the head to the skin's mesh; the pen is in the skin's slot and on the head's bone.</summary>
    public static void Draw(MeshBuilder mesh) => mesh.Ball(Measures.HeadCentre, Measures.SkullRadii, 24);
}
