/*
 * Damages one saved file, or one record of the preferences, at a time and checks that the game
 * still starts, plays a show and keeps the text it could not read. Files holds the good files of a
 * played game, made once and shared by all cases. TryOut turns them into cases with Harm.To,
 * installs the good files in a new world, lets the test's own inflict put the damage in, and then
 * launches. Only damaged settings may stop the launch.
 */
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Limelight.Scenes.Tests.Endurance;

public sealed class DamageTests(ITestOutputHelper output)
{
    const string SomeSettings =
        """{"consent": {"form": "Required", "seconds": 1}, "ad": {"bannerHeight": 60, "max": {"loadSeconds": 1}}}""";

    /// <summary>The files of a player who has done a little of everything.</summary>
    static readonly Lazy<Dictionary<string, string>> Files = new(() =>
    {
        using var game = new LaunchedGame(prepare: world =>
        {
            world.WriteFile(Settings.FileName, SomeSettings);
            world.SwitchOnEveryAdFormat();
        });
        Understudy her = new(game.Hand) { Ads = AdPolicy.Watch };
        her.PlayShow();
        her.PlayShow();
        Dictionary<string, string> files = [];
        // Read with one character for each byte, so that writing the text with the same encoding
        // gives back the same bytes.
        game.Restart(() => files = new DirectoryInfo(game.Folder).GetFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName, Harm.Bytes)));
        return files;
    });

    /// <summary>
    /// Parsed afresh at each use, so a case can change its copy without touching the next one's.
    /// </summary>
    static JsonObject Store => JsonNode.Parse(Files.Value[Preferences.FileName])!.AsObject();

    [Fact]
    public void A_damaged_file_is_kept_and_the_game_goes_on() => TryOut(Files.Value, (world, name, harm) =>
    {
        string path = Path.Combine(world.Folder, name);
        File.WriteAllText(path, harm.Text, Harm.Bytes);
        // Read back as UTF-8, as noise may then differ from the characters that were written, and
        // the kept text is compared with this reading.
        return File.ReadAllText(path);
    });

    [Fact]
    public void A_damaged_record_is_kept_and_the_game_goes_on() =>
        TryOut(Store.ToDictionary(record => record.Key, record => $"{record.Value}"), (world, key, harm) =>
        {
            var store = Store;
            store[key] = harm.Text;
            world.WriteFile(Preferences.FileName, store.ToJsonString());
            return harm.Text;
        });

    /// <param name="inflict">Gives the text as it will be read.</param>
    void TryOut(Dictionary<string, string> texts, Func<TestWorld, string, Harm, string> inflict)
    {
        // A fixed seed, so the noise, the order and the choice of cases are the same on each run.
        Random luck = new(1);
        var cases = texts.SelectMany(text => Harm.To(text.Value, luck).Select(harm => (Name: text.Key, Harm: harm))).ToArray();
        // The members of the store are records, which have a test of their own.
        cases = [.. cases.Where(each => each.Name != Preferences.FileName || !each.Harm.Name.Contains('='))];
        // Shuffled before the cut, so that the few cases of a usual run are drawn from all the
        // files and not just from the first.
        luck.Shuffle(cases);
        cases = cases[..Soak.Size(usual: 4, full: cases.Length)];

        output.WriteLine($"{cases.Length} cases");
        // Assert.All goes through all the cases and reports the failures together, so one bad case
        // does not hide the others.
        Assert.All(cases, each =>
        {
            using TestWorld world = new();
            string damaged = "";
            world.Restart(() =>
            {
                // The good files go in first, since inflict replaces just one of them.
                foreach (var (name, text) in Files.Value) File.WriteAllText(Path.Combine(world.Folder, name), text, Harm.Bytes);
                damaged = inflict(world, each.Name, each.Harm);
            });
            world.Calendar.Advance(TimeSpan.FromDays(1));

            if (Launches(each.Name)) PlayAShow(world);
            // An odd value in a readable file may be corrected without a trace; only unreadable
            // text has to survive, and that holds even where the launch was refused.
            if (each.Harm.IsUnreadable && damaged != "") Assert.True(IsKept(world, each.Name, damaged),
                "The damaged text is lost.");
        });
    }

    /// <summary>
    /// Gives false only when damaged settings are refused. The same exception over any other file
    /// is not caught and fails the case.
    /// </summary>
    static bool Launches(string damagedName)
    {
        try
        {
            Launch.Start(new());
            return true;
        }
        catch (SettingsException refusal) when (damagedName == Settings.FileName)
        {
            // The dot matches no line break, so the refusal has to be a single line that names the
            // file and gives a reason.
            Assert.Matches(@"\A.*settings\.json cannot be read: .+\z", refusal.Message);
            return false;
        }
    }

    static void PlayAShow(TestWorld world)
    {
        Understudy her = new(new(() => world.Frames())) { Ads = AdPolicy.Watch };
        int shows = UserDataService.GetPlayCount();
        her.StartShow();
        // Damage can set her back to the tutorial, where she has to dress step by step; otherwise
        // the show is called at once.
        if (TutManager.Required.TutData.IsTut) her.Dress();
        else GamePlayEvent.ShowTime();
        her.FinishShow();

        Assert.Equal(shows + 1, UserDataService.GetPlayCount());
        // Values such as -7 or int.MinValue may have been planted, and must not come through as a
        // count.
        Assert.All((int[])[shows, UserDataService.GetGold(), UserDataService.GetStar()],
            count => Assert.InRange(count, 0, int.MaxValue));
        Assert.All(World.Root.GetAll<AudioSource>(), source => Assert.InRange(source.Volume, 0, 1));
    }

    // Either set aside, or left alone where it was. The lock's text means nothing.
    static bool IsKept(TestWorld world, string name, string damaged) =>
        world.DamagedTexts().Contains(damaged) || name == ".lock" || World.Preferences.GetString(name) == damaged
        || World.Data.Read(name)?.StartsWith(damaged, StringComparison.Ordinal) == true;
}
