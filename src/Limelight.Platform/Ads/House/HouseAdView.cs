namespace Limelight.Platform.Ads.House;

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

    public AdState State =>
        view is not null ? AdState.Showing : campaign is not null ? AdState.Ready : isLoading ? AdState.Loading : AdState.Empty;

    /// <summary>The point of the screen, 0 to 1 each way, that a position names.</summary>
    public static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.TopLeft => new(0, 1),
        AdPosition.TopCenter => new(.5f, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.CenterLeft => new(0, .5f),
        AdPosition.CenterRight => new(1, .5f),
        AdPosition.BottomLeft => new(0, 0),
        AdPosition.BottomCenter => new(.5f, 0),
        AdPosition.BottomRight => new(1, 0),
        _ => new(.5f),
    };

    public void Load()
    {
        if (isLoading || campaign is not null) return;
        isLoading = true;
        House.Fetch(Format, found =>
        {
            (isLoading, campaign) = (false, found);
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
        view?.Destroy();
        view = null;
        if (!IsShown || IsDestroyed || campaign is null || !House.CanShow) return;

        view = House.Stage.Place(layout, campaign, Report);
        if (!isCounted) CountImpression();
        isCounted = true;
    }
}
