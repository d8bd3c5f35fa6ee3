/*
 * Builds the theme card and registers it hidden, with its root as the dimmer. The name, picture
 * and digit start empty, and GameHud passes them to the UI manager to fill.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The card on which the theme is drawn, with the digits that count the dressing in.</summary>
public sealed class Roulette
{
    internal Roulette(Node popups, Entries entries)
    {
        Card card = new(popups, "Roulette", "Today's theme", 820, 720);
        var body = card.Body.At(0, 250);
        entries.Add(UIType.RandomTheme, card);

        body.Sunburst(560).At(0, 30);
        Icon = body.Picture("Icon", null, 360).At(0, 40);
        body.Twinkles((-290, 170, 70), (280, 90, 90), (-250, -70, 50), (240, 220, 44));
        Name = body.Plate("Plate", Palette.Violet, 720, 120).At(Anchor.Bottom, 0, 115).Node.Heading("Name", "", 64, 660);

        // Hangs below the card but belongs to its body, so it is seen only while the card is.
        Digit = body.Picture("Digit", null, 500).At(Anchor.Bottom, 0, -440);
        // Has an entry of its own and starts hidden, so showing the card does not show it.
        Switch = entries.Add(UIType.SwitchThemeBtn, body.AdButton("Switch", "New theme", 520).At(Anchor.Bottom, 0, -120));
    }

    public Label Name { get; }
    public Image Icon { get; }
    public Image Digit { get; }
    public Button Switch { get; }
}
