/*
 * Puts the game's own conditions in front of AdsManager: remote switches that remove ads, test
 * mode, readiness, event logging and the wanted state of banner and MRec. A full-screen request
 * enters through a method with the My prefix, asks the matching CanShow override, and goes on
 * through the Show override to AdsManager. Loading is separate: default units load when the MAX
 * adapter reports ready, extra ones when remote settings arrive. Queue hands work to the
 * main-thread dispatcher.
 */
namespace Orvik.Ads.ScenarioExample;

/// <summary>The game's one way to ask for an ad.</summary>
public sealed partial class MySimpleAdController : AdController<MySimpleAdController>
{
    const string BeforeShowReminder =
        "Them cac action khac can lam truoc khi show ad, vd log event appflyer, adjust, sdk cua doi tac o cho nay";

    static readonly Color BannerBackground = new(1, 1, 1, .5f);

    /// <summary>Further units that the remote settings name. The game loads them, and only the test panel shows them.</summary>
    public string additionalInterAdUnitId = "", additionalRewardedAdUnitId = "";

    /// <summary>What was last asked for; a format that is switched off stays hidden all the same.</summary>
    public bool isBannerShowing, isMRecShowing;

    /// <param name="successAction">Runs later, and only if the ad is watched to its reward.</param>
    /// <param name="failAction">Runs at once when there is no ad to show.</param>
    public void MyShowRewardedAd(string placement, Action successAction, Action? preShowAction, Action? failAction)
    {
        if (GameSettings.Required.remove_ads_rewarded || GameManager.InTestMode)
        {
            // Grants the reward without an ad. Adding the delegates makes one that runs
            // preShowAction first and successAction second; a null preShowAction simply drops out
            // of the sum.
            Queue(preShowAction + successAction);
            return;
        }

        AppsFlyerManager.LogEvent("af_rewarded_ad_eligible");
        if (!CanShowRewardedAd(DefaultRewardedAdUnitId))
        {
            // The caller's own handler runs before the general notice, and none of the later
            // events is logged. A reward received afterwards calls the same notice with false.
            failAction?.Invoke();
            UINotifEvent.OnHandleNoAds(true);
            return;
        }
        AppsFlyerManager.LogEvent("af_rewarded_api_called");
        ShowRewardedAd(placement, DefaultRewardedAdUnitId, successAction, preShowAction);
        AppsFlyerManager.LogEvent("af_rewarded_displayed");
    }

    /// <summary>
    /// A refusal is silent: with interstitials removed, in test mode or with no ad ready, it
    /// returns without running preShowAction, so a caller must not rely on that action to continue
    /// the game.
    /// </summary>
    public void MyShowInterAd(string placement, Action? preShowAction = null)
    {
        if (GameSettings.Required.remove_ads_inter) return;

        AppsFlyerManager.LogEvent("af_inters_ad_eligible");
        if (!CanShowInterAd(DefaultInterAdUnitId)) return;
        AppsFlyerManager.LogEvent("af_inters_api_called");
        ShowInterAd(placement, DefaultInterAdUnitId, preShowAction);
        AppsFlyerManager.LogEvent("af_inters_displayed");
    }

    /// <summary>A request that is refused is the one that was to be skipped, so the next may show.</summary>
    public void MyShowAppOpenAd()
    {
        if (CanShowAppOpenAd(DefaultAppOpenAdUnitId)) ShowAppOpenAd(DefaultAppOpenAdUnitId);
        else AdsManager.Instance.skipAppOpenAdOnNextShowRequest = false;
    }

    public void MyShowBanner()
    {
        // The check on the flag makes repeated calls harmless, since a second toggle would hide
        // the banner again. Test mode blocks showing only; hiding still works.
        if (!isBannerShowing && !GameManager.InTestMode) ToggleBanner();
    }

    public void MyHideBanner()
    {
        if (isBannerShowing) ToggleBanner();
    }

