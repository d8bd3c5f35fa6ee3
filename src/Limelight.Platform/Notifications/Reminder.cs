/*
 * Holds one reminder's data for the list in Schedule.
 */
using System.Text.Json.Serialization;

namespace Limelight.Platform.Notifications;

public sealed class Reminder
{
    public int id;
    public string channel = "", title = "", message = "", largeIcon = "";
    public DateTimeOffset fireTime;
    public bool showInForeground;

    /// <summary>
    /// Stored by name, so the enum's members can be reordered without changing what old records
    /// mean.
    /// </summary>
    [JsonConverter(typeof(JsonStringEnumConverter<NotificationStatus>))]
    public NotificationStatus status = NotificationStatus.Scheduled;
}
