/*
 * Loads, shows and destroys the ads of a network that gives each ad to the caller as an object.
 * Full-screen formats each live in a HeldAd, the banner in a view of its own. A load waits at the
 * base class's start gate, drops the held ad, asks the network and keeps the answer. Reports from
 * ads and banner come together in Forward, which raises the callbacks of the format. OnFirstFrame
 * must start the network before the gate can open.
 */
namespace Orvik.Ads;

/// <summary>
/// The adapter of the network that hands its ads over. It holds one ad of each format, and answers with that one whichever
/// unit is asked about.
/// </summary>
public sealed partial class AdmobMediation : AdsMediation
{
    /// <summary>
    /// An app open ad kept at 10:00 stops being ready at 14:00, even if the network would still
    /// show it. The other held ads have no such limit.
    /// </summary>
    static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>
    /// Copied to the network once, in OnFirstFrame; a later change here does not reach it.
    /// </summary>
    public bool RaiseAdEventsOnMainThread = true, iOSAppPauseOnBackground = true;

    readonly HeldAd _appOpenAd = new(AdFormat.AppOpen, "App open") { Lifetime = TIMEOUT };
    readonly HeldAd _interAd = new(AdFormat.Inter, "Inter");
    readonly HeldAd _rewardedAd = new(AdFormat.Rewarded, "Rewarded");
    IAdView? _bannerView;

    static IDirectNetwork Network => Outside.Get<IDirectNetwork>();

    /// <summary>
    /// The cast to decimal keeps tiny amounts out of exponent form: 0.00001 is written with all its
    /// digits, where a double would give 1E-05.
    /// </summary>
    public static AdRevenueInfo GetAdRevenueInfo(PaidValue value, string adUnitId, string format) => new()
    {
        AdPlatform = AdMediationNetworkList.Admob,
        AdSource = "ADMOB",
        AdUnitName = adUnitId,
        AdFormat = format,
        Value = value.Amount,
        Currency = value.Currency,
        RevenuePrecision = $"{(decimal)value.Amount}",
    };

    public override bool IsAppOpenAdReady(string adUnitId) => _appOpenAd.IsReady;

    public override bool IsInterAdReady(string adUnitId) => _interAd.IsReady;

    public override bool IsRewardedAdReady(string adUnitId) => _rewardedAd.IsReady;

    /// <summary>
    /// An ad that is not ready makes Show return after its first log line, with no callback, so
    /// callers should ask IsAppOpenAdReady first.
    /// </summary>
    public override void ShowAppOpenAd(string adUnitId) =>
        _appOpenAd.Show("AdmobMediation:ShowAppOpenAd", "AdmobMediation:ShowAppOpenAd: Showing app open ad.");

    public override void ShowInterAd(string adUnitId, string placement) =>
        _interAd.Show("AdmobMediation:ShowInterAd", "AdmobMediation:ShowInterAd: Showing inter ad.");

    public override void ShowRewardedAd(string adUnitId, string placement) => _rewardedAd.Show(
        $"AdmobMediation:ShowRewardedAd: \"{adUnitId}\"", $"AdmobMediation:ShowRewardedAd: Showing rewarded ad: \"{adUnitId}\".");

    /// <summary>
    /// If the gate refuses, it throws and the load never runs. For app open ads it does so without
    /// raising the load failed callback, unlike for the other formats.
    /// </summary>
    public override IEnumerable<Wait> LoadAppOpenAd(string adUnitId) => After(base.LoadAppOpenAd(adUnitId), () =>
        Load(_appOpenAd, adUnitId, $"AdmobMediation:LoadAppOpenAd: Loading app open ad \"{adUnitId}\".", "AdmobMediation"));

    public override IEnumerable<Wait> LoadInterAd(string adUnitId) => After(base.LoadInterAd(adUnitId), () =>
        Load(_interAd, adUnitId, "AdmobMediation:LoadInterAd: Loading inter ad.", "AdmobMediation:LoadInterAd"));

    public override IEnumerable<Wait> LoadRewardedAd(string adUnitId) => After(base.LoadRewardedAd(adUnitId), () =>
        Load(_rewardedAd, adUnitId, $"AdmobMediation:LoadRewardedAd: Loading rewarded ad \"{adUnitId}\".", "AdmobMediation"));

