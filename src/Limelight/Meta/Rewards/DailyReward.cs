namespace Limelight.Meta;

/// <summary>The seven day cards, of which one at a time has its rewards on show.</summary>
public sealed class DailyReward : RewardPanel
{
    public required DayReward[] _dayRewards;

    DayReward? _currentDayReward;

    protected override IReadOnlyList<RewardCard> Cards => _dayRewards;

    /// <summary>Shows the first card that can be claimed, or else the next to come, or else the last.</summary>
    public void LoadFirstAvailableDayReward()
    {
        int afterLastGained = Array.FindLastIndex(_dayRewards, card => card.Status == RewardStatus.Gained) + 1;
        Choose(Array.Find(_dayRewards, card => card.Status == RewardStatus.Available)
            ?? _dayRewards[Math.Min(afterLastGained, _dayRewards.Length - 1)]);
    }

    public void OnCardTapped(DayReward card)
    {
        if (card == _currentDayReward) return;
        Choose(card);
        AudioManager.Play(AudioClipType.ButtonClick);
    }

    protected override void Present() => LoadFirstAvailableDayReward();

    void Choose(DayReward card)
    {
        _currentDayReward = card;
        card.ShowLoginRewards();
        card.MoveArrow();
    }
}
