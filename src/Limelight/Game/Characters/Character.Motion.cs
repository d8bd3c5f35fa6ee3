/*
 * Drives the animator through its named flags and numbers. Stand is the common way back to walking
 * or idling and clears the other states, while Switch enters sitting or winning. For posing,
 * NextPose only picks from the shuffled order and Pose then shows the pick, so the two are called
 * in that order.
 */
namespace Limelight.Game.Characters;

// What she tells her animator.
public partial class Character
{
    public const int PoseCount = 5;

    const string Moving = "bMove", Posing = "bPose", Sitting = "bSit", Winning = "bWin";
    const string IdleVariant = "fIdle", StepLength = "fStep", WinVariant = "fWin";
    const string PoseNumber = "fPose", PoseX = "fX", PoseY = "fY";
    const float PoseBlendSeconds = .25f;

    /// <summary>Where each pose lies in the animator's blend.</summary>
    static readonly Vector2[] animPos = [new(0, 0), new(-1, 0), new(-.96f, .26f), new(-.87f, .5f), new(-.71f, .71f)];

    /// <summary>Her own order of the poses.</summary>
    readonly int[] iPose = [.. Enumerable.Range(0, PoseCount)];

    int _poseIndex, oldPose;

    /// <summary>The pose that she strikes next.</summary>
    public int newPose { get; private set; }

    public void MoveAnim() => Stand(moving: true);

    public void IdleAnim() => Stand(moving: false);

    public void SitAnim() => Switch(Sitting);

    /// <param name="value">Her place, 0 to 2.</param>
    public void WinAnim(int value)
    {
        // A second celebration may follow a first without Stand in between, so the model is put
        // back before it starts.
        CentreModel();
        Switch(Winning);
        anim.SetFloat(WinVariant, value);
        anim.ApplyRootMotion = true;
    }

    public void NextPose()
    {
        // Wraps round, so index 4 is followed by 0 and all five poses come up before one repeats.
        _poseIndex = (_poseIndex + 1) % PoseCount;
        newPose = iPose[_poseIndex];
    }

    /// <summary>Strikes the next pose; if she is already in it, she drops it.</summary>
    public void Pose()
    {
        if (!anim.GetBool(Posing))
        {
            anim.SetBool(Moving, false);
            anim.SetBool(Posing, true);
            // From standing, the pose is set at once, without a blend, and oldPose records it as
            // the one held.
            anim.SetFloat(PoseNumber, oldPose = newPose);
            SetBlend(animPos[newPose]);
        }
        else if (oldPose == newPose) IdleAnim();
        else
        {
            anim.SetFloat(PoseNumber, oldPose);
            Run(BlendTo(newPose));
        }
    }

    void Stand(bool moving)
    {
        anim.SetBool(Moving, moving);
        anim.SetBool(Posing, false);
        anim.SetBool(Sitting, false);
        anim.ApplyRootMotion = false;
        // The flag has to be read before it is cleared below, since it alone tells that the model
        // may have been carried off.
        if (anim.GetBool(Winning)) CentreModel();
        anim.SetBool(Winning, false);
    }

    /// <summary>
    /// The state set here lasts until Stand clears it.
    /// </summary>
    void Switch(string state)
    {
        anim.SetBool(Moving, false);
        anim.SetBool(Posing, false);
        anim.SetBool(state, true);
    }

    // A celebration carries the model away from her own place.
    void CentreModel() => (anim.Node.LocalPosition, anim.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    IEnumerable<Wait> BlendTo(int pose)
    {
        for (float t = 0; t < PoseBlendSeconds; t += Clock.Delta)
        {
            // The blend grows from the origin in proportion to time: for pose 1 at (-1, 0), after
            // .1 of the .25 seconds X is -.4.
            SetBlend(animPos[pose] * t / PoseBlendSeconds);
            yield return Wait.NextFrame;
        }
        // The loop stops short of the full value, so the exact position is set here, and only now
        // does the pose count as held.
        SetBlend(animPos[pose]);
        oldPose = pose;
    }

    void SetBlend(Vector2 position)
    {
        anim.SetFloat(PoseX, position.X);
        anim.SetFloat(PoseY, position.Y);
    }
}
