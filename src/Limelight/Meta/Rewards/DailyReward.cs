namespace Limelight.Meta.Rewards;

/// <summary>The seven day cards, of which one at a time has its rewards on show.</summary>
public sealed class DailyReward : RewardPanel
{
    public required DayReward[] _dayRewards;

    /// <summary>The card that she tapped last, for as long as it is on show.</summary>
    public DayReward? CurrentDayReward { get; private set; }

    protected override IReadOnlyList<RewardCard> Cards => _dayRewards;

    public void ShowLoginPanel() => ShowPanel();

    public void HideLoginPanel() => HidePanel();

    public void ShowLoginPanelImage() => Entry.Active = true;

    public void HideLoginPanelImage() => Entry.Active = false;

    public void LoadDailyRewardStatus() => LayOutCards();

    public bool IsDailyRewardAvailable() => AnyIsAvailable;

    public void UpdateDailyRewardNotification()
    {
        LoadDailyRewardStatus();
        _notiImage.Active = IsDailyRewardAvailable();
    }

    /// <summary>Shows the first card that can be claimed, or else the next to come, or else the last.</summary>
    public void LoadFirstAvailableDayReward()
    {
        int afterLastGained = Array.FindLastIndex(_dayRewards, card => card.Status == DailyRewardStatus.Gained) + 1;
        var card = Array.Find(_dayRewards, card => card.Status == DailyRewardStatus.Available)
            ?? _dayRewards[Math.Min(afterLastGained, _dayRewards.Length - 1)];
        // A tapped card that is no longer on show must answer the next tap on it.
        if (card != CurrentDayReward) SetCurrentDayReward(null);
        card.Present();
    }

    public void SetCurrentDayReward(DayReward? card) => CurrentDayReward = card;

    protected override void OnOpened()
    {
        LoadDailyRewardStatus();
        LoadFirstAvailableDayReward();
    }

    protected override void Refresh() => UpdateDailyRewardNotification();
}
