using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>A card that asks one question: a picture, a line about it, a way to accept and a way to decline.</summary>
public sealed class Offer
{
    const float Width = 820, Height = 900, AcceptWidth = 560, AcceptHeight = 150;

    internal Offer(Node popups, string name, string heading, Color color, Texture picture, string line, string decline)
    {
        Card = new(popups, name, heading, Width, Height, color);
        Card.Body.Sunburst(430).At(0, 175);
        Card.Body.Picture("Picture", picture, 290).At(0, 185).Node.Add(new Sway { degrees = 4 });
        Card.Body.Text("Line", line, 42, Width - 120, 110).Bold().At(0, -60);
        Decline = Card.Body.QuietButton("No", decline, 400).At(Anchor.Bottom, 0, 96);
    }

    public Card Card { get; }
    public Button Decline { get; }

    internal Button Accept(string text, Texture icon, Color color) =>
        Card.Body.CandyButton("Yes", text, icon, color, AcceptWidth, AcceptHeight).At(Anchor.Bottom, 0, 236);

    internal Button AcceptForAnAd(string text) => Accept(text, Icons.Ad, Palette.Blue);
}
