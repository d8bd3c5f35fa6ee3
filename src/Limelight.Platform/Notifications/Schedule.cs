using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Limelight.Platform.Notifications;

/// <summary>All that the notification service keeps between runs, as it is stored.</summary>
sealed class Schedule
{
    public List<ChannelGroup> groups = [];
    public List<Channel> channels = [];
    public List<Reminder> notifications = [];
}

public sealed class ChannelGroup
{
    public string id = "", name = "";
}

public sealed class Channel
{
    public const int DefaultImportance = 3;

    public string id = "", name = "", description = "", group = "";
    public int importance = DefaultImportance;
}

public sealed class Reminder
{
    public int id;
    public string channel = "", title = "", message = "", largeIcon = "";
    public DateTimeOffset fireTime;
    public bool showInForeground;

    [JsonConverter(typeof(StringEnumConverter))]
    public NotificationStatus status = NotificationStatus.Scheduled;
}
