/*
 * Checks that the Hand, which finds things on screen by name and taps them, does so only where a
 * player could. Each test builds a small screen of buttons that write a note in the diary when
 * clicked, so reading the diary shows which taps arrived and in what order.
 */
using Limelight.Players;

namespace Limelight.Desktop.Tests;

public sealed class HandTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Diary diary = new();
    readonly UiNode screen = World.Scenes.Root.ScreenCanvas("Hud");
    readonly Hand hand;

    /// <summary>
    /// The hand passes time through this callback, so tweens and scrolling go on while it waits.
    /// </summary>
    public HandTests() => hand = new(() => world.Frames());

    public void Dispose() => world.Dispose();

    [Fact]
    public void It_never_taps_through_what_is_on_top_but_waits_or_finds_a_free_corner()
    {
        Button(screen, "Play", "played");
        var cover = screen.Box("Cover", 400, 400);
        cover.BlocksPointer = true;
        Assert.Contains("Hud/Cover is in the way", Assert.Throws<StuckException>(() => hand.Tap("Play")).Message);
        Assert.Equal("", diary.Read());

        // The cover is wider than the button until it shrinks to 100 against the button's 200. The
        // tap must wait for that and then land beside it.
        Tween.After(2, () => cover.Width = 100);
        hand.Tap("Hud/Play");
        Assert.Equal("played", diary.Read());
    }

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void It_scrolls_a_list_either_way_to_reach_one_of_many_namesakes(Axis axis)
    {
        var window = screen.Box("List", 200, 200);
        var step = axis == Axis.Vertical ? new Vector2(0, -200) : new(200, 0);
        // One tile across and twenty along: 200 + 200 * 19 = 4000.
        var size = new Vector2(200) + Vector2.Abs(step) * 19;
        var content = window.Box("Content", size.X, size.Y).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft);
        window.Add(new ScrollList { Content = content, Axis = axis });
        for (int i = 0; i < 20; i++) Button(content, "Tile",
            $"{i + 1}").Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, step.X * i, step.Y * i);

        // The number counts namesakes from 1, and the last one starts out of view, so the first
        // tap has to scroll.
        Assert.Null(Sight.Shown("Tile[20]"));
        hand.Tap("Tile[20]");
        // Tile 3 lies far back along the list, so this tap has to scroll the other way.
        hand.Tap("Content/Tile[3]");
        Assert.Equal("20 3", diary.Read());
    }

    UiNode Button(Node parent, string name, string note)
    {
        var button = parent.Box(name, 200, 200).Add(new Button());
        button.Clicked.Add(diary.Notes(note));
        return button.Box;
    }
}
