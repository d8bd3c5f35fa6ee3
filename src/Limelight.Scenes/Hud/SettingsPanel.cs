/*
 * Builds the settings card with its music and sound rows, and the cog that opens it. The cog
 * switches the card's root on directly, without going through the entries of the panel manager.
 * Other code can add rows with AddButton.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The cog, and the card with the two switches. The card grows with whatever rows it is given.</summary>
public sealed class SettingsPanel
{
    const float RowWidth = 600, RowHeight = 124;

    readonly UiNode rows;

    internal SettingsPanel(Node bar, Node popups)
    {
        Card card = new(popups, "SettingsPanel", "Settings", 760, 500, Palette.Violet);
        card.AddClose();
        rows = card.Body.Grid("Rows", new(RowWidth, RowHeight), columns: 1).Pinned(Anchor.Top, 0, -Card.HeadRoom);
        card.Body.Add(new Hug { content = rows, margin = Card.HeadRoom + 60 });
        // Each call to Switch also adds its row, so the order here sets Music above Sound.
        card.Root.Add(new GameSetting { music = Switch("Music", Icons.Music), sound = Switch("Sound", Icons.Speaker) });

        Open = bar.RoundButton("Settings", Icons.Settings, Palette.Violet, 120).At(Anchor.TopRight, -Layout.Column + 16, -86)
            .OnTap(() => card.Root.Active = true);
    }

    public Button Open { get; }

    /// <summary>
    /// Goes into the same grid as the switches, after the rows already there, and the card's Hug
    /// follows the grid's height.
    /// </summary>
    public Button AddButton(string name, string text, Texture icon, Color color) =>
        rows.CandyButton(name, text, icon, color, RowWidth, RowHeight);

    Slider Switch(string name, Texture icon)
    {
        var row = rows.Plate(name, Palette.Lavender, RowWidth, RowHeight, corner: 40).Box;
        row.Picture("Icon", icon, 84).At(Anchor.Left, 70);
        row.Text("Text", name, 46, 240).Bold().Aligned(TextAlign.Left).At(-44, 0);
        return row.Switch("Switch").At(Anchor.Right, -120);
    }
}
