/*
 * Decides whether an ad may be shown now and hands the work to the adapter that serves its unit.
 * Full-screen formats pass a readiness check of loaded ad, pacing lock and, except for rewarded
 * ads, removal switch; a request that fails it returns false and asks for a load if none is there.
 * One that passes is queued on the main-thread dispatcher with the caller's preShowAction in
 * front. Banners, MRecs and native ads have no lock and run as coroutines.
 */
namespace Orvik.Ads;

// A show that returns true has been handed over for the dispatcher's next frame; the ad may still fail to appear.
public sealed partial class AdsManager
{
    /// <summary>The pacing locks, as times of the fixed-step clock.</summary>
    public float timeToUnlockAppOpenAd, timeToUnlockInterAd, timeToUnlockRewardedAd;

    /// <summary>Coming back from an ad is a resume like any other, and must not be greeted with one more.</summary>
    public bool skipAppOpenAdOnNextShowRequest;

    /// <summary>
    /// A single slot, overwritten by each rewarded show that goes ahead, even with null.
    /// QueueReward in the wiring code runs it when the adapter reports the reward.
    /// </summary>
    Action? rewardAdsAction;

    public static void SetTimeToUnlockAppOpenAd(float time) => Instance.timeToUnlockAppOpenAd = time;
    public static void SetTimeToUnlockInterAd(float time) => Instance.timeToUnlockInterAd = time;
    public static void SetTimeToUnlockRewardedAd(float time) => Instance.timeToUnlockRewardedAd = time;

    public static float GetTimeToUnlockAppOpenAd() => Instance.timeToUnlockAppOpenAd;
    public static float GetTimeToUnlockInterAd() => Instance.timeToUnlockInterAd;
    public static float GetTimeToUnlockRewardedAd() => Instance.timeToUnlockRewardedAd;

    public static void SkipAppOpenAdOnNextShowRequest() => Instance.skipAppOpenAdOnNextShowRequest = true;

    public static bool IsSkipAppOpenAdOnNextShowRequest() => Instance.skipAppOpenAdOnNextShowRequest;

    /// <summary>
    /// Opens at the very moment of the lock, whereas the other two formats open only after it. With
    /// a lock of 30, an app-open ad may show at fixed time 30, an interstitial not until the next
    /// step.
    /// </summary>
    public static bool IsAppOpenAdReady(string adUnitId) =>
        Instance.appOpen.HasAd(adUnitId) && !Instance.IsAppOpenAdsRemoved()
        && Clock.FixedTime >= GetTimeToUnlockAppOpenAd() && !IsSkipAppOpenAdOnNextShowRequest();

    public static bool IsInterAdReady(string adUnitId) =>
        Instance.inter.HasAd(adUnitId) && !Instance.IsInterAdsRemoved() && Clock.FixedTime > GetTimeToUnlockInterAd();

    /// <summary>
    /// Leaves out the removal switch, because ShowRewardedAd deals with a removed format before it
    /// gets here.
    /// </summary>
    public static bool IsRewardedAdReady(string adUnitId) =>
        Instance.rewarded.HasAd(adUnitId) && Clock.FixedTime > GetTimeToUnlockRewardedAd();

    public static bool ShowAppOpenAd(string adUnitId, Action? preShowAction)
    {
        // The indexer throws KeyNotFoundException for an unregistered id, before any state is
        // changed.
        var adapter = Instance.appOpen[adUnitId].adsMediation;
        // Must be read before the skip flag is cleared below, since the flag is part of the check.
        // A set flag therefore refuses just one request, and is used up even if that request would
        // have failed anyway.
        bool isReady = IsAppOpenAdReady(adUnitId);
        Log.Info($"AdsManager:ShowAppOpenAd: \"{adUnitId}\" {(isReady ? "ready to show" : " not ready")}");
        Instance.skipAppOpenAdOnNextShowRequest = false;

        if (isReady) Queue(preShowAction, () => adapter.ShowAppOpenAd(adUnitId));
        else Instance.appOpen.LoadIfEmpty(adUnitId);
        return isReady;
    }

