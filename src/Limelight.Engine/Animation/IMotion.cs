namespace Limelight.Engine.Animation;

/// <summary>A clip, or a mixture of clips that an animator's parameters choose.</summary>
public interface IMotion
{
    IReadOnlyList<Clip> Clips { get; }

    internal int ClipCount { get; }

    /// <summary>Shares <paramref name="weight"/> among its clips, in their order. The weights come in cleared.</summary>
    internal void Weigh(Animator animator, float weight, Span<float> weights);
}
