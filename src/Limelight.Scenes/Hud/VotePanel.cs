using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>What the player does during the show: voting for the others, and skipping them.</summary>
public sealed class VotePanel
{
    const int MostStars = 5;
    const float Height = 256, StarSize = 136;

    internal VotePanel(Node foot, Node sides, Entries entries)
    {
        var panel = foot.Panel("Vote", 880, Height).Standing(above: 36).Hidden();
        entries.Add(UIType.Grading, panel);
        ThemeName = panel.Ribbon("Theme", "", 680, height: 120).At(Anchor.Top, 0, 0).Caption();
        var row = panel.Row("Stars", new(StarSize)).At(0, -4);
        Stars = [.. Enumerable.Range(1, MostStars)
            .Select(stars => row.Picture($"Star{stars}", Icons.EmptyStar, StarSize).Box.Tappable())];
        panel.Add(new VoteSystem { spr1 = Icons.EmptyStar, spr2 = Icons.Star, starBtn = [.. Stars] });

        // The plate shares the label's node, which is what the manager switches.
        var plate = foot.Plate("VoteCountdown", Palette.Ink, 560, 76).At(Anchor.Bottom, 0, Layout.Floor + 38).Box.Hidden();
        Countdown = plate.Add(new Label { Color = Palette.Lemon, Style = new(46) { Bold = true } });

        // The show switches the button itself back on for next time, so the entry is a holder that can stay off.
        var holder = sides.Sheet("Catwalk").Hidden();
        entries.Add(UIType.SkipCatwalkBtn, holder);
        Skip = holder.RoundButton("SkipCatwalk", Icons.Skip, Palette.Sky, Layout.SideButton, "Skip").OnTheRight(0);

        // Skipping the others leaves her own walk, the last, to end the show; the results take the panel away.
        var reveal = sides.Panel("FinalReveal", 500, 190).Pinned(Anchor.Top, 0, -110).Hidden();
        reveal.Ribbon("Ribbon", "Final reveal!", 540, Palette.Violet, height: 120).At(Anchor.Top, 0, 0);
        reveal.Text("Line", "Here comes your look", 40, 440).Bold().At(0, -30);
        entries.Add(UIType.FinalRevealPanel, reveal).ShownBy(Skip);
    }

    /// <summary>From one star to five.</summary>
    public IReadOnlyList<Button> Stars { get; }

    public Label ThemeName { get; }
    public Label Countdown { get; }
    public Button Skip { get; }
}
