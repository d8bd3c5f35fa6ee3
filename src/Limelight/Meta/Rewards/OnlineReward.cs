namespace Limelight.Meta.Rewards;

/// <summary>The ten cards for time played, shown one at a time. Its entry counts down to the next.</summary>
public sealed class OnlineReward : RewardPanel
{
    /// <summary>Their marks ascend.</summary>
    public required MinuteReward[] _minuteRewards;

    public required Label _coolDownText;

    int shownSeconds = -1;

    /// <summary>The card that the clock counts towards, or that waits to be claimed; none when all have been.</summary>
    public MinuteReward? CurrentMinuteReward => _minuteRewards.ElementAtOrDefault(Manager.LoginData.OnlineCount);

    protected override IReadOnlyList<RewardCard> Cards => _minuteRewards;

    public void ShowOnlinePanel() => ShowPanel();

    public void HideOnlinePanel() => HidePanel();

    public void ShowOnlinePanelImage() => Entry.Active = true;

    public void HideOnlinePanelImage() => Entry.Active = false;

    public void LoadOnlineRewardStatus() => LayOutCards();

    public bool IsOnlineRewardAvailable() => AnyIsAvailable;

    public void UpdateOnlineRewardNotification()
    {
        LoadOnlineRewardStatus();
        _notiImage.Active = IsOnlineRewardAvailable();
        _coolDownText.Node.Active = !_notiImage.Active && !Manager.CheckGainAllOnline();
    }

    /// <summary>
    /// Stops the online clock when it has nothing left to count towards, and asks for the card that it has reached.
    /// </summary>
    public void CheckTimer()
    {
        var card = CurrentMinuteReward;
        if (!Manager.CanStartTimer || Manager.LoginData.OnlineSecond < card?.MarkSeconds) return;
        Manager.MarkNextMinuteDirty(card is not null);
        Manager.MarkTimerDirty(runs: false);
    }

    public void SetCoolDownText(int seconds)
    {
        if (seconds == shownSeconds || !_coolDownText.IsRunning) return;
        shownSeconds = seconds;
        _coolDownText.Text = $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";
    }

    protected override void OnOpened() => LoadOnlineRewardStatus();

    protected override void Refresh() => UpdateOnlineRewardNotification();
}
