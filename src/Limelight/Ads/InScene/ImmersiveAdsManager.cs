/*
 * Listens on the EventBus while enabled and turns events of native scene ads into log lines,
 * analytics events and revenue. OnEvent picks the case by event type; a payment goes on through
 * BookPayment to InSceneRevenue. Types without a case, such as AdFailed, pass without effect.
 */
using Limelight.Platform.Attribution;

namespace Limelight.Ads.InScene;

/// <summary>Books the native ads of the 3D scene with analytics and attribution.</summary>
public sealed class ImmersiveAdsManager : SingletonServiceManager<ImmersiveAdsManager>, IListener<ImmersiveAdsEvent>
{
    public void OnEvent(ImmersiveAdsEvent e)
    {
        switch (e.EventType)
        {
            case ImmersiveAdsEventType.AdRequest:
                Log.Info("#####Immersive Ads On Request");
                break;
            case ImmersiveAdsEventType.AdLoaded:
                Log.Info("#####Immersive Ads On Loaded");
                GAManager.LogEvent("ad_immersive_load_success", "placement", e.Placement);
                break;
            case ImmersiveAdsEventType.AdImpression:
                Log.Info("#####Immersive Ads On Impression");
                GAManager.LogEvent("ad_immersive_show_success", "placement", e.Placement);
                break;
            case ImmersiveAdsEventType.AdClicked:
                Log.Info("#####Immersive Ads On Clicked");
                // A click raise writes no placement of its own, so this event goes out without
                // one.
                GAManager.LogEvent("ad_immersive_clicked");
                break;
            case ImmersiveAdsEventType.OnAdPaid:
                Log.Info("#####Immersive Ads On Paid");
                BookPayment(e.AdValue, e.Placement);
                break;
        }
    }

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);

    static void BookPayment(PaidValue value, string placement)
    {
        // The payment event has no field for a unit id, so revenue is booked under the service's
        // fallback unit, whichever ad paid.
        string adUnitId = Outside.Get<INativeAdService>().FallbackUnitId;
        // GetAdRevenueInfo sets no placement, so it is added to the copy here.
        var revenue = AdmobMediation.GetAdRevenueInfo(value, adUnitId, "IMMERSIVE ADS") with { Placement = placement };
        InSceneRevenue.Book(new(adUnitId, revenue), "ad_immersive_impression", MediationKind.GoogleAdMob);
    }
}
