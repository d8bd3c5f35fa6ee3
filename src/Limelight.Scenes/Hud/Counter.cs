/*
 * Draws a plate with an icon, an amount and a hidden "x2" mark, and keeps these as properties for
 * other code to update, since nothing here changes them afterwards.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The player's gold or stars, at the top left.</summary>
public sealed class Counter
{
    const float Width = 232, Height = 64;

    internal Counter(Node parent, string name, Texture icon, int line)
    {
        var plate = Plate =
            parent.Plate(name, Palette.Ink, Width, Height).At(Anchor.TopLeft, 44 + Width / 2, -52 - 78 * line).Box;
        plate.Plate("Face", Palette.White, Width - 8, Height - 8);
        Amount = plate.Text("Amount", "0", 40, Width - 96).Bold().At(10, 0);
        Icon = plate.Picture("Icon", icon, 80).At(Anchor.Left, 16).Box;

        BoosterMark = plate.Sweet("Booster", Palette.Green, 66, 50).At(Anchor.Right, 0, -2).Box.Hidden();
        BoosterMark.Heading("Text", "x2", 28, 60).At(0, 3);
        BoosterMark.Add(new PopIn { from = 2.5f });
    }

    public UiNode Plate { get; }
    public Label Amount { get; }
    public UiNode Icon { get; }

    /// <summary>Switched on while this show's pay is doubled.</summary>
    public UiNode BoosterMark { get; }
}
