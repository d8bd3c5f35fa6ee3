/*
 * Plays whole shows, from dressing through catwalk and voting to the results and the reward, and
 * checks the rules that hold between those stages. Playing supplies a game already in the lobby or
 * the dressing room, where the first theme is the beach, and its understudy acts as the player
 * through the hand. Several tests deliberately repeat or overlap actions, such as a second start,
 * vote or claim, to prove that only one takes effect. Results are read from the show's rows, the
 * saved user data and the panels on display.
 */
using Orvik.Core;

namespace Limelight.Scenes.Tests.Show;

public class RoundTests
{
    /// <summary>
    /// A full outfit for the beach, which is the theme of the first show that Playing reaches, so
    /// wearing it there wins.
    /// </summary>
    static readonly List<ItemRow> Winning = Outfitting.PerfectLook(ThemeGroup.Beach);

    [Fact]
    public void A_new_player_meets_two_rivals_and_then_all_five()
    {
        // Starts without Playing, because a stored play count would skip the smaller first show.
        using var game = new LaunchedGame();
        Understudy she = new(game.Hand);
        var (first, second) = (she.PlayShow(), she.PlayShow());

        Assert.Equal((Themes.All[0].Name, 3, 300, 25), (first.Theme, first.Rows.Count, first.GoldPaid, first.StarsPaid));
        Assert.Equal((Themes.All[1].Name, 6), (second.Theme, second.Rows.Count));
        // The sort is stable, so rows with equal scores pass in either order.
        Assert.Equal(second.Rows.OrderByDescending(row => row.Score), second.Rows);
        // Each rival must have received a vote and the player's own row none.
        Assert.All(second.Rows, row => Assert.Equal(row.Name != Player.DisplayName, row.Vote > 0));
    }

    [Theory]
    [InlineData(Style.Themed, 6, 8)]
    [InlineData(Style.Idle, 0, 0)]
    public void Dressing_for_the_theme_wins_and_doing_nothing_never_does(Style style, int fewestWins, int mostWins)
    {
        using var game = Playing.InTheLobby();
        game.She.Style = style;
        var shows = Enumerable.Range(0, 8).Select(_ => game.She.PlayShow()).ToList();
        Assert.InRange(shows.Count(show => show.Rows[0].Name == Player.DisplayName), fewestWins, mostWins);
        // At least 8 different scores must occur. Eight shows of six rows give 48 at most, so 99
        // sets no real upper limit.
        Assert.InRange(shows.SelectMany(show => show.Rows).Select(row => row.Score).Distinct().Count(), 8, 99);
    }

    [Fact]
    public void The_basic_themes_come_in_order_and_then_none_comes_twice_until_all_have_come()
    {
        using var game = Playing.InTheLobby();
        var names = Themes.All.Select(theme => theme.Name).ToList();
        // Two full rounds are drawn. Cut into chunks of one round and sorted, each must equal the
        // complete list, which rules out both repeats and gaps.
        var drawn = Enumerable.Range(0, 2 * names.Count).Select(_ => game.Game.RandomThemeName().themeName).ToList();

        Assert.Equal(names.Take(Themes.BasicCount), drawn.Take(Themes.BasicCount));
        Assert.All(drawn.Chunk(names.Count), round => Assert.Equal(names.Order(), round.Order()));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(14)]
    [InlineData(37)]
    public void Rivals_reach_the_catwalk_dressed_however_little_time_they_had(int seconds)
    {
        // The time also serves as the seed, so each case dresses different rivals.
        using var game = Playing.InTheRoom(seed: seconds);
        game.Wait(seconds);
        game.Game.ShowTime();
        game.Wait(5);
        // Hair and shoes are required, and with them a dress, a full outfit, or a shirt together
        // with a skirt or pants.
        Assert.All(game.Game.bots, rival => Assert.True(rival.Wears(ItemType.Hair) && rival.Wears(ItemType.Shoes) && (
            rival.Wears(ItemType.Dress) || rival.Wears(ItemType.FullOutfit) ||
            rival.Wears(ItemType.Shirt) && (rival.Wears(ItemType.Skirt) || rival.Wears(ItemType.Pant)))));
    }

