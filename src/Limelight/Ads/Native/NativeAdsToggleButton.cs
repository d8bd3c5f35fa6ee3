namespace Limelight.Ads.Native;

/// <summary>Makes the button on its node ask for a location's native ad, or send it away.</summary>
public sealed class NativeAdsToggleButton : Component
{
    public NativeAdsLocation location;
    public bool active;

    /// <summary>Whether the ad belongs in the dressing room or outside it; in the other place it is not asked for.</summary>
    public bool showInRoom;

    public void ToggleNativeAds()
    {
        if (active && MapNavigator.Required.inRoom != showInRoom) return;
        NativeAdsManager.Instance?.NativeAdsToggleByLocation(location, active);
    }

    protected override void OnFirstFrame() => Node.Require<Button>().Clicked.Add(ToggleNativeAds);
}
