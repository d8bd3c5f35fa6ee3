using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>
/// The lines that keep the panels off each other and off the doll. Counters and theme run along the top, buttons down the
/// sides, and trays stand on the floor, beside the stick.
/// </summary>
static class Layout
{
    /// <summary>Where things stand to leave room for a banner. With banners switched off, the whole floor sinks.</summary>
    public const float Floor = 180;

    /// <summary>From a side of the screen to the middle of the buttons that run down it.</summary>
    public const float Column = 100;

    public const float SideButton = 150, Gap = 16;

    /// <summary>Puts a button in the nth place of the right-hand column.</summary>
    public static Button OnTheRight(this Button button, int place)
    {
        button.Box.At(Anchor.TopRight, -Column, -270 - 185 * place);
        return button;
    }

    /// <summary>Stands a panel on the floor, or <paramref name="above"/> it, so that it also grows from there.</summary>
    public static UiNode Standing(this UiNode panel, float x = 0, float above = 0) =>
        panel.Pinned(Anchor.Bottom, x, Floor + above);
}
