/*
 * Kills a running game at random moments and checks that nothing saved is lost and that claimed
 * gifts were paid out. KillEveryDay prepares a store, then for each day starts the game, waits for
 * its log to grow by a random amount, kills it and reads the store into a new Save. AssertProgress
 * compares that with the previous one. A last run is left to end by itself, to show that the store
 * is still usable after all the kills.
 */
using System.Text.Json.Nodes;
using Limelight.Scenes.Catalogue;
using Xunit.Abstractions;

namespace Limelight.Desktop.Tests;

public sealed class SuddenDeathTests(ITestOutputHelper output)
{
    /// <summary>About two shows. The log measures how far a game has come, however fast the machine is.</summary>
    const int LongestLog = 160_000;

    static readonly DateTimeOffset FirstDay = new(2027, 3, 1, 10, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_game_that_is_killed_keeps_what_was_saved_and_has_paid_for_every_claim()
    {
        int players = Soak.Size(usual: 1, full: 20), days = Soak.Size(usual: 3, full: 10);
        // The player's number seeds the random source, so the same seeds and log lengths are drawn
        // again on another run. Three at a time limits how many games run together.
        Parallel.For(0, players, new() { MaxDegreeOfParallelism = 3 }, player => KillEveryDay(days, new(player)));
    }

    void KillEveryDay(int days, Random fate)
    {
        var folder = Directory.CreateTempSubdirectory("limelight-");
        // Has to come before the first Save.In, which reads the file this writes.
        WinEveryTheme(folder);
        var saved = Save.In(folder);
        for (int day = 0; day < days; day++)
        {
            // Counts from the length that earlier days have left, as the logs of all days are
            // added together.
            long end = LogLength(folder) + fate.Next(LongestLog);
            // Leaving the using kills the game and waits for its end, so nothing writes to the
            // store while it is read below. A hundred shows keep it from finishing before the
            // kill, which Until would report as a failure.
            using (var game = new Running(Play(folder, day, fate.Next(), shows: 100))) game.Until(() => LogLength(folder) > end);
            // Arguments are evaluated from left to right, so the first is still the old save when
            // the second replaces it.
            AssertProgress(saved, saved = Save.In(folder));
            // A half-written file is only reported, since a kill may well leave one behind; the
            // store itself must still be readable.
            if (folder.GetFiles("*.new") is [var torn, ..]) output.WriteLine($"Killed while writing {torn.Name}.");
        }

        Running.Run(Play(folder, days, fate.Next(), shows: 1)).AssertSuccess();
        AssertProgress(saved, Save.In(folder));
        Assert.Empty(folder.GetFiles("*damaged*"));
        Assert.DoesNotContain(Logs(folder), log => File.ReadAllText(log.FullName).Contains("[ERR]"));
        output.WriteLine($"{saved.User.playCount} shows, {saved.Cards.Count()} cards, {saved.Trophies.Count()} achievements.");
        folder.Delete(recursive: true);
    }

    static void AssertProgress(Save before, Save after)
    {
        Assert.All(before.Counters.Zip(after.Counters), counter => Assert.InRange(counter.Second, counter.First, int.MaxValue));
        // Compared by character code, so the name of the check point may stay or move up in that
        // order, but not go back.
        Assert.True(string.CompareOrdinal(before.CheckPoint, after.CheckPoint) <= 0);
        Assert.Empty(before.User.unlockedItems.Except(after.User.unlockedItems));
        Assert.Empty(before.Cards.Except(after.Cards));
        Assert.Empty(before.Trophies.Except(after.Trophies));

        // What the newly gained cards are worth, in gold and in the price of their items. Fortune
        // has to rise by at least this much, so a card that was saved as gained without its gift
        // fails here.
        int owed = after.Cards.Except(before.Cards).Sum(gift => gift.Gold + gift.Rows.Sum(row => row.Price));
        Assert.InRange(after.Fortune, before.Fortune + owed, int.MaxValue);
        Assert.All(after.Cards.SelectMany(gift => gift.Rows), row => Assert.Contains(row.Name, after.User.unlockedItems));
        Assert.All(after.Trophies, won => Assert.Contains($"Model{won.Reward.Id}", after.User.unlockedItems));
    }

    static string[] Play(DirectoryInfo folder, int day, int seed, int shows) =>
    [
        Running.Backstage, "play", "--ads", "watch", "--shows", $"{shows}", "--seed", $"{seed}",
        "--now", $"{FirstDay.AddDays(day):o}", "--data-dir", folder.FullName,
    ];

    // So that every visit to the lobby has an achievement to claim.
    static void WinEveryTheme(DirectoryInfo folder)
    {
        AchievementData wins = new();
        foreach (var (theme, needed, _) in ModelOutfits.Achievements)
            wins.ProgresssList.Add(new() { ThemeName = theme.Name, CurrentTime = needed });
        // Each record is stored as JSON text inside a JSON string, which is why Read casts the
        // value to a string before it parses it.
        File.WriteAllText(Store(folder), new JsonObject { [AchievementData.Key] = Json.Write(wins) }.ToJsonString());
    }

    static string Store(DirectoryInfo folder) => Path.Combine(folder.FullName, Preferences.FileName);

    static FileInfo[] Logs(DirectoryInfo folder) => folder.GetFiles("*.log", SearchOption.AllDirectories);

    static long LogLength(DirectoryInfo folder) => Logs(folder).Sum(log => log.Length);

    /// <summary>What the store says, read without the game's help.</summary>
    sealed record Save(UserData User, LoginData Login, AchievementData Wins, TutData Tutorial, string CheckPoint)
    {
        /// <summary>
        /// These may only grow. IsTut is turned round to 0 while it is true and 1 afterwards, so
        /// finishing the tutorial counts as a step up.
        /// </summary>
        public int[] Counters =>
            [User.playCount, User.star, Login.LoginCount, Login.OnlineCount, Login.OnlineSecond,
                Tutorial.Step, Tutorial.IsTut ? 0 : 1];

        /// <summary>Her gold and all that it has bought, so that shopping does not change it.</summary>
        public int Fortune => User.gold + Items.All.Where(row => User.unlockedItems.Contains(row.Name)).Sum(row => row.Price);

        /// <summary>
        /// Cards and their statuses are paired by position, and Zip stops at the shorter of the
        /// two, so a card without a status does not count as gained.
        /// </summary>
        public IEnumerable<Gift> Cards =>
            Gifts.Daily.Zip(Login.DailyRewardStatuses.Select(card => card == DailyRewardStatus.Gained))
                .Concat(Gifts.Online.Select(card => card.Gift)
                    .Zip(Login.OnlineRewardStatuses.Select(card => card == OnlineRewardStatus.Gained)))
                .Where(card => card.Second).Select(card => card.First);

        public IEnumerable<Achievement> Trophies =>
            ModelOutfits.Achievements.Where(achievement => Wins.Find(achievement.Theme.Name)!.IsClaimed);

        public static Save In(DirectoryInfo folder)
        {
            // A torn store fails to parse and throws, which fails the test.
            var store = JsonNode.Parse(File.ReadAllText(Store(folder)))!;
            return new(Read<UserData>(), Read<LoginData>(), Read<AchievementData>(), Read<TutData>(),
                Read<CheckPointData>().CheckPoint);

            T Read<T>() where T : class, new()
            {
                T record = new();
                // A record that has not been saved yet keeps its default values, so it can still
                // be compared.
                if (store[typeof(T).Name] is { } text) Json.Overwrite(record, (string)text!);
                return record;
            }
        }
    }
}
