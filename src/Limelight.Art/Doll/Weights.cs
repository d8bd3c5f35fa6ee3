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
    /// <param name="lies">Where the cloth weighed at this point lies, if it is to lie on her lap as she sits.</param>
    /// <param name="swings">Whether the skirt's chains swing, which lets them settle as she sits.</param>
    /// <param name="held">Whether it is of a skirt short enough to be held up as she sits, rather than let down from her
    /// seat, as a long skirt is behind her.</param>
    public static BoneWeights Skirt(Vector3 point, Vector3? lies = null, bool swings = true, bool held = false)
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
        int nearest = (int)(turns + .5f) % Rig.Skirt.Count;
        var hung = Bone.Hips.Alone().Towards(On((int)turns).Towards(On((int)turns + 1), turns % 1), CarriedByLegs(point, reach));
        var laid = lies is { } lap
            ? OnLap(lap, hung, Rig.Skirt[nearest].First, Rig.Laps[nearest], swings ? Seat.Swung : Seat.Held)
            : hung;
        return held ? Handed(laid, Chains.Held) : laid;
    }

    /// <summary>Whether these carry cloth that is let down from her seat as she sits, rather than held up.</summary>
    public static bool AreLetDown(BoneWeights weights) =>
        IsLetDown(weights.A) || IsLetDown(weights.B) || IsLetDown(weights.C) || IsLetDown(weights.D);

    static bool IsLetDown(byte bone) => Chains.Held[bone] != bone;

    static BoneWeights Handed(BoneWeights weights, byte[] to) =>
        new(to[weights.A], to[weights.B], to[weights.C], to[weights.D], weights.Shares);

    /// <summary>For each bone of the rig, the one that stands in for it under a skirt that is held up.</summary>
    static class Chains
    {
        public static readonly byte[] Held = Joints();

        static Chains()
        {
            foreach (var (index, chain) in Rig.Skirt.Index())
                if (Rig.Holds[index] is var holds and >= 0) Held[chain.First] = (byte)holds;
        }

        static byte[] Joints() => [.. Enumerable.Range(0, Rig.Joints.Count).Select(joint => (byte)joint)];
    }

    /// <summary>How far along her thigh, from her hip, a skirt is laid on her lap: past her knee, as far as that is round.
    /// </summary>
    const float OverKnee = 1.12f;

    /// <summary>
    /// Hands so much of what a skirt's chain carries to a bone that lays it on her lap as takes it, when she sits, to just
    /// over the top of the thigh under it: down onto it, or up off it where it would sag into it from beside it. Standing,
    /// they carry it alike.
    /// </summary>
    static BoneWeights OnLap(Vector3 point, BoneWeights hung, int chain, (int Lowers, int Raises) laps, Matrix4x4[] seat)
    {
        // Lent is the most that another bone may carry of it and still give way to the one that lays it down.
        const float Clear = .003f, Crease = .1f, Beside = .04f, Lent = .14f;
        var at = Seat.Carried(point, hung, seat);
        float[] shares = [hung.Shares.X, hung.Shares.Y, hung.Shares.Z, hung.Shares.W];
        byte[] bones = [hung.A, hung.B, hung.C, hung.D];
        int slot = Array.IndexOf(bones, (byte)chain);
        if (slot < 0 || shares[slot] <= 0) return hung;

        // The thigh it lies over, how far along it, and the height of the top of it there.
        var (hip, knee, tops) = at.X < 0 ? Seat.Left : Seat.Right;
        var axis = knee - hip;
        float along = Vector3.Dot(at - hip, axis) / axis.LengthSquared();
        if (along is <= 0 or >= OverKnee) return hung;
        float step = along / OverKnee * (tops.Length - 1);
        float top = float.Lerp(tops[(int)step], tops[(int)step + 1], step % 1);

        // Off the outer side of her thigh it may hang down, and what goes under it stays there. Past her knee, only what
        // lies over the top of it is laid on it.
        var centre = Vector3.Lerp(hip, knee, along);
        float need = (at.Y - top - Clear) * Smooth(0, Crease, along), aside = (at.X - centre.X) * MathF.Sign(hip.X);
        if (along > 1 && (need < 0 || MathF.Abs(aside) > Beside)) return hung;
        if (need < 0 && (aside > Beside || at.Y < centre.Y)) return hung;
        int lap = need > 0 ? laps.Lowers : laps.Raises;
        float lowers = Seat.Carried(point, BoneWeights.Of(chain), seat).Y - Seat.Carried(point, BoneWeights.Of(lap), seat).Y;
        if (need == 0 || lowers * need <= 0) return hung;

        // Five bones are one too many, and one gives way: the least of the others, if it is small enough, so that what is
        // handed on is kept; else the least of all. The share is found by halves.
        int least = Enumerable.Range(0, 4).Where(other => other != slot).MinBy(other => shares[other]);
        bool keeps = shares[least] <= Lent;
        BoneWeights Handing(float handed)
        {
            byte[] all = [.. bones, (byte)lap];
            float[] parts = [.. shares, handed];
            parts[slot] -= handed;
            if (keeps) parts[least] = float.NegativeInfinity;
            Array.Sort(parts, all);
            Vector4 greatest = new(parts[4], parts[3], parts[2], parts[1]);
            return new(all[4], all[3], all[2], all[1], greatest / Vector4.Sum(greatest));
        }
        float goal = at.Y - need, low = 0, high = MathF.Min(shares[slot], 2 * need / lowers);
        for (int halving = 0; halving < 10; halving++)
        {
            float middle = (low + high) / 2;
            if ((Seat.Carried(point, Handing(middle), seat).Y - goal) * need > 0) low = middle;
            else high = middle;
        }
        return Handing(low);
    }

    /// <summary>Where her bones carry the rest space as she sits, and the line of each thigh.</summary>
    static class Seat
    {
        const int Heights = 24, Round = 32;

        /// <summary>With the skirt's chains settled as a swinging skirt's are, or held where her posture puts them; and held
        /// up, for a skirt that lies on her lap.</summary>
        public static readonly Matrix4x4[] Swung = HeldUp(Motion.Puppet.Carrying(Motion.Stances.Sitting(0))),
            Held = HeldUp(Motion.Puppet.Carrying(Motion.Stances.Sitting(0), swinging: false));

        static Matrix4x4[] HeldUp(Matrix4x4[] carrying)
        {
            foreach (var (index, chain) in Rig.Skirt.Index())
                if (Rig.Holds[index] >= 0) carrying[chain.First] = carrying[Rig.Holds[index]];
            return carrying;
        }

        public static Vector3 Carried(Vector3 point, BoneWeights weights, Matrix4x4[] carrying) =>
            weights.Shares.X * Vector3.Transform(point, carrying[weights.A]) + weights.Shares.Y * Vector3.Transform(point,
                carrying[weights.B]) + weights.Shares.Z * Vector3.Transform(point, carrying[weights.C])
            + weights.Shares.W * Vector3.Transform(point, carrying[weights.D]);

        /// <summary>From hip to knee, and the height of the top of the thigh at even steps along it, and past the knee.</summary>
        public static readonly (Vector3 Hip, Vector3 Knee, float[] Tops) Right = Line(1), Left = Line(-1);

        // Rings of her skin from the hip to below the knee, each point sorted by how far along the thigh it comes.
        static (Vector3, Vector3, float[]) Line(int side)
        {
            const float Rings = 96, BelowKnee = .08f;
            var thigh = side > 0 ? Bone.ThighR : Bone.ThighL;
            var (hip, knee) = (Vector3.Transform(thigh.Rest(), Held[(int)thigh]),
                Vector3.Transform((thigh + 1).Rest(), Held[(int)thigh + 1]));
            var tops = new float[Heights];
            Array.Fill(tops, float.NegativeInfinity);
            for (int ring = 0; ring <= Rings; ring++)
                for (int turn = 0; turn < Round; turn++)
                {
                    var skin = Figure.Leg((float)turn / Round, float.Lerp(.91f, Knee - BelowKnee, ring / Rings));
                    skin.X *= side;
                    var seated = Carried(skin, Skin(skin), Held);
                    float along = Vector3.Dot(seated - hip, knee - hip) / (knee - hip).LengthSquared();
                    int step = (int)MathF.Round(along / OverKnee * (Heights - 1));
                    if (step >= 0 && step < Heights) tops[step] = MathF.Max(tops[step], seated.Y);
                }
            for (int step = Heights - 2; step >= 0; step--)
                if (float.IsNegativeInfinity(tops[step])) tops[step] = tops[step + 1];
            for (int step = 1; step < Heights; step++)
                if (float.IsNegativeInfinity(tops[step])) tops[step] = tops[step - 1];
            return (hip, knee, tops);
        }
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
