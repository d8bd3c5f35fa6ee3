using Limelight.Art.Doll;

namespace Limelight.Art.Motion;

/// <summary>
/// Where a carried thing lies in her rest space, so that it is upright and faces the front once her arm is raised.
/// </summary>
readonly record struct Grasp(Vector3 Place, Quaternion Turn)
{
    public static Grasp Of(Carrying carried) => carried switch
    {
        Carrying.Bag => new(Rig.LeftGrip, ThumbUp(90 - Measures.ArmSpread + 12)),
        Carrying.HeldThing => new(Rig.Grip, ThumbUp(Measures.ArmSpread - 16)),
        _ => new(Vector3.Zero, Quaternion.Identity),
    };

    // Its top goes the way of her thumb, and its front so many degrees from straight down towards her right.
    static Quaternion ThumbUp(float degrees) => Rotations.Euler(0, 0, degrees) * Rotations.Euler(90, 0, 0);
}
