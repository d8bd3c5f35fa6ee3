/*
 * Checks the time locks that keep ads apart, and the banner's life from showing to removal. A lock
 * is a moment on Clock.FixedTime before which an ad is not ready, and showing one ad moves the
 * locks of others. The tests set locks through AdsManager, show an ad, leave it through its button
 * and then compare the locks or wait them out.
 */
using Orvik.Ads;
using Orvik.Core;
using static Limelight.Scenes.Tests.Ads.AdWorld;

namespace Limelight.Scenes.Tests.Ads;

public sealed class PacingTests
{
    [Fact]
    public void An_interstitial_waits_for_its_lock_and_then_locks_itself_and_the_app_open_ad()
    {
        using var world = new AdWorld();
        Assert.Equal(999, AdsManager.GetTimeToUnlockInterAd());
        AdsManager.SetTimeToUnlockInterAd(Clock.FixedTime);
        AdsManager.SetTimeToUnlockAppOpenAd(Clock.FixedTime);
        // Both locks end at this very moment, yet they differ: the app open ad is ready at once,
        // while the interstitial needs the clock to have passed its lock. That is why a tenth of a
        // second is waited next.
        Assert.Equal((false, true), (AdsManager.IsInterAdReady(Inter), AdsManager.IsAppOpenAdReady(AppOpen)));

        world.Wait(.1f);
        Controller.MyShowInterAd("test", world.Diary.Notes("before"));
        world.Leave("Continue");
        Assert.Equal("before", world.Diary.Read());
        Assert.Equal(Clock.FixedTime + 10, AdsManager.GetTimeToUnlockAppOpenAd(), tolerance: .1);

        // The interstitial locks itself for about 45 seconds: after 44 it is still locked, and
        // after 46 it is ready.
        world.Wait(44);
        Assert.False(AdsManager.IsInterAdReady(Inter));
        world.Wait(2);
        Assert.True(AdsManager.IsInterAdReady(Inter));
    }

    [Theory]
    [InlineData(500, 500)]
    [InlineData(20, 45)]
    public void A_resume_shows_an_app_open_ad_which_only_ever_puts_the_interstitial_off(float secondsBefore, float secondsAfter)
    {
        using var world = new AdWorld();
        AdsManager.SetTimeToUnlockInterAd(Clock.FixedTime + secondsBefore);
        world.GoAwayAndComeBack();
        world.Leave("Close");
        // The later of the two moments wins. A lock 500 seconds away stays where it is, while one
        // 20 seconds away is moved out to 45. The tolerance allows for the time spent in the ad.
        Assert.Equal(Clock.FixedTime + secondsAfter, AdsManager.GetTimeToUnlockInterAd(), tolerance: 1);

        world.Wait(2);
        Assert.False(App.IsCovered);
    }

    [Fact]
    public void Coming_back_from_an_ad_skips_one_app_open_ad_and_no_more()
    {
        using var world = new AdWorld();
        // Closing the rewarded ad is itself a return to the game, and that return uses up the one
        // skip. The real absence that follows must bring an app open ad again.
        world.Offer();
        world.Leave("Close");
        world.Wait(1);
        Assert.False(App.IsCovered);

        world.GoAwayAndComeBack();
        Assert.True(App.IsCovered);
    }

    [Fact]
    public void A_tapped_banner_opens_out_and_a_remote_switch_takes_it_down()
    {
        using var world = new AdWorld();
        AdsManager.AddBannerAdImpressionListener(_ => world.Diary.Add("seen"));
        AdsManager.AddBannerAdExpandedListener(_ => world.Diary.Add("expanded"));
        AdsManager.AddBannerAdCollapsedListener(_ => world.Diary.Add("collapsed"));
        Controller.MyShowBanner();
        // The second request finds the banner already up and must add no second impression, so the
        // diary holds "seen" once.
        Controller.MyShowBanner();
        world.Wait(1);
        world.Hand.Tap("HouseBanner/View");
        world.Leave("Close");
        world.Wait(1);
        Assert.Equal((false, "seen expanded collapsed"), (App.IsCovered, world.Diary.Read()));

        GameSettings.Required.remove_ads_banner = true;
        // The flag takes effect on a showing banner when the update is announced. The request
        // after it must not bring the banner back either.
        Facade.OnRemoteConfigUpdated();
        AdsManager.ShowBanner("house-banner", true);
        world.Frames(2);
        Assert.Null(Sight.Shown("HouseBanner"));
    }
}
