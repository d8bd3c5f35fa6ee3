/*
 * Covers what the player can pick up in the dressing room (lucky box gifts, dropped items,
 * boosters) and the poses on the runway. Most tests enter the room through Playing, teleport the
 * doll onto a pickup instead of walking her there, and let game time pass so that its progress can
 * fill. They then compare what she wears, what is unlocked and how much gold she has. Waiting
 * times matter: they are chosen around the pickups' own durations.
 */
namespace Limelight.Scenes.Tests.Show;

public class PickupTests
{
    /// <summary>
    /// Kept in catalogue order, because the box gives the first gift that she does not own yet.
    /// </summary>
    static readonly List<string> Gifts = CatalogueData.LuckyItems().ConvertAll(gift => gift.item.itemName);

    [Fact]
    public void One_visit_to_the_lucky_box_gives_one_gift_and_the_box_comes_back()
    {
        // Owning the first gift makes the second the next one due, while the third must stay
        // locked.
        using var game = Playing.InTheRoom(owned: [Gifts[0]]);
        var box = game.Game.luckyBoxSystem.luckyBox;
        game.Doll.Tele(box.Node.Position);
        game.Wait(1);
        // Progress is started once more while she already stands at the box, and this must not
        // bring a second gift.
        box.StartProgress();
        game.Wait(4);

        Assert.Equal([true, false], Gifts[1..3].Select(UserDataService.CheckUnlock));
        Assert.Contains(game.Doll.g_currentItemEquip.Values, item => item.itemName == Gifts[1]);
        Assert.Equal((500, false), (UserDataService.GetGold(), box.Node.Active));
        game.Until(() => box.Node.Active, atMost: 30);
    }

    [Fact]
    public void A_gift_that_she_has_bought_meanwhile_is_paid_out_and_after_the_last_the_box_stays_away()
    {
        using var game = Playing.InTheRoom(gold: 0, owned: [.. Gifts[1..]]);
        var box = game.Game.luckyBoxSystem.luckyBox;
        // The box was set up while this gift was still locked. Unlocking it now for 0 gold forces
        // the payout, so her gold ends at the item's price.
        UserDataService.TryUnlockItem(0, Gifts[0]);
        game.Doll.Tele(box.Node.Position);
        // Longer than the 30 seconds within which the box returns in the test above, so its
        // absence here means that no gift is left.
        game.Wait(40);
        Assert.Equal((Items.Named(Gifts[0]).Price, false), (UserDataService.GetGold(), box.Node.Active));
    }

    [Fact]
    public void Behind_the_curtain_the_room_gives_nothing_more()
    {
        using var game = Playing.InTheRoom();
        game.Doll.Tele(game.Game.luckyBoxSystem.luckyBox.Node.Position);
        // Half a second is too short to finish, so the show starts with the box's progress still
        // under way.
        game.Wait(.5f);
        game.Game.ShowTime();
        game.Wait(2);
        game.Doll.Tele(MapNavigator.Required.TargetCustomize(ItemType.Hair)!.Node.Position);
        game.Wait(2);

        Assert.False(UserDataService.CheckUnlock(Gifts[0]));
        Assert.DoesNotContain([UIType.ReceivedPanel, UIType.ItemColorPanel, UIType.HairStylePanel], Playing.Shows);
    }

    [Fact]
    public void A_dropped_item_is_perfect_takes_two_seconds_and_an_ad_and_is_only_lent()
    {
        using var game = Playing.InTheRoom();
        var (start, drops) = (game.Doll.Node.Position, game.Game.itemDropSystem.itemDrops);
        game.Wait(30);
        var (drop, other) = (drops[0], drops[1]);
        var row = Items.Named(drop.itemName);
        Assert.True(row.IsPerfectIn(ThemeGroup.Beach) && other.itemName != drop.itemName && other.posIndex != drop.posIndex);

        game.Doll.Tele(drop.Node.Position);
        // Two stays of 1.5 seconds, one on the drop and one away from it: progress must stop when
        // she leaves, or the ad would open during the second.
        game.Wait(1.5f);
        game.Doll.Tele(start);
        game.Wait(1.5f);
        Assert.False(App.IsCovered);

        game.Doll.Tele(drop.Node.Position);
        game.WatchAd();
        Assert.Equal(row.Id, game.Doll.GetItem(row.Type)?.itemId);
        // The item is worn but not unlocked, which is what makes it a loan.
        Assert.False(drop.Node.Active || UserDataService.CheckUnlock(row.Name));
    }

    [Fact]
    public void Drops_run_out_without_repeating_or_hanging()
    {
        using var game = Playing.InTheRoom();
        // Asks as many times as there are items in the whole catalogue. Names run out before that,
        // so the last answer is null, and the nulls are left out of the check for repeats.
        var names = Enumerable.Range(0, Items.All.Count).Select(_ => game.Game.itemDropSystem.GetItemName()).ToList();
        Assert.Null(names[^1]);
        Assert.Distinct(names.OfType<string>());
    }

    [Fact]
    public void The_booster_that_she_did_not_take_is_dropped_in_the_room()
    {
        using var game = Playing.InTheRoom();
        var boosters = BoosterManager.Required;
        game.Hand.Tap(boosters._boosterStar._adsButton!);
        game.WatchAd();
        game.Wait(16);
        Assert.False(boosters._dropSystem._starBooster.Node.Active);

        game.Doll.Tele(boosters._dropSystem._coinBooster.Node.Position);
        game.WatchAd();
        // Waits as long as before the drop appeared, to show that with both boosters held none is
        // dropped or offered again.
        game.Wait(16);
        Assert.True(boosters.HasAllBoosters());
        Assert.False(boosters._dropSystem._coinBooster.Node.Active || Playing.Shows(UIType.GetBooster));
    }

    [Fact]
    public void Poses_wait_for_the_end_of_the_runway_and_every_third_takes_an_ad()
    {
        using var game = Playing.InTheRoom();
        game.Game.ShowTime();
        game.Hand.Tap(game.Game.catwalkSkipTimeBtn);
        var button = World.Find<PlayerSwitchPose>()!.switchPoseBtn;
        // This tap comes before she may pose and must do nothing. It does not count towards the ad
        // either, since the ad still comes on the third tap of the loop.
        game.Hand.Tap(button);
        Assert.False(game.Doll.anim.GetBool("bPose"));

        game.Until(() => game.Doll.canSwicthPose);
        List<bool> ads = [];
        for (int tap = 0; tap < 4; tap++)
        {
            game.Hand.Tap(button);
            game.Wait(.3f);
            ads.Add(App.IsCovered);
            if (App.IsCovered) game.WatchAd();
            Assert.True(game.Doll.anim.GetBool("bPose"));
        }
        Assert.Equal([false, false, true, false], ads);
    }

    [Fact]
    public void Each_model_strikes_all_five_poses_before_she_repeats_one()
    {
        using var game = Playing.InTheLobby();
        foreach (var model in game.Game.characters)
        {
            List<int> poses = [];
            // The pose is read before NextPose moves on, so the one the model starts with counts
            // among the five.
            for (int i = 0; i < Character.PoseCount; i++, model.NextPose()) poses.Add(model.newPose);
            Assert.Equal(Character.PoseCount, poses.Distinct().Count());
        }
    }
}
