namespace Limelight.Art.Motion;

/// <summary>
/// The doll's animator: its parameters, and the clips behind them. Every movement comes with her arms close and clear
/// of a full skirt, and each of those with empty hands, a bag, a held thing and both.
/// </summary>
public static class Repertoire
{
    public const string Moving = "bMove", Posing = "bPose", Sitting = "bSit", Winning = "bWin";
    public const string Load = "fIdle", StepSize = "fStep", PoseX = "fX", PoseY = "fY", Place = "fWin";

    /// <summary>What she wears sets these by itself; see <see cref="Suiting"/>.</summary>
    public const string ArmRoom = "armRoom", HandsFull = "handsFull", RightInLap = "rightInLap", LeftInLap = "leftInLap",
        RightOnHip = "rightOnHip";

    /// <summary>Where each pose lies on the plane of <see cref="PoseX"/> and <see cref="PoseY"/>.</summary>
    internal static readonly Vector2[] PosePoints = [new(0, 0), new(-1, 0), new(-.96f, .26f), new(-.87f, .5f), new(-.71f, .71f)];

    static readonly AnimatorState[] States =
    [
        new("Sit", Sitting, ForEveryLap(outfit => outfit.Clip("Sit", 3.6f, Stances.Sitting))),
        new("Win", Winning, ForEveryOutfit(Celebrating)),
        new("Pose", Posing, ForEveryOutfit(Posed)) { FadeSeconds = .34f },
        new("Walk", Moving, ForEveryOutfit(Walking)) { FadeSeconds = .2f, Steps = [0, .5f] },
        new("Idle", null, ForEveryOutfit(OnHip(outfit => outfit.Clip("Idle", 10, Stances.Idle)))),
    ];

    /// <summary>An animator for a skeleton that the rig has built. Foot 0 is her right.</summary>
    public static Animator For(Node[] skeleton)
    {
        Animator animator = new(States) { bones = Array.ConvertAll(Puppet.Strings, joint => skeleton[joint]) };
        animator.SetFloat(StepSize, 1);
        return animator;
    }

    static LineBlend ForEveryOutfit(Func<Outfit, IMotion> motion) =>
        new(ArmRoom, (0, ForEveryLoad(new(IsFull: false), motion)), (1, ForEveryLoad(new(IsFull: true), motion)));

    static LineBlend ForEveryLoad(Outfit outfit, Func<Outfit, IMotion> motion) => new(HandsFull,
        (0, new LineBlend(Load,
            [.. Enum.GetValues<Carrying>().Select(load => ((float)load, motion(outfit with { Loads = [load] })))])),
        (1, motion(outfit with { Loads = [Carrying.Bag, Carrying.HeldThing] })));

    // Seated, each hand in her lap rests on what she wears there, as high as that stands; one that holds something
    // rests on nothing.
    static LineBlend ForEveryLap(Func<Outfit, IMotion> motion) => ForEveryLoad(new(IsFull: false), outfit =>
    {
        var seated = outfit.Adapt(Stances.Sitting(0));
        var (right, left) = (seated.RightArm.InLap, seated.LeftArm.InLap);
        IMotion Raised(float by) => !left ? motion(outfit with { Raised = (by, 0) }) : new LineBlend(LeftInLap,
            (0, motion(outfit with { Raised = (by, 0) })), (Lap.Highest, motion(outfit with { Raised = (by, Lap.Highest) })));
        return !right ? Raised(0) : new LineBlend(RightInLap, (0, Raised(0)), (Lap.Highest, Raised(Lap.Highest)));
    });

    // At ease, her right hand on her hip rests on what she wears there, as far out as that stands; one that holds
    // something rests on nothing.
    static Func<Outfit, IMotion> OnHip(Func<Outfit, IMotion> motion) => outfit =>
        outfit.Adapt(Stances.Idle(0)).RightArm.OnHip == 0 ? motion(outfit) : new LineBlend(RightOnHip,
            (0, motion(outfit)), (Hipline.Furthest, motion(outfit with { Out = Hipline.Furthest })));

    static LineBlend Walking(Outfit outfit)
    {
        LineBlend BySpeed(params Gait[] gaits) => new(Animator.GroundSpeed,
            [.. gaits.Select(gait => (gait.Speed, outfit.Clip("Walk", gait.Stride / gait.Speed, gait.At, gait.Stride)))]);
        return new(StepSize, (0, BySpeed(Gait.Glide, Gait.Patter)), (1, BySpeed(Gait.Strut, Gait.Hurry)));
    }

    static LineBlend Posed(Outfit outfit)
    {
        RadialBlend Among(IEnumerable<Posture> poses)
        {
            Clip[] clips = [.. poses.Select(pose => outfit.Clip("Pose", 3.2f, pose.Held))];
            return new(PoseX, PoseY, clips[0], [.. PosePoints.Zip(clips).Skip(1)]);
        }
        return new(StepSize, (0, Among(Poses.All.Select(Poses.Demure))), (1, Among(Poses.All)));
    }

    static LineBlend Celebrating(Outfit outfit) => new(Place,
        (0, outfit.Clip("Triumph", 4.6f, Celebrations.Triumph, path: Celebrations.Twirl)),
        (1, outfit.Clip("Wave", 4.8f, Celebrations.Wave)),
        (2, outfit.Clip("Applause", 4.4f, Celebrations.Applause)));

    sealed record Outfit(bool IsFull)
    {
        public Carrying[] Loads { get; init; } = [];

        /// <summary>How much higher her right and left hand rest in her lap, if they are there.</summary>
        public (float Right, float Left) Raised { get; init; }

        /// <summary>How much further out her right hand rests on her hip.</summary>
        public float Out { get; init; }

        public Clip Clip(string name, float seconds, Func<float, Posture> at, float stride = 0,
            Func<float, RootPlace>? path = null) =>
            new(name, seconds, phase => Puppet.Strike(Adapt(at(phase)))) { Stride = stride, RootPath = path };

        public Posture Adapt(Posture posture)
        {
            if (Loads.Contains(Carrying.Bag)) posture = posture.WithBag();
            if (Loads.Contains(Carrying.HeldThing)) posture = posture.Holding();
            posture = posture.InLap(Raised.Right, Raised.Left);
            return (IsFull ? posture.OverFullSkirt() : posture).OutOnHip(Out);
        }
    }
}
