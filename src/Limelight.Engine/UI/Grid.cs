namespace Limelight.Engine.UI;

/// <summary>
/// Keeps its active children in the middles of equal cells, from the top left, as they come and go. Its own rectangle is
/// made to fit them, so its pivot says which way it grows.
/// </summary>
public sealed class Grid : Component
{
    public required Vector2 Cell { get; set; }
    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>The way it grows: downwards by rows, or to the right by columns.</summary>
    public Axis Axis { get; set; }

    /// <summary>The cells in each of those rows or columns.</summary>
    public int Lanes { get; set; } = 1;

    /// <summary>Lays the children out now, for whoever cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not UiNode { Active: true } child) continue;
            var corner = Padding + Cells(count % Lanes, count / Lanes) * (Cell + Spacing);
            var place = (corner + Cell / 2) * new Vector2(1, -1) + child.Size * (child.Pivot - Anchor.Centre);
            if (child.AnchoredPosition != place || child.AnchorMin != Anchor.TopLeft) child.At(Anchor.TopLeft, place.X, place.Y);
            count++;
        }

        int lines = (count + Lanes - 1) / Lanes;
        var size = 2 * Padding + Vector2.Max(Cells(Lanes, lines) * (Cell + Spacing) - Spacing, Vector2.Zero);
        if (Node is UiNode box && box.Size != size) box.Size = size;
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    protected override void OnPausedFrame(float seconds) => Arrange();

    Vector2 Cells(int across, int along) => Axis == Axis.Vertical ? new(across, along) : new(along, across);
}
