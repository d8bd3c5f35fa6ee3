using Limelight.Art.Doll;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>What carries hair that hangs. The lower it lies on her body, the less it turns with her head.</summary>
static class HangingHair
{
    public static BoneWeights Loose(Vector3 point) => Bone.Head.Alone()
        .Towards(Rig.HairBack.Carry(point), Smooth(.02f, -.09f, point.Z))
        .Towards(Bone.Chest.Alone(), .6f * Smooth(Chin + .02f, Shoulder, point.Y));

    public static BoneWeights OnChest(Vector3 point) =>
        Bone.Head.Alone().Towards(Bone.Chest.Alone(), Smooth(Chin + .063f, Collarbone, point.Y));

    public static BoneWeights Behind(Vector3 point) => Rig.HairBack.Carry(point);

    public static BoneWeights Beside(Vector3 point) => (point.X < 0 ? Rig.HairLeft : Rig.HairRight).Carry(point);

    /// <summary>How far forward hair must lie at a height to be clear of whatever she wears.</summary>
    public static float ChestFront(float y) => float.Lerp(.062f, .112f, Smooth(NeckBase + .004f, Bust, y));
}
