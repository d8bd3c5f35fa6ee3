using System.ComponentModel;
using System.Diagnostics;

namespace Limelight.Platform.Notifications;

/// <summary>Shows a reminder the way this desktop does, if it has a way, and writes it to the log.</summary>
public static class DesktopNotifier
{
    // The texts are handed to the script as arguments, so that they can never be read as part of it.
    const string MacScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public static void Show(Reminder reminder)
    {
        Log.Info($"Reminder: {reminder.title} - {reminder.message}");
        if (!World.HasWindow) return;
        try
        {
            Process.Start(Notifier(reminder))?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Info($"This desktop has no notifier: {error.Message}");
        }
    }

    static ProcessStartInfo Notifier(Reminder reminder) => OperatingSystem.IsMacOS()
        ? new("osascript", ["-e", MacScript, "--", reminder.title, reminder.message])
        : new("notify-send", ["--app-name=Limelight", "--", reminder.title, reminder.message]);
}
