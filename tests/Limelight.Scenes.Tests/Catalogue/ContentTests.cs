/*
 * Checks the catalogue of items, themes and rivals as data, against what the game asks of it. One
 * test puts every item on the doll in a running lobby; the others count and compare rows without
 * starting a game. The bounds are deliberate tolerances, so rows can be added freely until a
 * theme, a rival or the balance of prices no longer holds.
 */
using Limelight.Art.Doll;
using Limelight.Scenes.Cast;

namespace Limelight.Scenes.Tests.Catalogue;

public class ContentTests
{
    public static TheoryData<ThemeGroup> Groups => [.. Themes.Groups];

    [Fact]
    public void Every_item_loads_fits_her_bones_and_takes_a_dye()
    {
        using var game = Playing.InTheLobby();
        foreach (var row in Items.All)
        {
            game.Wear(row);
            Assert.Same(row.Icon, ItemEventRS.GetItemIcon(row.Type, row.Id));
            // A row without a model has nothing to hang on bones or to dye, so its icon is all
            // there is to check.
            if (row.Model is not { } model) continue;

            var worn = game.Doll.GetItem(row.Type)!;
            Assert.Equal(row.Name, worn.itemName);
            Assert.All(worn.skinnedMeshRenderers.SelectMany(skin => skin.Bones), bone => Assert.True(bone.Exists()));
            // A null RigidOn means that the model isn't tied to a single bone. One that is must
            // hang from the bone its item type belongs to.
            Assert.True(model.RigidOn is null || model.RigidOn == Avatar.BoneFor(row.Type), $"{row.Title} is on the wrong bone.");
            worn.SetColor(Color.Black, 1);
            // The worn item was dyed black, but the model it came from is shared and must keep its
            // own colour, or the dye would reach later copies.
            Assert.NotEqual(Color.Black, model.Materials[Wearable.FabricSlot].Color);
        }
    }

    [Fact]
    public void The_wardrobe_has_all_that_a_rival_can_ask_for_and_no_two_things_of_one_name()
    {
        // A rival picks from a fixed count of hairstyles, so the table needs at least that many
        // rows.
        Assert.InRange(Items.Of(ItemType.Hair).Count, Bot.HairCount, 99);
        Assert.InRange(Items.Of(ItemType.Emotion).Count, Bot.EmotionCount, 99);
        Assert.All(Outfitting.Slots.SelectMany(slot => slot.itemTypes), type => Assert.InRange(Items.Of(type).Count, 4, 99));
        Assert.Distinct(Items.All.Select(row => row.Title));
        Assert.Distinct(Rivals.Data().fakeName);

        // A plan that undid itself would keep a rival running between two racks.
        Assert.All(Rivals.Plans, plan => Assert.Empty(plan.SelectMany(Outfitting.Contradictions).Intersect(plan)));
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_theme_can_be_dressed_perfectly_and_a_basic_one_for_free(ThemeGroup group)
    {
        var perfect = Items.All.Where(row => row.IsPerfectIn(group)).Select(row => row.Type).ToHashSet();
        // Both ways of dressing must be open: a dress, or a shirt with either a skirt or trousers.
        Assert.Superset(new HashSet<ItemType> { ItemType.Dress, ItemType.Shirt }, perfect);
        Assert.True(perfect.Overlaps([ItemType.Skirt, ItemType.Pant]));

        // The filter admits free rows for a basic theme and any row for the others. A basic theme
        // that could be finished only with bought items would therefore fail.
        var look = Outfitting.PerfectLook(group, row => row.UnlockBy == UnlockBy.Free || !Themes.BasicGroups.Contains(group));
        Assert.Contains(look[0].Type, (ItemType[])[ItemType.Dress, ItemType.Shirt, ItemType.FullOutfit]);
        Assert.Superset(
            new HashSet<ItemType> { ItemType.Shoes, ItemType.Hair, ItemType.Emotion }, look.Select(row => row.Type).ToHashSet());
        Assert.InRange(look.Count, 7, 99);
    }

    [Fact]
    public void No_two_perfect_looks_share_a_garment_shoes_hair_or_a_face() =>
        Assert.Distinct(Themes.Groups.SelectMany(group => Outfitting.PerfectLook(group).Take(4)).Select(row => row.Title));

    [Fact]
    public void About_half_costs_gold_and_a_win_buys_about_one_thing()
    {
        var priced = Items.All.Where(row => row.Price > 0).ToList();
        Assert.InRange((double)priced.Count / Items.All.Count, .4, .6);
        // The average is taken over priced rows alone, so free ones don't pull it down. Were the
        // prize 500, it could lie anywhere from 400 to 600.
        Assert.InRange(priced.Average(row => row.Price) / ClaimGold.liGold[0], .8, 1.2);
        // An item that is perfect in no theme would be of no use in any contest, so each row needs
        // at least one.
        Assert.All(Items.All, row => Assert.Contains(Themes.Groups, row.IsPerfectIn));
    }
}
