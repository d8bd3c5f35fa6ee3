namespace Limelight.Scenes.Widgets;

/// <summary>What holds other widgets.</summary>
public static class Panels
{
    /// <summary>How dark the scene usually is behind a card.</summary>
    public const float Dusk = .72f;

    /// <summary>Dims the whole screen and keeps the pointer from what is behind.</summary>
    public static UiNode Dimmer(this Node parent, string name, float darkness = Dusk)
    {
        var dimmer = parent.Sheet(name);
        dimmer.BlocksPointer = true;
        dimmer.Add(new FadeIn { image = dimmer.Add(new Image { Color = Palette.Night }), alpha = darkness });
        return dimmer;
    }

    /// <summary>A bare white card. Its rim takes about 20 units all round.</summary>
    public static UiNode Panel(this Node parent, string name, float width, float height)
    {
        var panel = parent.Box(name, width, height);
        panel.BlocksPointer = true;
        panel.Box("Ground").Stretch(-Plates.CardShadow).Add(new Image { Sprite = Plates.Card });
        return panel;
    }

    /// <summary>Lays its children out in rows of <paramref name="columns"/>, and is as large as they need.</summary>
    public static UiNode Grid(this Node parent, string name, Vector2 cell, int columns, float gap = 14) =>
        parent.Cells(name, cell, Axis.Vertical, columns, gap);

    /// <summary>Keeps those of its children that are switched on side by side.</summary>
    public static UiNode Row(this Node parent, string name, Vector2 cell, float gap = 14) =>
        parent.Cells(name, cell, Axis.Horizontal, lanes: 1, gap);

    /// <summary>
    /// A window on a grid of <paramref name="lanes"/> columns, or rows; the cells go into its <c>Content</c>. The window
    /// keeps room at its ends for the arrows that show it scrolls.
    /// </summary>
    public static ScrollList ScrollGrid(
        this Node parent, string name, Vector2 window, Vector2 cell, int lanes, Axis axis = Axis.Vertical, float gap = 14)
    {
        var list = parent.Box(name, window.X, window.Y);
        var start = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        var view = list.Box("Window").Stretch();
        view.Clips = true;
        var content = view.Cells("Content", cell, axis, lanes, gap).Pinned(start);
        content.Require<Grid>().Padding = new(gap);
        var scroll = list.Add(new ScrollList { Content = content, Axis = axis });
        ScrollCue.Add(scroll);
        return scroll;
    }

    static UiNode Cells(this Node parent, string name, Vector2 cell, Axis axis, int lanes, float gap)
    {
        var cells = parent.Box(name);
        cells.Add(new Grid { Cell = cell, Spacing = new(gap), Axis = axis, Lanes = lanes });
        return cells;
    }
}
