using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The colours of what was just put on and, for a shirt, its prints. Both leave the stick free.</summary>
public sealed class EditingTrays
{
    /// <summary>How tall the colour tray stands on the floor.</summary>
    public const float ColoursHeight = 244;

    const float Width = 760, Left = 16, Rim = 14, DoneSize = 112, DecalsHeight = 160;
    const float ListWidth = Width - DoneSize - 2 * Rim - 4, ColourCell = 90, ColourGap = 6;
    const int ColourLanes = 2;

    internal EditingTrays(Node parent, Entries entries)
    {
        var (colourTray, swatches) =
            Tray(parent, "Colours", ColoursHeight, above: 0, ColourCell, ColourLanes, ColourGap);
        Colours = Swatches.Fill(swatches, DyeChart.All);
        TopColoursInView = [.. Colours.Node.GetAll<ColorPicker>().Select(swatch => swatch.selectBtn).Where(IsInTopRowInView)];
        colourTray.Picture("Sign", Icons.Palette, DoneSize - 28).At(Anchor.Right, -Rim - DoneSize / 2, 6);
        ColoursDone = entries.Add(UIType.CloseItemColorPanelBtn, Done(colourTray));
        var (decalTray, tiles) = Tray(parent, "Decals", DecalsHeight, ColoursHeight + Layout.Gap, cell: 104, lanes: 1, gap: 8);
        var prints = Decals.All.Prepend(Icons.None).Select(icon => Decal(tiles, icon));
        Prints = decalTray.Add(new DecalSystem { decals = [.. prints] });
        DecalsDone = Done(decalTray);

        // The colours' own tick makes way for the prints' one, so either must close both.
        entries.Add(UIType.ItemColorPanel, colourTray).HiddenBy(ColoursDone, DecalsDone);
        entries.Add(UIType.DecalPanel, decalTray).HiddenBy(ColoursDone, DecalsDone);
    }

    public ColorPickerSystem Colours { get; }

    /// <summary>
    /// The colours of the top row that show whole before the tray is scrolled, between the arrows that say it scrolls.
    /// </summary>
    public List<Button> TopColoursInView { get; }
    public DecalSystem Prints { get; }
    public Button ColoursDone { get; }
    public Button DecalsDone { get; }

    static bool IsInTopRowInView(Button swatch, int index)
    {
        const int Columns = (int)((ListWidth - 2 * ScrollCue.Band - ColourGap) / (ColourCell + ColourGap));
        return index % ColourLanes == 0 && index / ColourLanes < Columns;
    }

    static (UiNode Tray, UiNode Content) Tray(
        Node parent, string name, float height, float above, float cell, int lanes, float gap)
    {
        var tray = parent.Panel(name, Width, height).Standing(Left + Width / 2 - Screen.Centre.X, above).Hidden();
        var list = tray.ScrollGrid("List", new(ListWidth, height - 2 * Rim), new(cell), lanes, Axis.Horizontal, gap);
        return (tray, list.At(Anchor.Left, Rim + ListWidth / 2, 5).Content);
    }

    static Button Done(UiNode tray) =>
        tray.RoundButton("Done", Icons.WhiteTick, Palette.Green, DoneSize).At(Anchor.Right, -Rim - DoneSize / 2, 3);

    static DecalUI Decal(UiNode row, Texture icon)
    {
        Tile tile = new(row, "Decal", icon, row.Require<Grid>().Cell.X);
        return tile.Box.Add(new DecalUI { iconImg = tile.Icon, outLine = tile.Chosen, sellectBtn = tile.Button });
    }
}
