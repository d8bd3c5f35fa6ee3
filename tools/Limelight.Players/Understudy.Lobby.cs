/*
 * Goes through the lobby's daily and online rewards, achievements and outfits in turn, and claims
 * what is ready. Each visit first looks for a notification or an ad button and leaves its screen
 * shut if there is none. Otherwise it opens the screen, claims through TakePrize and closes it
 * again before the next one starts.
 */
namespace Limelight.Players;

// What the lobby's four buttons have to give.
public sealed partial class Understudy
{
    void TakeLobbyOffers()
    {
        ClaimCards("daily", LoginManager.Required._dailyReward);
        ClaimCards("online", LoginManager.Required._onlineReward);
        ClaimAchievement(World.Find<AchievementSystem>()!);
        Customise(World.Find<ModelCustomizationSystem>()!);
    }

    void ClaimCards(string moment, RewardPanel ladder)
    {
        if (!ladder._notiImage.ActiveInHierarchy) return;
        Tap(ladder._openButton);
        Linger(moment, .5f);
        // The list is fixed before the first claim, which may change what is available.
        foreach (var card in ladder._panel.GetAll<RewardCard>().Where(card => card.IsAvailable).ToList())
            TakePrize(card._claimButton);
        // The panel may have gone by itself, and a tap on a button out of reach would end in a
        // StuckException.
        if (ladder._panel.Active) Tap(ladder._exitButton);
        Wait(.5f);
    }

    void ClaimAchievement(AchievementSystem screen)
    {
        if (!screen._notification.Active) return;
        Tap(screen._openButton);
        Tap(screen._achievements.First(tile => tile._notification.Active));
        Linger("achievements", 1);
        TakePrize(screen._claimButton);
        Tap(screen._closeButton);
        Wait(.5f);
    }

    void Customise(ModelCustomizationSystem screen)
    {
        var (outfit, effect) = (ForAnAd(screen.selectionUIs), ForAnAd(screen.effectSelectionUIs));
        if (outfit is null && effect is null) return;

        Tap(screen.showModelBtn);
        if (outfit is not null) TakePrize(outfit);
        Linger("outfits", .5f);
        Tap(screen.switchEffectTabBtn);
        if (effect is not null) TakePrize(effect);
        Linger("effects", 1);
        Tap(screen.hideModelBtn);
        Wait(.5f);

        static Button? ForAnAd(IEnumerable<CustomizationTile> tiles) =>
            tiles.Select(tile => tile.parts.adsUnlockBtn).FirstOrDefault(button => button.Node.Active);
    }

    void TakePrize(Button button)
    {
        // A claim without an ad works too: AwaitAd looks for one for 0.2 s and goes on.
        TakeOffer(button);
        Moment?.Invoke("reward");
        hand.TryTap(Entry(UIType.ReceiveReward)?.Parent);
        // Holds at once if no pop-up came.
        Until(() => !Hud.CheckUIShow(UIType.ReceiveReward), "the rewards pop-up to go");
    }
}
