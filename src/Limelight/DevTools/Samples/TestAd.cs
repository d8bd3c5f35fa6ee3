/*
 * Passes button presses on to the shared ad controller, the consent code and the mediation
 * debugger, and keeps no ad state of its own. OnFirstFrame hooks up the debugger button and sets
 * whether the policies button can be pressed. From then on OnFrame rewrites the six labels from
 * the clock, GameSettings and AdsManager, so the panel needs no events to stay current.
 */
using Limelight.Platform.Consent;
using Orvik.UMP;

namespace _Example.Scripts;

/// <summary>Shows each kind of ad by hand, beside the clocks that pace them. It sends no attribution events.</summary>
public sealed class TestAd : Component
{
    public required Button adDebug, policiesUpdateButton;
    public required Label time, AppOpenCountdown, AppOpenShowTime, AppOpenSkipStatus, InterCountdown, InterShowTime;
    public required NativeAdView adNativeView;

    /// <summary>
    /// Looked up again at each use, so the panel never holds on to a controller that has since been
    /// replaced.
    /// </summary>
    static MySimpleAdController Controller => MySimpleAdController.Instance;

    public void ShowInterAd() => Controller.ShowInterAd("Test inter button", Controller.DefaultInterAdUnitId, null);

    public void ShowInterAd2() => Controller.ShowInterAd("Test inter 2 button", Controller.additionalInterAdUnitId, null);

    /// <summary>
    /// The claim callback only writes to the log, so watching the ad from here grants nothing.
    /// </summary>
    public void ShowRewardedAd() => Controller.ShowRewardedAd(
        "Test reward button", Controller.DefaultRewardedAdUnitId, () => Log.Info("Rewarded ad claimed"), null);

    public void ShowRewardedAd2() => Controller.ShowRewardedAd(
        "Test reward 2 button", Controller.additionalRewardedAdUnitId, () => Log.Info("Rewarded ad 2 claimed"), null);

    public void ToggleBanner() => Controller.ToggleBanner();

    public void ToggleMRec() => Controller.ToggleMRec();

    public void LoadNative()
    {
        // Kept in a local so that the callback logs the id that was asked for, even if the default
        // changes before the ad arrives.
        string adUnitId = Controller.DefaultNativeAdUnitId;
        Controller.ShowNativeAd(adNativeView, adUnitId, () => Log.Info($"Native ad loaded: {adUnitId}"), null);
    }

    public void DestroyAdView() => adNativeView.Node.Destroy();

    public void ResetConsentFlow() => Outside.Get<IConsentService>().Reset();

    public void ShowPolicyOptionsForm() => ConsentFlow.ShowPolicyOptionsForm();

    protected override void OnFirstFrame()
    {
        adDebug.Clicked.Add(Outside.Get<IMediationNetwork>().ShowDebugger);
        // Asked once, on the first frame; the button keeps that state afterwards.
        policiesUpdateButton.Interactable = ConsentFlow.IsPrivacyOptionsRequired();
    }

    protected override void OnFrame()
    {
        time.Text = $"FixedTime: {Clock.FixedTime:0.##}";
        // The configured length, 10 unless changed, which does not tick down; the next label shows
        // what AdsManager reports. The two inter labels differ in the same way.
        AppOpenCountdown.Text = $"AppOpenCountdown: {GameSettings.Required.appopen_ad_countdown}";
        AppOpenShowTime.Text = $"AppOpenShowTime: {AdsManager.GetTimeToUnlockAppOpenAd():0.##}";
        AppOpenSkipStatus.Text = $"AppOpenSkipStatus: {AdsManager.IsSkipAppOpenAdOnNextShowRequest()}";
        InterCountdown.Text = $"InterCountdown: {GameSettings.Required.inter_ad_countdown}";
        InterShowTime.Text = $"InterShowTime: {AdsManager.GetTimeToUnlockInterAd():0.##}";
    }
}
