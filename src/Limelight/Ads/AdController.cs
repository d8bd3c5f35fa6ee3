/*
 * Connects a game's own ad rules to AdsManager. On the first frame it subscribes four handlers to
 * the facade's ready, close and reward events, and on destruction it removes the same four.
 * Whether and when an ad is shown is left to the subclass, which fills in the abstract checks,
 * shows and handlers.
 */
namespace Orvik.Ads;

/// <summary>Where a game decides when to show ads. It holds the default unit of each format, and listens to the facade.</summary>
public abstract class AdController<T> : SingletonComponent<T> where T : AdController<T>
{
    /// <summary>Each must be registered with the <see cref="AdsManager"/>.</summary>
    public string androidDefaultAppOpenAdUnitId = "", androidDefaultBannerAdUnitId = "", androidDefaultInterAdUnitId = "",
        androidDefaultMRecAdUnitId = "", androidDefaultNativeAdUnitId = "", androidDefaultRewardedAdUnitId = "";

    /// <summary>
    /// Kept from the first frame so that OnDestroy unsubscribes from the instance it knew, without
    /// asking AdsManager.Instance during teardown. Null until then.
    /// </summary>
    AdsManager? facade;

    /// <summary>
    /// An id left empty cannot be registered through AdUnits.Replace, and AdsManager.ShowInterAd,
    /// for one, throws for an id that is not registered.
    /// </summary>
    public string DefaultAppOpenAdUnitId => androidDefaultAppOpenAdUnitId;
    public string DefaultBannerAdUnitId => androidDefaultBannerAdUnitId;
    public string DefaultInterAdUnitId => androidDefaultInterAdUnitId;
    public string DefaultMRecAdUnitId => androidDefaultMRecAdUnitId;
    public string DefaultNativeAdUnitId => androidDefaultNativeAdUnitId;
    public string DefaultRewardedAdUnitId => androidDefaultRewardedAdUnitId;

    public abstract bool CanShowAppOpenAd(string adUnitId);

    public abstract bool CanShowInterAd(string adUnitId);

    public abstract bool CanShowRewardedAd(string adUnitId);

    public abstract bool ShowAppOpenAd(string adUnitId);

    public abstract bool ShowInterAd(string placement, string adUnitId, Action? preShowAction);

    public abstract bool ShowRewardedAd(string placement, string adUnitId, Action? successAction, Action? preShowAction);

    protected abstract void OnAdsMediationReadyHandler(AdsMediation mediation);

    protected abstract void OnAppOpenAdClose(AdReportInfo report);

    protected abstract void OnInterAdClosed(AdReportInfo report);

    protected abstract void OnRewardedAdReceivedReward(AdReportInfo report);

    protected override void OnFirstFrame()
    {
        facade = AdsManager.Instance;
        AdsManager.AddAdsMediationReadyListener(OnAdsMediationReadyHandler);
        AdsManager.AddAppOpenAdCloseListener(OnAppOpenAdClose);
        AdsManager.AddInterAdCloseListener(OnInterAdClosed);
        AdsManager.AddRewardedAdReceivedRewardListener(OnRewardedAdReceivedReward);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Removal finds its entry because the same method of the same object gives an equal
        // delegate each time; a lambda would not match. The null check covers destruction before
        // the first frame.
        facade?.onAdsMediationReady.Remove(OnAdsMediationReadyHandler);
        facade?.onAppOpenAdClose.Remove(OnAppOpenAdClose);
        facade?.onInterAdClose.Remove(OnInterAdClosed);
        facade?.onRewardedAdReceivedReward.Remove(OnRewardedAdReceivedReward);
    }
}
