/*
 * Turns ad callbacks into analytics events and revenue reports. OnFirstFrame registers the
 * handlers with AdsManager. Load, show, click and call handlers send one event through Handle,
 * while an impression handler sends its format's event, ad_impression and ad_impression_orvik_max,
 * and reports the revenue to AppsFlyerManager. Interstitial and rewarded impressions also feed the
 * thresholds of AnalyticsRevenueAds. Reports of impressions must carry adRevenueInfo, since its
 * fields are read without a null check.
 */
using System.Runtime.CompilerServices;
using Limelight.Platform.Analytics;
using Limelight.Platform.Attribution;
using static Orvik.Firebase.Analytics.GACommonEvents;

namespace Orvik.Firebase.Analytics;

// What the ads' events become: analytics events, revenue reports and steps towards the thresholds.
public sealed partial class GAManager
{
    /// <summary>Where the mediation network takes the player to be.</summary>
    public static string? CountryCode => Outside.Find<IMediationNetwork>()?.CountryCode;

    public void LogAdImpression(AdReportInfo report) => LogCustomAdImpression(ad_impression, report);

    /// <summary>
    /// Sends just the event named, without the handler's log line, the placement or the revenue
    /// report that the impression handlers add.
    /// </summary>
    public void LogCustomAdImpression(string eventName, AdReportInfo report) => LogEvent(eventName, Revenue(report));

    public void OnAppOpenAdImpression(AdReportInfo report) => LogMediatedImpression(ad_appopen_impression, report);

    public void OnMRecAdImpression(AdReportInfo report) => LogMediatedImpression(ad_mrec_impression, report);

    public void OnBannerAdImpression(AdReportInfo report)
    {
        // The same three steps as in LogMediatedImpression, with the report logged as JSON before
        // the last.
        LogImpression(ad_banner_impression, report);
        MyLogCustromAdImpression(report);
        Log.Info($"####AF {Json.Write(report)}");
        AppsFlyerManager.MyLogAdRevenue(report, MediationKind.Max);
    }

    public void OnNativeAdLoadFailed(AdReportInfo report) => LogAdEvent(ad_native_load_fail, report);

    public void OnNativeAdLoadSuccess(AdReportInfo report) => LogAdEvent(ad_native_load_success, report);

    public void OnNativeAdImpression(AdReportInfo report) => LogMediatedImpression(ad_native_impression, report);

    public void OnInterAdCall(string placement) => LogAdCallEvent(ad_inter_call, placement);

    public void OnInterAdLoadFailed(AdReportInfo report) => LogAdError(ad_inter_load_fail, report);

    public void OnInterAdLoadSuccess(AdReportInfo report) => LogAdEvent(ad_inter_load_success, report);

    /// <summary>
    /// The handler name is passed by hand, so the log line reads OnInterShowFailed and not the
    /// method's own name.
    /// </summary>
    public void OnInterAdShowFailed(AdReportInfo report) => LogAdError(ad_inter_show_fail, report, "OnInterShowFailed");

    public void OnInterAdShowSuccess(AdReportInfo report) => LogAdEvent(ad_inter_show_success, report);

    public void OnInterAdClicked(AdReportInfo report) => LogAdEvent(ad_inter_click, report);

    public void OnInterAdImpression(AdReportInfo report)
    {
        LogImpression(ad_inter_impression, report);
        // Counts this impression towards the five-ad and ten-ad events, as the rewarded handler
        // does; the other formats don't count.
        AnalyticsRevenueAds.SendEventAdsThreshold(report);
        MyLogCustromAdImpression(report);
        ReportRevenue(report, MySimpleAdController.Instance.additionalInterAdUnitId);
    }

    public void OnRewardedAdCall(string placement) => LogAdCallEvent(ad_rewarded_call, placement);

    public void OnRewardedAdLoadFailed(AdReportInfo report) => LogAdError(ad_rewarded_load_fail, report);

    public void OnRewardedAdLoadSuccess(AdReportInfo report) => LogAdEvent(ad_rewarded_load_success, report);

    public void OnRewardedAdShowFailed(AdReportInfo report) => LogAdError(ad_rewarded_show_fail, report);

    public void OnRewardedAdShowSuccess(AdReportInfo report) => LogAdEvent(ad_rewarded_show_success, report);

    public void OnRewardedAdClicked(AdReportInfo report) => LogAdEvent(ad_rewarded_click, report);

    /// <summary>
    /// The reward is logged with the ad unit alone; the ad's revenue is reported from
    /// OnRewardedAdImpression instead.
    /// </summary>
    public void OnRewardedAdReceivedReward(AdReportInfo report)
    {
        LogAdEvent(ad_rewarded_complete, report);
        Log.Info($"####AF {Json.Write(report)}");
    }

    public void OnRewardedAdImpression(AdReportInfo report)
    {
        LogImpression(ad_rewarded_impression, report);
        // The additional unit's id is read from the controller at each impression, so
        // MySimpleAdController.Instance has to exist by then.
        ReportRevenue(report, MySimpleAdController.Instance.additionalRewardedAdUnitId);
        AnalyticsRevenueAds.SendEventAdsThreshold(report);
        MyLogCustromAdImpression(report);
    }

