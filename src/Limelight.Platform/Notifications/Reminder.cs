using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Limelight.Platform.Notifications;

public sealed class Reminder
{
    public int id;
    public string channel = "", title = "", message = "", largeIcon = "";
    public DateTimeOffset fireTime;
    public bool showInForeground;

    [JsonConverter(typeof(StringEnumConverter))]
    public NotificationStatus status = NotificationStatus.Scheduled;
}
