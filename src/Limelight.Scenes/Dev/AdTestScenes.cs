/*
 * Builds two scenes for trying out ads by hand. The bootstrap scene shows a log and a button that
 * goes on to the panel; the panel has clocks at the top, a slot for the native ad, a log and a
 * grid of keys at the bottom. Both start the ads before they build their page. The work behind
 * most keys is done by the TestAd component, which is handed the labels and buttons it uses.
 */
using _Example.Scripts;
using Limelight.Scenes.Ads;
using Limelight.Scenes.Widgets;
using Orvik.UMP;

namespace Limelight.Scenes.Dev;

/// <summary>The ad test panel, and the scene before it in which consent is settled.</summary>
public static class AdTestScenes
{
    /// <summary>
    /// The panel takes its name from Bootstrap, so that the scene built here and the one the
    /// bootstrap goes on to cannot differ.
    /// </summary>
    public const string BootstrapName = "Bootstrap", PanelName = Bootstrap.NextScene;

    /// <summary>
    /// Height left free under the keys, so that a banner does not cover them.
    /// </summary>
    const float BannerRoom = 190;

    public static void BuildBootstrap(Node scene)
    {
        DevScene.StartAds(scene);
        var page = DevScene.Page(scene, "Bootstrap", Palette.Lavender);
        LogView.Build(page, lines: 34).Pinned(Anchor.Top, 0, -DevScene.TitleHeight - 20);
        page.CandyButton("StartScene", "Open the ad panel", Icons.Ad, Palette.Violet, 700).At(Anchor.Bottom, 0, 240)
            .OnTap(page.Add(new Bootstrap()).StartScene);
    }

    public static void BuildPanel(Node scene)
    {
        DevScene.StartAds(scene);
        var page = DevScene.Page(scene, "Ad test panel", Palette.Lavender);
        var clocks = page.Grid("Clocks", new(500, 44), columns: 2, gap: 6)
            .Pinned(Anchor.Top, 0, -DevScene.TitleHeight - 24);
        var keys = page.Grid("Keys", DevScene.ButtonSize, columns: 4).Pinned(Anchor.Bottom, 0, BannerRoom);
        LogView.Build(page, lines: 18).At(0, 20);

        var nativeSlot = page.Plate("NativeSlot", Palette.Lilac.WithAlpha(.35f), DevScene.Width, 260, corner: 22)
            .At(Anchor.Top, 0, -430).Box;
        nativeSlot.Text("Hint", "The native ad appears here.", 32, DevScene.Width).Tinted(Palette.Slate);

        // The readouts and the two keys are made while this initialiser runs, so its order is
        // their order in the grids: six clocks in two columns, and Debugger and Privacy options
        // ahead of the other keys.
        var panel = page.Add(new TestAd
        {
            time = Readout("FixedTime"),
            AppOpenSkipStatus = Readout("AppOpenSkipStatus"),
            AppOpenCountdown = Readout("AppOpenCountdown"),
            AppOpenShowTime = Readout("AppOpenShowTime"),
            InterCountdown = Readout("InterCountdown"),
            InterShowTime = Readout("InterShowTime"),
            adNativeView = NativeAds.View(nativeSlot),
            adDebug = keys.Key("Debugger"),
            policiesUpdateButton = keys.Key("Privacy options"),
        });
        // Wired only now because the handler belongs to the panel, which does not exist until its
        // initialiser is done.
        panel.policiesUpdateButton.OnTap(panel.ShowPolicyOptionsForm);
        AddKeys(keys, panel);

        Label Readout(string name) => clocks.Text(name, "", 32, 500).Aligned(TextAlign.Left);
    }

    /// <summary>
    /// Adds thirteen keys to the two already there, so the four columns come to four rows, the last
    /// with three keys. Another row would reach further up towards the log.
    /// </summary>
    static void AddKeys(UiNode keys, TestAd panel)
    {
        keys.Key("Reset consent", panel.ResetConsentFlow);
        // The lambda looks up the instance at the tap, not while the scene is being built.
        keys.Key("Policy pop-up", () => ConsentFlow.Instance.canvasContainer.Active = true);
        keys.Key("Interstitial", panel.ShowInterAd);
        keys.Key("Interstitial 2", panel.ShowInterAd2);
        keys.Key("Rewarded", panel.ShowRewardedAd);
        keys.Key("Rewarded 2", panel.ShowRewardedAd2);
        keys.Key("Banner", panel.ToggleBanner);
        keys.Key("MRec", panel.ToggleMRec);
        keys.Key("Load native", panel.LoadNative);
        keys.Key("Destroy native", panel.DestroyAdView);
        keys.Key("Lift the locks", DevScene.LiftLocks);
        keys.Key("No ads", () => UINotifEvent.OnHandleNoAds(true));
        keys.Key("No internet", () => EventBus.Post(new UINotifEvent(UINotifEventType.ShowNoInternet)));
    }
}
