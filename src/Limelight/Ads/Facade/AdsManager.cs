/*
 * Keeps the registered ad units of six formats and brings the ad adapters to life. On the first
 * frame it wires the adapters' callbacks, then waits for ConsentFlow to complete and activates
 * their nodes. An adapter that has started reports through OnAdsMediationReady, which passes the
 * news to listeners. The unit collections made here are the shared state that the show methods and
 * the callback wiring work on.
 */
using Orvik.UMP;

namespace Orvik.Ads;

/// <summary>
/// The one door to the ad networks. It knows which adapter serves which unit, starts the adapters once consent is complete,
/// keeps full-screen ads loaded, and turns what the adapters report into events.
/// </summary>
public sealed partial class AdsManager : SingletonServiceManager<AdsManager>
{
    /// <summary>In the order they start in, each on an inactive node below this one.</summary>
    public readonly List<AdsMediation> adsMediations = [];

    public string currencyCode = "USD";

    /// <summary>Seconds between two looks at an adapter that is still starting.</summary>
    public float readyCheckInterval = 1;

    /// <summary>
    /// Each collection gets a function and not a value, so its switch is read from GameSettings
    /// whenever IsRemoved is asked and a changed setting counts at once.
    /// </summary>
    readonly AdUnits banner = new(AdFormat.Banner, settings => settings.remove_ads_banner);
    readonly AdUnits mRec = new(AdFormat.MRec, settings => settings.remove_ads_mrec);
    readonly AdUnits native = new(AdFormat.Native, settings => settings.remove_ads_native);

    /// <summary>
    /// Full-screen formats also need to know which adapter methods check and load them. The two
    /// functions supply these, so one class can serve app-open, interstitial and rewarded ads; a
    /// mix-up here would load the wrong format.
    /// </summary>
    readonly FullScreenAdUnits appOpen = new(AdFormat.AppOpen, settings => settings.remove_ads_app_open)
    {
        AdapterIsReady = (adapter, id) => adapter.IsAppOpenAdReady(id),
        AdapterLoad = (adapter, id) => adapter.LoadAppOpenAd(id),
    };

    readonly FullScreenAdUnits inter = new(AdFormat.Inter, settings => settings.remove_ads_inter)
    {
        AdapterIsReady = (adapter, id) => adapter.IsInterAdReady(id),
        AdapterLoad = (adapter, id) => adapter.LoadInterAd(id),
    };

    readonly FullScreenAdUnits rewarded = new(AdFormat.Rewarded, settings => settings.remove_ads_rewarded)
    {
        AdapterIsReady = (adapter, id) => adapter.IsRewardedAdReady(id),
        AdapterLoad = (adapter, id) => adapter.LoadRewardedAd(id),
    };

    /// <summary>
    /// Built anew on each read, so a change to readyCheckInterval applies from the next wait.
    /// </summary>
    public Wait waitInterval => Wait.Seconds(readyCheckInterval);

    /// <summary>
    /// These lists are the live registries and not copies. A change made through them affects
    /// lookups directly and bypasses the handling of empty ids in Replace.
    /// </summary>
    public ListSerializedDictionary<string, AdUnitInfo> appOpenAdUnitList => appOpen.Registry;
    public ListSerializedDictionary<string, AdUnitInfo> bannerAdUnitList => banner.Registry;
    public ListSerializedDictionary<string, AdUnitInfo> interAdUnitList => inter.Registry;
    public ListSerializedDictionary<string, AdUnitInfo> mRecAdUnitList => mRec.Registry;
    public ListSerializedDictionary<string, AdUnitInfo> nativeAdUnitList => native.Registry;
    public ListSerializedDictionary<string, AdUnitInfo> rewardedAdUnitList => rewarded.Registry;

