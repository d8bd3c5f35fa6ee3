namespace Limelight.Scenes.Widgets;

/// <summary>A white card under a ribbon, on a dimmed scene that takes no taps. It is made switched off.</summary>
public sealed class Card
{
    /// <summary>How far below the top of the body its content should start, to clear the ribbon.</summary>
    public const float HeadRoom = 110;

    public Card(
        Node parent, string name, string heading, float width, float height, Color? color = null, float darkness = Panels.Dusk)
    {
        Root = parent.Dimmer(name, darkness).Hidden();
        Body = Root.Panel("Card", width, height);
        Body.Add(new PopIn());
        Heading = Body.Ribbon("Heading", heading, Math.Min(width - 130, 760), color).At(Anchor.Top, 0, -6).Caption();
    }

    /// <summary>Covers the screen; this is the node to switch on and off.</summary>
    public UiNode Root { get; }

    /// <summary>The card itself, for the content.</summary>
    public UiNode Body { get; }

    public Label Heading { get; }

    /// <summary>Gives it a cross at its corner, which switches it off unless told to do something else.</summary>
    public Button AddClose(Action? close = null) =>
        Body.CornerClose().OnTap(close ?? (() => Root.Active = false));
}
