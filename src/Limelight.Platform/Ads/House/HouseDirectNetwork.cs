/*
 * Fetches a campaign for a request and wraps it in a new ad object, of which it keeps no
 * reference. Load and LoadNative differ only in the object they make, and share Fetch for the
 * answer. Banners are instead returned at once, empty and hidden, and fetch when their own Load is
 * called.
 */
namespace Limelight.Platform.Ads.House;

/// <summary>
/// Hands out house ads as objects. It has no thread of its own, so it reports on the main one whatever it is told.
/// </summary>
public sealed class HouseDirectNetwork(AdHouse house, AdSettings settings) : IDirectNetwork, INativeAdService
{
    const float StandardBannerHeight = 150;

    public bool ReportsOnMainThread { get; set; }
    public bool PausesInBackground { get; set; }
    public string FallbackUnitId => settings.nativeUnit;

    /// <summary>
    /// A failed start answers with null; under NeverStarts there is no answer.
    /// </summary>
    public void Initialise(Action<IReadOnlyDictionary<string, SourceState>?> done) =>
        house.Start(started => done(started ? new Dictionary<string, SourceState> { [AdHouse.Name] = SourceState.Ready } : null));

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> done) =>
        Fetch(format, campaign => new HouseFullScreenAd(house, format, unitId, campaign), done);

    public void LoadNative(string unitId, Action<INativeAd?, AdError?> done) =>
        Fetch(AdFormat.Native, campaign => new HouseNativeAd(house, unitId, campaign), done);

    public IAdView CreateBanner(string unitId, AdPosition position) =>
        new HouseAdView(house, unitId, new(AdFormat.Banner, HouseAdView.AnchorOf(position), StandardBannerHeight, Color.White));

    /// <summary>
    /// Exactly one argument of done is null: the ad when there is no campaign, otherwise the error.
    /// </summary>
    void Fetch<T>(AdFormat format, Func<Campaign, T> make, Action<T?, AdError?> done) where T : class =>
        house.Fetch(format, campaign =>
        {
            if (campaign is null) done(null, AdHouse.NoFill);
            else done(make(campaign), null);
        });
}
