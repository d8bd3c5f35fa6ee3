using Limelight.Ads;
using Limelight.Scenes.Hud;
using Limelight.Scenes.Places;
using Limelight.Scenes.Widgets;
using Orvik.Ads.Gadsme;

namespace Limelight.Scenes.Ads;

/// <summary>Where ads touch the game's scene, apart from the rewarded offers.</summary>
public static class GameAds
{
    /// <param name="boards">The spaces on the walls. The second shows a native ad, and the rest posters.</param>
    public static void Build(Node systems, GameHud hud, IReadOnlyList<Node> boards)
    {
        systems.Child("GadsmeManager").Add(new GadsmeManager());
        systems.Child("ImmersiveAdsManager").Add(new ImmersiveAdsManager());
        foreach (var (index, board) in boards.Index())
        {
            if (index == 1) Billboards.Placard(board, "lobby_placard", Rotunda.BillboardSize.X);
            else Billboards.Poster(board, $"Billboard{index + 1}", Rotunda.BillboardSize.X);
        }

        AddNativeHolders(systems.Child("NativeAdsManager").Add(new NativeAdsManager()), hud);
        AddPrivacyButton(hud.Settings);
        hud.Canvas.Add(new ResizeBottomByBanner { _rects = [.. hud.AboveBanner] });
        hud.Canvas.Add(new ReclaimBannerRoom { rects = hud.AboveBanner });

        // The two natural breaks of a round.
        hud.Offers.ConfirmSkip.Node.Add(new OnClickShowInterAds { _placement = "skip_dressing", _checkPoint = true });
        hud.Results.Continue.Node.Add(new OnClickShowInterAds { _placement = "results" });
    }

    // They start switched off, and the manager never switches one on.
    static void AddNativeHolders(NativeAdsManager manager, GameHud hud)
    {
        manager.nativeAdsLocation.Add(
            NativeAdsLocation.Home, NativeAds.Strip(hud.Lobby, "Home").At(Anchor.Top, 0, -360).Hidden());
        AboveTray(NativeAdsLocation.HairSalonUI, hud.Services.HairDone);
        AboveTray(NativeAdsLocation.MakeUpUI, hud.Services.MakeUpDone);

        void AboveTray(NativeAdsLocation location, Button done)
        {
            var tray = done.Node.Parent!;
            var holder = NativeAds.Strip(tray, $"{location}").At(Anchor.Top, 0, NativeAds.StripSize.Y).Hidden();
            manager.nativeAdsLocation.Add(location, holder);
            tray.Add(new NativeAdsTrigger { nativeAd = holder });
            done.Node.Add(new NativeAdsToggleButton { location = location, active = false, showInRoom = true });
            KeepToHeadOf(tray.GetAll<ScrollList>().Single(), location);
        }
    }

    // A player who has scrolled the first row away is browsing, and is left to it.
    static void KeepToHeadOf(ScrollList list, NativeAdsLocation location) => list.Scrolled.Bind(list.Node.Add(new HideNativeAds
    {
        location = location,
        nativeAd = list.Content.Children[0],
        topPoint = list.Node.Box("Top").At(Anchor.Top),
        bottomPoint = list.Node.Box("Bottom").At(Anchor.Bottom),
    }).CheckHideAd);

    static void AddPrivacyButton(SettingsPanel settings) =>
        settings.AddButton("Privacy", "Privacy options", Icons.Shield, Palette.Teal).Silent().Node.Add(new ConsentFlowButton());
}
