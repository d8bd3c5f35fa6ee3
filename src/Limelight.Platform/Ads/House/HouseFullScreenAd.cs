namespace Limelight.Platform.Ads.House;

/// <summary>An ad that covers the game, once. Without a campaign it can only report that it failed to show.</summary>
sealed class HouseFullScreenAd(AdHouse house, AdFormat format, string unitId, Campaign? campaign)
    : HouseAd(house, format, unitId), IFullScreenAd
{
    bool isSpent;

    public bool CanShow => campaign is not null && !isSpent && !IsDestroyed;

    public void Show()
    {
        bool shows = CanShow && House.CanShow && !App.IsCovered;
        isSpent = true;
        if (!shows)
        {
            Report(AdNews.DisplayFailed);
            return;
        }
        House.Stage.Cover(Format, campaign!, Report);
        Report(AdNews.Displayed);
        CountImpression();
    }
}
