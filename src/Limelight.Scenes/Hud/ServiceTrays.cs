/*
 * Builds the trays for hair, make-up and skin, and the strip of hair colours, all hidden and
 * registered with the panel manager. Hair and make-up are filled from the item table, one tile for
 * each row, while skin and hair colours are filled from the dye chart. GameHud asks AnyIsOpen to
 * decide when the dressing layers must give way.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>What is offered at the hair salon, the make-up desk and the spa. They keep well below her face.</summary>
public sealed class ServiceTrays
{
    const float Width = 1048, ListTray = 660, StripHeight = 140, HeadRoom = 76, Rim = 22;

    // Taller than its picture, so that a price does not hide a face's lips.
    static readonly Vector2 Cell = new(184, 214);

    readonly Node parent;
    readonly Entries entries;
    /// <summary>
    /// Holds the three trays that Tray makes. The colour strip is not among them, so AnyIsOpen
    /// takes no account of it.
    /// </summary>
    readonly List<Node> trays = [];

    internal ServiceTrays(Node parent, Entries entries)
    {
        (this.parent, this.entries) = (parent, entries);

        var strip = parent.Panel("HairColours", Width, StripHeight).Standing().Hidden();
        var colours = strip.ScrollGrid("List", new(Width - 2 * Rim, StripHeight), new(90), lanes: 1, Axis.Horizontal, gap: 6);
        HairColours = Swatches.Fill(colours.At(0, 5).Content, DyeChart.All, order: DyeChart.ForHair);
        entries.Add(UIType.HairStyleColorPanel, strip);

        // Stands 140 + 16 = 156 above the floor line, to leave the strip its place beneath.
        var salon = Tray(UIType.HairStylePanel, "Hair", "Hair Salon", Palette.Violet, ListTray, above: StripHeight + Layout.Gap);
        Hair = List(salon, ItemType.Hair);
        HairDone = Done(salon);

        // With no strip below, this tray is 660 + 140 + 16 = 816 tall, so its top meets the same
        // line as the salon's.
        var desk = Tray(UIType.MakeUpPanel, "MakeUp", "Make-up", Palette.HotPink, ListTray + StripHeight + Layout.Gap);
        MakeUp = List(desk, ItemType.Emotion);
        MakeUpDone = Done(desk);

        var spa = Tray(UIType.SkinColorPanel, "Skin", "Skin Spa", Palette.Teal, 440);
        Swatches.Fill(spa.Grid("List", new(140), columns: 6, gap: 20).At(0, -24), DyeChart.Skin);
        Done(spa);
    }

    public CreateItemUISelect Hair { get; }
    public CreateItemUISelect MakeUp { get; }
    public ColorPickerSystem HairColours { get; }
    public Button HairDone { get; }
    public Button MakeUpDone { get; }

    internal bool AnyIsOpen => trays.Exists(static tray => tray.Active);

    UiNode Tray(UIType type, string name, string heading, Color color, float height, float above = 0)
    {
        var tray = parent.Panel(name, Width, height).Standing(above: above).Hidden();
        tray.Ribbon("Heading", heading, 520, color, height: 130).At(Anchor.TopLeft, 300, -4);
        // Comes after the tray is hidden, because Entries shrinks a node to nothing only if it is
        // switched off by then.
        entries.Add(type, tray);
        trays.Add(tray);
        return tray;
    }

    static Button Done(UiNode tray)
    {
        var done = tray.CandyButton("Done", "Done", Icons.WhiteTick, Palette.Green, 300, 120).At(Anchor.TopRight, -186, 0);
        // Each tray's button carries this itself, which is why the spa's need not be kept.
        done.Node.Add(new OnClickEndService());
        return done;
    }

    static CreateItemUISelect List(UiNode tray, ItemType type)
    {
        // The list fills what the head room and rim leave: 660 - 76 - 22 = 562 for hair. Moving it
        // down by 27 puts the 76 above it and the 22 below.
        var list = tray.ScrollGrid("List", new(Width - 2 * Rim, tray.Height - HeadRoom - Rim), Cell, lanes: 5, gap: 12)
            .At(0, (Rim - HeadRoom) / 2);
        var choices = Items.Of(type).Select(row => Choice(list.Content, row));
        return tray.Add(new CreateItemUISelect { itemType = type, itemUIs = [.. choices] });
    }

    static ItemUISelect Choice(UiNode grid, ItemRow row)
    {
        Tile tile = new(grid, row.Name, row.Icon, Cell.X, Cell.Y);
        // The picture is a square of 178 raised by 16, so it ends 34 above the tile's foot and the
        // price tag covers only its lowest part.
        tile.Icon.Box.Sized(Cell.X - 6, Cell.X - 6).At(0, 16);
        var (buy, watch) = (Cover(tile, "Buy"), Cover(tile, "Watch"));
        var price = buy.Node.PriceTag($"{row.Price}", height: 46).At(Anchor.Bottom, 0, 22);
        price.Add(new BuyItemByGoldBtn { priceTxt = price.Caption() });
        watch.Node.PriceTag("Free", height: 46, icon: Icons.Ad).At(Anchor.Bottom, 0, 22);
        // The two tests are separate. A row with no price and no ad shows neither cover, so taps
        // reach the tile's own button.
        buy.Node.Active = row.Price > 0;
        watch.Node.Active = row.ForAnAd;

        return tile.Box.Add(new ItemUISelect
        {
            iconSpr = row.Icon,
            itemType = row.Type,
            itemId = row.Id,
            unlockBy = row.UnlockBy,
            price = row.Price,
            selectOutLine = tile.Chosen,
            selectBtn = tile.Button,
            unequipBtn = tile.AddTakeOff().Hidden(),
            UnlockByGoldBtn = buy,
            UnlockByAdsBtn = watch,
        });
    }

    // A locked tile is all unlock button, so that a tap that fails to buy does not take off what she has on.
    static Button Cover(Tile tile, string name) => tile.Box.Sheet(name).Tappable();
}
