namespace Limelight.Engine.Events;

public interface IListener<T> where T : struct
{
    void OnEvent(T e);
}

/// <summary>
/// Messages between components that do not know each other, one list of listeners for each type of event. A post is
/// delivered at once, to the latest listener first.
/// </summary>
public static class EventBus
{
    static readonly PerWorld<int> listenerCount = new();

    public static int ListenerCount => listenerCount.Value;

    public static void Listen<T>(IListener<T> listener) where T : struct
    {
        if (!Channel<T>.Listeners.Contains(listener)) Channel<T>.Replace([listener, .. Channel<T>.Listeners]);
    }

    public static void StopListening<T>(IListener<T> listener) where T : struct =>
        Channel<T>.Replace(Array.FindAll(Channel<T>.Listeners, other => other != listener));

    public static void Post<T>(T e) where T : struct
    {
        foreach (var listener in Channel<T>.Listeners)
            if (Array.IndexOf(Channel<T>.Listeners, listener) >= 0)
                listener.OnEvent(e);
    }

    // The array is replaced, never changed, so listeners may come and go during a post.
    static class Channel<T> where T : struct
    {
        static readonly PerWorld<IListener<T>[]> listeners = new(() => []);

        public static IListener<T>[] Listeners => listeners.Value;

        public static void Replace(IListener<T>[] next)
        {
            listenerCount.Value += next.Length - Listeners.Length;
            listeners.Value = next;
        }
    }
}
