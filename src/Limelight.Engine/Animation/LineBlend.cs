/*
 * Gives each stop a share that falls to nothing at its neighbour on the value's side; beyond
 * either end, the end stop gets it all.
 */
namespace Limelight.Engine.Animation;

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
            // With the value at 3, stops at 2 and 4 get .5 each, while one at 0 gets -.5 and is
            // skipped.
            float share = neighbour < 0 || neighbour == stops.Length ? 1 : 1 - (value - at) / (stops[neighbour].At - at);
            if (share > 0) motion.Weigh(animator, weight * share, weights);
            // A skipped motion still owns its slots.
            weights = weights[motion.ClipCount..];
        }
    }
}
