namespace Limelight.Engine.Events;

/// <summary>
/// An event of one component. A scene binds listeners to it and code adds more; they are called in that order.
/// </summary>
public abstract class SignalOf<TListener> : IOwned where TListener : Delegate
{
    TListener? bound, added;

    public bool IsBound => bound is not null;

    protected TListener? Listeners { get; private set; }

    /// <summary>For a scene: part of its wiring, which stays.</summary>
    public void Bind(TListener listener) => Set((TListener)Delegate.Combine(bound, listener), added);

    public void Add(TListener listener) => Set(bound, (TListener)Delegate.Combine(added, listener));

    public void Remove(TListener listener) => Set(bound, (TListener?)Delegate.Remove(added, listener));

    /// <summary>Removes every listener that code has added.</summary>
    public void Clear() => Set(bound, null);

    void Set(TListener? bound, TListener? added)
    {
        this.bound = bound;
        this.added = added;
        Listeners = (TListener?)Delegate.Combine(bound, added);
    }
}

public class Signal : SignalOf<Action>
{
    public void Raise() => Listeners?.Invoke();
}

public class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}

public class Signal<T1, T2> : SignalOf<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Listeners?.Invoke(first, second);
}

public class Signal<T1, T2, T3> : SignalOf<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Listeners?.Invoke(first, second, third);
}
