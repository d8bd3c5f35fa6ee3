namespace Limelight.Ads.InScene;

/// <summary>Passes on what happens to a native ad of the 3D scene as <see cref="ImmersiveAdsEvent"/>s.</summary>
public sealed class ImmersiveAdsHolder : Component
{
    public required NativeAdHolder _adHolder;

    protected override void OnFirstFrame()
    {
        _adHolder.Requested.Add(ImmersiveAdsEvent.OnAdRequest);
        _adHolder.Loaded.Add((sender, ad) => ImmersiveAdsEvent.OnAdLoaded(sender, ad, _adHolder.adTag));
        _adHolder.Impression.Add((sender, args) => ImmersiveAdsEvent.OnAdImpression(sender, args, _adHolder.adTag));
        _adHolder.Clicked.Add(ImmersiveAdsEvent.OnAdClicked);
        _adHolder.Paid.Add(value => ImmersiveAdsEvent.OnAdPaid(value, _adHolder.adTag));
    }
}
