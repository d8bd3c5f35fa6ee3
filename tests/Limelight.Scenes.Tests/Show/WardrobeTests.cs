/*
 * Drives dressing, dyeing, buying and the stylist through a Playing harness that each test opens
 * in the room or the lobby and disposes of at its end. Requests go in through game.Wear, through
 * the doll itself or through taps on the screen. Results are read back from the items and
 * materials on the doll's node, her score, the gold in UserDataService, or which buttons and
 * panels show. Items arrive some frames after they are asked for, so a test that goes to the doll
 * directly has to step frames before it looks at her.
 */
using static Limelight.Game.Wardrobe.Items.ItemType;

namespace Limelight.Scenes.Tests.Show;

public class WardrobeTests
{
    /// <summary>
    /// Throws when no row of the type has that score for the beach, so a test that uses it depends
    /// on the item tables holding one.
    /// </summary>
    static ItemRow First(ItemType type, int score) => Items.Of(type).First(row => row.ScoreIn(ThemeGroup.Beach) == score);

    /// <summary>
    /// Sorted by name, so that the order in which items arrived does not matter; expected lists
    /// must be in alphabetical order too.
    /// </summary>
    static IEnumerable<string> OnHer(Playing game) => game.Doll.Node.GetAll<BaseItem>().Select(item => item.itemName).Order();

    /// <summary>
    /// Each request pushes out whatever cannot be worn with it. In the fourth case the full outfit
    /// gives way to separates and SkirtD02 then takes the place of PantD01, while ShirtD01 stays.
    /// In the second case the same dress asked for twice must end up on her once.
    /// </summary>
    [Theory]
    [InlineData("DressD01 DressD02", "DressD02")]
    [InlineData("DressD01 DressD01", "DressD01")]
    [InlineData("ShirtD01 SkirtD01 DressD01", "DressD01")]
    [InlineData("FullOutfitD01 PantD01 ShirtD01 SkirtD02", "ShirtD01 SkirtD02")]
    [InlineData("HatD01 HairD01 BowD01", "BowD01 HairD01")]
    public void The_latest_request_wins_whether_or_not_the_others_had_arrived(string requests, string worn)
    {
        using var game = Playing.InTheRoom();
        var rows = requests.Split(' ').Select(Items.Named).ToList();

        // The same requests are made as one batch and then one by one, and both ways have to end
        // in the same outfit.
        game.Wear(rows);
        Assert.Equal(worn.Split(' '), OnHer(game));
        rows.ForEach(row => game.Wear(row));
        Assert.Equal(worn.Split(' '), OnHer(game));
        // The cabin's tiles must agree with what she wears. Only the requested names are compared,
        // so other tiles do not matter, but a tile left behind by a displaced item or a doubled
        // one fails the test.
        var tiles = game.Game.cabinSystem.itemContent.GetAll<ItemUsing>().Select(tile => tile.itemName);
        Assert.Equal(worn.Split(' '), tiles.Where(rows.ConvertAll(row => row.Name).Contains).Order());
    }

    [Fact]
    public void What_was_asked_for_before_she_was_emptied_still_arrives()
    {
        using var game = Playing.InTheLobby();
        game.Wear(Items.Named("ShoesD01"));
        // No frame may pass between this and UneqipAll, or the three would have arrived and be
        // taken off with the rest. The shoes were put on earlier, so they are the ones that must
        // go.
        game.Doll.LoadCusomizationModelStatus([ItemInfor.Named("DressD01"), ItemInfor.Named("EmotionD02"), Templates.Tattoo(1)]);
        game.Doll.UneqipAll(previewModel: true);
        game.Frames(3);

        Assert.Equal(["DressD01"], OnHer(game));
        // The emotion and the tattoo do not appear as items on her node, so their arrival is
        // looked for in the materials of her face and skin.
        Assert.Contains(game.Doll.Node.GetAll<SkinnedMeshRenderer>(),
            skin => skin.Materials.Contains(Items.Named("EmotionD02").Face!.Material));
        Assert.Equal(3, game.Doll.Node.Find("Doll/Skin")!.Require<Renderer>().Materials.Length);
    }

