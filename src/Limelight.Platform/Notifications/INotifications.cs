namespace Limelight.Platform.Notifications;

public enum PermissionStatus { RequestPending, Allowed, Denied }

public enum NotificationStatus { Unavailable = -1, Unknown, Scheduled, Delivered }

/// <summary>Notifications that the game schedules for later, on channels that belong to groups.</summary>
public interface INotifications
{
    PermissionStatus Permission { get; }

    /// <returns>A way to ask how the request stands.</returns>
    Func<PermissionStatus> RequestPermission();

    void RegisterGroup(ChannelGroup group);

    /// <summary>Its channels go with it.</summary>
    void DeleteGroup(string id);

    void RegisterChannel(Channel channel);

    Channel? FindChannel(string id);

    NotificationStatus StatusOf(int id);

    /// <summary>Takes the place of whatever has the same id. Without permission nothing happens.</summary>
    void Send(Reminder reminder);

    /// <summary>Takes a notification off the schedule, or out of the tray.</summary>
    void Cancel(int id);

    void CancelAllDelivered();
}
