namespace Limelight.Platform.Ads.House;

/// <summary>A campaign in pieces. A tap on any node that was registered with it counts as a click.</summary>
sealed class HouseNativeAd(AdHouse house, string unitId, Campaign campaign) : HouseAd(house, AdFormat.Native, unitId), INativeAd
{
    bool isCounted;

    public Campaign Content => campaign;
    public Texture ChoicesLogo => House.Stage.ChoicesLogo;

    public bool Register(Node piece)
    {
        if (!House.CanShow) return false;
        (piece.Get<Piece>() ?? piece.Add(new Piece())).Ad = this;
        return true;
    }

    public void MarkSeen()
    {
        if (isCounted || IsDestroyed) return;
        isCounted = true;
        CountImpression();
    }

    sealed class Piece : Component, IPointerClick
    {
        public HouseNativeAd? Ad { get; set; }

        public void OnPointerClick(PointerEvent e)
        {
            if (Ad is { IsDestroyed: false }) Ad.Report(AdNews.Clicked);
        }
    }
}
