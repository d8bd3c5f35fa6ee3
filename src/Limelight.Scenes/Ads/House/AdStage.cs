/*
 * Gives the house networks a place to show their ads, opening each kind on its own overlay layer.
 * Cover fills the window, Place pins a banner or rectangle that expands into a cover when tapped,
 * and ShowDebugger lists the units. News of what the player does goes back through the report
 * callback.
 */
using Limelight.Platform.Ads;
using Limelight.Platform.Ads.House;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Ads.House;

/// <summary>Shows the house's ads in the game's own window.</summary>
public sealed class AdStage : IAdStage
{
    public IReadOnlyList<Campaign> Campaigns => House.Campaigns.All;

    public Texture ChoicesLogo => AdArt.AdMark;

    public void Cover(AdFormat format, Campaign campaign, Action<AdNews> report) =>
        Overlay.FullScreenAd.Open(AdScreen.Name, sheet => AdScreen.Build(sheet, format, campaign, report));

    public Node Place(ViewLayout layout, Campaign campaign, Action<AdNews> report) =>
        Overlay.AdView.Open($"House{layout.Format}", sheet => AdViews.Build(sheet, layout, campaign)
            .Pinned(layout.Anchor)
            .Add(new Button()).OnTap(() => Expand(layout.Format, campaign, report)));

    public void ShowDebugger(IReadOnlyList<UnitState> units) =>
        Overlay.Form.Open("Debugger", sheet => AdDebugger.Build(sheet, units));

    void Expand(AdFormat format, Campaign campaign, Action<AdNews> report)
    {
        report(AdNews.Clicked);
        report(AdNews.Expanded);
        // The small view is still there once the cover goes, so its closing is reported as a
        // collapse. A tap on a view thus reports clicked, expanded and at last collapsed; a visit
        // in between passes through as another click.
        Cover(format, campaign, news => report(news == AdNews.Closed ? AdNews.Collapsed : news));
    }
}
