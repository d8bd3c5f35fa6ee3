/*
 * Taps colour swatches in the dressing room and at the salon, then reads the tint from the
 * material of the worn item to see which item was dyed.
 */
namespace Limelight.Scenes.Tests.Hud;

public sealed class SwatchTests
{
    static readonly ItemRow Dress = Items.Of(ItemType.Dress)[0];

    [Fact]
    public void The_first_swatch_gives_a_dyed_item_its_own_colour_back()
    {
        using var game = Playing.InTheRoom();
        var swatches = game.Game.colorPickerSystem.colors;
        game.Wear(Dress);

        // Two dyes come first, so that going back one step would not pass for the item's own
        // colour.
        game.Hand.Tap(swatches[3].selectBtn);
        game.Hand.Tap(swatches[5].selectBtn);
        game.Hand.Tap(swatches[0].selectBtn);

        Assert.Equal(Dress.Model!.Color, ColourOf(game, ItemType.Dress));
    }

    [Fact]
    public void The_salon_dyes_her_hair_and_not_what_she_last_put_on()
    {
        using var game = Playing.InTheRoom();
        var swatch = game.Game.hairColorPicker.colors[^1];
        game.Wear(Items.Of(ItemType.Hair)[0]);
        game.Wear(Dress);

        // The dress goes on last, inside the visit, yet the tap must still reach the hair and
        // leave the dress at its model colour.
        game.She.Visit(ItemType.Hair, () =>
        {
            // As the stylist may, while she sits there.
            game.Wear(Dress);
            game.Hand.Tap(swatch.selectBtn);
        });

        Assert.Equal((swatch.color, Dress.Model!.Color), (ColourOf(game, ItemType.Hair), ColourOf(game, ItemType.Dress)));
    }

    static Color ColourOf(Playing game, ItemType slot) =>
        game.Doll.GetItem(slot)!.Node.GetAll<MeshRenderer>().First().Materials[BaseItem.TintSlot].Color;
}
