using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Doll;

/// <summary>The meshes of the doll herself.</summary>
public static class Physique
{
    public static readonly Mesh Skin = MeshBuilder.Recipe("Doll", mesh => mesh
        .Slot(DollModel.SkinSlot).With(head => Head.Draw(head.On(Bone.Head))).Weigh(Weights.Skin)
        .Surface(24, 30, (u, v) => Figure.Torso(u, float.Lerp(1.45f, Crotch, v)))
        .Mirrored(side => side
            .Surface(12, 24, (u, v) => Figure.Arm(u, v * Fingertips))
            .Surface(14, 24, (u, v) => Figure.Leg(u, float.Lerp(Hip, Ankle, v)))
            .Surface(14, 16, (u, v) => Figure.Foot(u, v))));

    public static readonly Mesh Camisole = Band("Camisole", Breastbone, HighHip), Shorts = Band("Shorts", HighHip, Crotch);

    static Mesh Band(string name, float top, float hem) => MeshBuilder.Recipe(name, mesh => mesh
        .Weigh(Weights.Skin).Surface(24, 12, (u, v) => Figure.Torso(u, float.Lerp(top, hem, v), Layer.Underwear)));
}
