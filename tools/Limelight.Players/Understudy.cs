/*
 * Plays a whole show by sending taps through a hand and polling game state between them, so that
 * each step starts only when the screen it needs has come up. PlayShow runs StartShow, Dress and
 * FinishShow in that order, and FinishShow may also be called alone from within a show. FinishShow
 * leaves the dressing room, sits through the walks, posing on its own and voting on others, then
 * claims the pay and reports what changed. Ads decides whether offers are taken along the way.
 */
namespace Limelight.Players;

public enum Style { Themed, Random, Idle }

public enum AdPolicy { Decline, Watch }

/// <summary>Stands in for a player: plays whole shows, from the lobby back to the lobby, with nothing but a hand.</summary>
public sealed partial class Understudy
{
    readonly Hand hand;
    readonly Random whim;
    readonly GamePlayManager game;

    /// <summary>Waits for the lobby.</summary>
    public Understudy(Hand hand, int seed = 1)
    {
        this.hand = hand;
        whim = new(seed);
        // Both conditions must hold before the lookup below, which takes the manager to be there.
        Until(() => World.Find<LoadSceneSystem>() is null && World.Find<GamePlayManager>() is not null, "the lobby");
        game = World.Find<GamePlayManager>()!;
        NotePayouts();
    }

    /// <summary>
    /// Left unset, this is Themed and Ads is Decline, the first value of each enum.
    /// </summary>
    public Style Style { get; set; }
    public AdPolicy Ads { get; set; }

    /// <summary>Is told the name of each moment that is worth a picture.</summary>
    public Action<string>? Moment { get; set; }

    Player Doll => game.player;
    static UIManager Hud => UIManager.Required;
    static Theme Theme => Themes.All.First(theme => theme.Name == Hud.themeNameTxt.Text);
    static bool InTutorial => TutManager.Instance is { TutData.IsTut: true };
    bool TakesOffers => Ads == AdPolicy.Watch;

    public ShowReport PlayShow()
    {
        StartShow();
        Dress();
        return FinishShow();
    }

    /// <summary>From the lobby into the dressing room.</summary>
    public void StartShow()
    {
        Linger("lobby", 1);
        if (TakesOffers && !UserDataService.IsFirstShow) TakeLobbyOffers();
        Tap(game.startBtn);
        Linger("roulette", 2);
        if (TakesOffers) TakeOffer(game.swicthTheme);
        Until(() => game.IsDressing, "the dressing room");
        Linger("room", 1.5f);
    }

    /// <summary>From wherever in a show she is, back to the lobby.</summary>
    public ShowReport FinishShow()
    {
        LeaveDressingRoom();
        while (!Hud.CheckUIShow(UIType.ResultTable, UIType.ClaimGold) && game.claimGold.claimed) WatchWalk();
        var rows = game.Contestants.ConvertAll(each => new ShowReport.Row(each.charName, each.GetScore(), each.subScore));

        Linger("podium", 4);
        hand.TryTap(game.hideResultTable.Node);
        Until(() => !game.claimGold.claimed, "the claim");
        Linger("claim", .5f);
        // Read before anything is claimed, since the report holds differences: 500 gold here and
        // 650 back in the lobby gives 150.
        var (gold, stars) = (UserDataService.GetGold(), UserDataService.GetStar());
        if (TakesOffers) TakeOffer(game.claimGold.AdsClaimBtn);
        // An offer that went through has already set claimed, so the plain button is tapped only
        // if it is still unset.
        if (!game.claimGold.claimed) Tap(game.claimGold.noThankBtn);
        Linger("pay", .5f);
        Until(() => Hud.CheckUIShow(UIType.StartBtn), "the lobby");

        ShowReport report = new(
            Theme.Name, rows, UserDataService.GetGold() - gold, UserDataService.GetStar() - stars, [.. payouts]);
        // The report has its own copy by now, so clearing leaves it whole and the next show starts
        // empty.
        payouts.Clear();
        return report;
    }

    void LeaveDressingRoom()
    {
        Until(() => !game.IsDressing || Hud.CheckUIShow(UIType.SkipBtn, UIType.GetMoreTime), "the end of the dressing");
        while (game.IsDressing)
        {
            // Any stops at the first tap that lands, so the order in WayOut is the order of
            // preference. The outer loop goes round again if that tap did not end the dressing.
            Until(() => !game.IsDressing || WayOut().Any(hand.TryTap), "a way out of the dressing room", seconds: 30);
            Wait(.3f);
        }
        Linger("curtain", .5f);

        Node?[] WayOut() => [game.cdTime.noGetMoreTimeBtn.Node, game.skipTimeBtn.Node, Entry(UIType.SkipBtn)];
    }

    void WatchWalk()
    {
        Until(() => game.currentCharacterCatwalk is not null || Hud.CheckUIShow(UIType.ResultTable), "the next walk");
        if (game.currentCharacterCatwalk is not { } walker) return;
        // True for the next walker as well as for none.
        bool IsOver() => game.currentCharacterCatwalk != walker;

        for (int glance = 1; glance <= 3 && !hand.Within(3, IsOver); glance++) Moment?.Invoke($"walk-{glance}");
        Until(() => IsOver() || Doll.canSwicthPose || Hud.CheckUIShow(UIType.Grading), "the end of the runway");
        if (walker == Doll) StrikePoses();
        else Vote();
        Until(IsOver, "the walk's end");
    }

    void Vote()
    {
        Wait(1);
        if (World.Find<VoteSystem>() is { } panel) hand.TryTap(whim.Pick(panel.starBtn).Node);
        Linger("vote", .6f);
    }

    void StrikePoses()
    {
        // Idle skips posing only when offers are declined; with Watch she still goes on to the
        // panel.
        if (Style == Style.Idle && !TakesOffers || World.Find<PlayerSwitchPose>() is not { } panel) return;
        for (int free = 0; free < 2; free++)
        {
            hand.TryTap(panel.switchPoseBtn.Node);
            Linger("pose", 1);
        }
        if (TakesOffers && Doll.canSwicthPose) TakeOffer(panel.switchPoseBtn);
    }

    static Node? Entry(UIType type) => Hud.UI.GetValueByKey(type)?.UI;

    void Linger(string moment, float seconds)
    {
        Wait(seconds);
        Moment?.Invoke(moment);
    }
}
