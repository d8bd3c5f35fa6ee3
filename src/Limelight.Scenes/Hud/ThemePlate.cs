/*
 * Builds the strip at the top of the dressing room once, in its constructor, and hands out its
 * changeable parts as get-only properties for other code to fill in; the name and icon start
 * empty. Everything hangs from one hidden root registered under UIType.Theme, so the clock, the
 * plate and the warning digit are shown or hidden together.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>What to dress for and how long is left, at the top of the dressing room.</summary>
public sealed class ThemePlate
{
    const float Width = 560;

    internal ThemePlate(Node parent, Entries entries)
    {
        var root = parent.Box("Theme").At(Anchor.Top, 0, -80).Hidden();
        entries.Add(UIType.Theme, root);

        Clock = root.Plate("Clock", Palette.Ink, 256, 84).At(0, -96).Box;
        Clock.Plate("Face", Palette.White, 246, 74);
        Time = Clock.Text("Time", "00:00", 50, 170).Bold().At(32, 0);
        var dial = Clock.Picture("Icon", Icons.Clock, 84).At(Anchor.Left, 36).Box;
        Ring = dial.ProgressRing(Palette.Green, 96);

        var plate = Plate = root.Sweet("Plate", Palette.HotPink, Width, 116).At(72, 4).Box;
        Name = plate.Heading("Name", "", 46, Width - 170, 70).At(46, 7);
        var disc = plate.Picture("Disc", Plates.Sweet(Palette.Cream), 130).At(Anchor.Left, 58, 0);
        Icon = disc.Node.Picture("Icon", null, 88).At(0, 7);

        WarningDigit = root.Heading("Warning", "", 300, 500).Tinted(Palette.Gold).At(0, -590);
        // Scale zero keeps the digit out of sight while its own node stays active, so it appears
        // only once something scales it up.
        WarningDigit.Node.Scale = 0;
    }

    /// <summary>What bears the theme's name and icon.</summary>
    public UiNode Plate { get; }

    public Label Name { get; }
    public Image Icon { get; }
    public UiNode Clock { get; }
    public Label Time { get; }
    public Image Ring { get; }
    public Label WarningDigit { get; }
}
