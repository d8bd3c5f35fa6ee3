namespace Limelight.Ads.Native;

/// <summary>Shows a holder's big picture in place of its icon when an ad comes without one.</summary>
public sealed class CheckLogo : Component
{
    const float SecondsForTheIcon = .5f;

    /// <summary>With none, the nearest one on this node or above it.</summary>
    public NativeAdHolder? nativeAdHolder;

    public CanvasGroup? bigImgCanvasGrp;

    protected override void OnCreate()
    {
        if (nativeAdHolder is null)
        {
            nativeAdHolder = Node.GetInParents<NativeAdHolder>();
            if (nativeAdHolder is null) Log.Warning("CheckLogo: a native ad holder should be assigned.");
            else Log.Info("CheckLogo: the native ad holder was assigned at run time.");
        }
        nativeAdHolder?.Loaded.Add(OnNativeAdLoaded);
        bigImgCanvasGrp?.Alpha = 0;
        nativeAdHolder?.display.Icon.Sprite = null;
    }

    protected override void OnDestroy() => nativeAdHolder?.Loaded.Remove(OnNativeAdLoaded);

    void OnNativeAdLoaded(object sender, INativeAd ad)
    {
        bigImgCanvasGrp?.Alpha = 0;
        Schedule(ChoosePicture, after: SecondsForTheIcon);
    }

    void ChoosePicture()
    {
        if (!nativeAdHolder.Exists() || bigImgCanvasGrp is null) return;
        bool hasIcon = nativeAdHolder.display.Icon.Sprite is not null;
        bigImgCanvasGrp.Alpha = hasIcon ? 0 : 1;
        if (!hasIcon) bigImgCanvasGrp.Node.Active = true;
    }
}
