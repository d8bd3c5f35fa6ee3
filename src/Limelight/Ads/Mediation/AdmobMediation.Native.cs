/*
 * Loads a native ad and draws it into a view that may be destroyed at some point on the way. The
 * request waits at the start gate, the network's answer raises the loaded or failed callback, and
 * rendering is queued for the main thread. The view is therefore checked on arrival and again
 * before drawing.
 */
namespace Orvik.Ads;

public sealed partial class AdmobMediation
{
    public override IEnumerable<Wait> LoadNativeAd(
        NativeAdView adView, string adUnitId, Action? onLoaded, Action? onLoadFailed) =>
        After(base.LoadNativeAd(adView, adUnitId, onLoaded, onLoadFailed), () =>
        {
            Log.Info($"AdmobMediation:LoadNativeAd: loading ${adUnitId}");
            Network.LoadNative(adUnitId, (ad, error) =>
            {
                // onLoaded means that the network delivered an ad, not that it was drawn: it runs
                // even if the view is gone.
                if (ad is null) OnNativeLoadFailedEvent(error!, adUnitId);
                else OnNativeLoadedEvent(ad, adView, adUnitId);
                (ad is null ? onLoadFailed : onLoaded)?.Invoke();
            });
        });

    void OnNativeLoadFailedEvent(AdError error, string adUnitId) => NativeCallbacks._onAdLoadFailedEvent?.Invoke(adUnitId, error);

    void OnNativeLoadedEvent(INativeAd ad, NativeAdView view, string adUnitId)
    {
        NativeCallbacks._onAdLoadedEvent?.Invoke(adUnitId);
        if (!view.Exists())
        {
            Log.Warning("AdmobMediation:HandleAdLoadedEvent: ad view destroyed");
            return;
        }
        ad.Reported += Forward;
        MainThreadDispatcher.Instance.RunOnMainThread(() => Render(ad, view, adUnitId));
    }

    void Render(INativeAd ad, NativeAdView view, string adUnitId)
    {
        if (!view.Exists()) return;
        try
        {
            // A refusal in AdRender skips the two lines below, so the node is not activated and
            // the ad is not marked as seen.
            view.AdRender(ad);
            view.Node.Active = true;
            ad.MarkSeen();
        }
        catch (NativeAdView.RegisterNativeAdviewException refusal)
        {
            OnRegisterNativeAdViewFailed(adUnitId, part: refusal.Message);
        }
    }

    void OnRegisterNativeAdViewFailed(string adUnitId, string part)
    {
        string complaint = $"Can't register {part} view";
        Log.Error($"AdmobMediation: {complaint}");
        NativeCallbacks._onAdFailedToDisplayEvent?.Invoke(adUnitId, new(complaint));
    }
}
