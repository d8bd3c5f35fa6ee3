namespace Limelight.Scenes.Widgets;

/// <summary>Springs its node to full size whenever it is switched on, even while the game is paused.</summary>
public sealed class PopIn : Component
{
    const float Seconds = .28f;

    public float from = .8f;

    float age;

    protected override void OnEnable()
    {
        age = 0;
        Node.Scale = from;
    }

    protected override void OnLateFrame() => Grow(Clock.Delta);

    protected override void OnPausedFrame(float seconds) => Grow(seconds);

    void Grow(float seconds)
    {
        if (age >= Seconds) return;
        age += seconds;
        Node.Scale = age >= Seconds ? 1 : float.Lerp(from, 1, Ease.OutBack.At(age / Seconds));
    }
}
