namespace Limelight.Art.Doll;

/// <summary>The bones of the doll's body, parents first. Her right is +X. The bones of her cloth chains follow these.</summary>
public enum Bone
{
    Root, Hips, Spine, Chest, Neck, Head,
    ShoulderR, UpperArmR, ForearmR, HandR, FingersR, ThighR, ShinR, FootR, ToesR,
    ShoulderL, UpperArmL, ForearmL, HandL, FingersL, ThighL, ShinL, FootL, ToesL,
}
