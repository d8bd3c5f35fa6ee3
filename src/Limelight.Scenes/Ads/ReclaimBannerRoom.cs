using Limelight.Ads;
using Orvik.Core;

namespace Limelight.Scenes.Ads;

/// <summary>
/// While banners are switched off, lets the HUD down into the room that it leaves for one. It comes after
/// <see cref="ResizeBottomByBanner"/>, which lifts everything again should a banner load after all.
/// </summary>
sealed class ReclaimBannerRoom : Component
{
    const float Room = 150;

    public required List<UiNode> rects;

    protected override void OnFirstFrame()
    {
        if (GameSettings.Required.remove_ads_banner) rects.ForEach(rect => rect.BottomOffset -= Room);
    }
}
