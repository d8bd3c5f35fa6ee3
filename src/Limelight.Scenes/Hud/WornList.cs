/*
 * Builds the button that opens the list of worn things, the scrolling column itself, and the
 * CabinSystem, which is given the column's content node and a template row. The panel is shown by
 * one button and hidden by another, so Open has to be set before the panel is registered.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The hanger button, and the column of what she has on, each thing on the colour of its grade.</summary>
public sealed class WornList
{
    const float TileSize = 156, Width = 216, Rim = 20, FootRoom = 56;

    static readonly Color[] GradeColors = [Palette.Silver.Darker(.1f), Palette.Mint, Palette.Gold];

    internal WornList(Node parent, Entries entries)
    {
        var open = parent.RoundButton("Wearing", Icons.Hanger, Palette.Violet, Layout.SideButton, "My look");
        Open = entries.Add(UIType.WearingBtn, open.At(Anchor.TopLeft, Layout.Column, -270));

        var panel = parent.Panel("WornList", Width, 300).Pivoted(Anchor.Top).At(Anchor.TopLeft, Width / 2 + 14, -376).Hidden();
        panel.Text("Empty", "Tap clothes to try them on", 28, TileSize, TileSize).At(Anchor.Top, 0, -Rim - TileSize / 2 - 14);
        var list = panel.ScrollGrid("List", new(Width, 0), new(TileSize), lanes: 1);
        ((UiNode)list.Node).Stretch(0, Rim, 0, FootRoom);
        const float Margin = Rim + FootRoom;
        // Margin is 20 + 56 = 76, just what the list's Stretch leaves free, so least is 156 + 28 +
        // 76 = 260, enough for one tile. The panel is pivoted at its top, so a change of height
        // moves only its lower edge.
        panel.Add(new Hug { content = list.Content, margin = Margin, least = TileSize + 28 + Margin, most = 780 });

        var close = panel.RoundButton("Close", Icons.FoldUp, Palette.Violet, 100).At(Anchor.Bottom, 0, 4);
        entries.Add(UIType.WearingPanel, panel).ShownBy(Open).HiddenBy(close);
        Cabin = panel.Add(new CabinSystem { itemUsing = Template(), itemContent = list.Content });
    }

    public Button Open { get; }
    public CabinSystem Cabin { get; }

    static ItemUsing Template()
    {
        // The parent is a fresh node that is attached to nothing here, so the template row is not
        // itself part of the HUD.
        Tile tile = new(new Node("Templates"), "Worn", null, TileSize);
        return tile.Box.Add(new ItemUsing
        {
            itemBG = tile.Button.Image,
            itemBgSpr = [.. GradeColors.Select(Plates.Tile)],
            iconImg = tile.Icon,
            rvIconImg = tile.Box.Picture("Grade", null, 62).At(Anchor.BottomLeft, 24, 24),
            rvIconSpr = [.. Emoji.Grades],
            outLine = tile.Chosen,
            selectBtn = tile.Button,
            unequipBtn = tile.AddTakeOff(),
        });
    }
}
