using Limelight.Art.Doll;
using Limelight.Art.Hair;
using Limelight.Art.Shapes;

namespace Limelight.Art.Headwear;

/// <summary>The line from ear to ear that bands, bows and headphones sit on, in degrees to her right of the top.</summary>
static class Arch
{
    public static Wearable Wear(string title, Color color, Action<MeshBuilder> draw, float gloss = .2f,
        Pressure presses = Pressure.Arch) =>
        new(title, mesh => draw(mesh.On(Bone.Head)))
        {
            RigidOn = Bone.Head,
            Presses = presses,
            Color = color,
            Gloss = gloss,
            TrimGloss = .4f,
            IconView = new(-28, 14),
        };

    public static Vector3 Spot(float degrees) =>
        Scalp.Spot(0, Pressing.ArchTilt) * float.CosPi(degrees / 180) + Vector3.UnitX * float.SinPi(degrees / 180);

    public static Vector3 At(float degrees, float lift = Scalp.HairDepth) => Scalp.At(Spot(degrees), lift);

    /// <summary>A band that reaches so many degrees down either side, where it narrows into the hair.</summary>
    public static MeshBuilder Headband(this MeshBuilder mesh, float width, float reach = 98, float lift = Scalp.HairDepth) =>
        mesh.Tube(t => At(reach * (2 * t - 1), lift - .008f * MathF.Pow(2 * t - 1, 8)),
            t => width / 2 * (.55f + .45f * float.SinPi(t)),
            around: 8, along: 22, side: _ => Vector3.UnitZ, flat: MathF.Min(1, .017f / width));

    /// <summary>Draws a thing that stands on the arch, with Y out of the head and Z forward.</summary>
    public static MeshBuilder OnArch(this MeshBuilder mesh, float degrees, Action<MeshBuilder> draw,
        float lift = Scalp.HairDepth) => mesh.At(At(degrees, lift), new(0, 0, -degrees), draw);
}
