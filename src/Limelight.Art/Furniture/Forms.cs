/*
 * Builds the trunk, arms, legs, head and pole of a display stand from the same Figure functions
 * and Measures that describe the doll, so the parts line up without being moved. None of them
 * chooses a material slot, and the trunk, arms, legs and skull take whatever paint is already set,
 * so the caller sets both first. Head and Pole then change the paint for what follows.
 */
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>The parts of a <see cref="Stand"/>. Being coarse, they keep inside her skin, clear of her clothes.</summary>
static class Forms
{
    /// <summary>
    /// Negative, so that it draws surfaces inwards; a positive value would push them out through
    /// the skin.
    /// </summary>
    const float Ease = -.004f;

    /// <summary>Closed at the top by a gold cap and knob.</summary>
    public static MeshBuilder Trunk(this MeshBuilder mesh, float top, float bottom) => mesh
        .Surface(14, (int)(34 * (top - bottom)) + 2, (u, v) => Figure.Torso(u, float.Lerp(top, bottom, v), Ease))
        .With(cap => cap.Paint(Gold)
            .Surface(14, 1, (u, v) => Vector3.Lerp(new(0, top + .015f, 0), Figure.Torso(u, top, Ease), v))
            .Ball(new(0, top + .03f, -.008f), .022f, 8));

    /// <summary>Cut short and rounded off, so that neighbours on a shelf do not hold hands.</summary>
    public static MeshBuilder Arms(this MeshBuilder mesh, float length) => mesh.Mirrored(side => side
        .Lattice(mesh.Pick(8, 6, 4), 5, (u, v) => v switch
        {
            0 => Figure.ArmCentre(-.025f),
            1 => Figure.ArmCentre(length + .02f),
            _ => Figure.Arm(u, Spline.Ramp(.2f, .8f, v) * length, Ease),
        }));

    public static MeshBuilder Legs(this MeshBuilder mesh) => mesh.Mirrored(side => side
        .Surface(10, 12, (u, v) => Figure.Leg(u, float.Lerp(Hip - .04f, Ankle, v), Ease))
        .Surface(8, 6, (u, v) => Figure.Foot(u, v, Ease)));

    /// <summary>With its eyes shut, so that nobody takes it for a girl.</summary>
    public static MeshBuilder Head(this MeshBuilder mesh)
    {
        const float Wig = .012f;
        // How far down the hair comes, as a share of the way from crown to chin: .3 at u = 0 and
        // 1, about .56 at a quarter turn and .74 at u = .5.
        static float Hairline(float u) => float.Lerp(.3f, .74f, MathF.Pow(MathF.Abs(float.SinPi(u)), 1.5f));
        static Vector3 OnSkull(float u, float v, float ease) =>
            HeadCentre + (SkullRadii + new Vector3(ease)) * (Spline.Round(u) * float.SinPi(v) + Vector3.UnitY * float.CosPi(v));
        // Takes x and y as shares of the skull's radii and finds the depth that lies on its
        // surface. The squares of x and y must not add up to more than 1, or the root is NaN.
        static Vector3 OnFace(float x, float y) => HeadCentre + SkullRadii * new Vector3(x, y, MathF.Sqrt(1 - x * x - y * y));

        // The skull starts at .2 because the hair covers everything down to at least .3. The
        // hair's last row drops from Wig to Ease, tucking its edge under the skull so that no gap
        // shows.
        return mesh
            .Lattice(mesh.Pick(16, 12, 8), mesh.Pick(9, 7, 4), (u, v) => OnSkull(u, float.Lerp(.2f, 1, v), ease: 0))
            .Paint(Color.Lerp(Peach, Bronze, .25f)).Lattice(mesh.Pick(20, 16, 8), mesh.Pick(5, 5, 4),
                (u, v) => OnSkull(u, MathF.Min(1, v * 1.25f) * Hairline(u), v < 1 ? Wig : Ease))
            .Paint(Gold).Lathe([new(.034f, 1.43f), new(.04f, 1.4f), new(.075f, 1.38f)], 14, 3)
            .Ornament(face => face
                .Paint(Plum).Mirrored(eye => eye
                    .Tube([OnFace(.2f, -.08f), OnFace(.4f, -.19f), OnFace(.62f, -.06f)], [.002f, .005f, .002f], 3, 7))
                .Paint(HotPink).Ball(OnFace(0, -.56f), new Vector3(.017f, .008f, .005f), 6));
    }

    /// <summary>
    /// The shaft ends at .03, just inside the foot, whose cone is .036 high at that radius.
    /// </summary>
    public static MeshBuilder Pole(this MeshBuilder mesh, float height) => mesh.Paint(Gold)
        .Turned([new(.012f, height), new(.012f, .03f)], 6).Turned([new(0, .04f), new(.12f, 0)], 16);
}
