using System.Globalization;

namespace Limelight.Meta.Rewards;

/// <summary>A day card only ever moves on: its day has not come, it can be claimed, it has been.</summary>
public enum DailyRewardStatus { Unavailable, Available, Gained }

/// <summary>An online card likewise, by its minute.</summary>
public enum OnlineRewardStatus { Unavailable, Available, Gained }

/// <summary>How far the two reward ladders have come, as it is stored. Moments are in the round-trip form.</summary>
public sealed class LoginData
{
    public const string Key = "LoginData";
    public const int Days = 7, OnlineCards = 10;

    const string RoundTrip = "o";

    public string FirstLogin = "";

    /// <summary>The midnight that began the last day to be counted.</summary>
    public string LastDayLogin = "";

    /// <summary>Days counted; it goes on rising when the cards have run out.</summary>
    public int LoginCount;

    public int OnlineSecond;

    /// <summary>Online cards claimed, and so the index of the one that the clock counts towards.</summary>
    public int OnlineCount;

    public DailyRewardStatus[] DailyRewardStatuses = [];
    public OnlineRewardStatus[] OnlineRewardStatuses = [];

    public bool IsSound =>
        IsMoment(FirstLogin) && IsMoment(LastDayLogin) && LoginCount is >= 0 and < int.MaxValue
        && OnlineSecond >= 0 && OnlineCount == OnlineRewardStatuses.Count(status => status == OnlineRewardStatus.Gained)
        && DailyRewardStatuses.Length >= Days && OnlineRewardStatuses.Length >= OnlineCards
        && DailyRewardStatuses.All(Enum.IsDefined) && OnlineRewardStatuses.All(Enum.IsDefined);

    public static LoginData FirstTime()
    {
        LoginData data = new()
        {
            FirstLogin = Clock.Now.ToString(RoundTrip),
            DailyRewardStatuses = new DailyRewardStatus[Days],
            OnlineRewardStatuses = new OnlineRewardStatus[OnlineCards],
        };
        data.CountToday();
        return data;
    }

    public static DateTimeOffset Moment(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>One more day, however many have passed since the last.</summary>
    public void CountToday()
    {
        LastDayLogin = Clock.When(Clock.Today).ToString(RoundTrip);
        IncreaseLoginCount();
        SetDailyRewardStatus(LoginCount, DailyRewardStatus.Available);
    }

    public void IncreaseLoginCount() => LoginCount++;

    public void IncreaseOnlineCount() => OnlineCount++;

    /// <param name="day">From 1.</param>
    public void SetDailyRewardStatus(int day, DailyRewardStatus status) => Set(DailyRewardStatuses, day - 1, status);

    /// <param name="no">From 0.</param>
    public void SetOnlineRewardStatus(int no, OnlineRewardStatus status) => Set(OnlineRewardStatuses, no, status);

    // There must be room on the calendar for the day after.
    static bool IsMoment(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var moment) && moment.Year is > 1 and < 9999;

    static void Set<T>(T[] cards, int index, T status)
    {
        if (index < cards.Length) cards[index] = status;
        else Log.Warning("LoginManager - Out of bone");
    }
}
