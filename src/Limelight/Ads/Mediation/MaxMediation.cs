/*
 * Passes loads and shows to a mediation network by format and unit id, and its reports back to the
 * callbacks. OnFirstFrame fills the handler table, subscribes and starts the network, whose answer
 * settles the manager's status. Loads, and views being shown, wait at the base class's gate for
 * that status. A report is queued for the main thread, looked up in the table by format and raised
 * through Forward, with extra steps for the banner and the medium rectangle.
 */
namespace Orvik.Ads;

/// <summary>
/// The adapter that serves the game's ads. Its network keeps the ads itself and reports from a thread of its own, so every
/// report is first queued for the main thread, in the order it came.
/// </summary>
public sealed class MaxMediation : AdsMediation
{
    public string sdkKey = "";
    public AdPosition bannerPosition, mRecPosition;
    public bool isCustomMRecPos;
    public Vector2 mRecCustomPos;

    /// <summary>
    /// White at 30 percent opacity.
    /// </summary>
    readonly Color bannerBGColor = new(1, 1, 1, .3f);
    readonly Dictionary<AdFormat, Action<AdNotice>> handlers = [];
    /// <summary>
    /// Set in OnFirstFrame before the subscriptions, because reports arriving on the network's
    /// thread use it at once.
    /// </summary>
    MainThreadDispatcher mainThread = null!;

    static IMediationNetwork Network => Outside.Get<IMediationNetwork>();

    public override bool IsAppOpenAdReady(string adUnitId) => Network.IsReady(AdFormat.AppOpen, adUnitId);

    public override bool IsInterAdReady(string adUnitId) => Network.IsReady(AdFormat.Inter, adUnitId);

    public override bool IsRewardedAdReady(string adUnitId) => Network.IsReady(AdFormat.Rewarded, adUnitId);

    public override void ShowAppOpenAd(string adUnitId) => Network.Show(AdFormat.AppOpen, adUnitId);

    public override void ShowInterAd(string adUnitId, string placement) => Network.Show(AdFormat.Inter, adUnitId, placement);

    public override void ShowRewardedAd(string adUnitId, string placement)
    {
        // A rewarded ad that is not ready is skipped here, without a callback; the other two
        // formats leave that case to the network.
        if (IsRewardedAdReady(adUnitId)) Network.Show(AdFormat.Rewarded, adUnitId, placement);
    }

    public override IEnumerable<Wait> LoadAppOpenAd(string adUnitId) =>
        After(base.LoadAppOpenAd(adUnitId), () => LoadUnlessReady(AdFormat.AppOpen, adUnitId));

    public override IEnumerable<Wait> LoadInterAd(string adUnitId) =>
        After(base.LoadInterAd(adUnitId), () => LoadUnlessReady(AdFormat.Inter, adUnitId));

    public override IEnumerable<Wait> LoadRewardedAd(string adUnitId) =>
        After(base.LoadRewardedAd(adUnitId), () => LoadUnlessReady(AdFormat.Rewarded, adUnitId));

    /// <summary>
    /// Declining does not pass the gate, so onLoadFailed runs even before the network has started.
    /// </summary>
    public override IEnumerable<Wait> LoadNativeAd(
        NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed) =>
        DeclineNativeAd(onLoadFailed);

    /// <summary>
    /// Only showing waits for the network to start. For hiding the base class returns an empty
    /// gate, so the call goes straight through.
    /// </summary>
    public override IEnumerable<Wait> ShowBanner(string adUnitId, bool isShow) =>
        After(base.ShowBanner(adUnitId, isShow), () => Network.SetViewShown(AdFormat.Banner, adUnitId, isShow));

    public override IEnumerable<Wait> ShowMRec(string adUnitId, bool isShow) =>
        After(base.ShowMRec(adUnitId, isShow), () => Network.SetViewShown(AdFormat.MRec, adUnitId, isShow));

    public void CreateBannerView(string adUnitId, Color background)
    {
        Network.CreateView(AdFormat.Banner, adUnitId, bannerPosition);
        Network.SetBannerBackground(adUnitId, background);
    }

    public void CreateMRecView(string adUnitId)
    {
        // The flag chooses the free coordinates; without it the named position applies and
        // mRecCustomPos is ignored.
        if (isCustomMRecPos) Network.CreateView(AdFormat.MRec, adUnitId, mRecCustomPos);
        else Network.CreateView(AdFormat.MRec, adUnitId, mRecPosition);
    }

    /// <summary>
    /// OnReported indexes this table directly, so a report of a format without an entry throws
    /// KeyNotFoundException. A new format needs its handler here before the network reports on it.
    /// </summary>
    protected override void SetupAppOpenAds() => handlers[AdFormat.AppOpen] = Forward;
    protected override void SetupBannerAds() => handlers[AdFormat.Banner] = ForwardBanner;
    protected override void SetupInterAds() => handlers[AdFormat.Inter] = Forward;
    protected override void SetupMRecAds() => handlers[AdFormat.MRec] = ForwardView;
    protected override void SetupRewardedAds() => handlers[AdFormat.Rewarded] = Forward;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        mainThread = MainThreadDispatcher.Instance;
        Network.Key = sdkKey;
        // The table must be filled before the subscription below, and both subscriptions stand
        // before Initialise, so that neither early reports nor the start result is lost.
        SetupAds();
        Network.Reported += OnReported;
        Network.Started += OnStarted;
        Network.SetParameter("pisw", "true");
        Network.Initialise();
    }

    protected override void OnDestroy()
    {
        // This stops new reports, but actions already queued on the dispatcher are not withdrawn.
        Network.Reported -= OnReported;
        Network.Started -= OnStarted;
    }

    static void LoadUnlessReady(AdFormat format, string adUnitId)
    {
        // With an ad ready no request goes out, so the caller should not count on a new loaded
        // report.
        if (!Network.IsReady(format, adUnitId)) Network.Load(format, adUnitId);
    }

    /// <summary>
    /// The handlers called here change the manager's status and raise game code, so they are moved
    /// to the main thread first.
    /// </summary>
    void OnStarted(bool succeeded) => mainThread.RunOnMainThread(() =>
    {
        if (succeeded)
        {
            Log.Info("AdsMediation: MAX SDK Initialized");
            OnInitSucceedHandler();
        }
        else
        {
            Log.Error("AdsMediation: MAX SDK init failed");
            OnInitFailedHandler();
        }
    });

    /// <summary>
    /// The handler is looked up when the queued action runs, not when the report arrives.
    /// </summary>
    void OnReported(AdNotice notice) => mainThread.RunOnMainThread(() => handlers[notice.Format](notice));

    /// <summary>
    /// The payment is passed on unchanged, as this network's reports need no conversion into
    /// revenue info.
    /// </summary>
    void Forward(AdNotice notice) => CallbacksOf(notice.Format).Raise(notice, payment => payment);

    // A view shows what it loads, so the outcome of its load is also that of its show.
    void ForwardView(AdNotice notice)
    {
        // The original report goes first, so listeners hear Loaded and then Displayed, or
        // LoadFailed and then DisplayFailed. Other news, such as Paid, is raised once.
        Forward(notice);
        if (notice.News == AdNews.Loaded) Forward(notice with { News = AdNews.Displayed });
        if (notice.News == AdNews.LoadFailed) Forward(notice with { News = AdNews.DisplayFailed });
    }

    void ForwardBanner(AdNotice notice)
    {
        ForwardView(notice);
        // The background is set again after each load, whatever colour CreateBannerView was given.
        if (notice.News == AdNews.Loaded) Network.SetBannerBackground(notice.UnitId, bannerBGColor);
    }
}
