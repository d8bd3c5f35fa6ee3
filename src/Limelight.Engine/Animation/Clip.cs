namespace Limelight.Engine.Animation;

/// <summary>A skeleton at one moment: every bone's local rotation, and the local position of the first bone.</summary>
public sealed record Keyframe(Quaternion[] Rotations, Vector3 Position);

/// <summary>How far a clip has carried its animator's node, and turned it about the vertical.</summary>
public readonly record struct RootPlace(Vector3 Travel, float Degrees);

/// <summary>A looping movement, told as the pose at each phase from 0 to 1 and sampled into keyframes when first shown.</summary>
public sealed class Clip(string name, float seconds, Func<float, Keyframe> poseAt) : Recipe(name), IMotion
{
    const int FramesPerSecond = 30, FewestFrames = 48;

    readonly Lazy<BoneTracks> frames =
        new(() => BoneTracks.Sample(poseAt, Math.Max(FewestFrames, (int)(seconds * FramesPerSecond))));

    public float Seconds => seconds;

    /// <summary>
    /// The ground that one loop covers. A clip that has a stride keeps pace with the ground, not with the clock.
    /// </summary>
    public float Stride { get; init; }

    public Func<float, RootPlace>? RootPath { get; init; }

    public override bool IsMade => frames.IsValueCreated;

    public IReadOnlyList<Clip> Clips => [this];

    public override void Make() => _ = frames.Value;

    void IMotion.Weigh(Animator animator, float weight, Span<float> weights) => weights[0] = weight;

    int IMotion.ClipCount => 1;

    /// <summary>Adds its pose to a weighted sum of poses.</summary>
    internal void AddTo(Span<Quaternion> rotations, ref Vector3 position, float phase, float weight)
    {
        var keys = frames.Value;
        float at = phase * keys.Count, between = at - (int)at;
        var (before, after) = ((int)at % keys.Count, ((int)at + 1) % keys.Count);
        position += Vector3.Lerp(keys.Positions[before], keys.Positions[after], between) * weight;
        for (int i = 0; i < rotations.Length; i++)
        {
            var track = keys.Rotations[i];
            var rotation = track.Length == 1
                ? Quaternion.Lerp(track[0], track[0], between)
                : Quaternion.Lerp(track[before], track[after], between);
            rotations[i] += rotation * (Quaternion.Dot(rotations[i], rotation) < 0 ? -weight : weight);
        }
    }
}
