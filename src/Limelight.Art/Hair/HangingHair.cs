using Limelight.Art.Doll;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>What carries hair that hangs. The lower it lies on her body, the less it turns with her head.</summary>
static class HangingHair
{
    /// <summary>How thick a layer hair is pressed into under a pack or wings, which stand at least so far off her back.</summary>
    public const float PackRoom = .012f;

    public static BoneWeights Loose(Vector3 point) => Bone.Head.Alone()
        .Towards(Rig.HairBack.Carry(point), Smooth(.02f, -.09f, point.Z))
        .Towards(Bone.Chest.Alone(), .6f * Smooth(Chin + .02f, Shoulder, point.Y))
        .Towards(Bone.Spine.Alone(), .6f * Smooth(Ribs, Waist, point.Y))
        .Towards(Bone.Hips.Alone(), .6f * Smooth(Waist, Hip, point.Y));

    public static BoneWeights OnChest(Vector3 point) =>
        Bone.Head.Alone().Towards(Bone.Chest.Alone(), Smooth(Chin + .063f, Collarbone, point.Y));

    /// <summary>What hangs as low as her seat is carried by it too.</summary>
    public static BoneWeights Behind(Vector3 point) =>
        Rig.HairBack.Carry(point).Towards(Bone.Hips.Alone(), .6f * Smooth(Waist, Hip, point.Y));

    public static BoneWeights Beside(Vector3 point) => (point.X < 0 ? Rig.HairLeft : Rig.HairRight).Carry(point);

    /// <summary>
    /// Lays what hangs down her back flat under a pack or wings, from her nape to her seat, and eases it out again below.
    /// It bridges the small of her back and rounds her seat before it comes, with more room there, for her hips swing
    /// under it as she walks.
    /// </summary>
    public static Vector3 UnderPack(Vector3 point)
    {
        const float Across = .17f;
        float room = float.Lerp(PackRoom, .022f, Smooth(Waist, Hip, point.Y)) + .012f * Smooth(Hip, Crotch, point.Y);
        float firmness = Smooth(NeckBase + .05f, Collarbone, point.Y) * Smooth(Thigh - .05f, Crotch - .03f, point.Y)
            * Smooth(Across + .03f, Across, MathF.Abs(point.X));

        // Beside her back it is laid as it is over her back, not round her sides.
        float Back(float y)
        {
            y = Math.Clamp(y, Crotch, Shoulder);
            float across = .8f * Figure.Torso(.25f, y).X;
            return Figure.Back(Math.Clamp(point.X, -across, across), y).Z;
        }

        float back = MathF.Min(MathF.Min(Back(point.Y), Back(point.Y - .04f)), Back(Bust));
        float lift = MathF.Max(0, back - point.Z);
        return point with { Z = point.Z + (lift - room * lift / float.Hypot(room, lift)) * firmness };
    }

    /// <summary>How far forward hair must lie at a height to be clear of whatever she wears.</summary>
    public static float ChestFront(float y) => float.Lerp(.062f, .112f, Smooth(NeckBase + .004f, Bust, y));
}
