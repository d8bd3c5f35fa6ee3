namespace Limelight.Ads.Native;

public enum NativeAdsLocation { Home, HairSalonUI, MakeUpUI }

/// <summary>
/// Owns the native ads of the interface. This game shows none of them: whatever is asked, the holder goes away.
/// </summary>
public sealed class NativeAdsManager : Singleton<NativeAdsManager>
{
    public readonly DictionaryLite<NativeAdsLocation, NativeAdHolder> nativeAdsLocation = [];

    public void NativeAdsToggleByLocation(NativeAdsLocation location, bool active) =>
        OnPanelToggle(nativeAdsLocation.GetValueByKey(location), active);

    public void OnPanelToggle(NativeAdHolder? holder, bool isActive)
    {
        if (holder.Exists()) holder.Node.Active = false;
    }
}
