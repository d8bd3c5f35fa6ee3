/*
 * Opens the HUD in the combinations that occur in a show and measures it on the screen: what is
 * too small, cut off, covered or overlapping. Open switches to a set of panels and lets them
 * settle, after which Faults lists complaints about the labels and buttons below a node; an empty
 * list is a pass. Overlaps between panels and the arrows of scrolling lists have tests of their
 * own. The constructor fills the HUD with demanding content first, so that the measurements are
 * taken near the worst case.
 */
using Limelight.Scenes.Widgets;
using static Limelight.Game.UI.UIType;

namespace Limelight.Scenes.Tests.Hud;

public sealed class HudLayoutTests : IDisposable
{
    static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);
    static readonly UIType[] Room = [UIType.Theme, WearingBtn, WearingPanel, StylistBtn, MoreTimeBtn, SkipBtn, GetBooster];

    readonly LaunchedGame game = new();
    readonly UIManager hud;

    /// <summary>
    /// xUnit makes a new instance for each case, so each starts with its own game and filled HUD,
    /// and Dispose ends that game.
    /// </summary>
    public HudLayoutTests()
    {
        game.FinishLoading();
        hud = UIManager.Required;
        // The longest theme name stands in for all: if it fits these three labels, so should the
        // shorter ones.
        hud.themeNameTxt.Text = hud.gradingThemeNameTxt.Text = hud.randomThemeNameTxt.Text =
            Themes.All.MaxBy(theme => theme.Name.Length)!.Name;
        // Without these ten items the list of worn things would be measured empty.
        var worn = hud.Node.GetAll<CabinSystem>().Single();
        foreach (var row in Items.All.Take(10)) worn.CreateUI(row.Icon, row.Type, row.Id, 0);
    }

    /// <summary>The most that can be open together, in each part of a show.</summary>
    public static TheoryData<UIType[]> Sets => new()
    {
        { [InputHandlePanel, StartBtn, DailyBtn, OnlineBtn, AchievementBtn, CustomizeBtn] },
        { [.. Room, InputHandlePanel, ItemColorPanel, CloseItemColorPanelBtn, DecalPanel] },
        { [.. Room, ItemColorPanel, HairStylePanel, HairStyleColorPanel] },
        { [.. Room, ItemColorPanel, MakeUpPanel] },
        { [.. Room, ItemColorPanel, SkinColorPanel] },
        { [PosePanel, Grading, SkipCatwalkBtn] },
        { [ResultTable] },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Sets))]
    public void Panels_that_are_open_together_keep_off_each_other_and_off_the_doll(UIType[] set)
    {
        Open(set);
        Assert.Empty(Faults(hud.Node));

        List<UiNode> panels = [.. hud.Node.Tree().OfType<UiNode>().Where(node => IsSolid(node) && IsSeen(node))];
        // A button on a panel always overlaps it, so whatever lies inside another solid node is
        // dropped and only the outermost remain. The lambda still looks at the full list, because
        // the variable is assigned after the search.
        panels = panels.FindAll(panel => !panels.Exists(other => other != panel && panel.IsInside(other)));
        // Each panel is held only against those before it, so A, B and C give the pairs B-A, C-A
        // and C-B, and no overlap is reported twice.
        Assert.Empty(
            from panel in panels
            from other in panels.TakeWhile(other => other != panel)
            where !panel.ScreenRect.Intersect(other.ScreenRect).IsEmpty
            select $"{panel} overlaps {other}");

        // The part of the screen kept free for her face, 480 wide and 400 high.
        Rect face = new(new(300, 1100), new(780, 1500));
        Assert.DoesNotContain(panels, panel => !panel.ScreenRect.Intersect(face).IsEmpty);
    }

    [Fact]
    public void Every_card_and_notice_can_be_read_and_answered()
    {
        var cards = hud.UI.dicts.Where(entry => entry.Value.blackPanel is not null).Select(e => (e.Key, e.Value));
        foreach (var (type, card) in cards)
        {
            Open(type, SwitchThemeBtn);
            // Only the card's own node is examined, as the buttons that it covers would rightly be
            // reported as out of reach.
            Assert.Empty(Faults(card.UI));
        }

        Open();
        game.Hand.Tap("Settings");
        game.Wait(.5f);
        Assert.Empty(Faults(Sight.Shown("SettingsPanel")!));

        hud.ShowIncreaseResource(1800, 500);
        // All notices are up during the one wait that follows, so they are measured together.
        foreach (var notice in hud.notifications.dicts) hud.ShowNotifi(notice.Key, 1);
        game.Wait(.5f);
        Assert.Empty(hud.notifications.dicts.SelectMany(notice => Faults(notice.Value)));
    }

    [Fact]
    public void A_list_that_scrolls_shows_which_way_there_is_more()
    {
        // The same list occurs in several sets; it is tried once, in the first set that shows it
        // scrolling.
        List<ScrollList> seen = [];
        foreach (UIType[] set in Sets)
        {
            Open(set);
            var scrolling = hud.Node.GetAll<ScrollList>().Where(list => IsSeen(list.Node) && list.Range > 0);
            // Copied to a list before the loop, because the loop adds to seen and moves the lists
            // that the query looks at.
            foreach (var list in scrolling.Where(list => !seen.Contains(list)).ToList())
            {
                seen.Add(list);
                // Three places are tried. With a range of 200, offset 0 may only point ahead, 100
                // both ways, and 200 only back; at none of them may an arrow hide part of a tile.
                Assert.Equal((list.Node.Path, true, false), Cues(list));
                Assert.Empty(Covered(list));
                list.Offset = list.Range / 2;
                game.Wait(.1f);
                Assert.Equal((list.Node.Path, true, true), Cues(list));
                Assert.Empty(Covered(list));
                list.Offset = list.Range;
                game.Wait(.1f);
                Assert.Equal((list.Node.Path, false, true), Cues(list));
                Assert.Empty(Covered(list));
                // Put back to the start, so that later sets find the list as it was.
                list.Offset = 0;
            }
        }
        // Guards against a pass in which no list scrolled and nothing was tested.
        Assert.NotEmpty(seen);

        // The path is part of the result only so that a failed comparison names the list.
        static (string, bool Ahead, bool Behind) Cues(ScrollList list) => (list.Node.Path,
            list.Node.Children.Any(cue => cue.Name == "MoreAhead" && IsSeen(cue)),
            list.Node.Children.Any(cue => cue.Name == "MoreBehind" && IsSeen(cue)));

        // What the arrows hide of the tiles, where the list shows them.
        static IEnumerable<string> Covered(ScrollList list) =>
            from cue in list.Node.Children.OfType<UiNode>()
            where cue.Name is "MoreAhead" or "MoreBehind" && IsSeen(cue)
            from tile in list.Content.Children.OfType<UiNode>()
            where tile.ActiveInHierarchy && !tile.ScreenRect.Intersect(Window(tile)).Intersect(cue.ScreenRect).IsEmpty
            select $"{cue.Name} over {tile.Path}";
    }

    static bool IsSolid(UiNode node) => node.BlocksPointer || node.Get<Button>() is not null || node.Get<Joystick>() is not null;

    static bool IsSeen(Node node) => node.ActiveInHierarchy && node.IsShown();

    /// <summary>
    /// For upright rectangles, two opposite corners inside mean that the whole is inside.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// Runs lazily, and one node can give several complaints. The panels must have settled before
    /// it is called, since it reads sizes and places as they are at that moment.
    /// </summary>
    static IEnumerable<string> Faults(Node root)
    {
        foreach (var label in root.GetAll<Label>().Where(label => label.Text.Length > 0 && label.Node.ActiveInHierarchy))
        {
            if (label.FittedSize < Texts.SmallestSize) yield return $"{label.Node} is too small to read";
            if (!label.Fits) yield return $"\"{label.Text}\" does not fit {label.Node}";
            // A label scrolled out of its list's window may lie off the screen, as scrolling can
            // bring it back, but its size and fit are judged all the same.
            if (!IsScrolled(label.Box)
                && !Holds(WholeScreen, label.Box.ScreenRect)) yield return $"{label.Node} is off the screen";
        }

        // Buttons scrolled partly out of view are passed over altogether, as their centre may well
        // be out of reach until the list moves.
        foreach (var box in root.GetAll<Button>().Select(button => button.Box).Where(box => IsSeen(box) && !IsScrolled(box)))
        {
            if (Math.Min(box.Width, box.Height) < Buttons.SmallestSize) yield return $"{box} is too small to tap";
            if (!Holds(WholeScreen, box.ScreenRect)) yield return $"{box} is off the screen";
            // Tried at the centre only; the message names what would take the tap instead.
            if (!Pointer.Reaches(box,
                box.ScreenRect.Centre)) yield return $"{box} is under {Pointer.TargetAt(box.ScreenRect.Centre)}";
        }
    }

    /// <summary>Whether it is in a list, and at least partly out of that list's window.</summary>
    static bool IsScrolled(UiNode box) => box.GetInParents<ScrollList>() is not null && !Holds(Window(box), box.ScreenRect);

    /// <summary>The part of the screen in which the list that holds it shows it.</summary>
    static Rect Window(UiNode box) => ((UiNode)box.GetInParents<ScrollList>()!.Content.Parent!).ScreenRect;

    /// <summary>
    /// The half second lets the panels come to rest; measured earlier, they could still be on their
    /// way.
    /// </summary>
    void Open(params UIType[] set)
    {
        hud.ToggleUI(set);
        game.Wait(.5f);
    }
}
