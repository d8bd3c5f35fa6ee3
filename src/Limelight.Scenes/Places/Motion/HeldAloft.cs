namespace Limelight.Scenes.Places.Motion;

/// <summary>Lifts a prize over the player's head while she stands on its pad.</summary>
sealed class HeldAloft : Component
{
    const float Lift = 1.35f, Smaller = .7f, Seconds = .3f;

    public required Image ring;

    float share;

    protected override void OnEnable() => share = 0;

    protected override void OnFrame()
    {
        share = Math.Clamp(share + (ring.FillAmount > 0 ? 1 : -1) * Clock.Delta / Seconds, 0, 1);
        float eased = Ease.InOutSine.At(share);
        (Node.LocalPosition, Node.Scale) = (Vector3.UnitY * Lift * eased, float.Lerp(1, Smaller, eased));
    }
}
