namespace Limelight.Ads.Native;

/// <summary>
/// Asks for a location's native ad only while it lies between two heights, such as the ends of a scrolling list.
/// </summary>
public sealed class HideNativeAds : Component
{
    public required Node topPoint, bottomPoint, nativeAd;
    public NativeAdsLocation location;

    bool isShow = true;

    public void CheckHideAd()
    {
        bool isInside = nativeAd.Position.Y > bottomPoint.Position.Y && nativeAd.Position.Y < topPoint.Position.Y;
        if (isInside == isShow) return;
        isShow = isInside;
        NativeAdsManager.Instance?.NativeAdsToggleByLocation(location, isShow);
    }
}
