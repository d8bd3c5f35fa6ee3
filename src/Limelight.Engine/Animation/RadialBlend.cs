namespace Limelight.Engine.Animation;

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
