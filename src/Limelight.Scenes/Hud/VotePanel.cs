using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>What the player does during the show: voting for the others, and skipping them.</summary>
public sealed class VotePanel
{
    const int MostStars = 5;
    const float Height = 290, StarSize = 150;

    internal VotePanel(Node foot, Node sides, Entries entries)
    {
        var panel = foot.Panel("Vote", 920, Height).Standing().Hidden();
        entries.Add(UIType.Grading, panel);
        ThemeName = panel.Ribbon("Theme", "", 700, height: 130).At(Anchor.Top, 0, -4).Caption();
        var row = panel.Row("Stars", new(StarSize)).At(0, -26);
        Stars = [.. Enumerable.Range(1, MostStars).Select(stars => row.Picture($"Star{stars}", Icons.EmptyStar, StarSize).Box.Tappable())];
        panel.Add(new VoteSystem { spr1 = Icons.EmptyStar, spr2 = Icons.Star, starBtn = [.. Stars] });

        Countdown = foot.Heading("VoteCountdown", "", 48, 620).At(Anchor.Bottom, 0, Layout.Floor + Height + 110).Hidden();
        Skip = entries.Add(UIType.SkipCatwalkBtn,
            sides.RoundButton("SkipCatwalk", Icons.Skip, Palette.Sky, Layout.SideButton, "Skip").OnTheRight(0));
    }

    /// <summary>From one star to five.</summary>
    public IReadOnlyList<Button> Stars { get; }

    public Label ThemeName { get; }
    public Label Countdown { get; }
    public Button Skip { get; }
}
