namespace Limelight.Game.Round.Pickups;

/// <summary>Something in the room that the player takes by standing on it until its ring is full.</summary>
public abstract class Pickup : Component
{
    public const float FillSeconds = 2;

    public Image? progressCricle;

    Tween? fillAmountProgress;

    public void StartProgress()
    {
        fillAmountProgress?.Kill();
        fillAmountProgress = progressCricle?.FillTo(1, FillSeconds).Then(() =>
        {
            if (MapNavigator.Required.IsDressing) OnFilled();
        });
    }

    public void StopProgress()
    {
        fillAmountProgress?.Kill();
        progressCricle?.FillAmount = 0;
    }

    protected abstract void OnFilled();

    // She is not heard leaving a pickup that is switched off under her.
    protected override void OnDisable() => StopProgress();
}
