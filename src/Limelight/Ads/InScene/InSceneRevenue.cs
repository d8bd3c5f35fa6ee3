using Limelight.Platform.Attribution;

namespace Limelight.Ads.InScene;

/// <summary>Ads in the scene bypass the facade, so their managers report what they earn themselves.</summary>
static class InSceneRevenue
{
    public static void Book(AdReportInfo report, string eventName, MediationKind kind)
    {
        GAManager.Instance.LogAdImpression(report);
        GAManager.Instance.LogCustomAdImpression(eventName, report);
        AppsFlyerManager.MyLogAdRevenue(report, kind);
    }
}
