namespace Limelight.Ads;

/// <summary>
/// Raises the bottom edges of its rectangles when a banner loads. They are laid out clear of a standard banner, so they
/// rise by what this one has more.
/// </summary>
public sealed class ResizeBottomByBanner : Component
{
    const float StandardBannerDp = 50, BaseDpi = 160;

    public required UiNode[] _rects;

    readonly Dictionary<UiNode, float> _initialBottoms = [];
    MainThreadDispatcher mainThread = null!;

    static IMediationNetwork Network => Outside.Get<IMediationNetwork>();

    public static float ConvertDpToPx(float dp) => Network.ScreenDpi == 0 ? dp : dp * Network.ScreenDpi / BaseDpi;

    public void UpdateBottomPanel()
    {
        float lift = ConvertDpToPx(Network.BannerHeight - StandardBannerDp);
        Log.Info($"#### Banner Height Dp: {Network.BannerHeight}");
        Log.Info($"#### Banner Height Px: {lift}");
        foreach (var (rect, bottom) in _initialBottoms) rect.BottomOffset = bottom + lift;
    }

    protected override void OnFirstFrame()
    {
        foreach (var rect in _rects) _initialBottoms[rect] = rect.BottomOffset;
        mainThread = MainThreadDispatcher.Instance;
        Network.Reported += OnReported;
    }

    protected override void OnDestroy() => Network.Reported -= OnReported;

    void OnReported(AdNotice notice)
    {
        if (notice is { Format: AdFormat.Banner, News: AdNews.Loaded }) mainThread.RunOnMainThread(UpdateBottomPanel);
    }
}
