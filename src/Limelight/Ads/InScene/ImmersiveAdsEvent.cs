/*
 * Turns what happens to native ads in the 3D scene into events on the EventBus. Each static raiser
 * copies the last event, overwrites the fields it knows and hands the copy to Raise, which stores
 * and posts it. That stored event is the shared state, so the order of raises decides what the
 * untouched fields hold.
 */
namespace Limelight.Ads.InScene;

public enum ImmersiveAdsEventType { AdRequest, OnNativeAdActive, AdLoaded, AdFailed, AdImpression, AdClicked, OnAdPaid }

/// <summary>News of a native ad in the 3D scene. What a raiser does not write carries over from the raise before.</summary>
public record struct ImmersiveAdsEvent(
    ImmersiveAdsEventType EventType, object? Obj, EventArgs? Args, PaidValue AdValue, INativeAd? NativeAdArgs, string Placement)
{
    static readonly PerWorld<ImmersiveAdsEvent> last = new();

    static ref ImmersiveAdsEvent e => ref last.Value;

    public static void OnAdRequest() => Raise(ImmersiveAdsEventType.AdRequest, e);

    public static void OnNativeAdActive() => Raise(ImmersiveAdsEventType.OnNativeAdActive, e);

    public static void OnAdLoaded(object sender, INativeAd ad, string placement) =>
        Raise(ImmersiveAdsEventType.AdLoaded, e with { Obj = sender, NativeAdArgs = ad, Placement = placement });

    public static void OnAdFailed() => Raise(ImmersiveAdsEventType.AdFailed, e);

    public static void OnAdImpression(object sender, EventArgs args, string placement) =>
        Raise(ImmersiveAdsEventType.AdImpression, e with { Obj = sender, Args = args, Placement = placement });

    /// <summary>
    /// A click brings no placement: after OnAdLoaded with "lobby", a click raised next still
    /// carries "lobby".
    /// </summary>
    public static void OnAdClicked(object sender, EventArgs args) =>
        Raise(ImmersiveAdsEventType.AdClicked, e with { Obj = sender, Args = args });

    public static void OnAdPaid(PaidValue value, string placement) =>
        Raise(ImmersiveAdsEventType.OnAdPaid, e with { AdValue = value, Placement = placement });

    /// <summary>
    /// The assignment stores the event through the ref before Post runs, so a raise made by a
    /// listener builds on this one.
    /// </summary>
    static void Raise(ImmersiveAdsEventType kind, ImmersiveAdsEvent payload) =>
        EventBus.Post(e = payload with { EventType = kind });
}