    public override IEnumerable<Wait> ShowBanner(string adUnitId, bool isShow) => After(base.ShowBanner(adUnitId, isShow), () =>
    {
        // Only the first show creates the view, so a different unit id passed while one is held
        // has no effect. Hiding skips the gate and does nothing when there is no view.
        if (isShow && _bannerView is null) CreateBannerView(adUnitId);
        _bannerView?.IsShown = isShow;
    });

    /// <summary>
    /// This is no iterator, so it throws at the call itself and not when the routine is first
    /// stepped.
    /// </summary>
    public override IEnumerable<Wait> ShowMRec(string adUnitId, bool isShow) =>
        throw new NotImplementedException("AdmobMediation offers no medium rectangle.");

    public void CreateBannerView(string adUnitId)
    {
        _bannerView = Network.CreateBanner(adUnitId, AdPosition.BottomCenter);
        // The listener is attached before Load, so the outcome of the load cannot be missed.
        _bannerView.Reported += Forward;
        _bannerView.Load();
    }

    public void DestroyAppOpenAd() => _appOpenAd.Destroy();

    public void DestroyInterAd() => _interAd.Destroy();

    public void DestroyRewardedAd() => _rewardedAd.Destroy();

    public void DestroyBannerAd()
    {
        if (_bannerView is null) return;
        Log.Info("AdmobMediation: Destroying banner ad.");
        _bannerView.Destroy();
        // Clearing the field lets the next ShowBanner create a fresh view.
        _bannerView = null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (Network.ReportsOnMainThread, Network.PausesInBackground) = (RaiseAdEventsOnMainThread, iOSAppPauseOnBackground);
        // The answer decides the manager's status, and the loads waiting at the gate depend on it.
        // The two settings are passed on before the start.
        Network.Initialise(OnInitComplete);
    }

    protected override void OnQuit()
    {
        DestroyAppOpenAd();
        DestroyRewardedAd();
        DestroyInterAd();
        DestroyBannerAd();
    }

    void OnInitComplete(IReadOnlyDictionary<string, SourceState>? sources)
    {
        // Null is the sign of failure; an empty dictionary still counts as a successful start.
        if (sources is null)
        {
            Log.Error("AdmobMediation: Google Mobile Ads initialization failed.");
            OnInitFailedHandler();
            return;
        }
        foreach (var (name, state) in sources) Log.Info($"AdmobMediation: Adapter {name} is {state}");
        Log.Info("AdmobMediation: Google Mobile Ads initialization complete.");
        OnInitSucceedHandler();
    }

    /// <param name="complainant">Begins the error when the network answers with neither an ad nor a reason.</param>
    void Load(HeldAd held, string adUnitId, string announcement, string complainant)
    {
        var callbacks = CallbacksOf(held.Format);
        // The old ad goes before the request is sent, even if it could still be shown, so the
        // format is not ready until the new ad arrives.
        held.Destroy();
        Log.Info(announcement);
        Network.Load(held.Format, adUnitId, (ad, error) =>
        {
            // An error wins over an ad. Both failing branches raise the load failed callback, so a
            // listener learns the outcome even when the network gives no reason.
            if (error is not null)
            {
                callbacks._onAdLoadFailedEvent?.Invoke(adUnitId, error);
            }
            else if (ad is null)
            {
                Log.Error($"{complainant}: Unexpected error: {held.Name} ad load event fired with  null ad and null error.");
                callbacks._onAdLoadFailedEvent?.Invoke(adUnitId, new($"Admob {held.Format} Ad unknown error"));
            }
            else
            {
                // An interstitial is announced before it counts as ready, the other formats after.
                if (held == _interAd) callbacks._onAdLoadedEvent?.Invoke(adUnitId);
                // Keep also attaches Forward, through which the ad's later reports reach the
                // callbacks.
                held.Keep(ad, Forward);
                if (held != _interAd) callbacks._onAdLoadedEvent?.Invoke(adUnitId);
            }
        });
    }

    void Forward(AdNotice notice)
    {
        if (notice is { Format: AdFormat.Rewarded, News: AdNews.Paid })
        {
            Log.Info($"#### precision: {notice.Value.Precision}");
            Log.Info($"#### value: {notice.Value.Micros}");
            Log.Info($"#### currencyCode: {notice.Value.Currency}");
        }
        // The converter turns a payment into revenue info, with the format's tag as its format
        // text.
        CallbacksOf(notice.Format).Raise(
            notice, paid => GetAdRevenueInfo(paid.Value, paid.UnitId, AdRevenueInfo.TagOf(paid.Format)));
    }
}
