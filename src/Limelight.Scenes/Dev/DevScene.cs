using Limelight.Scenes.Ads;
using Limelight.Scenes.Services;
using Limelight.Scenes.Widgets;
using Orvik.Ads;
using Orvik.Ads.ScenarioExample;
using Orvik.Core;
using Orvik.Utilities;

namespace Limelight.Scenes.Dev;

/// <summary>What the developers' scenes share. They are opened with <c>--scene</c>, and the game never leads to them.</summary>
public static class DevScene
{
    public const float Width = 1040, TitleHeight = 110;

    public static readonly Vector2 ButtonSize = new(248, 92);

    /// <param name="ground">With none, the scene's camera shows through.</param>
    public static UiNode Page(Node scene, string title, Color? ground)
    {
        scene.Child("Frame Rate").Add(new TargetFrameRate());
        var page = scene.ScreenCanvas("Page");
        if (ground is { } color) page.Add(new Image { Color = color });
        var bar = page.Box("Title", Screen.Width, TitleHeight).Pinned(Anchor.Top);
        bar.Add(new Image { Color = Palette.Plum });
        bar.Text("Text", title, 52, Width).Bold().Tinted(Palette.White);
        return page;
    }

    /// <summary>A plain button, named after what it says.</summary>
    public static Button Key(this Node parent, string text, Action? action = null)
    {
        var face = parent.Plate(text, Palette.Violet, ButtonSize.X, ButtonSize.Y, corner: 22).Box;
        face.Text("Text", text, 30, ButtonSize.X - 14, ButtonSize.Y).Bold().Tinted(Palette.White);
        return action is null ? face.Tappable() : face.Tappable().OnTap(action);
    }

    /// <summary>
    /// Starts the ad services, unless an earlier scene has. Every format is switched on for this run only, and no remote
    /// settings are fetched, so nothing done here changes what the game itself shows.
    /// </summary>
    public static void StartAds(Node scene)
    {
        if (World.Find<AdsManager>() is not null) return;
        var settings = GameSettings.Required;
        settings.remove_ads_app_open = settings.remove_ads_banner = settings.remove_ads_inter = false;
        settings.remove_ads_mrec = settings.remove_ads_native = settings.remove_ads_rewarded = false;

        scene.Child("Main Thread Dispatcher").Add(new MainThreadDispatcher());
        AdServices.Build(scene);
        DataServices.Build(scene, fetchesRemoteConfig: false);
        scene.GetAll<AdmobMediation>().Single().onInitSucceed.Bind(() => MySimpleAdController.Instance.OnRemoteConfigUpdated());
        scene.GetAll<AdsManager>().Single().onAdsMediationReady.Bind(_ => LiftLocks());
    }

    public static void LiftLocks()
    {
        AdsManager.SetTimeToUnlockAppOpenAd(0);
        AdsManager.SetTimeToUnlockInterAd(0);
    }
}
