namespace Limelight.Scenes.Widgets;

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

/// <summary>Springs its node to full size.</summary>
public sealed class PopIn : Entrance
{
    public float from = .8f;

    protected override void Show(float progress) => Node.Scale = float.Lerp(from, 1, Ease.OutBack.At(progress));
}

/// <summary>Brings an image up from clear.</summary>
public sealed class FadeIn : Entrance
{
    public required Image image;
    public float alpha = 1;

    protected override void Show(float progress) => image.Color = image.Color.WithAlpha(alpha * Ease.OutQuad.At(progress));
}
