/*
 * Turns adapter callbacks into the facade's signals. WireAdapters goes through the formats and,
 * for each, attaches handlers to the callback slots of every adapter in the list. The handlers
 * come from three factories: News for plain reports, Failure for those with an error and
 * Impression for those with revenue. Each logs, runs an optional step of the facade's own and then
 * raises the signal, so listeners see the state after that step.
 */
namespace Orvik.Ads;

// One row for each thing an adapter can report: how it is logged, the event it becomes, and what is done before that event.
public sealed partial class AdsManager
{
    /// <summary>
    /// Called once from OnFirstFrame, before any adapter is activated, so that early reports find
    /// their handlers. An adapter has to be in adsMediations by then to be wired, and a second call
    /// would attach everything twice and double each event.
    /// </summary>
    void WireAdapters()
    {
        Wire("SetupAppOpenAdsEvents", adapter => WireAppOpen(adapter.AppOpenCallbacks));
        Wire("SetupBannerAdsEvents", adapter => WireBanner(adapter.BannerCallbacks));
        Wire("SetupInterAdEvents", adapter => WireInter(adapter.InterCallbacks));
        Wire("SetupMRecAdsEvents", adapter => WireMRec(adapter.MRecCallbacks));
        Wire("SetupNativeAdEvents", adapter => WireNative(adapter.NativeCallbacks));
        Wire("SetupRewardedAdEvents", adapter => WireRewarded(adapter.RewardedAdCallbacks));

        // Logs the step once and then applies it to all adapters in list order.
        void Wire(string step, Action<AdsMediation> wire)
        {
            Log.Info($"AdsManager:{step}");
            adsMediations.ForEach(wire);
        }
    }

    void WireAppOpen(AdEventCallbacks slots)
    {
        // The result of a load goes to appOpen first, and only then to listeners.
        slots._onAdLoadFailedEvent += Failure("OnAppOpenAdLoadFailedEvent: ", onAppOpenAdLoadFailed, appOpen.OnLoadFailed);
        slots._onAdLoadedEvent += News("OnAppOpenAdLoadSuccessEvent: ", onAppOpenAdLoadSuccess, appOpen.OnLoaded);
        slots._onAdFailedToDisplayEvent += Failure("OnAppOpenAdShowFailedEvent: ", onAppOpenAdShowFailed);
        slots._onAdDisplayedEvent += News("OnAppOpenAdShowSuccessEvent: ", onAppOpenAdShowSuccess);
        slots._onAdClickedEvent += News("OnAppOpenAdClickedEvent: ", onAppOpenAdClicked);
        slots._onAdImpressionEvent += Impression("OnAppOpenAdImpressionEvent: ", onAppOpenAdImpression);
        // Requests the next ad for the same unit as soon as this one closes, to have it loaded for
        // a later request.
        slots._onAdClosedEvent += News("OnAppOpenAdCloseEvent: ", onAppOpenAdClose, appOpen.Load);
    }

    void WireBanner(AdEventCallbacks slots)
    {
        slots._onAdLoadFailedEvent += Failure("OnBannerAdLoadFailedEvent: ", onBannerAdLoadFailed);
        slots._onAdLoadedEvent += News("OnBannerAdLoadSuccessEvent: ", onBannerAdLoadSuccess);
        // A click on a banner can take the player out of the game, so the app-open ad is skipped
        // on the return.
        slots._onAdClickedEvent += News("OnBannerAdClickedEvent: ", onBannerAdClicked, SkipNextAppOpen);
        slots._onAdExpandedEvent += News("OnBannerAdExpandedEvent: ", onBannerAdExpanded);
        slots._onAdCollapsedEvent += News("OnBannerAdCollapsedEvent: ", onBannerAdCollapsed);
        slots._onAdImpressionEvent += Impression("OnBannerAdImpressionEvent: ", onBannerAdImpression);
    }

    void WireInter(AdEventCallbacks slots)
    {
        slots._onAdLoadedEvent += News("OnInterAdLoadSuccessEvent: ", onInterAdLoadSuccess, inter.OnLoaded);
        slots._onAdLoadFailedEvent += Failure("OnInterAdLoadFailedEvent: ", onInterAdLoadFailed, inter.OnLoadFailed);
        slots._onAdDisplayedEvent += News("OnInterShowSuccessEvent ", onInterAdShowSuccess);
        slots._onAdClickedEvent += News("OnInterAdClicked: ", onInterAdClicked);
        // Reloads after a failed display just as after a close, so either end of a show leads to a
        // new load.
        slots._onAdFailedToDisplayEvent += Failure("OnInterShowFailedEvent: ", onInterAdShowFailed, inter.Load);
        slots._onAdClosedEvent += News("OnInterAdClosedEvent: ", onInterAdClose, inter.Load);
        // With logsRecord false the revenue is left out of the log, but the signal still carries
        // it.
        slots._onAdImpressionEvent += Impression("OnInterImpressionEvent: ", onInterAdImpression, logsRecord: false);
    }

