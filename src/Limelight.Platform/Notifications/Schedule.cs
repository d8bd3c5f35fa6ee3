namespace Limelight.Platform.Notifications;

/// <summary>All that the notification service keeps between runs, as it is stored.</summary>
sealed class Schedule
{
    public List<ChannelGroup> groups = [];
    public List<Channel> channels = [];
    public List<Reminder> notifications = [];
}
