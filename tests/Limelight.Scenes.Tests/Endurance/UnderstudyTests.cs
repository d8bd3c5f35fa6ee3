/*
 * Plays whole shows with a scripted player and checks what she can reach: each rewarded placement
 * in one test, each kind of seat in the other. Both drive an Understudy through the hand of a
 * launched game; the second varies her style, her ad policy and her visits by seed.
 */
namespace Limelight.Scenes.Tests.Endurance;

public sealed class UnderstudyTests
{
    const float LongestErrand = 60;

    static readonly ItemType[] Seats = [ItemType.Hair, ItemType.Emotion, ItemType.Skin];

    /// <summary>
    /// Kept in sorted order, because it is compared item by item with a sorted set.
    /// </summary>
    static readonly string[] Placements =
    [
        "claim_character_effect", "claim_customize", "claim_daily_reward", "claim_drop_item", "claim_end_game_reward_gold",
        "claim_gold", "claim_item", "claim_online_reward", "claim_x2_coin", "claim_x2_star", "more_60s", "stylist_button",
        "stylist_popup", "switch_pose", "switch_theme",
    ];

    public static TheoryData<int> Seeds => Soak.Seeds(usual: 2, full: 60);

    [Fact]
    public void Every_rewarded_placement_pays_out_to_a_new_player_who_takes_all_offers()
    {
        const int MostShows = 4;
        using var game = new LaunchedGame();
        Understudy her = new(game.Hand) { Ads = AdPolicy.Watch };
        SortedSet<string> paid = [];
        // Stops as soon as enough placements have paid; the comparison afterwards catches a
        // missing one as well as an unknown one.
        for (int show = 0; show < MostShows && paid.Count < Placements.Length; show++) paid.UnionWith(her.PlayShow().Placements);
        Assert.Equal(Placements, paid);
    }

    [Theory, MemberData(nameof(Seeds))]
    public void She_gets_through_the_tutorial_and_to_every_kind_of_seat_however_busy_the_rivals_are(int seed)
    {
        using var game = new LaunchedGame(seed: seed);
        // Six seeds in a row go through all six pairings of the three styles and two policies.
        Understudy her = new(game.Hand, seed) { Style = (Style)(seed % 3), Ads = (AdPolicy)(seed % 2) };
        for (int show = 0; show < Soak.Size(usual: 1, full: 4); show++) her.PlayShow();

        her.StartShow();
        Random whim = new(seed);
        // No visit is begun with a minute or less on the clock, so that the end of dressing does
        // not cut an errand short.
        for (var clock = World.Find<CountdownTime>()!; clock.currentTime > LongestErrand;)
        {
            bool hasSat = false;
            her.Visit(whim.Pick(Seats), () => hasSat = true);
            Assert.True(hasSat);
        }
    }
}
