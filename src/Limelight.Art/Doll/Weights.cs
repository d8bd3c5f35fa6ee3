using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Doll;

/// <summary>How the bones share out the doll's rest space. Her skin uses these too, so what uses them moves with it.</summary>
public static class Weights
{
    public static BoneWeights Alone(this Bone bone) => BoneWeights.Of((int)bone);

    /// <summary>Gives what is drawn next to one bone; in the reflected half of a pair, to the opposite bone.</summary>
    public static MeshBuilder On(this MeshBuilder mesh, Bone bone)
    {
        var weights = (mesh.IsMirrored ? bone.Opposite() : bone).Alone();
        return mesh.Weigh(_ => weights);
    }

    /// <summary>Any point on or near the skin.</summary>
    public static BoneWeights Skin(Vector3 point)
    {
        const float InnerArm = -.075f;
        bool byArm = Vector3.Dot(point with { X = MathF.Abs(point.X) } - Figure.ShoulderJoint, Figure.BackOfHand) > InnerArm;
        return byArm && Figure.AlongArm(point) > Biceps ? Arm(point) : Trunk(point);
    }

    /// <summary>Any point on or near the skin that is not on an arm.</summary>
    public static BoneWeights Trunk(Vector3 point) => point.Y < 1 ? Pelvis(point) : Torso(point);

    /// <summary>The trunk, neck and shoulders, with no regard to the legs.</summary>
    public static BoneWeights Torso(Vector3 point)
    {
        float y = point.Y, x = MathF.Abs(point.X);
        float neck = Smooth(Collarbone, Throat + .01f, y) * Smooth(.085f, .05f, x);
        float arm = Smooth(.085f, .145f, x - .45f * MathF.Max(0, 1.275f - y)) * Smooth(1.19f, 1.25f, y);
        return Bone.Hips.Alone()
            .Towards(Bone.Spine.Alone(), Smooth(1.02f, 1.13f, y))
            .Towards(Bone.Chest.Alone(), Smooth(1.12f, 1.23f, y))
            .Towards(Beside(Bone.ShoulderR, point), Smooth(.03f, .11f, x) * Smooth(1.23f, 1.31f, y))
            .Towards(Beside(Bone.UpperArmR, point), MathF.Max(arm, Sleeve(point)))
            .Towards(Bone.Neck.Alone(), neck)
            .Towards(Bone.Head.Alone(), neck * Smooth(1.40f, 1.45f, y));
    }

    /// <summary>A sleeve, glove or bracelet, however wide.</summary>
    public static BoneWeights Arm(Vector3 point)
    {
        float along = Figure.AlongArm(point);
        return (along < Biceps ? Torso(point) : Beside(Bone.UpperArmR, point))
            .Towards(Beside(Bone.UpperArmR, point), Smooth(.02f, .09f, along))
            .Towards(Beside(Bone.ForearmR, point), Smooth(Elbow - .035f, Elbow + .035f, along))
            .Towards(Beside(Bone.HandR, point), Smooth(Wrist - .02f, Wrist + .02f, along))
            .Towards(Beside(Bone.FingersR, point), Smooth(Knuckles - .012f, Knuckles + .02f, along));
    }

    /// <summary>A stocking, boot or shoe on the nearer leg.</summary>
    public static BoneWeights Leg(Vector3 point) => Leg(point, point.X < 0);

    /// <summary>A trouser leg, which may be so wide as to reach across the middle.</summary>
    public static BoneWeights Leg(Vector3 point, bool left)
    {
        BoneWeights Of(Bone right) => (left ? right.Opposite() : right).Alone();
        return Bone.Hips.Alone()
            .Towards(Of(Bone.ThighR), Smooth(1f, .83f, point.Y))
            .Towards(Of(Bone.ShinR), Smooth(Knee + .05f, Knee - .05f, point.Y))
            .Towards(Of(Bone.FootR), Smooth(.15f, .10f, point.Y))
            .Towards(Of(Bone.ToesR), Smooth(.055f, .085f, point.Z) * Smooth(.08f, .06f, point.Y));
    }

