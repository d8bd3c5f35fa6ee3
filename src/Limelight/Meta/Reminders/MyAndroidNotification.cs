/*
 * Stands between the reminder planner and the platform's notification service. The planner runs
 * RequestPermission, checks IsAllowed, registers the group and then its channels, and after that
 * cancels and sends by number. The service's status for a number decides whether a send updates,
 * replaces or is dropped. The stored record says only that the question was put; the answer itself
 * is read from the service.
 */
using Limelight.Platform.Notifications;

namespace Limelight.Meta.Reminders;

/// <summary>The game's dealings with the notification service: permission, channels, and one notification at a time.</summary>
public sealed class MyAndroidNotification : Component
{
    readonly AndroidNotificationData _androidNotificationData = new();

    public bool IsAllowed => Service.Permission == PermissionStatus.Allowed;

    static INotifications Service => Outside.Get<INotifications>();

    public static void Note(string text) => Log.Info($"####Notif {text}");

    /// <summary>Asks only if nobody ever has.</summary>
    public IEnumerable<Wait> RequestPermission()
    {
        const string Complaint = "####Notif Error loading android notification data: ";
        // When nothing can be loaded, a fresh record with HasAsk false is stored, and the question
        // below follows.
        if (!Records.TryLoad(_androidNotificationData, AndroidNotificationData.Key, Complaint))
            SaveAndroidNotificationDataFirstTime();
        Note("Loading android notification data suscessfully");
        // A refusal ends here too on the next start, so callers must check IsAllowed and not take
        // the end of this routine for a yes.
        if (_androidNotificationData.HasAsk) yield break;

        // Gives back a function to call for the present status, which is asked once a frame while
        // the player decides.
        var status = Service.RequestPermission();
        while (status() == PermissionStatus.RequestPending) yield return Wait.NextFrame;
        Note($"Permission request finalized with status: {status()}");
        // Set only after the answer: if the game is closed while the request is pending, the next
        // start asks again.
        _androidNotificationData.HasAsk = true;
        SaveAndroidNotificationData();
    }

    public void SaveAndroidNotificationData() =>
        JsonHandle.JsonSavePlayerPrefs(_androidNotificationData, AndroidNotificationData.Key);

    public void SaveAndroidNotificationDataFirstTime()
    {
        _androidNotificationData.HasAsk = false;
        SaveAndroidNotificationData();
    }

    public void RegisterNotificationGroup(string id, string name)
    {
        Note($"Delete group id: {id}");
        // Deleted first, so that the group is always made anew with the name given. Call this
        // before registering the channels that refer to it.
        Service.DeleteGroup(id);
        Note($"Create group id: {id}");
        Service.RegisterGroup(new() { id = id, name = name });
    }

    public void RegisterNotificationChannel(string id, string name, string group)
    {
        // This leaves a channel that exists as it is, so a changed name or group does not reach it
        // under the same id.
        if (!CanRegisterChannel(id)) return;
        Note($"Create channel id: {id} in group {group}");
        Service.RegisterChannel(new() { id = id, name = name, description = name, group = group });
    }

    public bool CanRegisterChannel(string id)
    {
        bool isNew = Service.FindChannel(id) is null;
        Note($"Channel {id} {(isNew ? "hadn't registered yet" : "had registered")}");
        return isNew;
    }

    public void SendNotification(int notificationId, string title, string message, DateTimeOffset fireTime, string channelId)
    {
        var status = Service.StatusOf(notificationId);
        // A status that Describe has no text for ends the call, and nothing is sent.
        if (Describe(status, notificationId) is not { } note) return;
        Note(note);
        // Delivered and unavailable ones are cleared before the number is used again. A scheduled
        // one is sent over without a cancel: number 1003, if still waiting, is logged as updated
        // and goes straight to Send.
        if (status is NotificationStatus.Delivered or NotificationStatus.Unavailable) Service.Cancel(notificationId);
        if (status != NotificationStatus.Scheduled) Note($"Scheduled new notification with ID: {notificationId}");
        Service.Send(new()
        {
            id = notificationId,
            channel = channelId,
            title = title,
            message = message,
            fireTime = fireTime,
            largeIcon = "large",
        });
    }

    /// <summary>Leaves those that have been delivered in the tray.</summary>
    public void CancelScheduled(int firstId, int count)
    {
        // The range takes in firstId and stops before firstId + count: 1000 and 30 cover 1000 to
        // 1029. Numbers with any other status are passed over.
        foreach (int id in Enumerable.Range(firstId, count).Where(id => Service.StatusOf(id) == NotificationStatus.Scheduled))
        {
            Service.Cancel(id);
            Note($"Cancel notification id {id}");
        }
    }

    public void CancelAllDisplayed() => Service.CancelAllDelivered();

    /// <summary>
    /// More than log text: null tells SendNotification to give up, so adding a status here also
    /// allows sending for it.
    /// </summary>
    static string? Describe(NotificationStatus status, int id) => status switch
    {
        NotificationStatus.Scheduled => $"Updated notification with ID: {id}",
        NotificationStatus.Delivered => $"Remove displayed notification with ID: {id}",
        NotificationStatus.Unavailable => $"Unavailable status for notification with ID: {id}. Canceling and rescheduling...",
        NotificationStatus.Unknown => $"Unknown status for notification with ID: {id}. Rescheduling...",
        _ => null,
    };
}
