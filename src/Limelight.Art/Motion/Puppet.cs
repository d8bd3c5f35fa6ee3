using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Motion;

/// <summary>Works out the turn of every bone that puts the doll in a posture, her skirt's bones included.</summary>
sealed class Puppet
{
    const float Straight = 1.0005f, HeelTip = -.03f, MostShrug = 22, Droop = 5, SkirtEase = .06f, SkirtRoll = 48;

    /// <summary>How far, in radians, the bone that lays a skirt on her lap turns once her thighs are level.</summary>
    const float LapTurn = .12f;

    /// <summary>How far, in radians, a chain behind her turns back down off her thighs once they are level.</summary>
    const float LetDown = .87f;

    /// <summary>The bones that a keyframe turns, as indices into the rig.</summary>
    public static readonly int[] Strings =
    [
        .. Enum.GetValues<Bone>().Where(bone => bone != Bone.Root).Select(bone => (int)bone),
        .. Rig.Skirt.SelectMany(chain => (int[])[chain.First, chain.First + 1]),
        .. Rig.Laps.SelectMany(lap => (int[])[lap.Lowers, lap.Raises]),
        .. Rig.Holds.Where(holds => holds >= 0),
        Rig.Slung.Hips, Rig.Slung.Spine,
    ];

    static readonly Vector3 WristOnHip = new(.166f, 1.07f, -.026f);
    static readonly float ThighLength = Span(Bone.ThighR, Bone.ShinR)
        .Length(), ShinLength = Span(Bone.ShinR, Bone.FootR).Length();

    // In the doll's space.
    readonly Quaternion[] turns = [.. Rig.Joints.Select(_ => Quaternion.Identity)];
    Vector3 hips;

    Quaternion this[Bone bone]
    {
        get => turns[(int)bone];
        set => turns[(int)bone] = value;
    }

    public static Keyframe Strike(Posture posture)
    {
        var puppet = Posed(posture);
        return new(Array.ConvertAll(Strings, puppet.LocalTurn), puppet.hips);
    }

    /// <summary>For each joint of the rig, what carries a point of the doll's rest space to where a posture puts it.</summary>
    /// <param name="swinging">Whether the skirt's chains swing, and so come to rest as its cloth hangs on them; a skirt
    /// too tight to swing is carried as the posture puts them.</param>
    public static Matrix4x4[] Carrying(Posture posture, bool swinging = true)
    {
        var puppet = Posed(posture);
        if (swinging)
            foreach (var (index, chain) in Rig.Skirt.Index()) puppet.Settle(chain, Rig.Laps[index], Rig.Holds[index]);
        return [.. Rig.Joints.Select((joint, index) => Matrix4x4.CreateTranslation(-joint.Rest)
            * Matrix4x4.CreateFromQuaternion(puppet.turns[index]) * Matrix4x4.CreateTranslation(puppet.Place((Bone)index)))];
    }

    static Puppet Posed(Posture posture)
    {
        Puppet puppet = new();
        puppet.Stand(posture);
        puppet.PlaceLeg(Side.Right, posture.RightFoot);
        puppet.PlaceLeg(Side.Left, posture.LeftFoot);
        puppet.PlaceArm(Side.Right, posture.RightArm);
        puppet.PlaceArm(Side.Left, posture.LeftArm);
        foreach (var (index, chain) in Rig.Skirt.Index()) puppet.CarrySkirt(index, chain, Rig.Laps[index], Rig.Holds[index]);
        puppet.CarryBag();
        return puppet;
    }

    /// <summary>Where the middle joint of a limb is, when its ends are given and it bends in a direction.</summary>
    public static Vector3 Bend(Vector3 from, Vector3 to, float upper, float lower, Vector3 towards)
    {
        var ahead = (to - from).Unit();
        float reach = MathF.Min(Vector3.Distance(from, to), upper + lower);
        float along = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        return from + ahead * along + towards.SquareTo(ahead) * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
    }

    void Stand(Posture posture)
    {
        this[Bone.Hips] = Rotations.Euler(posture.Pelvis);
        this[Bone.Spine] = Rotations.Euler(Vector3.Lerp(posture.Pelvis, posture.Chest, .62f));
        this[Bone.Chest] = Rotations.Euler(posture.Chest);
        this[Bone.Neck] = Rotations.Euler(Vector3.Lerp(posture.Chest, posture.Head, .5f));
        this[Bone.Head] = Rotations.Euler(posture.Head);

        hips = Bone.Hips.Rest() + posture.Shift;
        hips.Y -= SoftMax(0, SoftMax(Shortfall(Side.Right, posture.RightFoot), Shortfall(Side.Left, posture.LeftFoot)));
    }

