using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>The parts of a <see cref="Stand"/>. They are coarse, so they keep a little inside her skin and clear of her clothes.</summary>
static class Forms
{
    const float Ease = -.004f;

    /// <summary>Closed at the top by a gold cap and knob.</summary>
    public static MeshBuilder Trunk(this MeshBuilder mesh, float top, float bottom) => mesh
        .Surface(14, (int)(34 * (top - bottom)) + 2, (u, v) => Figure.Torso(u, float.Lerp(top, bottom, v), Ease))
        .With(cap => cap.Paint(Gold)
            .Surface(14, 1, (u, v) => Vector3.Lerp(new(0, top + .015f, 0), Figure.Torso(u, top, Ease), v))
            .Ball(new(0, top + .03f, -.008f), .022f, 8));

    public static MeshBuilder Arms(this MeshBuilder mesh) => mesh.Mirrored(side => side.Lattice(mesh.Pick(8, 5, 4), 6, (u, v) => v switch
    {
        0 => Figure.ArmCentre(-.025f),
        1 => Figure.ArmCentre(Fingertips - .02f),
        _ => Figure.Arm(u, Spline.Ramp(1 / 6f, 5 / 6f, v) * (Wrist + .04f), Ease),
    }));

    public static MeshBuilder Legs(this MeshBuilder mesh) => mesh.Mirrored(side => side
        .Surface(10, 12, (u, v) => Figure.Leg(u, float.Lerp(Hip - .04f, Ankle, v), Ease))
        .Surface(8, 6, (u, v) => Figure.Foot(u, v, Ease)));

    public static MeshBuilder Pole(this MeshBuilder mesh, float height) => mesh.Paint(Gold)
        .Turned([new(.012f, height), new(.012f, .03f)], 6).Turned([new(0, .04f), new(.12f, 0)], 16);
}
