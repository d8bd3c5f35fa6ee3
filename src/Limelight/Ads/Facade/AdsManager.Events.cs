/*
 * Holds the signals through which the rest of the game learns what happens to ads, with a static
 * method to subscribe to each. The handlers built in the wiring code raise those that carry an
 * AdReportInfo, while the show methods raise the call, skipped and not-available ones. Subscribing
 * goes through Instance, and there is no static counterpart for leaving: a listener that can die
 * before the facade removes itself from the signal field, as AdController.OnDestroy does.
 */
using Listener = System.Action<Orvik.Ads.AdReportInfo>;

namespace Orvik.Ads;

// What can be listened to. Every event is raised on the main thread.
public sealed partial class AdsManager
{
    /// <summary>Never raised, since only adapters finish starting: wait for <see cref="onAdsMediationReady"/> instead.</summary>
    public readonly Signal onAdsManagerReady = new();

    /// <summary>
    /// Raised by OnAdsMediationReady with the one adapter that was passed in. With several adapters
    /// a listener is called for them separately, so a call does not mean that the others are ready.
    /// </summary>
    public readonly Signal<AdsMediation> onAdsMediationReady = new();
    /// <summary>
    /// Raised at the end of ApplyAdRemovalSwitches even when no format is switched off, so a
    /// listener has to read the IsRemoved methods to learn the current state.
    /// </summary>
    public readonly Signal onAdRemovalApplied = new();

    /// <summary>An ad was asked for, at this placement.</summary>
    public readonly Signal<string> onInterAdCall = new(), onRewardedAdCall = new();

    /// <summary>This unit had no ad to show.</summary>
    public readonly Signal<string> onRewardedAdNotAvailable = new();

    /// <summary>A reward was granted without an ad.</summary>
    public readonly Signal onRewardedAdSkipped = new();

    /// <summary>
    /// In this group and those below, the report of a failure carries the unit id and the error,
    /// that of an impression the unit id and the revenue, and the others the unit id alone. By the
    /// time onAppOpenAdClose is raised, the next load has already been requested.
    /// </summary>
    public readonly Signal<AdReportInfo>
        onAppOpenAdLoadFailed = new(), onAppOpenAdLoadSuccess = new(), onAppOpenAdShowFailed = new(),
        onAppOpenAdShowSuccess = new(), onAppOpenAdClicked = new(), onAppOpenAdImpression = new(),
        onAppOpenAdClose = new();

    /// <summary>
    /// A banner is a view within the screen, so it expands and collapses where a full-screen ad
    /// shows and closes. A click sets skipAppOpenAdOnNextShowRequest before onBannerAdClicked is
    /// raised.
    /// </summary>
    public readonly Signal<AdReportInfo>
        onBannerAdLoadFailed = new(), onBannerAdLoadSuccess = new(), onBannerAdClicked = new(),
        onBannerAdExpanded = new(), onBannerAdCollapsed = new(), onBannerAdImpression = new();

    /// <summary>
    /// Both onInterAdShowFailed and onInterAdClose are raised after inter.Load has been called for
    /// the same unit, so a listener need not ask for the next ad itself.
    /// </summary>
    public readonly Signal<AdReportInfo>
        onInterAdLoadFailed = new(), onInterAdLoadSuccess = new(), onInterAdShowFailed = new(),
        onInterAdShowSuccess = new(), onInterAdClicked = new(), onInterAdImpression = new(),
        onInterAdClose = new();

    /// <summary>
    /// The same set as for banners, with the same effect of a click on the next app-open request.
    /// </summary>
    public readonly Signal<AdReportInfo>
        onMRecAdLoadFailed = new(), onMRecAdLoadSuccess = new(), onMRecAdClicked = new(),
        onMRecAdExpanded = new(), onMRecAdCollapsed = new(), onMRecAdImpression = new();

    /// <summary>
    /// Native ads have no expanding or collapsing. Like the other view formats, a click makes the
    /// next app-open request be skipped.
    /// </summary>
    public readonly Signal<AdReportInfo>
        onNativeAdLoadFailed = new(), onNativeAdLoadSuccess = new(), onNativeAdClicked = new(),
        onNativeAdImpression = new();

    /// <summary>
    /// The reward and the close are separate reports, so onRewardedAdClose alone does not tell that
    /// a reward was earned. The reward signal is raised just after the caller's successAction has
    /// been queued, so a listener must not count on that action having run.
    /// </summary>
    public readonly Signal<AdReportInfo>
        onRewardedAdLoadFailed = new(), onRewardedAdLoadSuccess = new(), onRewardedAdShowFailed = new(),
        onRewardedAdShowSuccess = new(), onRewardedAdClicked = new(), onRewardedAdImpression = new(),
        onRewardedAdReceivedReward = new(), onRewardedAdClose = new();

    /// <summary>
    /// These methods reach the signals through Instance, so the facade has to exist before anything
    /// subscribes.
    /// </summary>
    public static void AddAdsManagerReadyListener(Action listener) => Instance.onAdsManagerReady.Add(listener);
    public static void AddAdsMediationReadyListener(Action<AdsMediation> listener) => Instance.onAdsMediationReady.Add(listener);
    public static void AddAdRemovalAppliedListener(Action listener) => Instance.onAdRemovalApplied.Add(listener);

