/*
 * Checks that scheduled notifications survive a restart and that a damaged schedule file is set
 * aside. Time passes by moving the calendar and then running frames in which the service can
 * notice it.
 */
using Limelight.Platform.Notifications;

namespace Limelight.Platform.Tests.Notifications;

public class LocalNotificationsTests
{
    readonly List<int> shown = [];

    [Fact]
    public void The_schedule_outlasts_the_run_and_only_what_falls_due_in_the_background_is_shown()
    {
        using var world = new TestWorld();
        var service = Start(world);
        foreach (int hour in (int[])[1, 2, 3]) service.Send(new() { id = hour, fireTime = Clock.Now.AddHours(hour) });

        world.Restart();
        service = Start(world);
        PassAnHour(world);
        App.HasFocus = false;
        PassAnHour(world);

        // The first falls due while the game has focus, so it is dropped unshown and forgotten.
        // The second falls due in the background and is shown; the third is still an hour away.
        Assert.Equal([2], shown);
        Assert.Equal(
            [NotificationStatus.Unknown, NotificationStatus.Delivered, NotificationStatus.Scheduled],
            Enumerable.Range(1, 3).Select(service.StatusOf));
    }

    [Theory]
    [InlineData("""{"notifications": [{"id": 1""")]
    [InlineData("""{"notifications": [{"id": 1, "fireTime": "soon"}]}""")]
    [InlineData("""{"notifications": [null]}""")]
    public void An_unreadable_schedule_is_copied_aside(string text)
    {
        using var world = new TestWorld();
        world.WriteFile(LocalNotifications.FileName, text);

        // Starting the service reads the file, so this has to come before the check for the copy.
        Assert.Equal(NotificationStatus.Unknown, Start(world).StatusOf(1));
        Assert.Equal([text], world.DamagedTexts());
    }

    static void PassAnHour(TestWorld world)
    {
        world.Calendar.Advance(TimeSpan.FromHours(1));
        world.Frames(2);
    }

    /// <summary>
    /// Services from before and after a restart report to the same list.
    /// </summary>
    LocalNotifications Start(TestWorld world) => world.Add(new LocalNotifications(new(), reminder => shown.Add(reminder.id)));
}
