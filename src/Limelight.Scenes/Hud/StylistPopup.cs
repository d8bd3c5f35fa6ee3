using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The stylist's offer. It lies low and hardly dims the room, so that the player sees what she puts on her.</summary>
public sealed class StylistPopup
{
    internal StylistPopup(Node popups, Entries entries)
    {
        Card card = new(popups, "StylistPopup", "Need a hand?", 970, 420, Palette.Violet, darkness: .1f);
        var body = card.Body.Standing();
        entries.Add(UIType.Stylist, card).WithClose();

        var portrait = body.Picture("Portrait", Plates.Disc, 270).Tinted(Palette.Lavender).At(Anchor.Left, 195, -30).Box;
        portrait.Picture("Wand", Icons.Wand, 190).Node.Add(new Sway { degrees = 10, seconds = 1.4f });
        Ring = portrait.ProgressRing(Palette.HotPink, 280);

        body.Text("Line", "The stylist knows what is\nperfect for this theme!", 40, 580, 110).Bold().At(150, 50);
        Accept = body.AdButton("Yes", "Style me", 520).At(150, -100);
    }

    public Button Accept { get; }
    public Image Ring { get; }
}