    /// <summary>
    /// The Listener alias stands for an action that takes one AdReportInfo. A method that has to be
    /// removed later should be passed by name, since a fresh lambda would not equal the one added.
    /// </summary>
    public static void AddAppOpenAdLoadFailedListener(Listener listener) => Instance.onAppOpenAdLoadFailed.Add(listener);
    public static void AddAppOpenAdLoadSuccessListener(Listener listener) => Instance.onAppOpenAdLoadSuccess.Add(listener);
    public static void AddAppOpenAdShowFailedListener(Listener listener) => Instance.onAppOpenAdShowFailed.Add(listener);
    public static void AddAppOpenAdShowSuccessListener(Listener listener) => Instance.onAppOpenAdShowSuccess.Add(listener);
    public static void AddAppOpenAdClickedListener(Listener listener) => Instance.onAppOpenAdClicked.Add(listener);
    public static void AddAppOpenAdImpressionListener(Listener listener) => Instance.onAppOpenAdImpression.Add(listener);
    public static void AddAppOpenAdCloseListener(Listener listener) => Instance.onAppOpenAdClose.Add(listener);

    public static void AddBannerAdLoadFailedListener(Listener listener) => Instance.onBannerAdLoadFailed.Add(listener);
    public static void AddBannerAdLoadSuccessListener(Listener listener) => Instance.onBannerAdLoadSuccess.Add(listener);
    public static void AddBannerAdClickedListener(Listener listener) => Instance.onBannerAdClicked.Add(listener);
    public static void AddBannerAdExpandedListener(Listener listener) => Instance.onBannerAdExpanded.Add(listener);
    public static void AddBannerAdCollapsedListener(Listener listener) => Instance.onBannerAdCollapsed.Add(listener);
    public static void AddBannerAdImpressionListener(Listener listener) => Instance.onBannerAdImpression.Add(listener);

    /// <summary>
    /// The string is the placement, not the unit id. It arrives for each request, before the check
    /// for readiness, so the count of calls can exceed the count of ads shown.
    /// </summary>
    public static void AddInterAdCallListener(Action<string> listener) => Instance.onInterAdCall.Add(listener);
    public static void AddInterAdLoadFailedListener(Listener listener) => Instance.onInterAdLoadFailed.Add(listener);
    public static void AddInterAdLoadSuccessListener(Listener listener) => Instance.onInterAdLoadSuccess.Add(listener);
    public static void AddInterAdShowFailedListener(Listener listener) => Instance.onInterAdShowFailed.Add(listener);
    public static void AddInterAdShowSuccessListener(Listener listener) => Instance.onInterAdShowSuccess.Add(listener);
    public static void AddInterAdClickedListener(Listener listener) => Instance.onInterAdClicked.Add(listener);
    public static void AddInterAdImpressionListener(Listener listener) => Instance.onInterAdImpression.Add(listener);
    public static void AddInterAdCloseListener(Listener listener) => Instance.onInterAdClose.Add(listener);

    public static void AddMRecAdLoadFailedListener(Listener listener) => Instance.onMRecAdLoadFailed.Add(listener);
    public static void AddMRecAdLoadSuccessListener(Listener listener) => Instance.onMRecAdLoadSuccess.Add(listener);
    public static void AddMRecAdClickedListener(Listener listener) => Instance.onMRecAdClicked.Add(listener);
    public static void AddMRecAdExpandedListener(Listener listener) => Instance.onMRecAdExpanded.Add(listener);
    public static void AddMRecAdCollapsedListener(Listener listener) => Instance.onMRecAdCollapsed.Add(listener);
    public static void AddMRecAdImpressionListener(Listener listener) => Instance.onMRecAdImpression.Add(listener);

    public static void AddNativeAdLoadFailedListener(Listener listener) => Instance.onNativeAdLoadFailed.Add(listener);
    public static void AddNativeAdLoadSuccessListener(Listener listener) => Instance.onNativeAdLoadSuccess.Add(listener);
    public static void AddNativeAdClickedListener(Listener listener) => Instance.onNativeAdClicked.Add(listener);
    public static void AddNativeAdImpressionListener(Listener listener) => Instance.onNativeAdImpression.Add(listener);

    /// <summary>
    /// The string is the placement, and it arrives even when the format is switched off and the
    /// reward is about to be granted without an ad.
    /// </summary>
    public static void AddRewardedAdCallListener(Action<string> listener) => Instance.onRewardedAdCall.Add(listener);
    /// <summary>
    /// Runs after the caller's successAction, as both are queued in one combined action.
    /// </summary>
    public static void AddRewardedAdSkippedListener(Action listener) => Instance.onRewardedAdSkipped.Add(listener);
    /// <summary>
    /// The string here is the unit id, although the call listener above has the same type and
    /// receives a placement.
    /// </summary>
    public static void AddRewardedAdNotAvailableListener(Action<string> listener) =>
        Instance.onRewardedAdNotAvailable.Add(listener);
    public static void AddRewardedAdLoadFailedListener(Listener listener) => Instance.onRewardedAdLoadFailed.Add(listener);
    public static void AddRewardedAdLoadSuccessListener(Listener listener) => Instance.onRewardedAdLoadSuccess.Add(listener);
    public static void AddRewardedAdShowFailedListener(Listener listener) => Instance.onRewardedAdShowFailed.Add(listener);
    public static void AddRewardedAdShowSuccessListener(Listener listener) => Instance.onRewardedAdShowSuccess.Add(listener);
    public static void AddRewardedAdClickedListener(Listener listener) => Instance.onRewardedAdClicked.Add(listener);
    public static void AddRewardedAdImpressionListener(Listener listener) => Instance.onRewardedAdImpression.Add(listener);
    /// <summary>
    /// Meant for following rewards in general; the action that belongs to one particular show is
    /// passed to ShowRewardedAd.
    /// </summary>
    public static void AddRewardedAdReceivedRewardListener(Listener listener) =>
        Instance.onRewardedAdReceivedReward.Add(listener);
    public static void AddRewardedAdCloseListener(Listener listener) => Instance.onRewardedAdClose.Add(listener);
}
