namespace Limelight.Engine.Animation;

/// <summary>Where one animator has got to in one state, and how much of each of its clips shows.</summary>
sealed class Playback : IOwned
{
    const float Unseen = .002f;

    readonly Clip[] clips;

    // A weight follows its wish by way of a go-between, which makes a fade start as gently as it ends.
    readonly float[] wished, between, shown;

    public Playback(AnimatorState state)
    {
        State = state;
        clips = [.. state.Motion.Clips];
        wished = new float[clips.Length];
        between = new float[clips.Length];
        shown = new float[clips.Length];
    }

    public AnimatorState State { get; }
    public float Phase { get; set; }
    public bool IsSeen { get; private set; }

    public void Fade(Animator animator, bool isCurrent, float catchUp)
    {
        if (!isCurrent && !IsSeen) return;
        Array.Clear(wished);
        if (isCurrent) State.Motion.Weigh(animator, 1, wished);

        IsSeen = isCurrent;
        for (int i = 0; i < clips.Length; i++)
        {
            between[i] = float.Lerp(between[i], wished[i], catchUp);
            shown[i] = float.Lerp(shown[i], between[i], catchUp);
            IsSeen |= shown[i] > Unseen;
        }
    }

    /// <summary>Loops a second. Without ground speed, even a clip that has a stride goes by the clock.</summary>
    public float Rate(float groundSpeed)
    {
        float total = 0, seconds = 0, stride = 0;
        for (int i = 0; i < clips.Length; i++)
        {
            total += shown[i];
            seconds += shown[i] * clips[i].Seconds;
            stride += shown[i] * clips[i].Stride;
        }
        if (total == 0) return 0;
        return total * (stride > 0 && groundSpeed > 0 ? groundSpeed / stride : 1 / seconds);
    }

    /// <summary>What the root has done by a phase, which may lie in the next loop.</summary>
    public RootPlace RootAt(float phase)
    {
        RootPlace sum = default;
        for (int i = 0; i < clips.Length; i++)
        {
            if (clips[i].RootPath is not { } path || wished[i] == 0) continue;
            var (place, loop) = (path(phase % 1), phase >= 1 ? path(1) : default);
            sum = new(sum.Travel + (place.Travel + loop.Travel) * wished[i],
                sum.Degrees + (place.Degrees + loop.Degrees) * wished[i]);
        }
        return sum;
    }

    /// <returns>The weight that it added.</returns>
    public float AddTo(Span<Quaternion> rotations, ref Vector3 position)
    {
        float total = 0;
        for (int i = 0; i < clips.Length; i++)
        {
            if (shown[i] <= Unseen) continue;
            clips[i].AddTo(rotations, ref position, Phase, shown[i]);
            total += shown[i];
        }
        return total;
    }
}
