namespace Limelight.Engine.UI;

/// <summary>The ways to start a piece of interface.</summary>
public static class UiNodes
{
    /// <summary>Makes an empty rectangle in the middle of <paramref name="parent"/>.</summary>
    public static UiNode Box(this Node parent, string name, float width = 0, float height = 0) =>
        parent.Attach(new UiNode(name) { SizeDelta = new(width, height), Layer = parent.Layer });

    /// <summary>Makes a canvas that covers the screen. Its parents must stay at the world's origin.</summary>
    public static UiNode ScreenCanvas(this Node parent, string name, int order = 0, bool takesInputWhilePaused = false)
    {
        var node = parent.Box(name, Screen.Width, Screen.Height).Pivoted(Anchor.BottomLeft);
        node.Add(new Canvas { Order = order, TakesInputWhilePaused = takesInputWhilePaused });
        return node;
    }

    /// <summary>Makes a canvas in the world, of a size in its own units, that reads correctly from its -Z side.</summary>
    public static UiNode WorldCanvas(this Node parent, string name, Vector2 size, float metresPerUnit, bool facesCamera = false)
    {
        var node = parent.Box(name, size.X, size.Y);
        node.Scale = metresPerUnit;
        node.Add(new Canvas { InWorld = true, FacesCamera = facesCamera });
        return node;
    }
}
