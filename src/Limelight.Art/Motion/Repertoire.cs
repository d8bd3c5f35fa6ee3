namespace Limelight.Art.Motion;

/// <summary>
/// The doll's animator: its parameters, and the clips behind them. Every movement comes with full and with small steps,
/// and each of those with empty hands, a bag and a held thing.
/// </summary>
public static class Repertoire
{
    public const string Moving = "bMove", Posing = "bPose", Sitting = "bSit", Winning = "bWin";
    public const string Load = "fIdle", StepSize = "fStep", PoseX = "fX", PoseY = "fY", Place = "fWin";

    /// <summary>Where each pose lies on the plane of <see cref="PoseX"/> and <see cref="PoseY"/>.</summary>
    internal static readonly Vector2[] PosePoints = [new(0, 0), new(-1, 0), new(-.96f, .26f), new(-.87f, .5f), new(-.71f, .71f)];

    static readonly AnimatorState[] States =
    [
        new("Sit", Sitting, ForEveryOutfit(outfit => outfit.Clip("Sit", 7, Stances.Sitting))),
        new("Win", Winning, ForEveryOutfit(Celebrating)),
        new("Pose", Posing, ForEveryOutfit(Posed)) { FadeSeconds = .34f },
        new("Walk", Moving, ForEveryOutfit(Walking)) { FadeSeconds = .2f, Steps = [0, .5f] },
        new("Idle", null, ForEveryOutfit(outfit => outfit.Clip("Idle", 10, Stances.Idle))),
    ];

    /// <summary>An animator for a skeleton that the rig has built. Foot 0 is her right.</summary>
    public static Animator For(Node[] skeleton)
    {
        Animator animator = new(States) { bones = Array.ConvertAll(Puppet.Strings, joint => skeleton[joint]) };
        animator.SetFloat(StepSize, 1);
        return animator;
    }

    static LineBlend ForEveryOutfit(Func<Outfit, IMotion> motion)
    {
        LineBlend ForEveryLoad(bool gown) =>
            new(Load, [.. Enum.GetValues<Carrying>().Select(load => ((float)load, motion(new(gown, load))))]);
        return new(StepSize, (0, ForEveryLoad(gown: true)), (1, ForEveryLoad(gown: false)));
    }

    static LineBlend Walking(Outfit outfit)
    {
        Gait[] gaits = outfit.IsGown ? [Gait.Glide, Gait.Patter] : [Gait.Strut, Gait.Hurry];
        return new(Animator.GroundSpeed,
            [.. gaits.Select(gait => (gait.Speed, outfit.Clip("Walk", gait.Stride / gait.Speed, gait.At, gait.Stride)))]);
    }

    static RadialBlend Posed(Outfit outfit)
    {
        Clip[] clips = [.. Poses.All.Select(pose => outfit.Clip("Pose", 3.2f, (outfit.IsGown ? pose.Demure() : pose).Held))];
        return new(PoseX, PoseY, clips[0], [.. PosePoints.Zip(clips).Skip(1)]);
    }

    static LineBlend Celebrating(Outfit outfit) => new(Place,
        (0, outfit.Clip("Triumph", 4.6f, Celebrations.Triumph, path: Celebrations.Twirl)),
        (1, outfit.Clip("Wave", 4.8f, Celebrations.Wave)),
        (2, outfit.Clip("Applause", 4.4f, Celebrations.Applause)));

    readonly record struct Outfit(bool IsGown, Carrying Load)
    {
        public Clip Clip(string name, float seconds, Func<float, Posture> at, float stride = 0, Func<float, RootPlace>? path = null)
        {
            var outfit = this;
            return new(name, seconds, phase => Puppet.Strike(outfit.Adapt(at(phase)))) { Stride = stride, RootPath = path };
        }

        Posture Adapt(Posture posture)
        {
            if (IsGown) posture = posture.InGown();
            return Load switch { Carrying.Bag => posture.WithBag(), Carrying.HeldThing => posture.Holding(), _ => posture };
        }
    }
}