    /// <summary>Cloth that hangs round both legs. They carry it along, but the less the further it stands clear of
    /// them.</summary>
    public static BoneWeights Skirt(Vector3 point)
    {
        if (point.Y >= HighHip) return Torso(point with { X = 0 });
        float across = MathF.CopySign(MathF.Max(.3f * MathF.Abs(point.X), MathF.Abs(point.X) - Stance), point.X);
        float turns = (MathF.Atan2(across, point.Z) / MathF.Tau + 1) * Rig.Skirt.Count;
        float reach = float.Hypot(across, point.Z), bend = .05f + .17f * Smooth(.1f, .26f, reach);

        float belowKnee = Smooth(Knee + bend, Knee - bend, point.Y);

        // The hips and two whole chains would be five bones, so the further chain lends only its nearer link.
        BoneWeights On(int chain)
        {
            int thigh = Rig.Skirt[chain % Rig.Skirt.Count].First;
            bool isNearest = chain == (int)(turns + .5f);
            return BoneWeights.Of(thigh).Towards(BoneWeights.Of(thigh + 1), isNearest ? belowKnee : MathF.Round(belowKnee));
        }
        return Bone.Hips.Alone().Towards(On((int)turns).Towards(On((int)turns + 1), turns % 1), CarriedByLegs(point, reach));
    }

    /// <summary>A blend that keeps the four bones with the greatest shares.</summary>
    public static BoneWeights Towards(this BoneWeights from, BoneWeights to, float amount)
    {
        if (amount <= 0) return from;
        if (amount >= 1) return to;

        Span<byte> bones = [from.A, from.B, from.C, from.D, to.A, to.B, to.C, to.D];
        Span<float> shares = stackalloc float[bones.Length];
        for (int i = 0; i < bones.Length; i++)
            shares[bones.IndexOf(bones[i])] += i < 4 ? from.Shares[i] * (1 - amount) : to.Shares[i - 4] * amount;
        shares.Sort(bones);
        Vector4 greatest = new(shares[7], shares[6], shares[5], shares[4]);
        return new(bones[7], bones[6], bones[5], bones[4], greatest / Vector4.Sum(greatest));
    }

    static BoneWeights Pelvis(Vector3 point) => Bone.Hips.Alone().Towards(Leg(point), OffTheMiddle(point));

    // Just so much of a thigh's turn as lays the cloth flat on her lap when she sits.
    static float CarriedByLegs(Vector3 point, float reach)
    {
        float lap = float.Lerp(.105f, .055f, Smooth(.11f, .26f, reach)), drop = Math.Clamp(Hip - point.Y, 0, Hip - Knee);
        float gentler = .08f * Smooth(.15f, .22f, reach) + .07f * Smooth(.14f, .24f, MathF.Abs(point.X));
        float belowHip = Smooth(1f, .83f - gentler, point.Y) * (point.Z < 0 ? OffTheMiddle(point) : 1);

        // Over the tops of her thighs, down to a short way above the knee, it goes halfway to the share that lays it on
        // them: any further, and her thighs come through it where they are fullest.
        float overThighs = Smooth(0, .06f, point.Z) * Smooth(.16f, .12f, MathF.Abs(point.X)) * Smooth(.61f, .67f, point.Y);
        return belowHip * float.Lerp(MathF.Min(1, (drop + lap) / (drop + reach)), OnLap(point), overThighs / 2);
    }

    // Seated, her hips lean back and her thighs reach forward and a little down. Cloth that hangs so far below her hip
    // and so far in front of her thigh lies on the top of the thigh for this share of the thigh's turn.
    static float OnLap(Vector3 point)
    {
        const float Lean = .29f, Upright = .956f, Down = .098f, Eased = .085f, Clear = .008f;
        var hip = Bone.ThighR.Rest();
        float along = hip.Y - point.Y, ahead = point.Z - hip.Z;
        float held = ahead * Lean - along * Upright, carried = ahead - (Down - Eased) * along;
        float top = Figure.Leg(0, MathF.Min(point.Y, .91f)).Z - hip.Z - Down * along + Clear;
        return Math.Clamp((top - held) / (carried - held), 0, 1);
    }

    static float OffTheMiddle(Vector3 point) => float.Lerp(Smooth(0, .05f, MathF.Abs(point.X)), 1, Smooth(Crotch, .82f, point.Y));

    static float Sleeve(Vector3 point) => Smooth(.03f, .09f, Figure.AlongArm(point))
        * Smooth(-.06f, -.04f, Vector3.Dot(point with { X = MathF.Abs(point.X) } - Figure.ShoulderJoint, Figure.BackOfHand));

    static BoneWeights Beside(Bone right, Vector3 point) => (point.X < 0 ? right.Opposite() : right).Alone();
}
