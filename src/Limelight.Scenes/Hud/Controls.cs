using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>
/// The stick that walks the doll, and the sheet behind everything that turns the view and picks from the racks.
/// </summary>
public sealed class Controls
{
    const float StickSize = 270, Throw = 78;

    internal Controls(Node parent, Entries entries)
    {
        Panel = parent.Sheet("Controls");
        View = Panel.Sheet("View");
        entries.Add(UIType.InputHandlePanel, Panel);

        var stick = Panel.Box("Stick", StickSize, StickSize)
            .At(Anchor.BottomRight, -StickSize / 2 - 24, Layout.Floor + StickSize / 2);
        var pad = stick.Picture("Pad", Plates.StickPad, StickSize).Box;
        Stick = stick.Add(new Joystick
        {
            joystickObj = pad,
            boundary = pad.Box("Boundary").At(Throw, 0),
            dragObj = stick.RoundFace("Knob", Icons.Shoe, Palette.HotPink, 132),
        });
    }

    public UiNode Panel { get; }

    /// <summary>Covers the screen; the scene gives it a <see cref="RotateView"/> for its camera.</summary>
    public UiNode View { get; }

    public Joystick Stick { get; }
}
