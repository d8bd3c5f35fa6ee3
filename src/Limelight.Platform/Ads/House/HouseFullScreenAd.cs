namespace Limelight.Platform.Ads.House;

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
