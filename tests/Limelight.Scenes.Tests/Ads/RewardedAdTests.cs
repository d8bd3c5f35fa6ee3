/*
 * Follows a rewarded ad from the offer to its reward, through early closing, failure, absence and
 * the switch that turns ads off. world.Offer asks for the ad and the diary keeps what came of it,
 * "granted" or "failed", in order with any listeners a test adds. The ad is left through Collect,
 * which earns the reward, or Close, which doesn't. Payment may come some frames later, so most
 * tests wait before they read the diary.
 */
using Limelight.Platform.Attribution;
using Orvik.Ads;
using Orvik.Core;
using static Limelight.Scenes.Tests.Ads.AdWorld;

namespace Limelight.Scenes.Tests.Ads;

public sealed class RewardedAdTests
{
    [Fact]
    public void A_watched_ad_pauses_the_game_and_pays_once_on_the_main_thread_after_its_event()
    {
        using var world = new AdWorld();
        // Taken before the ad is shown, so that the listener can tell whether it was called on the
        // thread that runs the game.
        int mainThread = Environment.CurrentManagedThreadId;
        AdsManager.AddRewardedAdReceivedRewardListener(_ =>
            world.Diary.Add(Environment.CurrentManagedThreadId == mainThread ? "event" : "event-elsewhere"));

        world.Offer();
        world.Frames(2);
        float shownAt = Clock.Time;
        world.Hand.Reach("HouseAd/Collect");
        // Collect has to be waited for, yet Clock.Time has not moved since the ad appeared, so the
        // game stood still throughout. The empty diary shows that nothing is paid while the ad is
        // still open.
        Assert.Equal((true, shownAt, ""), (App.IsPaused, Clock.Time, world.Diary.Read()));

        world.Leave("Collect");
        // A watched rewarded ad keeps the interstitial away for 90 seconds.
        Assert.Equal(Clock.FixedTime + 90, AdsManager.GetTimeToUnlockInterAd(), tolerance: .1);
        world.Wait(2);
        Assert.Equal((false, "event granted"), (App.IsPaused, world.Diary.Read()));
        Assert.True(AdsManager.IsRewardedAdReady(Rewarded));
        Assert.Equal(
            ["af_rewarded_ad_eligible", "af_rewarded_api_called", "af_rewarded_displayed", "af_rewarded_ad_completed"],
            world.Sent("af_rewarded", LocalAttribution.FileName).Names());
    }

    [Fact]
    public void An_ad_closed_early_earns_nothing_however_long_the_player_was_away()
    {
        using var world = new AdWorld();
        world.Offer();
        world.Wait(4);
        world.Hand.SetAway(true);
        // Only 4 seconds were spent with the ad before the 30 away. If the absence counted as
        // watching, closing now would earn the reward.
        world.Wait(30);
        world.Hand.SetAway(false);
        world.Leave("Close");
        world.Wait(2);
        Assert.Equal((false, ""), (App.IsPaused, world.Diary.Read()));

        // The early closing must leave nothing behind that spoils the next offer, which is watched
        // to its end and pays.
        world.Offer();
        world.Leave("Collect");
        Assert.Equal("granted", world.Diary.Read());
    }

    [Fact]
    public void An_ad_that_fails_to_show_grants_nothing_and_another_is_loaded()
    {
        using var world = new AdWorld("""{"ad": {"max": {"trouble": "FailsToShow"}}}""");
        AdsManager.AddRewardedAdShowFailedListener(report => world.Diary.Add(report.errorInfo!.Code));
        world.Offer();
        world.Wait(2);
        // The diary holds the error code alone, so no reward was granted, and the game is running
        // again with a fresh ad ready.
        Assert.Equal((false, "500", true), (App.IsPaused, world.Diary.Read(), AdsManager.IsRewardedAdReady(Rewarded)));
    }

    [Theory]
    [InlineData("""{"ad": {"max": {"trouble": "Empty"}}}""")]
    [InlineData("""{"ad": {"max": {"trouble": "NeverStarts"}}}""")]
    [InlineData("""{"consent": {"form": "Refused"}}""")]
    public void With_no_ad_the_offer_fails_and_a_notice_says_so(string settings)
    {
        using var world = new AdWorld(settings);
        world.Offer();
        // Read without any wait: the refusal comes within the call itself.
        Assert.Equal("failed", world.Diary.Read());

        // Asked for again while it is closing, it stays.
        world.Hand.Tap("NoAds/Card/Close");
        world.Offer();
        world.Wait(1);
        world.Hand.Tap("NoAds/Card/Close");
        world.Wait(1);
        Assert.Null(Sight.Shown("NoAds"));
    }

    [Fact]
    public void Switched_off_the_reward_comes_without_an_ad()
    {
        using var world = new AdWorld();
        GameSettings.Required.remove_ads_rewarded = true;
        Facade.onRewardedAdSkipped.Add(world.Diary.Notes("skipped"));
        world.Offer();
        Assert.True(AdsManager.ShowRewardedAd("test", "unknown", world.Diary.Notes("paid"), world.Diary.Notes("before")));
        // Both rewards are due, but nothing may be called back before the request has returned.
        Assert.Equal("", world.Diary.Read());

        world.Frames();
        // A frame later the callbacks come in the order of the requests, with "before" ahead of
        // "paid". The skip is noted once, after them, though two ads were asked for.
        Assert.Equal((false, "granted before paid skipped"), (App.IsPaused, world.Diary.Read()));
    }

    [Fact]
    public void Failed_loads_are_tried_again_ever_more_slowly_up_to_the_cap()
    {
        // Loads that fail in no time leave the retry delay as the whole gap between failures, and
        // a world that isn't warmed up lets the listener hear them from the start.
        using var world = new AdWorld("""{"ad": {"max": {"trouble": "Empty", "loadSeconds": 0}}}""", warm: false);
        List<float> failures = [];
        AdsManager.AddRewardedAdLoadFailedListener(_ => failures.Add(Clock.Time));
        world.Until(() => failures.Count == 7, atMost: 120);
        // Seven failures give six gaps, each double the last until 32 seconds. Together they take
        // 94 seconds, which fits within the 120 allowed.
        Assert.Equal([2, 4, 8, 16, 32, 32], failures.Zip(failures.Skip(1), (first, next) => (int)MathF.Round(next - first)));
    }
}
