/*
 * Passes each manual command straight to the holder and subscribes to its events on the first
 * frame, so whatever the holder raises before then is not logged.
 */
namespace Limelight.DevTools.Bench;

/// <summary>Works a native-ad holder by hand, and logs all that it reports.</summary>
public sealed class TestNativeAds : Component
{
    public required NativeAdHolder adHolder;

    public void Fetch() => adHolder.Fetch();

    public void SetAutoFetch(bool isOn) => adHolder.autoFetch = isOn;

    public void HideAds() => adHolder.Hide();

    public void UnHideAds() => adHolder.UnHide();

    /// <summary>
    /// Does nothing until the holder has an ad, whereas UnHideAds passes the request on regardless.
    /// </summary>
    public void UnHideIfLoaded()
    {
        if (adHolder.IsLoaded) adHolder.UnHide();
    }

    protected override void OnFirstFrame()
    {
        adHolder.Clicked.Add((_, _) => Log.Info("Ad Click"));
        adHolder.LoadFailed.Add(_ => Log.Info("Load Fail"));
        adHolder.Impression.Add((_, _) => Log.Info("Ad Impression"));
        adHolder.Loaded.Add((_, _) => Log.Info("Ad Load Success"));
        adHolder.Requested.Add(() => Log.Info("Ad Request"));
        adHolder.Paid.Add(_ => Log.Info("Ad Paid"));
    }
}
