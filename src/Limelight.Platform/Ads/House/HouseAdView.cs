/*
 * Shows one campaign in a node that the stage places. Load fetches the campaign, while IsShown,
 * Background and Destroy change how or whether it may be seen; they all end in Refresh, which
 * alone makes and removes the node. So the ad appears once it is both loaded and shown, in
 * whichever order that happens.
 */
namespace Limelight.Platform.Ads.House;

/// <summary>A banner or a medium rectangle. It makes one impression, however often it is hidden and shown again.</summary>
sealed class HouseAdView(AdHouse house, string unitId, ViewLayout layout) : HouseAd(house, layout.Format, unitId), IAdView
{
    Campaign? campaign;
    Node? view;
    bool isLoading, isCounted;

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public Color Background
    {
        set
        {
            layout = layout with { Background = value };
            Refresh();
        }
    }

    /// <summary>
    /// The first match wins: a view on the screen also has its campaign, so Showing must be tried
    /// before Ready.
    /// </summary>
    public AdState State => this switch
    {
        { view: not null } => AdState.Showing,
        { campaign: not null } => AdState.Ready,
        { isLoading: true } => AdState.Loading,
        _ => AdState.Empty,
    };

    /// <summary>The point of the screen, 0 to 1 each way, that a position names.</summary>
    public static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.TopLeft => Anchor.TopLeft,
        AdPosition.TopCenter => Anchor.Top,
        AdPosition.TopRight => Anchor.TopRight,
        AdPosition.CenterLeft => Anchor.Left,
        AdPosition.CenterRight => Anchor.Right,
        AdPosition.BottomLeft => Anchor.BottomLeft,
        AdPosition.BottomCenter => Anchor.Bottom,
        AdPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Centre,
    };

    public void Load()
    {
        // After a failed fetch both are clear again, so a later call makes a new attempt.
        if (isLoading || campaign is not null) return;
        isLoading = true;
        House.Fetch(Format, found =>
        {
            isLoading = false;
            campaign = found;
            // A fetch cannot be called back, so a view destroyed meanwhile stops here without a
            // report.
            if (IsDestroyed) return;
            Report(found is null ? AdNews.LoadFailed : AdNews.Loaded);
            Refresh();
        });
    }

    public override void Destroy()
    {
        base.Destroy();
        Refresh();
    }

    void Refresh()
    {
        // The old node goes first, so a change of background never leaves two on the screen.
        view?.Destroy();
        view = null;
        if (!IsShown || IsDestroyed || campaign is null || !House.CanShow) return;

        view = House.Stage.Place(layout, campaign, Report);
        if (!isCounted) CountImpression();
        isCounted = true;
    }
}
