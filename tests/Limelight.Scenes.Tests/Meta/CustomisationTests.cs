/*
 * Dresses the lobby's player through the customisation screen and compares what she and the
 * preview model wear with the outfit's item list. Opened brings up the screen, Outfit finds a tile
 * by the way it unlocks, and AssertWears compares the names in sorted order, so neither missing
 * nor left-over pieces pass. The unlock tests also check the gold, the saved ids and the analytics
 * events.
 */
namespace Limelight.Scenes.Tests.Meta;

public class CustomisationTests
{
    /// <summary>
    /// Looked up at each use, because a restart replaces the component; tiles taken before ComeBack
    /// belong to the earlier run.
    /// </summary>
    static ModelCustomizationSystem Screen => World.Find<ModelCustomizationSystem>()!;

    /// <summary>The items that are objects: an outfit's make-up and tattoo are not.</summary>
    internal static void AssertWears(Character model, IEnumerable<ItemInfor> outfit) => Assert.Equal(
        outfit.Where(item => item.itemType is not (ItemType.Emotion or ItemType.Tattoo)).Select(item => item.itemName).Order(),
        Enum.GetValues<ItemType>().Select(slot => model.GetItem(slot)?.itemName).OfType<string>().Order());

    [Fact]
    public void The_last_outfit_tapped_is_all_that_is_worn_also_at_the_next_start_until_it_is_taken_off()
    {
        using var game = Opened();
        var (first, second) = (Screen.selectionUIs[0], Screen.selectionUIs[2]);
        game.Hand.Tap(second);
        game.Wait(.5f);
        // Both clicks come with no frame between them, so the first outfit gets no time to finish
        // before the second is asked for.
        first.OnClick();
        second.OnClick();
        game.Wait(.5f);
        AssertWears(Screen.preview.model, second.items);
        AssertWears(Screen.player, second.items);

        game.ComeBack();
        AssertWears(Screen.player, second.items);
        game.Hand.Tap(Screen.showModelBtn);
        game.Hand.Tap(Screen.selectionUIs[2].parts.unselectBtn);
        AssertWears(Screen.player, []);
        // An id of -1 stands for no outfit chosen.
        Assert.Equal(-1, UserDataService.GetCustomizationID());
    }

    [Fact]
    public void Each_kind_of_tile_unlocks_its_own_way_and_says_so()
    {
        using var game = Opened();
        var (bought, watched, earned) = (Outfit(UnlockBy.Gold), Outfit(UnlockBy.Ads), Outfit(UnlockBy.Achievement));
        var effect = Screen.effectSelectionUIs.First(tile => tile.unlockBy == UnlockBy.Ads);
        int gold = UserDataService.GetGold();

        game.Hand.Tap(bought.parts.goldUnlockBtn);
        game.DismissReward();
        game.WatchAdFor(watched.parts.adsUnlockBtn);
        // Tapping the tile that must be earned unlocks nothing: it is absent from the unlocked
        // items and from the events below.
        game.Hand.Tap(earned);
        game.Hand.Tap(Screen.switchEffectTabBtn);
        game.WatchAdFor(effect.parts.adsUnlockBtn);

        Assert.Equal(gold - bought.price, UserDataService.GetGold());
        Assert.Equal((watched.uiID, effect.uiID), (UserDataService.GetCustomizationID(), UserDataService.GetEffectID()));
        Assert.Equal([$"Model{bought.uiID}", $"Model{watched.uiID}", $"Effect{effect.uiID}"], UserData.Instance.unlockedItems);
        Assert.Equal(
            [
                $"spend_virtual_currency gold {bought.price} Model_{bought.uiID}",
                $"claim_customize_by_ads Customize_Model_{watched.uiID}",
                $"claim_character_effect_by_ads Character_Effect_{effect.uiID}",
            ],
            game.Sent("spend").Concat(game.Sent("claim")).Select(sent => $"{sent}"));
    }

    [Fact]
    public void An_unlock_that_fails_after_its_ad_is_not_reported()
    {
        using var game = Opened();
        var tile = Outfit(UnlockBy.Ads);
        // A price one above her gold makes the unlock fail even though the ad was watched to its
        // end.
        tile.price = UserDataService.GetGold() + 1;
        game.Hand.Tap(tile.parts.adsUnlockBtn);
        game.Hand.Tap("HouseAd/Collect");
        game.Hand.Until("GetGold");

        Assert.Empty(game.Sent("claim"));
        Assert.True(tile.parts.lockOverlay.Active);
    }

    [Fact]
    public void Every_outfit_can_be_worn_whole()
    {
        // Outfits are saved as "Model" and their id, so two with one id would unlock together.
        Assert.Distinct(ModelOutfits.All.Select(outfit => outfit.Id));
        Assert.Equal(Themes.All, ModelOutfits.Achievements.Select(achievement => achievement.Theme));

        using var game = Opened();
        // Nothing is taken off between tiles, so a piece left over from the outfit before would
        // show up in the comparison.
        foreach (var tile in Screen.selectionUIs)
        {
            tile.Select();
            game.Frames(3);
            AssertWears(Screen.player, tile.items);
        }
        Assert.DoesNotContain(game.Lines, line => line.Contains("fail: Assets/"));
    }

    static CustomizationSelectionUI Outfit(UnlockBy kind) => Screen.selectionUIs.First(tile => tile.unlockBy == kind);

    static Playing Opened()
    {
        var game = Playing.InTheLobby();
        game.Hand.Tap(Screen.showModelBtn);
        return game;
    }
}