    // How far the hips must sink for a straight leg to reach its foot.
    float Shortfall(Side side, Footing foot)
    {
        var leg = Place(side.Of(Bone.ThighR)) - side.Of(Ankle(foot));
        float length = (ThighLength + ShinLength) * Straight;
        return leg.Y - MathF.Sqrt(MathF.Max(0, length * length - leg.X * leg.X - leg.Z * leg.Z));
    }

    static Vector3 Ankle(Footing foot)
    {
        var pivot = foot.Tiptoe > 0 ? Bone.ToesR.Rest() with { X = 0 } : Vector3.UnitZ * HeelTip;
        var rolled = pivot + Vector3.Transform(Bone.FootR.Rest() with { X = 0 } - pivot, Rotations.Euler(foot.Tiptoe, 0, 0));
        return foot.At + Vector3.Transform(rolled, Rotations.Euler(0, foot.TurnOut, 0));
    }

    void PlaceLeg(Side side, Footing foot)
    {
        var (thigh, shin, heel) = (side.Of(Bone.ThighR), side.Of(Bone.ShinR), side.Of(Bone.FootR));
        Vector3 hip = Place(thigh), ankle = side.Of(Ankle(foot));
        var hinge = Vector3.Transform(Vector3.UnitX, side.Of(Rotations.Euler(0, foot.TurnOut - foot.KneeIn, 0)));
        var knee = Bend(hip, ankle, ThighLength, ShinLength, Vector3.Cross(ankle - hip, hinge));
        this[thigh] = Aligning(Span(thigh, shin), Vector3.UnitX, knee - hip, hinge);
        this[shin] = Aligning(Span(shin, heel), Vector3.UnitX, ankle - knee, hinge);

        float toes = foot.Tiptoe < 0 ? foot.Tiptoe : foot.Tiptoe * Spline.Smooth(0, .06f, foot.At.Y);
        this[heel] = side.Of(Rotations.Euler(foot.Tiptoe, foot.TurnOut, 0));
        this[side.Of(Bone.ToesR)] = side.Of(Rotations.Euler(toes, foot.TurnOut, 0));
    }

    void PlaceArm(Side side, Arm arm)
    {
        const float Upper = Measures.Elbow, Lower = Measures.Wrist - Measures.Elbow;
        Vector3 Way(Vector3 told) => Vector3.Transform(side.Of(told.Unit()), this[Bone.Chest]);
        Vector3 OnHips(Vector3 told) => Vector3.Transform(side.Of(told), this[Bone.Hips]);
        Vector3 HandWay(Vector3 told) => Vector3.Lerp(Way(told), OnHips(told.Unit()), arm.OnHip);

        float shrug = MostShrug * Spline.Smooth(-.8f, .9f, arm.Upper.Unit().Y) - Droop;
        var collar = this[side.Of(Bone.ShoulderR)] = this[Bone.Chest] * side.Of(Rotations.Euler(0, 0, shrug));
        var shoulder = Place(side.Of(Bone.UpperArmR));
        var onHip = hips + OnHips(WristOnHip + new Vector3(arm.Out, arm.Lift, 0) - Bone.Hips.Rest());
        var free = shoulder + Way(arm.Upper) * Upper + Way(arm.Lower) * Lower + (arm.InLap ? Vector3.UnitY * arm.Lift : default);
        var wrist = Vector3.Lerp(free, onHip, arm.OnHip);
        var elbow = Bend(shoulder, wrist, Upper, Lower, Way(arm.Upper));

        // The hand's twist is shared up the arm, so that no one joint wrings the skin.
        var down = side.Of(Figure.DownArm);
        var hand = Aligning(down, side.Of(Figure.BackOfHand), HandWay(arm.Fingers), HandWay(arm.Back));
        var upperArm = Aimed(collar, down, elbow - shoulder);
        var untwisted = Aimed(upperArm, down, wrist - elbow);
        var twist = Quaternion.Conjugate(untwisted) * Aimed(hand, down, wrist - elbow);
        this[side.Of(Bone.UpperArmR)] = upperArm * Quaternion.Slerp(Quaternion.Identity, twist, .3f);
        this[side.Of(Bone.ForearmR)] = untwisted * Quaternion.Slerp(Quaternion.Identity, twist, .7f);
        this[side.Of(Bone.HandR)] = hand;
        this[side.Of(Bone.FingersR)] = hand * side.Of(Rotations.Euler(0, 0, -arm.Curl));
    }

