/*
 * Supplies the titles and texts of the reminders, in three lists: the daily reward, the daily
 * login and the gifts for time played. Each call builds a new NotificationData.
 */
namespace Limelight.Scenes.Catalogue;

/// <summary>What the game says to a player who is away.</summary>
public static class Reminders
{
    /// <summary>
    /// The daily reward texts stand in order of day and start at day 2, so index 0 is day 2 and
    /// index 5 is day 7. Their wording names the day, so moving one would make it announce the
    /// wrong reward.
    /// </summary>
    public static NotificationData Data() => new()
    {
        _dailyRewardNotification =
        [
            new("Day 2 is here", "Your second daily reward is waiting in the lobby."),
            new("Three days in style", "Come and unwrap your reward for day 3."),
            new("Half way there", "Day 4 has something lovely for you."),
            new("High five!", "Your reward for day 5 is ready."),
            new("Nearly a week", "Collect day 6, and the big one is next."),
            new("The grand finale", "Day 7 holds the best reward of the week."),
        ],
        _dailyLoginNotification =
        [
            new("The runway is lit", "A new theme is waiting. What will you wear?"),
            new("Your rivals are warming up", "Show them who owns the catwalk."),
            new("The boutique is open", "There is always one more dress to try on."),
        ],
        _onlineRewardNotification =
        [
            new("A gift with your name on it", "Play a few minutes and unwrap it."),
            new("Time for a treat", "Your next playtime gift is only a show away."),
        ],
    };
}
