namespace Limelight.Scenes.Widgets;

/// <summary>Lets a widget be placed in the expression that makes it.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Puts it at an offset from one point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            ((UiNode)widget.Node).At(anchor, x, y);
            return widget;
        }

        /// <summary>Puts it at an offset from the middle of its parent.</summary>
        public T At(float x, float y) => widget.At(Anchor.Centre, x, y);

        public T Hidden()
        {
            widget.Node.Active = false;
            return widget;
        }
    }

    public static UiNode Hidden(this UiNode node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>
    /// Lays one of its own points on the same point of its parent, so that it is measured and grows from there.
    /// </summary>
    public static UiNode Pinned(this UiNode node, Vector2 point, float x = 0, float y = 0) => node.Pivoted(point).At(point, x, y);

    /// <summary>A rectangle as large as its parent.</summary>
    public static UiNode Sheet(this Node parent, string name) => parent.Box(name).Stretch();
}