    [Fact]
    public void A_short_dressing_time_starts_one_show_and_offers_no_skip_on_the_catwalk()
    {
        using var game = Playing.InTheRoom(dressingSeconds: 15);
        var decline = game.Hand.Reach(game.Game.cdTime.noGetMoreTimeBtn.Node, atMost: 20);
        game.Hand.Tap(decline);
        // Declining more time has already started the show; this second request must not start
        // another.
        GamePlayEvent.ShowTime();

        Assert.False(game.Hand.Within(70, () => Playing.Shows(UIType.SkipBtn)));
        game.She.FinishShow();
        game.Wait(60);
        // Playing stores a count of 1, so 2 means exactly one show was counted. The minute's wait
        // before this gives a stray second show time to appear.
        Assert.Equal(2, UserDataService.GetPlayCount());
        Assert.True(Playing.Shows(UIType.StartBtn) && !Playing.Shows(UIType.ResultTable));
    }

    [Fact]
    public void An_ad_adds_a_minute_to_a_clock_that_has_run_out()
    {
        using var game = Playing.InTheRoom(dressingSeconds: 5);
        var clock = game.Game.cdTime;
        game.Until(() => Playing.Shows(UIType.GetMoreTime));
        Assert.Equal("00:00", clock.countdownText.Text);

        game.Hand.Tap(clock.getMoreTimeBtn2);
        game.WatchAd();
        // A minute was added and WatchAd lets one second pass after collecting, hence 00:59. Scale
        // 0 means the warning digits are hidden.
        Assert.Equal(("00:59", 0), (clock.countdownText.Text, clock.warningCountdownTxt.Node.Scale));
        Assert.False(Playing.Shows(UIType.GetMoreTime));
    }

    [Fact]
    public void Time_running_out_while_she_sits_in_the_salon_leaves_her_free_for_the_next_show()
    {
        using var game = Playing.InTheRoom(dressingSeconds: 25);
        // The action runs while she is still sitting at the hair station, so the clock runs out
        // and the show is started from there.
        game.She.Visit(ItemType.Hair, () =>
        {
            game.Until(() => Playing.Shows(UIType.GetMoreTime));
            game.Hand.Tap(game.Game.cdTime.noGetMoreTimeBtn);
        });
        game.She.FinishShow();

        game.She.StartShow();
        // Putting on one item in the next show proves that she can move and dress again.
        game.She.PutOn([Items.Named("HairD01")]);
        Assert.Equal("D01", game.Doll.GetItem(ItemType.Hair)?.itemId);
    }

    [Fact]
    public void Only_the_first_vote_of_a_walk_counts_and_skipping_brings_on_the_player()
    {
        using var game = Playing.InTheRoom();
        game.Game.ShowTime();
        game.Until(() => Playing.Shows(UIType.Grading));
        var (walker, stars) = (game.Game.currentCharacterCatwalk!, World.Find<VoteSystem>()!.starBtn);
        // Index 3 is the fourth star and gives 4. The tap on index 0 would make it 1 if a later
        // vote could replace the first.
        game.Hand.Tap(stars[3]);
        game.Hand.Tap(stars[0]);
        game.Hand.Tap(game.Game.catwalkSkipTimeBtn);

        Assert.Equal(4, walker.subScore);
        Assert.Same(game.Doll, game.Game.currentCharacterCatwalk);
        // The only vote given was the 4, so rivals whose walks were skipped add nothing to the
        // sum.
        Assert.Equal(4, game.She.FinishShow().Rows.Sum(row => row.Vote));
    }

    [Fact]
    public void The_show_begins_on_a_card_and_a_skip_to_her_own_walk_is_announced_until_the_results()
    {
        using var game = Playing.InTheRoom(dressingSeconds: 5);
        // None of these may show during dressing, once the opening card has gone, or at the
        // results; between those checks two of them must appear in turn.
        UIType[] unseen = [UIType.FinalRevealPanel, UIType.TheFashionShowHasBegun, UIType.FreeMoreTimeBtn, UIType.FreeStylistBtn];
        Assert.DoesNotContain(unseen, Playing.Shows);
        game.Hand.Tap(game.Hand.Reach(game.Game.cdTime.noGetMoreTimeBtn.Node, atMost: 10));
        Assert.True(Playing.Shows(UIType.TheFashionShowHasBegun));
        game.Wait(1.5f);
        Assert.DoesNotContain(unseen, Playing.Shows);

        game.Hand.Tap(game.Game.catwalkSkipTimeBtn, atMost: 20);
        Assert.True(Playing.Shows(UIType.FinalRevealPanel));
        game.Until(() => Playing.Shows(UIType.ResultTable));
        game.Frames(2);
        Assert.DoesNotContain(unseen, Playing.Shows);
    }

