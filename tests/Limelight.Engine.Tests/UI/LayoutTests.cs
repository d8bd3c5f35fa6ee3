/*
 * Checks the rectangles that anchors, stretching and grids produce, and the area that a partly
 * filled image covers. Expected values are in screen coordinates with y pointing up from the
 * bottom left. Anchored boxes are read straight after a change, a grid after a frame, and an image
 * through the triangles in its DrawList.
 */
namespace Limelight.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    readonly TestWorld world = new();
    readonly UiNode canvas = Node.Spawn("Test").ScreenCanvas("Canvas");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Anchored_and_stretched_rectangles_follow_their_parent_when_it_is_resized()
    {
        var parent = canvas.Box("Parent", 400, 200).Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, 100, 100);
        var corner = parent.Box("Corner", 40, 20).Pivoted(Anchor.TopRight).At(Anchor.TopRight, -10, -10);
        var inset = parent.Box("Inset").Stretch(left: 10, top: 20, right: 30, bottom: 40);
        // The parent spans (100, 100) to (500, 300). The corner's top right is 10 inside that, at
        // (490, 290), and the inset runs from 100 + 10 and 100 + 40 to 500 - 30 and 300 - 20.
        Assert.Equal(new Rect(new(450, 270), new(490, 290)), corner.ScreenRect);
        Assert.Equal(new Rect(new(110, 140), new(470, 280)), inset.ScreenRect);

        parent.Sized(600, 300);
        Assert.Equal(new Rect(new(650, 370), new(690, 390)), corner.ScreenRect);
        Assert.Equal(new Rect(new(110, 140), new(670, 380)), inset.ScreenRect);
    }

    [Fact]
    public void A_grid_closes_up_when_a_cell_is_switched_off()
    {
        var grid = canvas.Box("Grid").Pivoted(Anchor.TopLeft).At(Anchor.TopLeft);
        grid.Add(new Grid { Cell = new(100), Spacing = new(10), Lanes = 2 });
        UiNode[] cells = [.. Enumerable.Range(0, 3).Select(_ => grid.Box("Cell", 80, 80))];
        world.Frames();
        // Two lanes of 100 and a gap of 10 make 210. The third cell opens the second row, its
        // centre 100 + 10 + 50 below the top; with the first cell off it moves up to the second
        // lane.
        Assert.Equal((new Vector2(210, 210), new Vector2(50, Screen.Height - 160)), (grid.Size, cells[2].ScreenRect.Centre));

        cells[0].Active = false;
        world.Frames();
        Assert.Equal((new Vector2(210, 100), new Vector2(160, Screen.Height - 50)), (grid.Size, cells[2].ScreenRect.Centre));
    }

    [Theory]
    [InlineData(Fill.Horizontal)]
    [InlineData(Fill.Vertical)]
    [InlineData(Fill.Round)]
    public void A_partly_filled_image_paints_that_share_of_its_rectangle(Fill fill)
    {
        // A square's eight 45-degree sectors have equal areas, so five eighths is 6250 of 10000
        // for a round fill as well as for a straight one.
        canvas.Box("Gauge", 100, 100).Add(new Image { Fill = fill, FillAmount = .625f });
        DrawList list = new();
        canvas.Require<Canvas>().Draw(list);

        // Every three vertices form a triangle, whose area is half the length of the cross
        // product, whichever way it winds.
        float area = list.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
        Assert.Equal(6250, area, tolerance: 1);
    }
}
