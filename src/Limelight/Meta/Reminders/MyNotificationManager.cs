/*
 * Turns the login record into reminders to be sent at set times. StartUp waits for the record,
 * asks for permission and stops if it is refused; otherwise it registers the channels, clears what
 * an earlier start planned, and runs the three set-up methods. Each of those chooses the entries,
 * texts and times, and hands them to Plan, which works out the number and leaves out times gone
 * by. The cancel methods go by the same numbers, so both sides depend on the Family values.
 */
namespace Limelight.Meta.Reminders;

/// <summary>Plans the three families of reminders from the reward record: at every start, and again after a claim.</summary>
public sealed class MyNotificationManager : Singleton<MyNotificationManager>
{
    const string GroupId = "Z74_Main", GroupName = "Z74 Main Group";

    /// <summary>
    /// Numbers run from FirstId for Count entries and must not overlap between families. Logins
    /// take 1000 to 1029, so the daily rewards have room for 999 at most, and online rewards start
    /// clear of both.
    /// </summary>
    static readonly Family
        DailyRewards = new("Daily_Reward_Channel", "Daily Reward Channel", FirstId: 1, LoginData.Days),
        DailyLogins = new("Daily_Login_Channel", "Daily Login Channel", FirstId: 1000, Count: 30),
        OnlineRewards = new("Online_Reward_Channel", "Online Reward Channel", FirstId: 2001, LoginData.OnlineCards);

    public required NotificationData _notificationData;
    public required MyAndroidNotification _myAndroidNotification;
    public required MyIOSNotification _myIosNotification;

    static LoginData Record => LoginManager.Required.LoginData;

    public void CancelAllDisplayedNotifications() => _myAndroidNotification.CancelAllDisplayed();

    /// <summary>
    /// Planning again skips claimed cards but does not withdraw their reminders, so cancel the
    /// family first.
    /// </summary>
    public void CancelDailyRewardNotification() => Cancel(DailyRewards);

    public void CancelDailyLoginNotification() => Cancel(DailyLogins);

    public void CancelOnlineRewardNotification() => Cancel(OnlineRewards);

    /// <summary>Every day for a month, at the time of day when she first played.</summary>
    public void SetUpDailyLoginNotification()
    {
        var firstStart = TimeZoneInfo.ConvertTime(LoginData.Moment(Record.FirstLogin), Clock.Calendar.LocalTimeZone);
        // Only the hour and minute are kept: a first start at 19:42:30 plans for 19:42.
        var today = Clock.Today.AddHours(firstStart.Hour).AddMinutes(firstStart.Minute);
        // Day 0 is today, and Plan drops it if that time has passed, which leaves 29 reminders of
        // the 30.
        for (int day = 0; day < DailyLogins.Count; day++)
            Plan(DailyLogins, day, World.Random.Pick(_notificationData._dailyLoginNotification), today.AddDays(day));
    }

    /// <summary>One midnight after another, for each unclaimed day card but the first.</summary>
    public void SetUpDailyRewardNotification()
    {
        var gained = Record.DailyRewardStatuses.Select(card => card == DailyRewardStatus.Gained);
        // The turn sets the day, and the card sets the text and number. With cards 0 and 1 gained,
        // card 2 has turn 0: it comes next midnight, with text 1 and number 3. The texts must
        // reach up to the last card less one.
        foreach (var (turn, card) in Unclaimed(gained, DailyRewards).Where(card => card > 0).Index())
            Plan(DailyRewards, card, _notificationData._dailyRewardNotification[card - 1], Clock.Today.AddDays(turn + 1));
    }

    /// <summary>One day after another, for each unclaimed online card.</summary>
    public void SetUpOnlineRewardNotification()
    {
        var today = Clock.Today.AddHours(12 - Clock.Now.Offset.Hours);
        var gained = Record.OnlineRewardStatuses.Select(card => card == OnlineRewardStatus.Gained);
        // Here card 0 counts as well. If it alone is gained, card 1 comes first, a day from today,
        // as number 2002.
        foreach (var (turn, card) in Unclaimed(gained, OnlineRewards).Index())
            Plan(OnlineRewards, card, World.Random.Pick(_notificationData._onlineRewardNotification), today.AddDays(turn + 1));
    }

    protected override void OnFirstFrame() => Run(StartUp());

    /// <summary>
    /// Positions are given before the claimed cards are dropped, so each card keeps its own number.
    /// Take holds them within the range that Cancel covers.
    /// </summary>
    static IEnumerable<int> Unclaimed(IEnumerable<bool> gained, Family family) =>
        gained.Take(family.Count).Index().Where(card => !card.Item).Select(card => card.Index);

    IEnumerable<Wait> StartUp()
    {
        // The set-up methods read the login record, so nothing is planned until it has loaded.
        yield return Wait.Until(() => LoginManager.Required.IsLoadDataDone());
        foreach (var wait in _myAndroidNotification.RequestPermission()) yield return wait;
        if (!_myAndroidNotification.IsAllowed)
        {
            MyAndroidNotification.Note("Notification permissions denied or restricted");
            yield break;
        }

        Family[] families = [DailyRewards, DailyLogins, OnlineRewards];
        MyAndroidNotification.Note("User allowed notifications");
        _myAndroidNotification.RegisterNotificationGroup(GroupId, GroupName);
        foreach (var family in families)
            _myAndroidNotification.RegisterNotificationChannel(family.ChannelId, family.Name, GroupId);
        yield return Wait.NextFrame;

        CancelAllDisplayedNotifications();
        // Goes through the whole of each family, so reminders for cards claimed since the last
        // start are withdrawn too.
        foreach (var family in families) Cancel(family);
        yield return Wait.NextFrame;

        SetUpDailyLoginNotification();
        SetUpDailyRewardNotification();
        SetUpOnlineRewardNotification();
    }

    void Cancel(Family family) => _myAndroidNotification.CancelScheduled(family.FirstId, family.Count);

    void Plan(Family family, int index, NotificationInfo text, DateTime reading)
    {
        var fireTime = Clock.When(reading);
        // A time that equals the present is still sent. The number is fixed by the index: day 3 of
        // the logins is 1003 at each planning, so a reminder still waiting is updated and not
        // doubled.
        if (fireTime >= Clock.Now)
            _myAndroidNotification.SendNotification(family.FirstId + index, text.Title, text.Message, fireTime, family.ChannelId);
    }

    sealed record Family(string ChannelId, string Name, int FirstId, int Count);
}