    public static bool ShowInterAd(string placement, string adUnitId, Action? preShowAction)
    {
        Log.Info("AdsManager:ShowInterAd");
        // Raised before the lookup and the readiness check, so it counts requests and not shows.
        Instance.onInterAdCall.Raise(placement);
        var adapter = Instance.inter[adUnitId].adsMediation;
        if (!IsInterAdReady(adUnitId))
        {
            Log.Info($"AdsManager:ShowInterAd: \"{adUnitId}\" not ready");
            Instance.inter.LoadIfEmpty(adUnitId);
            return false;
        }

        Log.Info($"AdsManager:ShowInterAd: \"{adUnitId}\" ready to show");
        // Set as soon as the ad is queued, so that the resume after it finds the flag in place.
        SkipAppOpenAdOnNextShowRequest();
        Queue(preShowAction, () => adapter.ShowInterAd(adUnitId, placement));
        return true;
    }

    /// <param name="successAction">
    /// Runs when the ad has earned its reward, or without an ad when the format is switched off.
    /// </param>
    public static bool ShowRewardedAd(string placement, string adUnitId, Action? successAction, Action? preShowAction)
    {
        Log.Info("AdsManager:ShowRewardedAd");
        Instance.onRewardedAdCall.Raise(placement);
        if (Instance.IsRewardedAdsRemoved())
        {
            // The order is preShowAction, successAction, then the skipped signal; a null action
            // simply drops out of the combination. No unit is looked up and no lock is checked, so
            // this works for an unregistered id too.
            Queue(preShowAction, successAction + Instance.onRewardedAdSkipped.Raise);
            return true;
        }

        var adapter = Instance.rewarded[adUnitId].adsMediation;
        if (!IsRewardedAdReady(adUnitId))
        {
            Log.Info($"AdsManager:ShowRewardedAd: \"{adUnitId}\" not ready");
            Instance.onRewardedAdNotAvailable.Raise(adUnitId);
            Instance.rewarded.LoadIfEmpty(adUnitId);
            return false;
        }

        Log.Info("AdsManager:ShowRewardedAd: ready to show");
        SkipAppOpenAdOnNextShowRequest();
        // Stored before the show is queued, so it is in place when the reward is reported.
        Instance.rewardAdsAction = successAction;
        Queue(preShowAction, () => adapter.ShowRewardedAd(adUnitId, placement));
        return true;
    }

    public static void ShowBanner(string adUnitId, bool isShow) =>
        ShowView(nameof(ShowBanner), Instance.banner, adUnitId, isShow, (adapter, shown) => adapter.ShowBanner(adUnitId, shown));

    public static void ShowMRec(string adUnitId, bool isShow) =>
        ShowView(nameof(ShowMRec), Instance.mRec, adUnitId, isShow, (adapter, shown) => adapter.ShowMRec(adUnitId, shown));

    public static void ShowNativeAd(NativeAdView adView, string nativeAdUnitId, Action? onLoaded, Action? onLoadFailed)
    {
        // With the format switched off neither onLoaded nor onLoadFailed runs, so a caller must
        // not wait for one of them.
        if (Instance.IsNativeAdsRemoved()) return;
        Instance.Run(Instance.native[nativeAdUnitId].adsMediation.LoadNativeAd(adView, nativeAdUnitId, onLoaded, onLoadFailed));
    }

    /// <summary>
    /// Turns a request to show a removed format into a request to hide it: isShow true with
    /// IsRemoved true gives the adapter false. Hiding always passes through, which is what
    /// ApplyAdRemovalSwitches relies on. An empty id is only logged, while an unregistered one
    /// throws.
    /// </summary>
    static void ShowView(
        string operation, AdUnits units, string adUnitId, bool isShow, Func<AdsMediation, bool, IEnumerable<Wait>> show)
    {
        Log.Info($"AdsManager:{operation}: {isShow}");
        if (adUnitId == "") Log.Warning($"AdsManager:{operation}: ad unit id is null or empty");
        else Instance.Run(show(units[adUnitId].adsMediation, isShow && !units.IsRemoved));
    }

    /// <summary>
    /// Joins both into one delegate, so they run in this order within the same dispatch. A null
    /// first leaves just the second, and an exception in the first keeps the second from running.
    /// </summary>
    static void Queue(Action? first, Action then) => MainThreadDispatcher.Instance.RunOnMainThread(first + then);
}
