/*
 * Checks the ad manager together with its network adapters, inside an AdWorld that runs them
 * without a game. Tests register extra units on a chosen adapter, or change a network's behaviour
 * through the settings text, then let time pass. Results are read from the log lines, the diary
 * filled by listeners, and the state of the units.
 */
using Orvik.Ads;
using static Limelight.Scenes.Tests.Ads.AdWorld;

namespace Limelight.Scenes.Tests.Ads;

public sealed class AdapterTests
{
    /// <summary>
    /// Single throws unless exactly one adapter of the type is registered.
    /// </summary>
    static T Adapter<T>() where T : AdsMediation => Facade.adsMediations.OfType<T>().Single();

    [Fact]
    public void A_unit_has_one_load_at_a_time_and_an_unknown_one_is_refused_by_name()
    {
        using var world = new AdWorld();
        AdsManager.AddNewInterAdUnitInfo("stuck", new() { adsMediation = Adapter<LevelPlayMediation>() });
        AdsManager.LoadInterAd("stuck");
        world.Wait(10);
        // Ten seconds on, the first load has still not ended, so this one is turned away with a
        // log line.
        AdsManager.LoadInterAd("stuck");
        Assert.Contains("AdsManager:Internal_LoadInterAd: Ad \"stuck\" on loading", world.Lines);

        AdsManager.LoadInterAd(Inter);
        // The warm-up has already loaded this unit, so asking again starts no load.
        Assert.False(Facade.interAdUnitList[Inter].isLoading);

        AdsManager.AddInterAdCallListener(world.Diary.Add);
        var refusal = Assert.Throws<KeyNotFoundException>(() => AdsManager.ShowInterAd("asked", "unknown", null));
        // The diary holds "asked" although the call threw, so the listener is told before the unit
        // is looked up.
        Assert.Equal(("asked", "AdsManager:GetInterAdUnitInfo: AdUnit \"unknown\" not found"),
            (world.Diary.Read(), refusal.Message));
    }

    [Fact]
    public void What_waits_for_a_network_that_cannot_start_fails_and_is_tried_again()
    {
        // Without the warm-up, both loads are asked for while the network is still starting.
        using var world = new AdWorld("""{"ad": {"max": {"trouble": "FailsToStart", "startSeconds": 3}}}""", warm: false);
        AdsManager.AddInterAdLoadFailedListener(report => world.Diary.Add(report.errorInfo!.Message));
        AdsManager.LoadInterAd(Inter);
        AdsManager.LoadAppOpenAd(AppOpen);
        world.Wait(4);
        Assert.Equal("", world.Diary.Read());

        world.Wait(4);
        // The interstitial listener alone writes here, so both messages came through it. The app
        // open ad shows its new attempt by being on loading again.
        Assert.Equal("Ad mediation cant start Ad mediation cant start", world.Diary.Read());
        Assert.True(Facade.appOpenAdUnitList[AppOpen].isLoading);
        world.ExpectError("MAX SDK init failed");
        world.ExpectError("AdsMediation:LoadInterAd: Mediation cant start. Action canceled");
        world.ExpectError("AdsMediation:LoadAppOpenAd: Mediation cant start. Action canceled");
    }

    [Fact]
    public void The_direct_network_books_its_payment_and_pays_the_reward()
    {
        using var world = new AdWorld("""{"ad": {"admob": {"revenue": 0.0015, "currency": "EUR"}}}""");
        AdsManager.AddRewardedAdImpressionListener(report =>
        {
            var paid = report.adRevenueInfo!;
            world.Diary.Add($"{paid.AdPlatform} {paid.AdFormat} {paid.Value} {paid.Currency} {paid.RevenuePrecision}");
        });
        Controller.OnRemoteConfigUpdated();
        world.Wait(1);
        AdsManager.ShowRewardedAd("test", Controller.additionalRewardedAdUnitId, world.Diary.Notes("granted"), null);
        world.Leave("Collect");
        // The payment is reported before the reward is granted, with the amount and currency from
        // the settings.
        Assert.Equal("admob REWARDED 0.0015 EUR 0.0015 granted", world.Diary.Read());
    }

    [Fact]
    public void A_held_app_open_ad_goes_stale_after_four_hours_and_a_new_load_replaces_it()
    {
        using var world = new AdWorld();
        var adapter = Adapter<AdmobMediation>();
        AdsManager.AddNewAppOpenAdUnitInfo("held", new() { adsMediation = adapter });
        AdsManager.LoadAppOpenAd("held");
        world.Wait(1);
        world.Calendar.Advance(TimeSpan.FromMinutes(239));
        // The adapter says yes to a made-up unit name, so its answer depends on the ad it holds
        // and not on the name.
        Assert.True(adapter.IsAppOpenAdReady("any unit"));
        world.Calendar.Advance(TimeSpan.FromMinutes(1));
        // One minute more makes 240, and the stale ad is refused. The test asks for no load
        // itself, yet a second later the old ad is destroyed and a new one is ready.
        Assert.False(AdsManager.ShowAppOpenAd("held", null));

        world.Wait(1);
        Assert.Contains("AdmobMediation: Destroying app open ad.", world.Lines);
        Assert.True(AdsManager.IsAppOpenAdReady("held"));
    }

    [Fact]
    public void The_direct_networks_banner_is_made_and_loaded_by_its_first_show()
    {
        using var world = new AdWorld();
        AdsManager.AddNewBannerAdUnitInfo("held", new() { adsMediation = Adapter<AdmobMediation>() });
        // Hiding comes first, when there is no banner yet, and must do no harm.
        foreach (bool isShow in (bool[])[false, true, false, true])
        {
            AdsManager.ShowBanner("held", isShow);
            world.Wait(1);
            Assert.Equal(isShow, Sight.Shown("HouseBanner/View") is not null);
        }
        // Shown twice but loaded once: the second show reuses the banner that the first one made.
        Assert.Equal(1, world.Count("AdsManager:OnBannerAdLoadSuccessEvent"));
    }
}
