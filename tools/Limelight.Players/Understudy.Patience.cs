namespace Limelight.Players;

// Whenever she waits, she also sees off whatever has come up uninvited.
public sealed partial class Understudy
{
    const float GlanceSeconds = .1f;

    /// <summary>Pop-ups that she has no use for unless she is in the middle of answering one.</summary>
    static readonly UIType[] Distractions = [UIType.GetGold, UIType.Stylist, UIType.ReceivedPanel];

    /// <summary>Whether she means to be at a service spot or in a pop-up just now.</summary>
    bool busy;

    void Wait(float seconds) => Within(seconds, () => false);

    void Until(Func<bool> condition, string what, float seconds = 600)
    {
        if (!Within(seconds, condition)) throw new StuckException($"Waited {seconds} s in vain for {what}.");
    }

    bool Within(float seconds, Func<bool> condition)
    {
        for (; seconds > 0; seconds -= GlanceSeconds)
        {
            ClearTheWay();
            if (hand.Within(Math.Min(seconds, GlanceSeconds), condition)) return true;
        }
        return false;
    }

    void Tap(Component button)
    {
        ClearTheWay();
        hand.Tap(button);
    }

    void Busy(Action errand)
    {
        busy = true;
        errand();
        busy = false;
    }

    void ClearTheWay()
    {
        if (App.IsCovered) SitThroughAd();
        if (World.Root.Find("ConsentForm") is not null) hand.TryTap(Sight.Shown("ConsentForm/Form/Card/Allow"));
        CloseNoAdsNotice();
        if (busy || game is null) return;
        foreach (var type in Distractions)
            if (Hud.CheckUIShow(type)) Close(type);
        if (game.IsDressing && Hud.CheckUIShow(UIType.HairStylePanel, UIType.MakeUpPanel, UIType.SkinColorPanel))
            hand.TryTap(World.Find<OnClickEndService>()?.Node);
    }

    // It can come at any time: a pickup that she merely stands on asks for an ad too.
    void CloseNoAdsNotice() => hand.TryTap(World.Root.Find("Ads/Notices/NoAds/Card/Close"));

    void Close(UIType type)
    {
        foreach (var button in Hud.UI.GetValueByKey(type)!.hideBtn)
            if (hand.TryTap(button.Node)) return;
    }

    void SitThroughAd()
    {
        const float LongestAd = 30;
        hand.Wait(1);
        if (Sight.Shown("HouseAd") is not null) Moment?.Invoke("ad");
        for (float waited = 0; App.IsCovered; waited += .25f, hand.Wait(.25f))
        {
            if (waited > LongestAd) throw new StuckException("Something covers the game and does not go away.");
            if (!hand.TryTap(Sight.Shown("HouseAd/Collect")) && (!TakesOffers || waited > LongestAd / 3))
                hand.TryTap(Sight.Shown("HouseAd/Close"));
        }
    }
}
