using Orvik.Exception;

namespace Orvik.Ads;

/// <summary>
/// The adapter of one ad network. It starts when the <see cref="AdsManager"/> activates it, after consent. The routines here
/// are the start gate, which an adapter passes before it touches its network.
/// </summary>
public abstract class AdsMediation : ServiceManager
{
    public readonly AdEventCallbacks AppOpenCallbacks = new(), BannerCallbacks = new(), InterCallbacks = new();
    public readonly AdEventCallbacks MRecCallbacks = new(), NativeCallbacks = new(), RewardedAdCallbacks = new();

    public override void OnInitSucceedHandler()
    {
        base.OnInitSucceedHandler();
        AdsManager.OnAdsMediationReady(this);
    }

    /// <summary>For an adapter to call as it starts, if its network reports by format rather than through each ad.</summary>
    public virtual void SetupAds()
    {
        SetupAppOpenAds();
        SetupBannerAds();
        SetupInterAds();
        SetupMRecAds();
        SetupNativeAds();
        SetupRewardedAds();
    }

    public abstract bool IsAppOpenAdReady(string adUnitId);

    public abstract bool IsInterAdReady(string adUnitId);

    public abstract bool IsRewardedAdReady(string adUnitId);

    public abstract void ShowAppOpenAd(string adUnitId);

    public abstract void ShowInterAd(string adUnitId, string placement);

    public abstract void ShowRewardedAd(string adUnitId, string placement);

    public virtual IEnumerable<Wait> LoadAppOpenAd(string adUnitId) => Gate(nameof(LoadAppOpenAd), adUnitId, tell: null);

    public virtual IEnumerable<Wait> LoadInterAd(string adUnitId) => Gate(nameof(LoadInterAd), adUnitId, InterCallbacks);

    public virtual IEnumerable<Wait> LoadRewardedAd(string adUnitId) =>
        Gate(nameof(LoadRewardedAd), adUnitId, RewardedAdCallbacks);

    public virtual IEnumerable<Wait> LoadNativeAd(NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed) =>
        Gate(nameof(LoadNativeAd), adUnitId, NativeCallbacks);

    public virtual IEnumerable<Wait> ShowBanner(string adUnitId, bool isShow) =>
        isShow ? Gate(nameof(ShowBanner), adUnitId, BannerCallbacks) : [];

    public virtual IEnumerable<Wait> ShowMRec(string adUnitId, bool isShow) =>
        isShow ? Gate(nameof(ShowMRec), adUnitId, MRecCallbacks) : [];

    protected virtual void SetupAppOpenAds() { }
    protected virtual void SetupBannerAds() { }
    protected virtual void SetupInterAds() { }
    protected virtual void SetupMRecAds() { }
    protected virtual void SetupNativeAds() { }
    protected virtual void SetupRewardedAds() { }

    /// <summary>A routine that waits at a gate, and acts unless the gate has thrown.</summary>
    protected static IEnumerable<Wait> After(IEnumerable<Wait> gate, Action action)
    {
        foreach (var wait in gate) yield return wait;
        action();
    }

    /// <summary>The answer of an adapter whose network has no native ads.</summary>
    protected IEnumerable<Wait> DeclineNativeAd(Action? onLoadFailed) => After([], () =>
    {
        Log.Warning($"{GetType().Name}:LoadNativeAd: do nothing");
        onLoadFailed?.Invoke();
    });

    protected AdEventCallbacks CallbacksOf(AdFormat format) => format switch
    {
        AdFormat.AppOpen => AppOpenCallbacks,
        AdFormat.Banner => BannerCallbacks,
        AdFormat.Inter => InterCallbacks,
        AdFormat.MRec => MRecCallbacks,
        AdFormat.Native => NativeCallbacks,
        _ => RewardedAdCallbacks,
    };

    IEnumerable<Wait> Gate(string operation, string adUnitId, AdEventCallbacks? tell)
    {
        while (GetManagerStatus() != ManagerStatus.Finished) yield return AdsManager.Instance.waitInterval;
        if (IsInitialized()) yield break;

        tell?._onAdLoadFailedEvent?.Invoke(adUnitId, new("Ad mediation cant start"));
        throw new BaseException($"AdsMediation:{operation}: Mediation cant start. Action canceled");
    }
}