    public bool IsAppOpenAdsRemoved() => appOpen.IsRemoved;
    public bool IsBannerAdsRemoved() => banner.IsRemoved;
    public bool IsInterAdsRemoved() => inter.IsRemoved;
    public bool IsMRecAdsRemoved() => mRec.IsRemoved;
    public bool IsNativeAdsRemoved() => native.IsRemoved;
    /// <summary>
    /// For this format, removal does not refuse the request: ShowRewardedAd grants the reward
    /// without an ad.
    /// </summary>
    public bool IsRewardedAdsRemoved() => rewarded.IsRemoved;

    /// <summary>
    /// Registering an id again replaces its unit, and an empty id is ignored. Registration has to
    /// come before a show, whose lookup throws for an unknown id.
    /// </summary>
    public static void AddNewAppOpenAdUnitInfo(string adUnitId, AdUnitInfo unit) => Instance.appOpen.Replace(adUnitId, unit);
    public static void AddNewBannerAdUnitInfo(string adUnitId, AdUnitInfo unit) => Instance.banner.Replace(adUnitId, unit);
    public static void AddNewInterAdUnitInfo(string adUnitId, AdUnitInfo unit) => Instance.inter.Replace(adUnitId, unit);
    public static void AddNewMRecAdUnitInfo(string adUnitId, AdUnitInfo unit) => Instance.mRec.Replace(adUnitId, unit);
    public static void AddNewNativeAdUnitInfo(string adUnitId, AdUnitInfo unit) => Instance.native.Replace(adUnitId, unit);
    public static void AddNewRewardedAdUnitInfo(string adUnitId, AdUnitInfo unit) => Instance.rewarded.Replace(adUnitId, unit);

    public static void LoadAppOpenAd(string adUnitId) => Instance.appOpen.Load(adUnitId);
    public static void LoadInterAd(string adUnitId) => Instance.inter.Load(adUnitId);
    public static void LoadRewardedAd(string adUnitId) => Instance.rewarded.Load(adUnitId);

    /// <summary>
    /// Only passes the news on: it keeps no record of which adapters are ready.
    /// </summary>
    public static void OnAdsMediationReady(AdsMediation mediation)
    {
        Log.Info($"AdsManager:OnAdsMediationReady: {mediation.GetType().FullName} init succeed");
        Instance.onAdsMediationReady.Raise(mediation);
    }

    /// <summary>
    /// Takes down the views of the formats that are switched off. Switching one on again shows nothing by itself.
    /// </summary>
    public static void ApplyAdRemovalSwitches()
    {
        var ads = Instance;
        // Only banners and MRecs are taken down, as views that may be on screen. The full-screen
        // formats and native ads read their switch when a show is requested.
        if (ads.IsBannerAdsRemoved())
            foreach (string adUnitId in ads.bannerAdUnitList.Keys) ShowBanner(adUnitId, false);
        if (ads.IsMRecAdsRemoved())
            foreach (string adUnitId in ads.mRecAdUnitList.Keys) ShowMRec(adUnitId, false);
        ads.onAdRemovalApplied.Raise();
    }

    /// <summary>
    /// New remote settings may have switched a format off while its view is showing, so the
    /// switches are applied again.
    /// </summary>
    public void OnRemoteConfigUpdated() => ApplyAdRemovalSwitches();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Without adapters nothing is wired and consent is not waited for. The list therefore has
        // to be filled before the first frame.
        if (adsMediations.Count == 0)
        {
            Log.Error("AdsManager: adsMediations is empty");
            return;
        }
        // Has to come before the adapters start, or their first reports would find no handlers.
        WireAdapters();
        Run(StartAdapters());
    }

    IEnumerable<Wait> StartAdapters()
    {
        // Passes on each wait of the inner sequence. If the consent flow never completes, this
        // never ends and no adapter is activated.
        foreach (var wait in ConsentFlow.WaitConsentFlowComplete()) yield return wait;
        // Activates the nodes one after another in list order, without waiting for one adapter to
        // be ready before the next.
        foreach (var adapter in adsMediations) adapter.Node.Active = true;
    }
}
