/*
 * Paces full-screen ads by writing unlock times, on the Clock.FixedTime scale, into AdsManager.
 * The first frame starts a routine that waits for the consent flow and then sets the first times;
 * after that the ad callbacks move them, mostly by queueing the two Lock methods on the
 * main-thread dispatcher.
 */
using Orvik.UMP;

namespace Orvik.Ads.ScenarioExample;

// Every full-screen ad buys the player some peace from the next one.
public sealed partial class MySimpleAdController
{
    /// <summary>Keeps interstitials away until the round sets a time of its own.</summary>
    const float FirstInterUnlockTime = 999;

    const float SecondsAfterResume = .5f;

    bool isAppStart = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Run(SetFirstLocks());
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"MySimpleAdController: paused {paused}");
        // The first callback only clears the flag, so with false, true, false just the third asks
        // for an ad.
        if (isAppStart) isAppStart = false;
        else if (!paused) Schedule(MyShowAppOpenAd, after: SecondsAfterResume);
    }

    protected override void OnAppOpenAdClose(AdReportInfo report)
    {
        Log.Info("MySimpleAdController: OnAppOpenAdClose");
        Queue(LockAppOpenAds);
        // With a countdown of 30, 10 seconds left become 30, while 50 stay as they are.
        if (AdsManager.GetTimeToUnlockInterAd() - Clock.FixedTime < GameSettings.Required.inter_ad_countdown) Queue(LockInterAds);
    }

    protected override void OnInterAdClosed(AdReportInfo report)
    {
        Queue(LockInterAds);
        Queue(LockAppOpenAds);
    }

    protected override void OnRewardedAdReceivedReward(AdReportInfo report)
    {
        Queue(LockAppOpenAds);
        UINotifEvent.OnHandleNoAds(false);
        AdsManager.SetTimeToUnlockInterAd(Clock.FixedTime + GameSettings.Required.rewarded_reset_inter_ad_countdown);
        AppsFlyerManager.LogEvent("af_rewarded_ad_completed");
    }

    static IEnumerable<Wait> SetFirstLocks()
    {
        foreach (var wait in ConsentFlow.WaitConsentFlowComplete()) yield return wait;
        AdsManager.ApplyAdRemovalSwitches();
        // A point on the clock, not a length of time.
        AdsManager.SetTimeToUnlockInterAd(FirstInterUnlockTime);
        AdsManager.SetTimeToUnlockAppOpenAd(0);
        AdsManager.SetTimeToUnlockRewardedAd(0);
    }

    /// <summary>
    /// The clock is read when the dispatcher runs this, so the countdown starts then.
    /// </summary>
    static void LockAppOpenAds() =>
        AdsManager.SetTimeToUnlockAppOpenAd(Clock.FixedTime + GameSettings.Required.appopen_ad_countdown);

    static void LockInterAds() => AdsManager.SetTimeToUnlockInterAd(Clock.FixedTime + GameSettings.Required.inter_ad_countdown);
}
