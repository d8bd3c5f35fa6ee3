/*
 * Shows a played-time card according to the login record and writes its claim back there. SetupUI
 * leaves in view the card that can be claimed or is being counted towards, or the last one once it
 * is claimed. The base class runs the claim: MarkGained restarts the online clock, and AfterClaim
 * refreshes and closes the panel.
 */
namespace Limelight.Meta.Rewards;

/// <summary>One card of the ten for time played.</summary>
public sealed class MinuteReward : RewardCard
{
    /// <summary>From 0.</summary>
    public required int _onlineRewardNo;

    /// <summary>Its mark: minutes played in all, not since the card before.</summary>
    public required int _minuteNum;

    /// <summary>
    /// Compared with the total of seconds played: a card of 5 minutes unlocks at 300, whenever the
    /// card before it was claimed.
    /// </summary>
    public int MarkSeconds => _minuteNum * 60;

    public OnlineRewardStatus Status => Manager.LoginData.OnlineRewardStatuses[_onlineRewardNo];

    public override bool IsAvailable => Status == OnlineRewardStatus.Available;

    protected override bool IsGained => Status == OnlineRewardStatus.Gained;

    protected override string Ladder => "online";
    protected override string Description => $"{_minuteNum} minute reward";
    protected override int SecondsLeft => MarkSeconds - Manager.LoginData.OnlineSecond;

    public override void SetupUI()
    {
        base.SetupUI();
        bool isNext = Status == OnlineRewardStatus.Unavailable && _onlineRewardNo == Manager.LoginData.OnlineCount;
        bool endsLadder = Status == OnlineRewardStatus.Gained && _onlineRewardNo == LoginData.OnlineCards - 1;
        if (isNext) ShowCountDown();
        Node.Active = Status == OnlineRewardStatus.Available || isNext || endsLadder;
        if (Node.Active) ShowLoginRewards();
    }

    protected override void MarkGained()
    {
        Manager.LoginData.SetOnlineRewardStatus(_onlineRewardNo, OnlineRewardStatus.Gained);
        // The count must equal the number of gained cards, or IsSound rejects the record at the
        // next load. It also moves the clock's goal on; otherwise CheckTimer would find this
        // card's mark reached and unlock it again.
        Manager.LoginData.IncreaseOnlineCount();
        Manager.MarkTimerDirty(runs: true);
    }

    protected override void CancelReminders() => MyNotificationManager.Instance?.CancelOnlineRewardNotification();

    protected override void AfterClaim()
    {
        Manager._onlineReward.MarkRewardStatusDirty();
        Manager._onlineReward.HideOnlinePanel();
        MyNotificationManager.Instance?.SetUpOnlineRewardNotification();
    }
}
