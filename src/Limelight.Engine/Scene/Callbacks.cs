using System.Collections.Concurrent;
using System.Reflection;

namespace Limelight.Engine.Scene;

/// <summary>Each is the name of a method of <see cref="Component"/>, less its "On".</summary>
enum Callback
{
    FirstFrame, FixedStep, Frame, Animate, Simulate, LateFrame, PausedFrame, Pause, Focus, Quit,
    Create, Enable, Disable, Destroy,
}

/// <summary>For each callback of the frame, the running components that override it, in hierarchy order.</summary>
sealed class Callbacks(Node root)
{
    /// <summary>How many callbacks, from the first, go to the whole world; the rest belong to one component's life.</summary>
    const int Broadcast = (int)Callback.Quit + 1;

    static readonly ConcurrentDictionary<Type, int> overridesByType = new();

    readonly List<Component>[] listeners = [.. Enumerable.Range(0, Broadcast).Select(_ => new List<Component>())];
    bool stale;

    public void Reorder() => stale = true;

    public void Changed(Component component) => stale |= component.IsRunning && Overrides(component) != 0;

    /// <summary>Starts everything that is new, and whatever that brings to life.</summary>
    public void StartNewcomers()
    {
        var newcomers = listeners[(int)Callback.FirstFrame];
        for (Refresh(); newcomers.Count > 0; Refresh())
        {
            foreach (var component in newcomers)
                if (component is { IsRunning: true, HasStarted: false })
                    component.Call(Callback.FirstFrame);
            newcomers.Clear();
        }
    }

    /// <summary>A callback of the frame, which no component gets before its first.</summary>
    public void Tick(Callback callback)
    {
        StartNewcomers();
        foreach (var component in listeners[(int)callback])
            if (component.IsRunning) component.Call(callback);
    }

    /// <summary>News of the application, which may come at any time, even from inside another callback.</summary>
    public void Announce(Callback callback)
    {
        foreach (var component in root.GetAll<Component>().Where(c => c.IsRunning && Overrides(c, callback)).ToList())
            component.Call(callback);
    }

    static bool Overrides(Component component, Callback callback) => (Overrides(component) & 1 << (int)callback) != 0;

    /// <summary>A bit for each callback that its type overrides.</summary>
    static int Overrides(Component component) => overridesByType.GetOrAdd(component.GetType(), static type =>
        Enumerable.Range(0, Broadcast)
            .Where(i => type.GetMember($"On{(Callback)i}", BindingFlags.Instance | BindingFlags.NonPublic)
                .All(member => member.DeclaringType != typeof(Component)))
            .Sum(i => 1 << i));

    void Refresh()
    {
        if (!stale) return;
        stale = false;
        foreach (var list in listeners) list.Clear();
        Collect(root);
    }

    void Collect(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning) continue;
            int overrides = Overrides(component) & ~(component.HasStarted ? 1 << (int)Callback.FirstFrame : 0);
            for (; overrides != 0; overrides &= overrides - 1) listeners[int.TrailingZeroCount(overrides)].Add(component);
        }
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].ActiveInHierarchy) Collect(node.Children[i]);
    }
}
