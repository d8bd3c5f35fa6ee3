/*
 * Holds the reminders, channels and groups in one Schedule, read from its file at construction.
 * Changes go through Edited, which has the schedule saved once at the end of the frame, while
 * plain lookups use the field directly. Each frame, paused or not, DeliverWhatIsDue goes over the
 * reminders and either shows a due one and marks it delivered, or removes it.
 */
using System.Text.Json;

namespace Limelight.Platform.Notifications;

/// <summary>
/// Keeps the schedule in the data folder and watches it for as long as the game runs. A reminder that falls due in the
/// foreground, or did while the game was closed, is dropped unless it asks to be shown there.
/// </summary>
public sealed class LocalNotifications(NotificationSettings settings, Action<Reminder> show) : Component, INotifications
{
    public const string FileName = "notifications.json";

    readonly Schedule schedule = Read();
    bool savePending;

    public PermissionStatus Permission => settings.allowed ? PermissionStatus.Allowed : PermissionStatus.Denied;

    /// <summary>The schedule, for a change.</summary>
    Schedule Edited
    {
        get
        {
            // Only the first change of a frame asks for a save, so ten changes cost one write. A
            // change made through the field instead would not be saved by itself.
            if (!savePending) World.AtFrameEnd(Save);
            savePending = true;
            return schedule;
        }
    }

    public Func<PermissionStatus> RequestPermission()
    {
        float answeredAt = Clock.Time + settings.seconds;
        // The caller polls this function: it says pending until the time is up, then gives
        // whatever the permission is at that moment.
        return () => Clock.Time < answeredAt ? PermissionStatus.RequestPending : Permission;
    }

    public void RegisterGroup(ChannelGroup group) => Edited.groups.Add(group);

    public void DeleteGroup(string id)
    {
        Edited.groups.RemoveAll(group => group.id == id);
        Edited.channels.RemoveAll(channel => channel.group == id);
    }

    public void RegisterChannel(Channel channel) => Edited.channels.Add(channel);

    public Channel? FindChannel(string id) => schedule.channels.Find(channel => channel.id == id);

    public NotificationStatus StatusOf(int id) =>
        schedule.notifications.Find(reminder => reminder.id == id)?.status ?? NotificationStatus.Unknown;

    public void Send(Reminder reminder)
    {
        if (!settings.allowed) return;
        // Removing the old entry first keeps one reminder to an id, which StatusOf relies on, as
        // it stops at the first match.
        Cancel(reminder.id);
        Edited.notifications.Add(reminder);
    }

    public void Cancel(int id) => Edited.notifications.RemoveAll(reminder => reminder.id == id);

    public void CancelAllDelivered() =>
        Edited.notifications.RemoveAll(reminder => reminder.status == NotificationStatus.Delivered);

    protected override void OnFrame() => DeliverWhatIsDue();

    /// <summary>
    /// Reminders go by the clock, so they must fall due while the game is paused too.
    /// </summary>
    protected override void OnPausedFrame(float seconds) => DeliverWhatIsDue();

    static Schedule Read()
    {
        var schedule = new Schedule();
        try
        {
            // Without a file the text is null and the schedule stays empty.
            if (World.Data.Read(FileName) is { } text) Json.Overwrite(schedule, text);
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileTrouble(error))
        {
            // A file that cannot be read is logged and set aside, and does not stop the game from
            // starting.
            Log.Warning($"{FileName}: {error.Message}");
            World.Data.SetAside(FileName);
        }
        return schedule;
    }

    void DeliverWhatIsDue()
    {
        var now = Clock.Now;
        // Going backwards, a removal at i shifts only entries that have already been visited.
        for (int i = schedule.notifications.Count - 1; i >= 0; i--)
        {
            var reminder = schedule.notifications[i];
            // Delivered reminders stay in the list, so that StatusOf can still report them, and
            // are skipped here. One due exactly now is not skipped.
            if (reminder.status != NotificationStatus.Scheduled || reminder.fireTime > now) continue;
            if (settings.allowed && (reminder.showInForeground || !App.HasFocus))
            {
                // Marked through Edited so that the new status is saved; otherwise the reminder
                // would be shown again after a restart.
                Edited.notifications[i].status = NotificationStatus.Delivered;
                show(reminder);
            }
            else
            {
                Edited.notifications.RemoveAt(i);
            }
        }
    }

    void Save()
    {
        // Cleared before the write, so that the next change asks for a save again even if this one
        // throws.
        savePending = false;
        World.Data.Write(FileName, Json.Write(schedule));
    }
}
