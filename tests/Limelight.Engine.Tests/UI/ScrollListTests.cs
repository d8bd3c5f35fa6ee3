/*
 * Checks how a scrolling list tells taps from drags, clips its rows, glides and keeps within its
 * range. The constructor fills a window with row buttons that note their number in tapped, and
 * runs a frame so that the grid has sized the content. Ten rows make 1000, which leaves 700 to
 * scroll beyond the window's 300.
 */
namespace Limelight.Engine.Tests.UI;

public sealed class ScrollListTests : IDisposable
{
    /// <summary>
    /// The window reaches 150 above the centre, so the top row's middle is 100 above it.
    /// </summary>
    static readonly Vector2 FirstRow = Screen.Centre + new Vector2(0, 100);

    readonly TestWorld world = new();
    readonly ScrollList list;
    readonly List<int> tapped = [];

    // Ten rows of 100 in a window of 300.
    public ScrollListTests()
    {
        var window = Node.Spawn("Test").ScreenCanvas("Canvas").Box("List", 300, 300);
        var content = window.Box("Content").Pivoted(Anchor.Top).At(Anchor.Top);
        content.Add(new Grid { Cell = new(300, 100) });
        foreach (int row in Enumerable.Range(0, 10)) content.Box("Row", 300,
            100).Add(new Button()).Clicked.Add(() => tapped.Add(row));
        list = window.Add(new ScrollList { Content = content });
        world.Frames();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_slip_of_the_finger_is_a_tap_and_a_drag_is_not()
    {
        world.Drag(FirstRow, by: new(0, 8));
        Assert.Equal(0, list.Offset);

        world.Drag(FirstRow, by: new(0, 40));
        Assert.Equal(40, list.Offset, tolerance: 5);
        // The single entry comes from the slip of 8; the drag of 40 moved the list and added no
        // tap.
        Assert.Equal([0], tapped);
    }

    [Fact]
    public void Rows_outside_the_window_take_no_taps()
    {
        // Row 2 now stands where row 0 was. Row 1 lies just above the window, where the first tap
        // lands unheard.
        list.Offset = 200;
        world.Tap(FirstRow + new Vector2(0, 100));
        world.Tap(FirstRow);
        Assert.Equal([2], tapped);
    }

    [Fact]
    public void A_flick_glides_on_until_a_finger_stops_it()
    {
        world.Drag(FirstRow, by: new(0, 100), frames: 5);
        world.Wait(.2f);
        world.Do(PointerAction.Down, FirstRow);
        float caughtAt = list.Offset;
        world.Wait(1);

        // The drag accounts for 100, so 150 proves a glide. Staying below the range shows that the
        // finger stopped it and not the end of the list.
        Assert.InRange(caughtAt, 150, list.Range - 1);
        Assert.Equal(caughtAt, list.Offset);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_which_moves_up_when_rows_go()
    {
        world.Do(PointerAction.Scroll, FirstRow, notches: -50);
        Assert.Equal(700, list.Offset);

        // Four rows remain, so the range shrinks to 400 - 300 and the offset must follow it down.
        foreach (var row in list.Content.Children.Take(6)) row.Destroy();
        world.Frames(3);
        Assert.Equal(100, list.Offset);
    }
}
