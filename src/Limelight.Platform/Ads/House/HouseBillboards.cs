/*
 * Fetches a poster for a placement once the network has started, and passes on what placements
 * report. Fill fetches at once or, before the start, adds its fetch to a waiting list that
 * Initialise runs and then clears. A Viewable report also raises Impression, with the house's
 * price.
 */
namespace Limelight.Platform.Ads.House;

/// <summary>Hangs the house's posters on the scene's billboards; each makes one impression, when it is first seen.</summary>
public sealed class HouseBillboards(AdHouse house) : IInSceneAds
{
    static readonly InSceneFormat Poster = new("house-poster", "Poster 16x9", InSceneKind.Banner);

    /// <summary>
    /// After a failed start the fetches stay here, and new ones join them, until a start succeeds.
    /// </summary>
    Action? waiting;

    public event Action<PlacementNews, AdPlacement>? Reported;

    public event Action<InSceneImpression>? Impression;

    public bool IsInitialised { get; private set; }
    public Camera? Camera { get; set; }

    public void Initialise() => house.Start(started =>
    {
        IsInitialised = started;
        if (!started) return;
        waiting?.Invoke();
        waiting = null;
    });

    public void Fill(AdPlacement placement, Action<Texture> show)
    {
        if (IsInitialised) Fetch();
        else waiting += Fetch;

        void Fetch() => house.Fetch(campaign => campaign.Poster, Hang);

        void Hang(Campaign? campaign)
        {
            // The billboard may have gone during the load; then it is neither filled nor reported
            // on.
            if (placement.IsDestroyed) return;
            if (campaign is null) Report(PlacementNews.NoAd, placement);
            else if (!house.CanShow) Report(PlacementNews.Failed, placement);
            else show(campaign.Poster);
        }
    }

    public void Report(PlacementNews news, AdPlacement placement)
    {
        Reported?.Invoke(news, placement);
        if (news == PlacementNews.Viewable)
            Impression?.Invoke(new(placement.id, Poster, house.Price.Amount, house.Price.Currency));
    }
}