    [Fact]
    public void Rivals_whose_walks_were_skipped_stand_still_at_the_podium()
    {
        using var game = Playing.InTheRoom();
        game.RushToTheClaim();
        Assert.DoesNotContain(game.Game.bots, rival => rival.anim.GetBool("bMove"));
    }

    [Fact]
    public void Make_up_is_not_carried_into_the_next_show_nor_scored_for_the_last()
    {
        using var game = Playing.InTheRoom();
        var face = Winning.Single(row => row.Type == ItemType.Emotion);
        game.Wear(face);
        game.Game.ShowTime();
        game.She.FinishShow();
        Assert.DoesNotContain(game.Game.emo_itemUISelect.itemUIs, tile => tile.isSelected);
        // Looks at the materials on her meshes, since clearing the selected tile alone would not
        // prove that the face is gone.
        Assert.DoesNotContain(game.Doll.Node.GetAll<SkinnedMeshRenderer>(), skin => skin.Materials.Contains(face.Face!.Material));

        // Puts the face back on her in the lobby, so that the start of the next show has make-up
        // to discard.
        game.Doll.LoadCusomizationModelStatus([ItemInfor.Named(face.Name)]);
        game.She.StartShow();
        Assert.Equal(0, game.Doll.emoScore);
    }

    [Fact]
    public void Two_rewards_for_a_new_theme_end_in_one_roulette_and_the_theme_drawn_last()
    {
        using var game = Playing.InTheLobby();
        // With rewarded ads removed a reward needs no ad to be watched, so the second can arrive
        // while the first roulette is still running.
        GameSettings.Required.remove_ads_rewarded = true;
        game.Hand.Tap(game.Game.startBtn);
        game.Until(() => Playing.Shows(UIType.SwitchThemeBtn));
        game.Game.swicthTheme.Click();
        game.Wait(1);
        game.Game.swicthTheme.Click();
        game.Wait(7);

        Assert.True(game.Game.IsDressing);
        // The show opened with theme 0 and two switches drew 1 and 2, so the name must be that of
        // the last draw.
        Assert.Equal(Themes.All[2].Name, UIManager.Required.themeNameTxt.Text);
    }

    /// <summary>
    /// A booster doubles only its own currency: coin turns 300 gold into 600, star turns 25 stars
    /// into 50.
    /// </summary>
    [Theory]
    [InlineData(null, 300, 25)]
    [InlineData(BoosterType.Coin, 600, 25)]
    [InlineData(BoosterType.Star, 300, 50)]
    public void First_place_pays_once_however_often_it_is_claimed(BoosterType? booster, int gold, int stars)
    {
        using var game = Playing.InTheRoom(gold: 0);
        game.Wear(Winning);
        if (booster is { } type) BoosterManager.Required.Gain(type);
        game.RushToTheClaim();

        game.Hand.Tap(game.Game.claimGold.noThankBtn);
        // After the first claim has paid, a repeated one and then one by ad must add nothing, even
        // though the ad is watched to its end.
        game.Game.claimGold.noThankBtn.Click();
        game.Game.claimGold.AdsClaimBtn.Click();
        game.WatchAd();
        Assert.Equal((gold, stars), (UserDataService.GetGold(), UserDataService.GetStar()));
        // Both multiples are back at 1, so a booster lasts for one payout.
        Assert.Equal((1, 1), (BoosterManager.Required.CoinMultiple, BoosterManager.Required.StarMultiple));
    }

    [Fact]
    public void An_ad_closed_early_leaves_the_claim_open_and_one_watched_pays_what_the_needle_showed()
    {
        using var game = Playing.InTheRoom(gold: 0);
        var claim = game.Game.claimGold;
        game.RushToTheClaim();
        Assert.Equal(ClaimGold.liGold[^1], claim.iGold);

        game.Hand.Tap(claim.AdsClaimBtn);
        game.Hand.Tap("HouseAd/Close");
        game.Wait(1);
        // Closing the ad pays nothing and must not mark the reward as claimed, or the second
        // attempt below would pay nothing either.
        Assert.Equal(0, UserDataService.GetGold());

        game.Hand.Tap(claim.AdsClaimBtn);
        game.WatchAd();
        // Compared as text with the amount on display, because the multiple depends on where the
        // needle stopped.
        Assert.Equal(claim.goldXTxt.Text, $"{UserDataService.GetGold()}");
    }
}
