namespace Limelight.Engine.Animation;

/// <summary>One thing that a skeleton can be doing. Its clips share a phase, so that they mix in step.</summary>
/// <param name="When">The bool parameter that asks for it; none for the state that is left when no other is asked for.</param>
public sealed record AnimatorState(string Name, string? When, IMotion Motion)
{
    /// <summary>About how long it takes to come in, and to change from one of its clips to another.</summary>
    public float FadeSeconds { get; init; } = .3f;

    /// <summary>The phase at which each foot lands.</summary>
    public IReadOnlyList<float> Steps { get; init; } = [];
}
