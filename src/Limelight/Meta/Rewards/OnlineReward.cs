namespace Limelight.Meta;

/// <summary>The ten cards for time played, shown one at a time. Its entry counts down to the next.</summary>
public sealed class OnlineReward : RewardPanel
{
    /// <summary>Their marks ascend.</summary>
    public required MinuteReward[] _minuteRewards;

    public required Label _coolDownText;

    int shownSeconds = -1;

    protected override IReadOnlyList<RewardCard> Cards => _minuteRewards;

    public void ShowCoolDown(int seconds)
    {
        if (seconds == shownSeconds || !_coolDownText.IsRunning) return;
        (shownSeconds, _coolDownText.Text) = (seconds, $"{seconds / 60 % 60:D2}:{seconds % 60:D2}");
    }

    protected override void Refresh()
    {
        base.Refresh();
        _coolDownText.Node.Active = LoginManager.Required.CurrentMinuteReward is not null;
        Present();
    }

    protected override void Present() => Array.Find(_minuteRewards, card => card.Node.Active)?.ShowLoginRewards();
}
