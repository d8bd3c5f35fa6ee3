/*
 * Launches the game, raises ad impressions or check points on its managers, and reads back what
 * was written to the local analytics and attribution files. Tests that need settings go through
 * Started, which writes settings.json before launch and then lets some frames pass, because events
 * logged too early are dropped. Relaunch is used to show which progress is kept between runs.
 */
using Limelight.Platform.Attribution;
using Orvik.Ads;
using Orvik.Ads.ScenarioExample;
using Orvik.AF;
using Orvik.Firebase.Analytics;
using Orvik.Firebase.RemoteConfig;

namespace Limelight.Scenes.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void Check_points_only_move_forward_and_one_that_finds_the_gate_shut_is_lost()
    {
        using var game = new LaunchedGame();
        // No frame has run yet, so this 3 is not sent, but it still counts as reached and the 3 in
        // the next batch is dropped too. Of that batch only 5 goes out, since 4 and the second 5
        // do not move forward.
        Pass(3);
        game.Frames(3);
        Pass(3, 5, 4, 5);
        game.Relaunch();
        game.Frames(3);
        Pass(5, 123);
        // Path 1 keeps its own progress, so 0 is accepted although path 0 has reached 123.
        MyGAManager.Required.LogCheckPoint(path: 1, 0);

        Assert.Equal(["checkpoint_00_05", "checkpoint_00_123", "checkpoint_01_00"], game.Sent("checkpoint").Names());

        static void Pass(params int[] checkPoints) => Array.ForEach(checkPoints, MyGAManager.Required.LogCheckPoint);
    }

    [Fact]
    public void Full_screen_impressions_share_two_thresholds_that_outlast_the_run()
    {
        using var game = Started();
        // The thresholds count impressions, not money. The fifth sends .05; the tenth, after the
        // relaunch, closes a second five worth 2 x .01 + 3 x .02 = .08 and a first ten worth .13.
        for (int i = 0; i < 7; i++) AdsManager.Instance.onRewardedAdImpression.Raise(Impression("unit", .01));
        game.Relaunch();
        game.Frames(3);
        for (int i = 0; i < 3; i++) AdsManager.Instance.onInterAdImpression.Raise(Impression("unit", .02));

        var sent = game.Sent("ad_impression_threshold_");
        Assert.Equal([("5", .05), ("5", .08), ("10", .13)], sent.Select(each =>
            (each.Name.Split('_')[^1], Math.Round((double)each.Parameters["value"]!, 5))));
        Assert.Equal(
            ["ad_platform", "ad_source", "ad_unit_name", "currency", "value", "placement", "country_code", "ad_format"],
            sent[0].Parameters.Select(parameter => parameter.Key));
    }

    [Theory]
    [InlineData("extra", MediationKind.GoogleAdMob)]
    [InlineData("usual", MediationKind.Max)]
    public void An_impression_is_sent_three_ways_and_its_revenue_booked_by_its_unit(string unit, MediationKind kind)
    {
        using var game = Started();
        // Revenue from the unit named here is booked as AdMob; another unit is booked as Max.
        MySimpleAdController.Instance.additionalInterAdUnitId = "extra";
        // Launching sends events of its own, so the ones already there are skipped below.
        int before = game.Sent().Count;
        AdsManager.Instance.onInterAdImpression.Raise(Impression(unit, .5));

        string paid = $"platform house {unit} INTER 0.5 USD", country = GAManager.CountryCode!;
        Assert.Equal(
            [$"ad_inter_impression {paid}", $"ad_impression {paid}", $"ad_impression_orvik_max {paid} lobby {country}"],
            game.Sent().Skip(before).Select(sent => $"{sent}"));
        Assert.Equal(
            $"ad_revenue house {(int)kind} USD 0.5 {country} {unit} INTER lobby",
            $"{game.Sent(file: LocalAttribution.FileName).Single()}");
    }

    [Fact]
    public void A_banner_impression_is_logged_for_attribution_with_what_it_earned()
    {
        using var game = Started();
        AdsManager.Instance.onBannerAdImpression.Raise(Impression("banner", .5));
        Assert.Contains(
            """####AF {"adUnitId":"banner","errorInfo":null,"adRevenueInfo":{"AdPlatform":"platform","AdSource":"house",""",
            game.Lines.Single(line => line.StartsWith("####AF {")));
    }

    [Fact]
    public void When_analytics_cannot_start_nothing_is_sent_and_nothing_fetched()
    {
        using var game = Started("""{"analytics": {"available": false}}""");
        GAManager.LogEvent("anything");

        game.ExpectError("Could not resolve");
        Assert.Empty(game.Sent());
        // Both must be false: the node is inactive and the manager was not initialised.
        Assert.False(RemoteConfigManager.Instance.Node.Active || RemoteConfigManager.Instance.IsInitialized());
    }

    [Fact]
    public void Attribution_without_a_key_stays_off_even_when_the_scene_starts_it()
    {
        using var game = Started("""{"attribution": {"devKey": ""}}""");
        AppsFlyerManager.Instance.InitSDK();

        game.ExpectError("missing dev key");
        Assert.False(AppsFlyerManager.Instance.IsInitialized());
    }

    static LaunchedGame Started(string settings = "{}")
    {
        var game = new LaunchedGame(prepare: world => world.WriteFile("settings.json", settings));
        game.Frames(10);
        return game;
    }

    /// <summary>
    /// AdFormat stays INTER whichever event the report is raised on, so a test should not read the
    /// format as proof of the ad's kind.
    /// </summary>
    static AdReportInfo Impression(string unit, double value) => new(unit, new AdRevenueInfo
    {
        AdPlatform = "platform", AdSource = "house", AdUnitName = unit, AdFormat = "INTER",
        Value = value, Currency = "USD", Placement = "lobby",
    });
}
