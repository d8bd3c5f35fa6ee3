namespace Limelight.Meta.Reminders;

public readonly record struct NotificationInfo(string Title, string Message);

/// <summary>What the reminders say.</summary>
public sealed class NotificationData
{
    /// <summary>One for each day card from the second on.</summary>
    public required NotificationInfo[] _dailyRewardNotification;

    /// <summary>Drawn by lot.</summary>
    public required NotificationInfo[] _dailyLoginNotification, _onlineRewardNotification;
}
