using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Motion;

/// <summary>Has whoever wears a thing hold her arms as far from her sides as it takes to clear it.</summary>
sealed class Fullness(Mesh mesh) : Component
{
    const float Lowest = .76f, ArmsReach = .2f, Clearance = .05f;

    /// <summary>Measures all that a doll has on. It takes the meshes, so it is left undone where nothing is drawn.</summary>
    public static void MakeRoom(Animator animator, Func<Fullness, bool> isWorn)
    {
        if (!Movement.IsShown) return;
        float degrees = animator.Node.GetAll<Fullness>().Where(isWorn).Select(worn => worn.Degrees()).DefaultIfEmpty().Max();
        animator.SetFloat(Repertoire.ArmRoom, Spline.Ramp(Arm.Close, Arm.Wide, degrees));
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    void Refresh()
    {
        if (Node.GetInParents<Animator>() is { } animator) MakeRoom(animator, worn => worn.IsRunning);
    }

    // How far out, seen from her shoulder, anything stands that hangs from her hips.
    float Degrees() => mesh[Detail.Far].Vertices
        .Where(vertex => HangsFromHips(vertex.Bones.A)).Select(vertex => vertex.Position)
        .Where(point => point.Y is > Lowest and < Measures.HighHip && MathF.Abs(point.Z) < ArmsReach)
        .Select(point => 180 * float.Atan2Pi(MathF.Abs(point.X) + Clearance - Figure.ShoulderJoint.X, Measures.Shoulder - point.Y))
        .DefaultIfEmpty().Max();

    static bool HangsFromHips(int joint) => joint == (int)Bone.Hips || (joint > 0 && joint != (int)Bone.Spine && HangsFromHips(Rig.Joints[joint].Parent));
}
