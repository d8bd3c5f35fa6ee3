using System.Runtime.CompilerServices;

namespace Limelight.Players;

/// <summary>
/// A player's hand: it touches the game only through the pointer, and only where a finger would really land. Whatever it
/// waits for in vain is a <see cref="StuckException"/>. Paths are those of <see cref="Sight.Find"/>.
/// </summary>
/// <param name="frame">Plays one frame of <see cref="FrameSeconds"/>.</param>
public sealed class Hand(Action frame)
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Seconds of waiting for something to come within reach; longer than the loading screen.</summary>
    const float Patience = 15;

    /// <summary>Seconds of waiting for something to happen; longer than a whole show.</summary>
    const float LongPatience = 600;

    Vector2 position;

    public void Frame() => frame();

    public void Wait(float seconds)
    {
        for (int i = Frames(seconds); i > 0; i--) frame();
    }

    public void Until(
        Func<bool> condition, float atMost = LongPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(atMost, condition)) throw new StuckException($"Waited {atMost} s in vain for {what}.");
    }

    /// <summary>Waits until something is shown.</summary>
    public Node Until(string path, float atMost = LongPatience)
    {
        Until(() => Sight.Shown(path) is not null, atMost, path);
        return Sight.Shown(path)!;
    }

    /// <summary>Plays on until a condition holds, or says that it did not in time.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (int left = Frames(seconds); !condition(); left--, frame())
            if (left <= 0) return false;
        return true;
    }

    /// <summary>Waits until a finger can land on it, scrolling its list if need be, and says where.</summary>
    public Vector2 Reach(Node node, float atMost = Patience) => Reach(() => [node], node.Path, atMost);

    /// <inheritdoc cref="Reach(Node, float)"/>
    public Vector2 Reach(string path, float atMost = Patience) => Reach(() => Sight.Find(path), path, atMost);

    public void Tap(string path, float atMost = Patience) => Tap(Reach(path, atMost));

    public void Tap(Node node, float atMost = Patience) => Tap(Reach(node, atMost));

    public void Tap(Component component, float atMost = Patience) => Tap(component.Node, atMost);

    /// <summary>Down and up within one frame, so that nothing can move away in between.</summary>
    public void Tap(Vector2 point)
    {
        Send(PointerAction.Down, point);
        Release();
    }

    /// <summary>Taps it if a finger can land on it this very moment.</summary>
    public bool TryTap(Node? node)
    {
        if (node?.TouchPoint() is not { } point) return false;
        Tap(point);
        return true;
    }

    public void Hold(Vector2 point, float seconds) => Drag(point, Vector2.Zero, seconds);

    public void Drag(Vector2 from, Vector2 by, float seconds)
    {
        Press(from);
        for (int step = 1, steps = Math.Max(1, Frames(seconds)); step <= steps; step++) MoveTo(from + by * step / steps);
        Release();
    }

    public void Press(Vector2 point) => Do(PointerAction.Down, point);

    public void MoveTo(Vector2 point) => Do(PointerAction.Move, point);

    public void Release() => Do(PointerAction.Up, position);

    /// <summary>Leaves for another window, which pauses the game, or comes back.</summary>
    public void SetAway(bool away)
    {
        App.HasFocus = !away;
        frame();
    }

    static int Frames(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    Vector2 Reach(Func<List<Node>> candidates, string name, float atMost)
    {
        Vector2? point = null;
        Within(atMost, () =>
        {
            var nodes = candidates();
            point = nodes.Select(Sight.TouchPoint).FirstOrDefault(found => found is not null);
            if (point is null && nodes is [var first, ..]) ScrollTowards(first);
            return point is not null;
        });
        return point ?? throw new StuckException($"Cannot touch {name}: {Sight.WhyOutOfReach(candidates().FirstOrDefault())}.");
    }

    void ScrollTowards(Node node)
    {
        if (node is not UiNode box || node.Parent?.GetInParents<ScrollList>() is not { Node: UiNode whole } list) return;
        var window = (UiNode)list.Content.Parent!;
        if (window.ScreenRect.Contains(box.ScreenRect.Centre) || whole.TouchPoint() is not { } point) return;

        var away = box.ScreenRect.Centre - window.ScreenRect.Centre;
        Send(PointerAction.Scroll, point, notches: Math.Sign(list.Axis == Axis.Vertical ? away.Y : -away.X));
    }

    void Do(PointerAction action, Vector2 point)
    {
        Send(action, point);
        frame();
    }

    void Send(PointerAction action, Vector2 point, float notches = 0)
    {
        position = point;
        World.Current.Input.Enqueue(new(action, point, notches));
    }
}
