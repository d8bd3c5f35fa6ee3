namespace Limelight.Engine.UI.Input;

/// <param name="Position">On the screen.</param>
/// <param name="Delta">How far the pointer has moved since the handler last heard of it.</param>
/// <param name="PressPosition">Where it last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);

/// <summary>
/// A component that makes its rectangle take the pointer. An event goes to the topmost such rectangle, and from there up to
/// the nearest node with a handler of its kind, all of whose handlers are told.
/// </summary>
public interface IPointerHandler;

public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears the end of every press that began on it, wherever and however that ends.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent e);
}

public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent e);
}

public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Hears a press that began and ended on it and did not turn into a drag.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IDrag : IPointerHandler
{
    void OnDrag(PointerEvent e);

    void OnDragEnd(PointerEvent e) { }
}

public interface IScroll : IPointerHandler
{
    void OnScroll(float notches);
}

static class PointerHandlers
{
    public static bool Handles<T>(this Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } and T) return true;
        return false;
    }

    /// <summary>The node itself or the nearest above it that has a handler of either kind.</summary>
    public static Node? Nearest<T1, T2>(this Node? node)
    {
        while (node is not null && !node.Handles<T1>() && !node.Handles<T2>()) node = node.Parent;
        return node;
    }

    public static Node? Nearest<T>(this Node? node) => node.Nearest<T, T>();

    /// <summary>Tells even handlers whose node has gone inactive, so that none is left thinking it is pressed.</summary>
    public static void Tell<T, TNews>(this Node? node, TNews news, Action<T, TNews> tell)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not ({ Enabled: true, IsDestroyed: false } and T handler)) continue;
            try
            {
                tell(handler, news);
            }
            catch (Exception error)
            {
                Log.Error(error, handler);
            }
        }
    }
}
