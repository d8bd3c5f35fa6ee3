namespace Limelight.Engine.UI;

/// <summary>
/// The top of a tree of rectangles, which it paints parents first and offers to the pointer the other way round. A canvas
/// below another is a sheet of its own.
/// </summary>
public sealed class Canvas : Sheet
{
    /// <summary>For what has the window while the game is paused, such as an ad or a form.</summary>
    public bool TakesInputWhilePaused { get; set; }

    /// <summary>Whether a canvas in the world keeps square to the main camera.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Face();
            return ((UiNode)Node).Bounds;
        }
    }

    internal bool TakesInput => IsRunning && (TakesInputWhilePaused || !App.IsPaused);

    public override void Draw(DrawList list)
    {
        Face();
        list.Clip = null;
        Draw(list, Node, Color.White);
    }

    /// <summary>The topmost of its rectangles that takes the pointer at a point of the screen.</summary>
    internal UiNode? Pick(Vector2 point)
    {
        Face();
        return Pick(Node, point);
    }

    void Face()
    {
        if (FacesCamera && Camera.Main is { } camera) Node.Rotation = camera.Node.Rotation;
    }

    static bool Holds(Node child) => child.Active && child.Get<Canvas>() is null;

    void Draw(DrawList list, Node node, Color tint)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group) tint = tint.WithAlpha(tint.A * group.Alpha);
        if (node.Get<Button>() is { Interactable: false } button) tint *= button.DisabledTint;
        if (tint.A <= 0 || node.Scale == 0) return;

        var outerClip = list.Clip;
        if (node is UiNode box)
        {
            if (outerClip?.Intersect(box.ScreenRect).IsEmpty != true) Paint(list, box, tint);
            if (box.Clips && !InWorld) list.Clip = outerClip?.Intersect(box.ScreenRect) ?? box.ScreenRect;
        }
        for (int i = 0; i < node.Children.Count; i++)
            if (Holds(node.Children[i])) Draw(list, node.Children[i], tint);
        list.Clip = outerClip;
    }

    void Paint(DrawList list, UiNode box, Color tint)
    {
        for (int i = 0; i < box.Components.Count; i++)
            if (box.Components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
                graphic.Draw(new(list, box.LocalToWorld, tint, InWorld));
    }

    static UiNode? Pick(Node node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true, TakesInput: false }) return null;
        if (node is UiNode { Clips: true } window && !window.Contains(point)) return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Holds(node.Children[i]) && Pick(node.Children[i], point) is { } found) return found;
        return node is UiNode box && (box.BlocksPointer || box.Handles<IPointerHandler>()) && box.Contains(point) ? box : null;
    }
}