    /// <summary>
    /// Until this has run, AdsManager has none of these handlers. A new handler needs its own line
    /// here for AdsManager to call it.
    /// </summary>
    protected override void OnFirstFrame()
    {
        AdsManager.AddAppOpenAdImpressionListener(OnAppOpenAdImpression);
        AdsManager.AddBannerAdImpressionListener(OnBannerAdImpression);
        AdsManager.AddInterAdCallListener(OnInterAdCall);
        AdsManager.AddInterAdLoadFailedListener(OnInterAdLoadFailed);
        AdsManager.AddInterAdLoadSuccessListener(OnInterAdLoadSuccess);
        AdsManager.AddInterAdShowFailedListener(OnInterAdShowFailed);
        AdsManager.AddInterAdShowSuccessListener(OnInterAdShowSuccess);
        AdsManager.AddInterAdClickedListener(OnInterAdClicked);
        AdsManager.AddInterAdImpressionListener(OnInterAdImpression);
        AdsManager.AddMRecAdImpressionListener(OnMRecAdImpression);
        AdsManager.AddNativeAdLoadFailedListener(OnNativeAdLoadFailed);
        AdsManager.AddNativeAdLoadSuccessListener(OnNativeAdLoadSuccess);
        AdsManager.AddNativeAdImpressionListener(OnNativeAdImpression);
        AdsManager.AddRewardedAdCallListener(OnRewardedAdCall);
        AdsManager.AddRewardedAdLoadFailedListener(OnRewardedAdLoadFailed);
        AdsManager.AddRewardedAdLoadSuccessListener(OnRewardedAdLoadSuccess);
        AdsManager.AddRewardedAdShowFailedListener(OnRewardedAdShowFailed);
        AdsManager.AddRewardedAdShowSuccessListener(OnRewardedAdShowSuccess);
        AdsManager.AddRewardedAdReceivedRewardListener(OnRewardedAdReceivedReward);
        AdsManager.AddRewardedAdClickedListener(OnRewardedAdClicked);
        AdsManager.AddRewardedAdImpressionListener(OnRewardedAdImpression);
    }

    /// <summary>
    /// Builds the parameters shared by the impression events. Here ad_unit_name comes from the
    /// revenue info, but in LogAdEvent and LogAdError from report.adUnitId, so don't assume that
    /// the two match for one ad.
    /// </summary>
    static Parameter[] Revenue(AdReportInfo report)
    {
        var paid = report.adRevenueInfo!;
        return
        [
            ("ad_platform", paid.AdPlatform), ("ad_source", paid.AdSource), ("ad_unit_name", paid.AdUnitName),
            ("ad_format", paid.AdFormat), ("value", paid.Value), ("currency", paid.Currency),
        ];
    }

    /// <summary>
    /// Picks the mediation kind by ad unit: a report whose adUnitId equals the additional unit
    /// counts as GoogleAdMob, any other as Max. Formats without an additional unit pass Max
    /// directly.
    /// </summary>
    static void ReportRevenue(AdReportInfo report, string additionalUnitId) => AppsFlyerManager.MyLogAdRevenue(
        report, report.adUnitId == additionalUnitId ? MediationKind.GoogleAdMob : MediationKind.Max);

    /// <summary>
    /// Spreads the six revenue parameters and adds two, making eight. The country is looked up anew
    /// for each event and is null when no mediation network is found.
    /// </summary>
    static void MyLogCustromAdImpression(AdReportInfo report) => LogEvent(
        ad_impression_orvik_max,
        [.. Revenue(report), ("placement", report.adRevenueInfo!.Placement), ("country_code", CountryCode)]);

    /// <summary>
    /// The compiler fills handler with the name of the calling method, which Handle then writes to
    /// the log.
    /// </summary>
    static void LogMediatedImpression(string eventName, AdReportInfo report, [CallerMemberName] string handler = "")
    {
        // The handler is passed on explicitly; left out, it would become LogMediatedImpression and
        // the log would lose the real caller.
        LogImpression(eventName, report, handler);
        MyLogCustromAdImpression(report);
        AppsFlyerManager.MyLogAdRevenue(report, MediationKind.Max);
    }

    /// <summary>
    /// Sends two events with equal parameters, the format's own and ad_impression. With
    /// ad_impression_orvik_max, one impression's value appears in three events, so summing across
    /// them would count it three times.
    /// </summary>
    static void LogImpression(string eventName, AdReportInfo report, [CallerMemberName] string handler = "")
    {
        Handle(handler, eventName, Revenue(report));
        LogEvent(ad_impression, Revenue(report));
    }

    static void LogAdEvent(string eventName, AdReportInfo report, [CallerMemberName] string handler = "") =>
        Handle(handler, eventName, [("ad_unit_name", report.adUnitId)]);

    static void LogAdCallEvent(string eventName, string placement, [CallerMemberName] string handler = "") =>
        Handle(handler, eventName, [("placement", placement)]);

    /// <summary>
    /// Without errorInfo the event is still logged, with null for code and message.
    /// </summary>
    static void LogAdError(string eventName, AdReportInfo report, [CallerMemberName] string handler = "") => Handle(
        handler,
        eventName,
        [("ad_unit_name", report.adUnitId), ("error_code", report.errorInfo?.Code), ("error_msg", report.errorInfo?.Message)]);

    static void Handle(string handler, string eventName, Parameter[] parameters)
    {
        // Written even when LogEvent drops the event because analytics has not started, so this
        // line is no proof of sending.
        Log.Info($"GAManager:{handler}");
        LogEvent(eventName, parameters);
    }
}