    void CarrySkirt(int index, Chain chain, (int Lowers, int Raises) lap, int holds)
    {
        Vector3 thigh = Span(Bone.ThighR, Bone.ShinR), way = (chain.Joints[0] - Bone.Hips.Rest()) with { Y = 0 };
        var outwards = Vector3.Transform(way.Unit(), this[Bone.Hips]);
        Vector3 toKnee = Leading(Bone.ShinR, outwards), toAnkle = Leading(Bone.FootR, outwards);

        // The further a thigh is raised, the more the cloth is eased off it, or the fold of the hip would come through.
        float raised = Vector3.Distance(toKnee, Vector3.Transform(thigh, this[Bone.Hips]));
        var ease = Vector3.Transform(way.Unit(), Aimed(this[Bone.Hips], thigh, toKnee)) * raised * SkirtEase;
        turns[chain.First] = Aimed(this[Bone.Hips], thigh, toKnee + ease);

        // Once the thighs are level, the sides roll over them and hang down.
        float roll = MathF.Abs(way.X) < Measures.Stance / 2 ? 0 : MathF.Sign(way.X)
            * SkirtRoll * Level(raised);
        turns[chain.First] *= Rotations.Euler(0, roll, 0);
        float level = Level(raised);
        turns[lap.Lowers] = turns[chain.First] * Quaternion.CreateFromAxisAngle(Vector3.UnitX, LapTurn * level);
        turns[lap.Raises] = turns[chain.First] * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -LapTurn * level);

