namespace Orvik.Ads;

public enum BannerType { BANNER, MREC }

public enum BannerSize { BANNER, LARGE, SMART }

/// <summary>
/// A place kept for a third network. It begins to start and never finishes, so it has nothing ready, and what waits at its
/// gate waits for good.
/// </summary>
public sealed class LevelPlayMediation : AdsMediation
{
    // The settings of a banner that it never shows.
    public BannerType currentBannerType;
    public bool isCustomBannerSize;
    public BannerSize bannerSize;
    public int bannerSizeX = 320, bannerSizeY = 50;
    public string sdkKey = "";
    public bool isRewardedVideoManualAPI;

    public override bool IsAppOpenAdReady(string adUnitId) => false;

    public override bool IsInterAdReady(string adUnitId) => false;

    public override bool IsRewardedAdReady(string adUnitId) => false;

    public override void ShowAppOpenAd(string adUnitId) => Log.Warning("LevelPlayMediation:ShowAppOpenAd: do nothing");

    public override void ShowInterAd(string adUnitId, string placement) { }

    public override void ShowRewardedAd(string adUnitId, string placement) { }

    public override IEnumerable<Wait> LoadAppOpenAd(string adUnitId) =>
        After([], () => Log.Warning("LevelPlayMediation:LoadAppOpenAd: do nothing"));

    public override IEnumerable<Wait> LoadNativeAd(
        NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed) =>
        DeclineNativeAd(onLoadFailed);

    public override IEnumerable<Wait> ShowMRec(string adUnitId, bool isShow) => [];

    public void ShowBanner(BannerType bannerType, bool isShow) { }

    protected override void OnQuit() => Log.Info("AdsMediation: the application quits");
}
