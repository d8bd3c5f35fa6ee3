/*
 * Sends attribution events and ad revenue to the platform's IAttribution service. InitSDK switches
 * on the starter object and announces success, which opens Gate for the static methods, while
 * OnFirstFrame checks the setup and reports a missing component or key. GAManager's impression
 * handlers call MyLogAdRevenue.
 */
using Limelight.Platform.Analytics;
using Limelight.Platform.Attribution;

namespace Orvik.AF;

/// <summary>The one way out for attribution. Until the scene has called <see cref="InitSDK"/>, everything is dropped.</summary>
public sealed class AppsFlyerManager : SingletonServiceManager<AppsFlyerManager>
{
    /// <summary>On an object that is switched off.</summary>
    public AttributionStarter? _appsFlyerObjectScript;

    static IAttribution? Gate => Outside.Find<IAttribution>() is { } service && Instance.IsInitialized() ? service : null;

    /// <summary>
    /// Names what is missing, or is null when the setup is complete. The component is tested first
    /// because the key is read from it.
    /// </summary>
    string? Defect =>
        !_appsFlyerObjectScript.Exists() ? "_appsFlyerObjectScript is null"
        : string.IsNullOrEmpty(_appsFlyerObjectScript.devKey) ? "missing dev key" : null;

    public static void LogEvent(string eventName, IReadOnlyDictionary<string, string>? eventValues = null)
    {
        if (Gate is not { } service) return;
        service.DebugLog(eventName, "");
        // With no values given, the parameter list is empty and the event still goes out.
        service.SendEvent(eventName, [.. eventValues?.Select(pair => new Parameter(pair.Key, pair.Value)) ?? []]);
    }

    public static void MyLogAdRevenue(AdReportInfo report, MediationKind kind)
    {
        // Returns before adRevenueInfo is read, so a report needs its revenue data only once the
        // gate is open.
        if (Gate is not { } service) return;
        var paid = report.adRevenueInfo!;
        Parameter[] extras =
        [
            ("country", GAManager.CountryCode), ("ad_unit", paid.AdUnitName),
            ("ad_type", paid.AdFormat), ("placement", paid.Placement),
        ];
        Log.Info($"####AF Mote Network: {paid.AdSource}, Medi Network: {kind}, Currency: {paid.Currency}, Revenue: {paid.Value}");
        Log.Info($"####AF Additional Parameter: {string.Concat(extras.Select(extra => $"{extra.Name}: {extra.Value}, "))}");
        service.LogAdRevenue(new(paid.AdSource, kind, paid.Currency, paid.Value), extras);
    }

    /// <summary>Does nothing for a service that lacks its component or its key.</summary>
    public void InitSDK()
    {
        // Once initialized, a repeated call ends here, so the object is not switched on or success
        // announced again.
        if (Defect is not null || isInitialized) return;
        Log.Info("AppsFlyerManager: active appsFlyer object");
        _appsFlyerObjectScript!.Node.Active = true;
        OnInitSucceedHandler();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Log.Info("AppsFlyerManager: startSDK");
        // A complete setup ends here without success being announced; that waits for InitSDK.
        if (Defect is not { } defect) return;
        Log.Error($"AppsFlyerManager: {defect}");
        OnInitFailedHandler();
    }
}
