namespace Limelight.Ads.Native;

/// <summary>Asks for a native ad while its own panel is open.</summary>
public sealed class NativeAdsTrigger : Component
{
    public NativeAdHolder? nativeAd;
    public bool shouldExecute = true;

    protected override void OnEnable() => Toggle(true);

    protected override void OnDisable() => Toggle(false);

    void Toggle(bool isActive)
    {
        if (shouldExecute) NativeAdsManager.Instance?.OnPanelToggle(nativeAd, isActive);
    }
}
