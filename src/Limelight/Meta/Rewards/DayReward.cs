/*
 * Ties a day card to its entry in the login record, which it reads afresh at each query, so the
 * record alone decides how the card looks. A tap, or the panel choosing a card, ends in Present,
 * which fills the rewards group and slides the panel's one arrow over. A claim runs in the base
 * class, which calls MarkGained, CancelReminders and, a moment later, AfterClaim.
 */
namespace Limelight.Meta.Rewards;

/// <summary>One day of the seven.</summary>
public sealed class DayReward : RewardCard
{
    const float ArrowSeconds = .25f;

    /// <summary>From 1.</summary>
    public required int _dayNum;

    public required Button _dayButton;
    public required Label _dayNumText;
    public required Image _dayImage;

    /// <summary>The panel's one arrow, and where it stands when it points at this card.</summary>
    public required Node _arrowSignal, _arrowPos;

    /// <summary>The look of a card whose day has not come.</summary>
    public required Node _backGround;

    public DailyRewardStatus Status => Manager.LoginData.DailyRewardStatuses[_dayNum - 1];

    public override bool IsAvailable => Status == DailyRewardStatus.Available;

    protected override bool IsGained => Status == DailyRewardStatus.Gained;
    protected override string Ladder => "daily";
    protected override string Description => $"day {_dayNum} daily reward";
    /// <summary>
    /// Counts to the next midnight, whichever card asks, so the figure is right only for the card
    /// whose day comes next.
    /// </summary>
    protected override int SecondsLeft => (int)(Manager.NextDay - Clock.Now).TotalSeconds;

    public override void SetupUI()
    {
        base.SetupUI();
        _dayNumText.Text = $"DAY {_dayNum}";
        _dayImage.Sprite = _loginRewards[0]._itemImage.Sprite;
        _backGround.Active = Status == DailyRewardStatus.Unavailable;
        // With three days counted only card 4 counts down; card 5 is just as locked, but NextDay
        // is not its day.
        if (_backGround.Active && _dayNum == Manager.LoginData.LoginCount + 1) ShowCountDown();
    }

    public void Present()
    {
        ShowLoginRewards();
        MoveArrow();
    }

    // The place is read anew each frame, because the panel may still be growing.
    public void MoveArrow()
    {
        // The start is kept in local space. Each step first puts the arrow on its goal to read
        // that place locally, then blends back: at t = .5 it is halfway, at 1 on the goal.
        var from = _arrowSignal.LocalPosition;
        Tween.Over(_arrowSignal, ArrowSeconds, t =>
        {
            _arrowSignal.Position = _arrowPos.Position;
            _arrowSignal.LocalPosition = Vector3.Lerp(from, _arrowSignal.LocalPosition, t);
        }).Eased(Ease.InOutQuad);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _dayButton.Clicked.Add(OnTap);
    }

    protected override void MarkGained()
    {
        Manager.LoginData.SetDailyRewardStatus(_dayNum, DailyRewardStatus.Gained);
        Manager._dailyReward.MarkRewardStatusDirty();
    }

    protected override void CancelReminders() => MyNotificationManager.Instance?.CancelDailyRewardNotification();

    protected override void AfterClaim()
    {
        Manager._dailyReward.LoadFirstAvailableDayReward();
        MyNotificationManager.Instance?.SetUpDailyRewardNotification();
    }

    void OnTap()
    {
        // A second tap on the card on show would only restart the icons and the arrow.
        // LoadFirstAvailableDayReward clears the choice when it shows another card.
        if (Manager._dailyReward.CurrentDayReward == this) return;
        Manager._dailyReward.SetCurrentDayReward(this);
        Present();
        AudioManager.Play(AudioClipType.ButtonClick);
    }
}