    [Fact]
    public void She_takes_small_steps_only_while_she_wears_the_long_skirt()
    {
        using var game = Playing.InTheLobby();
        // Chosen by its flag and not by name, so the test holds whichever skirt is marked. The
        // step is 0 for small steps and back at 1 once the pants have replaced the skirt.
        game.Wear(Items.Of(Skirt).First(row => row.Model!.SmallSteps));
        Assert.Equal(0, game.Doll.anim.GetFloat("fStep"));
        game.Wear(Items.Named("PantD01"));
        Assert.Equal(1, game.Doll.anim.GetFloat("fStep"));
    }

    [Fact]
    public void An_item_that_fails_to_load_leaves_her_in_her_camisole()
    {
        using var game = Playing.InTheLobby();
        var camisole = game.Doll.Node.Find("Doll/Camisole")!;
        game.Wear(Items.Named("DressD01"));
        Assert.False(camisole.Active);

        // Goes past game.Wear straight to the doll, hence the frames stepped by hand. DressD01 is
        // given up although its successor never comes, so the camisole that it had hidden has to
        // show again.
        game.Doll.EquipItem(Dress, "DressD99", itemScore: 5);
        game.Frames(3);
        game.ExpectError("DressD99");
        Assert.Empty(OnHer(game));
        Assert.True(camisole.Active);
    }

    /// <summary>
    /// The make-up counts in the sum, which is divided by no less than six and rounded down. Scores
    /// of 5, 5 and 3 with make-up of 5 make 18, and 18 / 6 = 3. Make-up of 5 alone gives 5 / 6,
    /// which is 0. In the last case the two zeros raise the divisor above six and pull the average
    /// down to 3.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 5, 0)]
    [InlineData(new[] { 5, 5, 3 }, 5, 3)]
    [InlineData(new[] { 5, 5, 5, 5, 5, 5 }, 5, 5)]
    [InlineData(new[] { 5, 5, 5, 5, 5, 5, 0, 0 }, 0, 3)]
    public void An_outfit_scores_its_average_over_at_least_six_items(int[] scores, int makeUp, int outfit)
    {
        using var game = Playing.InTheLobby();
        var rival = game.Game.bots[0];
        ItemType[] slots = [Dress, Shoes, Hair, Hat, Glasses, Necklace, Belt, Wing];
        foreach (var model in (Character[])[game.Doll, rival])
        {
            // Whatever the model was already loading has to arrive first, since an item asked for
            // before UneqipAll would still turn up afterwards and count in the score.
            game.Frames(3);
            model.UneqipAll(previewModel: true);
            // Zip stops at the shorter list, so three scores fill only Dress, Shoes and Hair.
            foreach (var (slot, score) in slots.Zip(scores)) model.EquipItem(slot, $"{slot}D01", score);
            (model.emoScore, model.subScore) = (makeUp, 2);
        }
        game.Frames(3);
        // The doll's average is multiplied by 5, the rival's by 4 with subScore added: an average
        // of 3 gives 15 and 14. Both were given a subScore of 2, so this also shows that the
        // doll's total leaves it out.
        Assert.Equal((outfit * 5, outfit * 4 + 2), (game.Doll.GetScore(), rival.GetScore()));
    }

