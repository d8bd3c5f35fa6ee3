using Orvik.Ads;

namespace Limelight.Players;

// Everything that the game offers for an ad.
public sealed partial class Understudy
{
    readonly List<string> payouts = [];

    /// <summary>The placements of the rewarded ads that have paid out since her last report.</summary>
    public IReadOnlyList<string> Payouts => payouts;

    void NotePayouts()
    {
        string asked = "";
        AdsManager.AddRewardedAdCallListener(placement => asked = placement);
        AdsManager.AddRewardedAdReceivedRewardListener(_ => payouts.Add(asked));
    }

    /// <summary>Taps a button that asks for an ad, if it is there, and watches whatever comes.</summary>
    void TakeOffer(Component button)
    {
        if (!button.Node.ActiveInHierarchy) return;
        CloseNoAdsNotice();
        hand.Tap(button);
        AwaitAd(.2f);
    }

    void AwaitAd(float seconds)
    {
        if (hand.Within(seconds, () => App.IsCovered)) SitThroughAd();
        else CloseNoAdsNotice();

        // Long enough for the reward to land and the next ad to load.
        hand.Wait(.8f);
    }

    void TakeRoomOffers()
    {
        TakeOffer(BoosterManager.Required._boosterStar._adsButton!);
        TakeOffer(game.cdTime.getMoreTimeBtn);
        Collect(game.luckyBoxSystem.luckyBox);
        PutOn(Items.All.Where(row => row.ForAnAd && !Owns(row)).Take(1));
        TopUpGold();
        PutOn(ChooseLook());
        Collect(World.Find<BoosterDropSystem>()!._coinBooster);
        Collect(game.itemDropSystem.itemDrops.Find(drop => drop.Node.Active));
        if (CanShop) TakeOffer(game.stylistBtn);
        FinishEditing();

        Busy(() =>
        {
            Until(() => !CanShop || Hud.CheckUIShow(UIType.Stylist), "the stylist's offer");
            Linger("stylist", .5f);
            TakeOffer(game.stylistBtn2);
        });
        Until(() => !CanShop, "the end of the time");
        Linger("time-up", .5f);
        TakeOffer(game.cdTime.getMoreTimeBtn2);
    }

    // Gold is offered only to somebody who is short of it, so she shops until she is.
    void TopUpGold()
    {
        const int MostPurchases = 8;
        var dearest = Items.All.Where(row => row.Price > 0 && !IsService(row) && !Owns(row))
            .OrderByDescending(row => row.Price).ToList();
        if (dearest.Take(MostPurchases).Sum(row => row.Price) <= UserDataService.GetGold()) return;

        Busy(() =>
        {
            foreach (var row in dearest.TakeWhile(_ => CanShop && !Hud.CheckUIShow(UIType.GetGold)).Take(MostPurchases))
                if (Fetch(Display(row)) && Owns(row)) FinishEditing();
            Moment?.Invoke("short-of-gold");
            TakeOffer(game.watchAdsGetGoldBtn);
        });
    }

    void Collect(Pickup? pickup)
    {
        if (pickup is not { Node.Active: true } || !CanShop) return;
        WalkTo(pickup.Node.Position, enough: () => !pickup.Node.Active);
        Moment?.Invoke(pickup.Node.Tag!.ToLowerInvariant());
        hand.Within(Pickup.FillSeconds + .2f, () => App.IsCovered || !pickup.Node.Active);
        AwaitAd(.2f);
        Wait(.5f);
        FinishEditing();
    }
}
