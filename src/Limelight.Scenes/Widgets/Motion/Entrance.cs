namespace Limelight.Scenes.Widgets.Motion;

/// <summary>A short movement that plays whenever its node is switched on, even while the game is paused.</summary>
public abstract class Entrance : Component
{
    const float Seconds = .28f;

    float progress;

    /// <param name="progress">From 0 to exactly 1.</param>
    protected abstract void Show(float progress);

    protected override void OnEnable() => Show(progress = 0);

    protected override void OnLateFrame() => Advance(Clock.Delta);

    protected override void OnPausedFrame(float seconds) => Advance(seconds);

    void Advance(float seconds)
    {
        if (progress < 1) Show(progress = Math.Min(1, progress + seconds / Seconds));
    }
}