    void WireMRec(AdEventCallbacks slots)
    {
        slots._onAdLoadFailedEvent += Failure("OnMRecAdLoadFailedEvent: ", onMRecAdLoadFailed);
        slots._onAdLoadedEvent += News("OnMRecAdLoadSuccessEvent: ", onMRecAdLoadSuccess);
        // Views are not opened through the queued shows that set the skip flag, so for them the
        // click sets it.
        slots._onAdClickedEvent += News("OnMRecAdClickEvent: ", onMRecAdClicked, SkipNextAppOpen);
        slots._onAdExpandedEvent += News("OnMRecAdExpandedEvent: ", onMRecAdExpanded);
        slots._onAdCollapsedEvent += News("OnMRecAdCollapsedEvent: ", onMRecAdCollapsed);
        slots._onAdImpressionEvent += Impression("OnMRecAdImpressionEvent: ", onMRecAdImpression);
    }

    void WireNative(AdEventCallbacks slots)
    {
        slots._onAdLoadedEvent += News("OnNativeAdLoadSuccessEvent: ", onNativeAdLoadSuccess);
        slots._onAdLoadFailedEvent += Failure("HandleNativeAdFailedToLoad: ", onNativeAdLoadFailed);
        slots._onAdClickedEvent += News("OnNativeAdClickedEvent: ", onNativeAdClicked, SkipNextAppOpen);
        slots._onAdImpressionEvent += Impression("OnNativeAdImpressionEvent: ", onNativeAdImpression);
    }

    void WireRewarded(AdEventCallbacks slots)
    {
        // Built apart from the others because the reward slot passes a second argument, while News
        // makes a handler that takes only the unit id. The lambda below drops that argument.
        var onReward = News("OnRewardedAdReceivedRewardEvent: ", onRewardedAdReceivedReward, QueueReward);
        slots._onAdLoadedEvent += News("OnRewardedAdLoadSuccessEvent: ", onRewardedAdLoadSuccess, rewarded.OnLoaded);
        slots._onAdLoadFailedEvent += Failure("OnRewardedAdLoadFailedEvent: ", onRewardedAdLoadFailed, rewarded.OnLoadFailed);
        slots._onAdDisplayedEvent += News("OnRewardedAdShowSuccessEvent: ", onRewardedAdShowSuccess);
        slots._onAdClickedEvent += News("OnRewardedAdClickedEvent: ", onRewardedAdClicked);
        // The reload follows both a failed display and a close, as for interstitials.
        slots._onAdFailedToDisplayEvent += Failure("OnRewardedAdShowFailedEvent: ", onRewardedAdShowFailed, rewarded.Load);
        slots._onAdClosedEvent += News("OnRewardedAdClosedEvent: ", onRewardedAdClose, rewarded.Load);
        slots._onAdReceivedRewardEvent += (adUnitId, _) => onReward(adUnitId);
        slots._onAdImpressionEvent += Impression("OnRewardedAdImpressionEvent: ", onRewardedAdImpression, logsRecord: false);
    }

    /// <summary>
    /// Takes an id it does not use, only to fit the Action&lt;string&gt; that News expects; the
    /// flag is shared by all units.
    /// </summary>
    void SkipNextAppOpen(string adUnitId) => skipAppOpenAdOnNextShowRequest = true;

    /// <summary>
    /// The field is read when the dispatcher runs the lambda, not when the reward is reported. A
    /// null action, from a caller who passed none, does nothing.
    /// </summary>
    void QueueReward(string adUnitId) => MainThreadDispatcher.Instance.RunOnMainThread(() => rewardAdsAction?.Invoke());

    /// <summary>
    /// Called at wiring time, it returns the handler that runs on each report. For the line
    /// "OnInterAdClosedEvent: " and the id "a" it logs "AdsManager:OnInterAdClosedEvent: a", calls
    /// inter.Load("a") and raises onInterAdClose. If the middle step throws, the signal is not
    /// raised.
    /// </summary>
    static Action<string> News(string line, Signal<AdReportInfo> signal, Action<string>? first = null) => adUnitId =>
    {
        Log.Info($"AdsManager:{line}{adUnitId}");
        first?.Invoke(adUnitId);
        signal.Raise(new(adUnitId));
    };

    /// <summary>
    /// Writes two warnings, one with the unit id and one with the error as JSON. The optional step
    /// receives only the id; listeners get the error as well.
    /// </summary>
    static Action<string, AdErrorInfo> Failure(string line, Signal<AdReportInfo> signal, Action<string>? first = null) =>
        (adUnitId, error) =>
        {
            Log.Warning($"AdsManager:{line}{adUnitId}");
            Log.Warning($"AdsManager:{line}{Json.Write(error)}");
            first?.Invoke(adUnitId);
            signal.Raise(new(adUnitId, error));
        };

    /// <summary>
    /// Has no step of its own before the signal, as an impression changes nothing in the facade. By
    /// default it logs two lines, the id and then the revenue as JSON.
    /// </summary>
    static Action<string, AdRevenueInfo> Impression(string line, Signal<AdReportInfo> signal, bool logsRecord = true) =>
        (adUnitId, revenue) =>
        {
            Log.Info($"AdsManager:{line}{adUnitId}");
            if (logsRecord) Log.Info($"AdsManager:{line}{Json.Write(revenue)}");
            signal.Raise(new(adUnitId, revenue));
        };
}
