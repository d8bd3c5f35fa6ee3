using Limelight.Art.Doll;

namespace Limelight.Art.Mirror;

/// <summary>
/// The part of her that carries a surface. A limb that sinks into another part of her hides whatever that part wears,
/// which is no fault of the clothes; so skin only comes through what is worn on the part it belongs to, or next to it.
/// A thigh is a part of its leg, and a forearm with its hand a part of its arm.
/// </summary>
enum Region : byte
{
    Trunk, Hips, Skirt, LegR, LegL, ArmR, ArmL, ThighR, ThighL, ForearmR, ForearmL,
}

static class Regions
{
    static readonly Region[] OfJoint = Map();

    /// <summary>By the bone that carries the most of it.</summary>
    public static Region Of(BoneWeights weights)
    {
        var (shares, bone) = (weights.Shares, weights.A);
        if (shares.Y > shares.X) (shares.X, bone) = (shares.Y, weights.B);
        if (shares.Z > shares.X) (shares.X, bone) = (shares.Z, weights.C);
        if (shares.W > shares.X) bone = weights.D;
        return bone < OfJoint.Length ? OfJoint[bone] : Region.Trunk;
    }

    public static bool Meet(Region one, Region other) => Limb(one) == Limb(other) || (Limb(one), Limb(other)) switch
    {
        (Region.Trunk, Region.Hips) or (Region.Hips, Region.Trunk) => true,
        (Region.Hips or Region.Skirt, Region.LegR or Region.LegL or Region.Hips or Region.Skirt) => true,
        (Region.LegR or Region.LegL, Region.Hips or Region.Skirt) => true,
        _ => false,
    };

    public static bool IsThigh(this Region region) => region is Region.ThighR or Region.ThighL;

    public static bool IsForearm(this Region region) => region is Region.ForearmR or Region.ForearmL;

    static Region Limb(Region region) => region switch
    {
        Region.ThighR => Region.LegR,
        Region.ThighL => Region.LegL,
        Region.ForearmR => Region.ArmR,
        Region.ForearmL => Region.ArmL,
        _ => region,
    };

    static Region[] Map()
    {
        var joints = Rig.Joints;
        var map = new Region[joints.Count];
        for (int joint = 0; joint < joints.Count; joint++)
            map[joint] = joint switch
            {
                (int)Bone.UpperArmR => Region.ArmR,
                (int)Bone.UpperArmL => Region.ArmL,
                _ when joint >= (int)Bone.ForearmR && joint <= (int)Bone.FingersR => Region.ForearmR,
                _ when joint >= (int)Bone.ForearmL && joint <= (int)Bone.FingersL => Region.ForearmL,
                (int)Bone.ThighR => Region.ThighR,
                (int)Bone.ThighL => Region.ThighL,
                _ when joint >= (int)Bone.ShinR && joint <= (int)Bone.ToesR => Region.LegR,
                _ when joint >= (int)Bone.ShinL && joint <= (int)Bone.ToesL => Region.LegL,
                (int)Bone.Hips => Region.Hips,
                _ when joint <= (int)Bone.ToesL => Region.Trunk,
                _ when joints[joint].Name.StartsWith("Skirt", StringComparison.Ordinal) => Region.Skirt,
                _ => map[joints[joint].Parent],
            };
        return map;
    }
}