    /// <summary>
    /// Called directly, this skips the test-mode check in MyShowBanner. The flag changes after
    /// AdsManager has been told, so an exception there leaves it at its old value.
    /// </summary>
    public void ToggleBanner()
    {
        AdsManager.ShowBanner(DefaultBannerAdUnitId, !isBannerShowing);
        isBannerShowing = !isBannerShowing;
    }

    public void ToggleMRec()
    {
        AdsManager.ShowMRec(DefaultMRecAdUnitId, !isMRecShowing);
        isMRecShowing = !isMRecShowing;
    }

    public void ShowNativeAd(NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed)
    {
        Log.Warning("Thêm các action khác cần làm, ví dụ như log event appflyer, adjust, các logic game ở chỗ này");
        AdsManager.ShowNativeAd(adView, adUnitId, onLoaded, onLoadFailed);
    }

    public void OnRemoteConfigUpdated()
    {
        Log.Info("MySimpleAdController:Firebase remote config updated");
        // First throws when there is no AdMob adapter to find, and then neither id has been
        // changed yet.
        var adapter = AdsManager.Instance.Node.GetAll<AdmobMediation>().First();
        additionalInterAdUnitId = GameSettings.Required.admob_inter_id;
        additionalRewardedAdUnitId = GameSettings.Required.admob_reward_id;

        // An empty id means that there is no extra unit.
        var (hasInter, hasRewarded) = (additionalInterAdUnitId != "", additionalRewardedAdUnitId != "");
        // Units are registered with the adapter that serves them before any load is requested by
        // id.
        if (hasInter) AdsManager.AddNewInterAdUnitInfo(additionalInterAdUnitId, new() { adsMediation = adapter });
        if (hasRewarded) AdsManager.AddNewRewardedAdUnitInfo(additionalRewardedAdUnitId, new() { adsMediation = adapter });
        if (hasInter) AdsManager.LoadInterAd(additionalInterAdUnitId);
        if (hasRewarded) AdsManager.LoadRewardedAd(additionalRewardedAdUnitId);
    }

    public override bool CanShowAppOpenAd(string adUnitId) => !GameManager.InTestMode && AdsManager.IsAppOpenAdReady(adUnitId);

    public override bool CanShowInterAd(string adUnitId) => !GameManager.InTestMode && AdsManager.IsInterAdReady(adUnitId);

    /// <summary>
    /// Tests readiness alone, unlike its two siblings, because MyShowRewardedAd deals with test
    /// mode before asking. Any other caller has to do the same.
    /// </summary>
    public override bool CanShowRewardedAd(string adUnitId) => AdsManager.IsRewardedAdReady(adUnitId);

    public override bool ShowAppOpenAd(string adUnitId) => AdsManager.ShowAppOpenAd(adUnitId, preShowAction: null);

    public override bool ShowInterAd(string placement, string adUnitId, Action? preShowAction)
    {
        Log.Warning(BeforeShowReminder);
        return AdsManager.ShowInterAd(placement, adUnitId, preShowAction);
    }

    public override bool ShowRewardedAd(string placement, string adUnitId, Action? successAction, Action? preShowAction)
    {
        Log.Warning(BeforeShowReminder);
        return AdsManager.ShowRewardedAd(placement, adUnitId, successAction, preShowAction);
    }

    protected override void OnAdsMediationReadyHandler(AdsMediation mediation)
    {
        if (mediation is AdmobMediation) Log.Info("MySimpleAdController: Load admob ad");
        // Default units are loaded for the MAX adapter only; the AdMob adapter gets no further
        // than its log line, and its extra units wait for OnRemoteConfigUpdated.
        if (mediation is not MaxMediation adapter) return;

        Log.Info("MySimpleAdController: Load max ad");
        adapter.CreateBannerView(DefaultBannerAdUnitId, BannerBackground);
        AdsManager.LoadRewardedAd(DefaultRewardedAdUnitId);
        AdsManager.LoadAppOpenAd(DefaultAppOpenAdUnitId);
        AdsManager.LoadInterAd(DefaultInterAdUnitId);
    }

    static void Queue(Action action) => MainThreadDispatcher.Instance.RunOnMainThread(action);
}
