namespace Limelight.Engine.Animation;

/// <summary>A clip, or a mixture of clips that an animator's parameters choose.</summary>
public interface IMotion
{
    IReadOnlyList<Clip> Clips { get; }

    internal int ClipCount { get; }

    /// <summary>Shares <paramref name="weight"/> among its clips, in their order. The weights come in cleared.</summary>
    internal void Weigh(Animator animator, float weight, Span<float> weights);
}

/// <summary>Motions at rising values of one parameter, of which the two nearest are mixed.</summary>
public sealed class LineBlend(string parameter, params (float At, IMotion Motion)[] stops) : IMotion
{
    public IReadOnlyList<Clip> Clips { get; } = [.. stops.SelectMany(stop => stop.Motion.Clips)];

    int IMotion.ClipCount => Clips.Count;

    void IMotion.Weigh(Animator animator, float weight, Span<float> weights)
    {
        float value = animator.GetFloat(parameter);
        for (int i = 0; i < stops.Length; i++)
        {
            var (at, motion) = stops[i];
            int neighbour = value < at ? i - 1 : i + 1;
            float share = neighbour < 0 || neighbour == stops.Length ? 1 : 1 - (value - at) / (stops[neighbour].At - at);
            if (share > 0) motion.Weigh(animator, weight * share, weights);
            weights = weights[motion.ClipCount..];
        }
    }
}

/// <summary>
/// Clips round a centre on the plane of two parameters. The direction picks the clip of the rim, and the distance mixes
/// it with the centre's.
/// </summary>
public sealed class RadialBlend(string x, string y, Clip centre, params (Vector2 At, Clip Clip)[] rim) : IMotion
{
    public IReadOnlyList<Clip> Clips { get; } = [centre, .. rim.Select(stop => stop.Clip)];

    int IMotion.ClipCount => Clips.Count;

    void IMotion.Weigh(Animator animator, float weight, Span<float> weights)
    {
        Vector2 point = new(animator.GetFloat(x), animator.GetFloat(y));
        int nearest = 0;
        for (int i = 1; i < rim.Length; i++)
            if (Along(i) > Along(nearest)) nearest = i;

        float share = Math.Clamp(Along(nearest) / rim[nearest].At.Length(), 0, 1);
        weights[0] = weight * (1 - share);
        weights[1 + nearest] = weight * share;

        float Along(int stop) => Vector2.Dot(point, Vector2.Normalize(rim[stop].At));
    }
}