    [Fact]
    public void Colours_and_decals_go_on_the_item_being_edited_and_on_nothing_when_there_is_none()
    {
        using var game = Playing.InTheRoom();
        var (decals, swatch) = (game.Game.itemInforManager.decalSystem, game.Game.colorPickerSystem.colors[2]);
        // With nothing being edited the two events must pass without an exception; there is no
        // other assertion for it.
        DyeAndPrint();

        game.Wear(Items.All.First(row => row.TakesDecals));
        game.Hand.Tap(swatch.selectBtn);
        game.Hand.Tap(decals.decals[1].sellectBtn);
        // Relies on the first row that takes decals being a shirt; if the item table changes that,
        // GetItem finds nothing here.
        var materials = game.Doll.GetItem(Shirt)!.Node.Require<Renderer>().Materials;
        Assert.Equal(swatch.color, materials[BaseItem.TintSlot].Color);
        Assert.Same(decals.decals[1].iconImg.Sprite, materials[BaseItem.DecalSlot].Texture);

        var second = decals.decals[2].iconImg.Sprite;
        // A list of one entry is written from index 1 and changes that decal alone: the next keeps
        // its picture and stays active. The name comes from the second picture of the pair.
        decals.LoadListDecal([new(Art.Pictures.Icons.Coin, Art.Pictures.Icons.Star)]);
        var (first, after) = (decals.decals[1], decals.decals[2]);
        Assert.Equal((Art.Pictures.Icons.Coin, Art.Pictures.Icons.Star.Name, UnlockBy.Ads, 0),
            (first.iconImg.Sprite, first.itemName, first.unlockBy, first.price));
        Assert.Equal((second, true), (after.iconImg.Sprite, after.Node.Active));

        // The dress replaces the shirt and is then taken off, which leaves no item to edit, as at
        // the start.
        game.Wear(Items.Named("DressD01"));
        game.Game.PlayerUnequipItem(Dress);
        game.Frames();
        DyeAndPrint();

        static void DyeAndPrint()
        {
            ItemEvent.EditItemColor(Color.Black, 1, skinColor: false);
            ItemEvent.EditDecal(null, useDecal: false);
        }
    }

    [Fact]
    public void A_rack_item_is_bought_once_and_only_with_enough_gold()
    {
        var priced = Items.Of(Dress).Where(row => row.Price > 0).Take(2).ToList();
        // Exactly the price of the first dress, so buying it leaves 0 and shows that the full
        // price is enough.
        using var game = Playing.InTheRoom(gold: priced[0].Price);
        game.She.PutOn([priced[0]]);
        Assert.Equal((0, priced[0].Id), (UserDataService.GetGold(), game.Doll.GetItem(Dress)?.itemId));

        var racks = MapNavigator.Required.clothingDisplayItem[Dress].ToDictionary(item => item.itemId);
        // The first dress is owned by now and must not be charged for again. The second cannot be
        // paid for, so it has to bring up the GetGold panel and leave her in the first.
        foreach (var row in priced)
        {
            racks[row.Id].ShowOutLine();
            racks[row.Id].OnClick();
        }
        game.Wait(1);
        Assert.Equal((0, priced[0].Id), (UserDataService.GetGold(), game.Doll.GetItem(Dress)?.itemId));
        Assert.True(Playing.Shows(UIType.GetGold));
    }

    /// <summary>
    /// Tapping the gold button for something already owned spends nothing and pays nothing, so 500
    /// stays. Watching the ad turns the duplicate into gold, which brings the total to 1000.
    /// </summary>
    [Theory]
    [InlineData(false, 500, "")]
    [InlineData(true, 1000, "unlock_item_by_ads")]
    public void A_hairstyle_that_she_was_given_meanwhile_is_paid_out_only_for_an_ad(bool byAd, int gold, string sent)
    {
        using var game = Playing.InTheRoom();
        var gift = Items.Of(Hair).First(row => byAd ? row.ForAnAd : row.Price > 0);
        game.She.Visit(Hair, () =>
        {
            // Unlocked at no cost during the visit, so the tile tapped next still has its buy
            // button although the item is already hers.
            UserDataService.TryUnlockItem(0, gift.Name);
            var tile = game.Game.hair_itemUISelect.itemUIs.First(tile => tile.itemName == gift.Name);
            game.Hand.Tap((byAd ? tile.UnlockByAdsBtn : tile.UnlockByGoldBtn)!);
            if (byAd) game.WatchAd();
        });
        Assert.Equal((gold, gift.Id), (UserDataService.GetGold(), game.Doll.GetItem(Hair)?.itemId));
        // Spending events are kept by the filter as well, so one sent in the gold case would show
        // up against the empty expectation.
        Assert.Equal(sent, string.Join(' ',
            game.Sent().Names().Where(name => name.Contains("_item_") || name.Contains("spend"))));
    }

