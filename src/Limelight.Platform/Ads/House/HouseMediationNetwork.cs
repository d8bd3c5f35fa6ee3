/*
 * Maps pairs of format and unit id to full-screen ads and to views, and passes their reports on as
 * its own events. Load fills an entry after a delay and Show spends it; SetViewShown makes a view
 * if there is none, shows it and starts its load. An ad made here must go through Heard, which
 * ties its reports to this network. Started and Reported are raised on a separate thread at the
 * frame's end, so listeners must not count on the main one.
 */
namespace Limelight.Platform.Ads.House;

/// <summary>Keeps house ads by unit id. A view fetches its ad when it is first shown.</summary>
public sealed class HouseMediationNetwork(AdHouse house, AdSettings settings) : IMediationNetwork
{
    const float BaseDpi = 160, MRecHeight = 600;

    // A unit that is present without an ad is loading.
    readonly Dictionary<(AdFormat Format, string Id), HouseFullScreenAd?> ads = [];
    readonly Dictionary<(AdFormat Format, string Id), HouseAdView> views = [];

    public event Action<AdNotice>? Reported;

    public event Action<bool>? Started;

    public bool IsInitialised { get; private set; }
    public string CountryCode => settings.countryCode;
    /// <summary>
    /// A setting of 120 gives 100, and a negative one gives 0.
    /// </summary>
    public float BannerHeight => Math.Clamp(settings.bannerHeight, 0, AdSettings.TallestBanner);
    public float ScreenDpi => settings.screenDpi;

    /// <summary>The house asks for no key.</summary>
    public string Key { set { } }

    public void SetParameter(string name, string value) => Log.Info($"House mediation: {name} = {value}");

    public void Initialise() => house.Start(started =>
    {
        // This changes at once, whereas Started is heard only at the frame's end.
        IsInitialised = started;
        OnOwnThread(() => Started?.Invoke(started));
    });

    /// <summary>
    /// False for a unit that is unknown, still loading, already spent or left without a campaign.
    /// </summary>
    public bool IsReady(AdFormat format, string unitId) => ads.GetValueOrDefault((format, unitId)) is { CanShow: true };

    public void Load(AdFormat format, string unitId)
    {
        // Drops an ad that was ready, so the unit is not ready again until the fetch ends.
        ads[(format, unitId)] = null;
        house.Fetch(format, campaign =>
        {
            // Stored even without a campaign, since a null left here would read as loading for
            // good.
            ads[(format, unitId)] = Heard(new HouseFullScreenAd(house, format, unitId, campaign));
            Report(campaign is null
                ? new(AdNews.LoadFailed, format, unitId) { Error = AdHouse.NoFill }
                : new(AdNews.Loaded, format, unitId));
        });
    }

    public void Show(AdFormat format, string unitId, string placement = "")
    {
        // With nothing loaded, a throwaway ad without a campaign takes the call, so that listeners
        // still hear DisplayFailed.
        var ad = ads.GetValueOrDefault((format, unitId)) ?? Heard(new HouseFullScreenAd(house, format, unitId, null));
        ad.Placement = placement;
        ad.Show();
    }

    public void CreateView(AdFormat format, string unitId, AdPosition position) =>
        CreateView(format, unitId, HouseAdView.AnchorOf(position) * Screen.Size);

    public void CreateView(AdFormat format, string unitId, Vector2 screenPoint)
    {
        // A banner height of 60 at a density of 480 gives 60 * 480 / 160 = 180 screen units; a
        // density of 0 leaves the height unscaled.
        float height = format == AdFormat.MRec ? MRecHeight : BannerHeight * (ScreenDpi == 0 ? 1 : ScreenDpi / BaseDpi);
        // Once replaced in the map, the old view could no longer be hidden from here, so its node
        // must go first.
        views.GetValueOrDefault((format, unitId))?.Destroy();
        ViewLayout layout = new(format, screenPoint / Screen.Size, height, Color.White);
        views[(format, unitId)] = Heard(new HouseAdView(house, unitId, layout));
    }

    public void SetViewShown(AdFormat format, string unitId, bool shown)
    {
        if (shown && !views.ContainsKey((format, unitId))) CreateView(format, unitId, AdPosition.Centered);
        if (!views.TryGetValue((format, unitId), out var view)) return;
        view.IsShown = shown;
        // Showing a view again fetches nothing new, as Load returns early when it has a campaign
        // or is fetching one.
        if (shown) view.Load();
    }

    public void SetBannerBackground(string unitId, Color color) =>
        views.GetValueOrDefault((AdFormat.Banner, unitId))?.Background = color;

    public void ShowDebugger() => house.Stage.ShowDebugger(
    [
        .. ads.Select(ad => new UnitState(ad.Key.Format, ad.Key.Id, StateOf(ad.Value))),
        .. views.Select(view => new UnitState(view.Key.Format, view.Key.Id, view.Value.State)),
    ]);

    static AdState StateOf(HouseFullScreenAd? ad) => ad switch
    {
        null => AdState.Loading,
        { CanShow: true } => AdState.Ready,
        _ => AdState.Empty,
    };

    // The frame's end is when the main thread holds no lock that a listener could want. It waits there for the report
    // to be made, so that the same run always hears the same things in the same frames.
    static void OnOwnThread(Action report) => World.AtFrameEnd(() =>
    {
        var thread = new Thread(() => Log.Guard(report)) { Name = "House mediation", IsBackground = true };
        thread.Start();
#pragma warning disable RS0030 // at the frame's end, as said above
        // The main thread stands still until the listeners return, so they must not wait for it.
        thread.Join();
#pragma warning restore RS0030
    });

    T Heard<T>(T ad) where T : IAd
    {
        ad.Reported += Report;
        return ad;
    }

    void Report(AdNotice notice) => OnOwnThread(() => Reported?.Invoke(notice));
}
