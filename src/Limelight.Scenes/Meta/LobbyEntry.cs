using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>One of the four round buttons at the lobby's edges.</summary>
public sealed class LobbyEntry
{
    const float Size = 156, FromEdge = 112, TopRow = 1440, RowHeight = 240;

    /// <param name="edge"><see cref="Anchor.BottomLeft"/> or <see cref="Anchor.BottomRight"/>.</param>
    public LobbyEntry(Node parent, string name, string caption, Texture icon, Color color, Vector2 edge, int row)
    {
        Box = parent.Box(name, Size, Size).At(edge, edge == Anchor.BottomLeft ? FromEdge : -FromEdge, TopRow - row * RowHeight);
        Button = Box.RoundButton("Open", icon, color, Size, caption);
    }

    /// <summary>What the HUD shows and hides.</summary>
    public UiNode Box { get; }

    public Button Button { get; }

    public UiNode AddBadge() => Button.Node.Badge().Hidden();
}
