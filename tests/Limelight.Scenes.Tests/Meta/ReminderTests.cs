/*
 * Reads the reminders back from the stored notifications file and checks their ids and local times
 * after a first start, after a claim and without permission. Planned maps each id to its time in
 * the player's zone.
 */
using System.Text.Json.Nodes;
using Limelight.Platform.Notifications;

namespace Limelight.Scenes.Tests.Meta;

public class ReminderTests
{
    [Fact]
    public void A_first_start_plans_the_three_families_and_a_claim_moves_the_rest_of_its_own_forward()
    {
        // A zone seven hours ahead of UTC shows whether times are planned by the player's clock.
        using var game = Playing.InTheLobby(prepare: world =>
            world.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "", "")));

        var planned = Planned(game);
        // The second argument of Range is a count, so the ids are 2 to 7, 1001 to 1029 and 2001 to
        // 2010. Each family has one reminder a day: 1001 on 2 March and 1029, 28 days on, on 30
        // March.
        Assert.Equal(
            [.. Enumerable.Range(2, 6), .. Enumerable.Range(1001, 29), .. Enumerable.Range(2001, 10)], planned.Keys.Order());
        Assert.Equal(("03-02 00:00", "03-07 00:00"), (planned[2], planned[7]));
        Assert.Equal(("03-02 17:00", "03-30 17:00"), (planned[1001], planned[1029]));
        Assert.Equal(("03-02 05:00", "03-11 05:00"), (planned[2001], planned[2010]));

        game.ComeBack(after: TimeSpan.FromHours(16));
        var daily = LoginManager.Required._dailyReward;
        game.Hand.Tap(daily._openButton);
        game.WatchAdFor(daily._dayRewards[1]._claimButton);

        planned = Planned(game);
        // The claimed card's reminder is gone and the next keeps its midnight, while id 1000 now
        // has the time that 1001 had before.
        Assert.False(planned.ContainsKey(2));
        Assert.Equal(("03-03 00:00", "03-02 17:00"), (planned[3], planned[1000]));
        Assert.Single(game.Lines, line => line.Contains("Permission request finalized"));
    }

    [Fact]
    public void Without_permission_nothing_is_planned()
    {
        using var game = Playing.InTheLobby(prepare: world =>
            world.WriteFile("settings.json", """{"notification": {"allowed": false}}"""));
        Assert.Null(World.Data.Read(LocalNotifications.FileName));
        // The question is remembered as asked even though the answer was no.
        Assert.Equal("""{"HasAsk":true}""", World.Preferences.GetString(AndroidNotificationData.Key));
    }

    /// <summary>By id, what the player's clock will show.</summary>
    static Dictionary<int, string> Planned(TestWorld game) =>
        JsonNode.Parse(game.ReadFile(LocalNotifications.FileName))!["notifications"]!.AsArray().ToDictionary(
            reminder => (int)reminder!["id"]!,
            reminder => $"{((DateTimeOffset)reminder!["fireTime"]!).ToOffset(Clock.Now.Offset):MM-dd HH:mm}");
}
