/*
 * Keeps a list of observers for each full notification name and delivers by reflection.
 * PostNotification looks up the list, copies it and hands Deliver to the MainThreadDispatcher, so
 * a post returns before any receiver has run. A name without observers is only logged, and nothing
 * is kept for those who register later.
 */
using System.Reflection;

namespace Orvik.Utilities;

public sealed record Notification(Component? sender, string? name, object? data = null);

/// <summary>
/// Named notifications. "Shop.OnOpened" calls <c>OnOpened</c> on every component of each observer's object that has such
/// a method, at the dispatcher's next frame.
/// </summary>
public sealed class NotificationCenter : Component
{
    static readonly PerWorld<NotificationCenter?> _defaultCenter = new();
    static readonly Lock Lock = new();

    readonly Dictionary<string, List<Component>> _notifications = [];

    public static NotificationCenter DefaultCenter
    {
        get
        {
            // The lock covers both the check and the creation, so two callers cannot each make a
            // centre.
            lock (Lock) return _defaultCenter.Value ??= Node.Spawn("Default Notification Center").Add(new NotificationCenter());
        }
    }

    public void AddObserver(Component observer, string? name)
    {
        if (string.IsNullOrEmpty(name)) Log.Info("Null name specified for notification in AddObserver.");
        else if (!_notifications.TryGetValue(name, out var observers)) _notifications[name] = [observer];
        else if (!observers.Contains(observer)) observers.Add(observer);
    }

    public void RemoveObserver(Component observer, string name)
    {
        // The entry goes with its last observer, so a later post finds no list instead of an empty
        // one.
        if (_notifications.TryGetValue(name, out var observers) && observers.Remove(observer) && observers.Count == 0)
            _notifications.Remove(name);
    }

    public void PostNotification(Component? aSender, string? aName, object? aData = null) =>
        PostNotification(new Notification(aSender, aName, aData));

    public void PostNotification(Notification aNotification)
    {
        Log.Info($"PostNotification: {aNotification.name}");
        if (string.IsNullOrEmpty(aNotification.name))
        {
            Log.Info("Null name sent to PostNotification.");
        }
        else if (_notifications.GetValueOrDefault(aNotification.name)?.ToArray() is { } observers)
        {
            // "Shop.OnOpened" gives "OnOpened", and a name without a dot is used whole. Observers
            // are still matched on the full name.
            string method = aNotification.name.Split('.')[^1];
            // The observers were copied at posting, so one added or removed before the next frame
            // does not change this delivery.
            MainThreadDispatcher.Instance.RunOnMainThread(() => Deliver(aNotification, method, observers));
        }
        else
        {
            Log.Info("Notify list not found in PostNotification.");
        }
    }

    /// <summary>
    /// Registrations live in this instance, so it has to outlast the scene that first asked for it.
    /// </summary>
    protected override void OnCreate() => Node.KeepAcrossScenes();

    static void Deliver(Notification notification, string method, Component[] observers)
    {
        const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Existence is checked here because an observer may have been destroyed since the post.
        // The components are copied so that a receiver can add or remove some during delivery.
        // Only a method whose single parameter is a Notification matches; components without one
        // are skipped.
        foreach (var receiver in observers.Where(observer => observer.Exists()).SelectMany(o => o.Node.Components.ToArray()))
            receiver.GetType().GetMethod(method, AnyMethod, [typeof(Notification)])?.Invoke(receiver, [notification]);
    }
}