        // Carried out along her thighs and hung from her knees, the back of a long skirt would fold back under them, its
        // layers through each other; so the chains behind her and at her sides let it down to hang from her seat. A skirt
        // that lies on her lap is held up, as it was, by the bone that stands in for the chain.
        if (holds >= 0) turns[holds] = turns[chain.First];
        var across = Vector3.Transform(Vector3.UnitX, this[Bone.Hips]);
        turns[chain.First] = Quaternion.CreateFromAxisAngle(across, LetDown * Rig.LetsDown(index) * level) * turns[chain.First];
        turns[chain.First + 1] = Aimed(Aimed(this[Bone.Hips], thigh, toKnee),
            Span(Bone.ShinR, Bone.FootR), toAnkle - toKnee.Unit() * ThighLength);
    }

    // A bag at her side hangs from its strap over her shoulder: as she sits and her hips tip back, it does not tip back
    // with them, its top into the hair that hangs down her front, but stays as upright as her chest.
    void CarryBag()
    {
        var thigh = Span(Bone.ThighR, Bone.ShinR);
        float Raised(Side side) =>
            Vector3.Distance(Place(side.Of(Bone.ShinR)) - Place(side.Of(Bone.ThighR)), Vector3.Transform(thigh, this[Bone.Hips]));
        float seated = Level(MathF.Min(Raised(Side.Right), Raised(Side.Left)));
        turns[Rig.Slung.Hips] = Quaternion.Slerp(this[Bone.Hips], this[Bone.Chest], seated);
        turns[Rig.Slung.Spine] = Quaternion.Slerp(this[Bone.Spine], this[Bone.Chest], seated);
    }

    /// <summary>How nearly level a thigh is, 0 to 1, by how far it is raised from hanging under her hips.</summary>
    static float Level(float raised) => Spline.Smooth(.32f, .45f, raised);

    // Lets a skirt's chain hang as its cloth comes to rest on it, still: it swings only outwards, so much of the rest of
    // its sag as the cloth lets through.
    void Settle(Chain chain, (int Lowers, int Raises) lap, int holds)
    {
        const float Sideways = .6f;
        var drape = chain.Drape;
        var (lowers, raises) = (Quaternion.Conjugate(turns[chain.First]) * turns[lap.Lowers],
            Quaternion.Conjugate(turns[chain.First]) * turns[lap.Raises]);
        var held = holds >= 0 ? Quaternion.Conjugate(turns[chain.First]) * turns[holds] : default;
        var outwards = (chain.Joints[0] - Bone.Hips.Rest()) with { Y = 0 };
        var (joint, parent) = (Place((Bone)chain.First), this[Bone.Hips]);
        var upright = Rotations.Between(Vector3.Transform(Vector3.UnitY, parent), Vector3.UnitY) * parent;
        var (hanging, posed, posedTip) = (Quaternion.Lerp(parent, upright, drape.Weight), parent, joint);

        // Each link swings about its turn as posed, not as the link above it has swung.
        var poses = Enumerable.Range(chain.First, chain.Joints.Length - 1).Select(LocalTurn).ToArray();
        for (int link = 0; link < chain.Joints.Length - 1; link++)
        {
            int bone = chain.First + link;
            var pose = poses[link];
            var reach = chain.Joints[link + 1] - chain.Joints[link];
            hanging *= pose;
            posed *= pose;
            posedTip += Vector3.Transform(reach, posed);
            var swung = joint + Vector3.Transform(reach, hanging) - posedTip;
            var way = Vector3.Normalize(Vector3.Transform(outwards, posed));
            float outBy = Vector3.Dot(swung, way);
            var tip = posedTip + way * Math.Clamp(outBy, 0, drape.Billow ?? 0) + (swung - way * outBy) * Sideways;
            var rest = parent * pose;
            turns[bone] = Rotations.Between(Vector3.Transform(reach, rest), tip - joint) * rest;
            (joint, parent) = (joint + Vector3.Normalize(tip - joint) * reach.Length(), turns[bone]);
        }
        (turns[lap.Lowers], turns[lap.Raises]) = (turns[chain.First] * lowers, turns[chain.First] * raises);
        if (holds >= 0) turns[holds] = turns[chain.First] * held;
    }

    // From hip to joint on whichever leg reaches further in a direction, so that the skirt is always stretched round both.
    Vector3 Leading(Bone joint, Vector3 outwards)
    {
        float Outwards(Vector3 way) => Vector3.Dot(way, outwards);
        Vector3 right = Place(joint) - Place(Bone.ThighR), left = Place(joint.Opposite()) - Place(Bone.ThighL);
        float rightHipLeads = Outwards(Place(Bone.ThighR) - Place(Bone.ThighL));
        var followed = Vector3.Lerp(left, right, Spline.Smooth(-.05f, .05f, Outwards(right - left) + rightHipLeads));

        // A leg that crosses inwards does not take the side of the skirt with it.
        if (followed.X * outwards.X < 0) followed.X *= 1 - .8f * MathF.Abs(outwards.X);

        float furthest = MathF.Max(Outwards(right) + MathF.Min(0, rightHipLeads), Outwards(left) - MathF.Max(0, rightHipLeads));
        return followed + outwards * MathF.Max(0, furthest - Outwards(followed));
    }

    Vector3 Place(Bone bone)
    {
        if (bone == Bone.Hips) return hips;
        if (bone == Bone.Root) return Vector3.Zero;
        var parent = (Bone)Rig.Joints[(int)bone].Parent;
        return Place(parent) + Vector3.Transform(Span(parent, bone), this[parent]);
    }

    Quaternion LocalTurn(int joint) => Quaternion.Normalize(Quaternion.Conjugate(turns[Rig.Joints[joint].Parent]) * turns[joint]);

    static Vector3 Span(Bone from, Bone to) => to.Rest() - from.Rest();

    static float SoftMax(float a, float b) => (a + b + float.Hypot(a - b, .003f)) / 2;

    static Quaternion Aimed(Quaternion turn, Vector3 axis, Vector3 way) =>
        Rotations.Between(Vector3.Transform(axis, turn), way) * turn;

    static Quaternion Aligning(Vector3 axis, Vector3 face, Vector3 way, Vector3 facing) =>
        Basis(way, facing) * Quaternion.Conjugate(Basis(axis, face));

    static Quaternion Basis(Vector3 ahead, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, ahead, up.SquareTo(ahead.Unit())));

    /// <summary>Makes what is told for her right side true of either.</summary>
    readonly record struct Side(int Sign)
    {
        public static readonly Side Right = new(1), Left = new(-1);

        public Bone Of(Bone right) => Sign > 0 ? right : right.Opposite();

        public Vector3 Of(Vector3 right) => right with { X = right.X * Sign };

        public Quaternion Of(Quaternion right) => new(right.X, right.Y * Sign, right.Z * Sign, right.W);
    }
}