    [Fact]
    public void The_stylist_gives_a_basic_theme_its_whole_look_at_once()
    {
        using var game = Playing.InTheRoom();
        game.Hand.Tap(game.Game.stylistBtn);
        game.WatchAd();
        // The doll's score is five times her outfit's average, so 25 means an average of 5.
        Assert.Equal(25, game.Doll.GetScore());
    }

    [Fact]
    public void Later_the_stylist_fills_two_gaps_at_a_time_then_mends_misfits_and_then_leaves()
    {
        using var game = Playing.InTheRoom();
        // Once this is recorded the stylist no longer gives the whole look in one use.
        UserDataService.CompleteBasicTheme();
        game.Wear(First(Dress, Grade.Bad));

        Style();
        // One use adds two items after the dress and leaves the dress alone although it is a
        // misfit: gaps come before replacements. The order of the values is checked too.
        Assert.Equal([Dress, Shoes, Hair], game.Doll.g_currentItemEquip.Values.Select(item => item.itemType));
        Assert.Equal(Grade.Bad, game.Doll.GetItem(Dress)!.GetScore());

        // Eight further uses are enough to fill every gap and replace the dress. Which use does
        // what is left open.
        for (int use = 0; use < 8; use++) Style();
        Assert.True(game.Doll.AllItemPerfect());
        Assert.False(Playing.Shows(UIType.StylistBtn));

        // A new gap has to bring the button back, so its absence is not final.
        game.Game.PlayerUnequipItem(Shoes);
        Assert.True(Playing.Shows(UIType.StylistBtn));

        // Calls the stylist directly, with no button or ad, then gives the items time to load.
        void Style()
        {
            game.Game.StylistEquipItem();
            game.Frames(3);
        }
    }

    [Theory]
    [InlineData("Royal Ball", ThemeGroup.Ball, Dress)]
    [InlineData("Wedding Day", ThemeGroup.Wedding, Dress)]
    [InlineData("Beach Day", ThemeGroup.Beach, FullOutfit)]
    [InlineData("Beach Day", ThemeGroup.Beach, Shirt)]
    public void The_stylist_stays_while_a_slot_that_she_can_fill_perfectly_is_empty(string theme, ThemeGroup group, ItemType main)
    {
        using var game = Playing.InTheRoom();
        UserDataService.CompleteBasicTheme();
        // The theme must belong to the group given beside it, because the look below is picked by
        // that group.
        GamePlayEvent.RandomTheme(theme);
        var outfit = main switch
        {
            Dress => Outfitting.WithDress,
            FullOutfit => Outfitting.WithFullOutfit,
            _ => Outfitting.WithShirt
        };
        // Takes the first perfect row for each slot; a slot with none yields null, which OfType
        // drops. The emotion is sorted to the front so that the last entry, held back below, is
        // something else. The sort is stable, so the others keep the order of the slots.
        var look = outfit
            .Select(slot => Items.All.FirstOrDefault(row => slot.Takes(row.Type) && row.IsPerfectIn(group)))
            .OfType<ItemRow>()
            .OrderBy(row => row.Type == Emotion ? 0 : 1)
            .ToList();

        // Everything but the last entry leaves one gap that can be filled perfectly, which is
        // enough to keep the button. Closing it must hide the button.
        game.Wear(look[..^1]);
        Assert.True(Playing.Shows(UIType.StylistBtn));
        game.Wear(look[^1]);
        Assert.True(game.Doll.AllItemPerfect());
        Assert.False(Playing.Shows(UIType.StylistBtn));
    }
}
