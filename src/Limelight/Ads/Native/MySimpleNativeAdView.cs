namespace Orvik.Ads.ScenarioExample;

/// <summary>A native ad of icon and words, without pictures or stars.</summary>
public sealed class MySimpleNativeAdView : NativeAdView
{
    protected override void ImageViewRender() { }

    protected override void RatingViewRender() { }
}
