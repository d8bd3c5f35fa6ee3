/*
 * Lets a random player loose on the game for some minutes under varied settings, then has it
 * behave and checks that a show can still be finished. The seed decides everything: the weather,
 * the smoothness of the frames, the hour and the monkey's choices, so a failure can be repeated
 * from its number alone.
 */
using Xunit.Abstractions;

namespace Limelight.Scenes.Tests.Endurance;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    static readonly Weather[] Weathers =
    [
        new(Settings: """{"consent": {"form": "Required"}}""", AllFormats: true),
        new(),
        new(AllFormats: true),
        new("""{"ad": {"max": {"startSeconds": 40, "loadSeconds": 12}, "native": {"loadSeconds": 30}}}""", AllFormats: true),
        new("""{"ad": {"max": {"trouble": "FailsToShow"}, "admob": {"trouble": "FailsToShow"}}}""", AllFormats: true),
        new("""{"ad": {"max": {"trouble": "Empty"}, "native": {"trouble": "Empty"}, "inScene": {"trouble": "Empty"}}}""",
            AllFormats: true),
        new("""{"ad": {"max": {"trouble": "NeverStarts"}, "inScene": {"trouble": "NeverStarts"}}}""", AllFormats: true),
        new("""{"ad": {"max": {"trouble": "FailsToStart"}}}""", AllFormats: true)
        {
            Errors = ["MAX SDK init failed", "Mediation cant start. Action canceled"],
        },
        new("""{"consent": {"form": "Refused"}}"""),
        new(),
    ];

    public static TheoryData<int> Seeds => Soak.Seeds(usual: 1, full: 20);

    [Theory, MemberData(nameof(Seeds))]
    public void No_order_of_taps_drags_and_pauses_logs_an_error_or_leaves_her_stuck(int seed)
    {
        float minutes = Soak.Size(usual: 5, full: 30);
        // Seeds count from 1: seed 1 takes the first weather, seed 8 the one where MAX fails to
        // start, and seed 11 the first again. Adding or moving a weather changes what a seed
        // stands for.
        var weather = Weathers[(seed - 1) % Weathers.Length];
        using var game = new LaunchedGame(seed: seed, prepare: world =>
        {
            world.WriteFile("settings.json", weather.Settings);
            if (weather.AllFormats) world.SwitchOnEveryAdFormat();
            // For seeds 1, 4, 7 and so on the clock starts half the playing time before the next
            // day, 2.5 minutes for a run of 5, so that the date changes in the middle of play.
            if (seed % 3 == 1) world.Calendar.SetUtcNow(Clock.When(Clock.Today.AddDays(1).AddMinutes(-minutes / 2)));
        });

        Monkey monkey = new(seed % 2 == 1 ? Stuttering(game, seed) : game.Hand, seed);
        monkey.Play(minutes);
        // Counted after the wild part, so the assertion below needs a show finished by good
        // behaviour and earlier ones do not help.
        int shows = UserDataService.GetPlayCount();
        monkey.Behave();

        Assert.True(UserDataService.GetPlayCount() > shows);
        foreach (string expected in weather.Errors) game.ExpectError(expected);
        output.WriteLine($"{monkey.Antics} antics, {shows} shows, saw {string.Join(' ', monkey.Seen)}");
        output.WriteLine($"Paid out: {string.Join(", ", monkey.Placements.Select(each => $"{each.Key} {each.Value}"))}");
    }

    /// <summary>As on a busy machine, where now and then a frame takes as long as twenty.</summary>
    static Hand Stuttering(TestWorld game, int seed)
    {
        // One frame in 200 on average is long. The generator is separate from the monkey's, so
        // stutter takes no numbers from its choices.
        Random luck = new(seed);
        return new(() => game.Frames(seconds: Hand.FrameSeconds * (luck.Next(200) == 0 ? 20 : 1)));
    }

    sealed record Weather(string Settings = "{}", bool AllFormats = false)
    {
        /// <summary>What is logged by design.</summary>
        public string[] Errors { get; init; } = [];
    }
}
