namespace Limelight.Engine.Scene;

/// <summary>
/// One idea that a node carries. It is created, then enabled, when its node is first active in a world, and from then on
/// gets those callbacks that it overrides, in hierarchy order. An exception in one is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    bool enabled = true, created;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) RefreshLife();
        }
    }

    /// <summary>Whether it is enabled on an active node, and so gets the frame's callbacks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Counts the times its routines were all ended; a routine lives while the count it started under holds.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>
    /// Takes the routine's first step now and one more each time its wait is over, until the node goes inactive.
    /// On an inactive node it is over before it starts.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Calls <paramref name="action"/> later, and again if asked, even while inactive, until destroyed.</summary>
    public void Schedule(Action action, float after, float? every = null) => World.Timers.Add(this, action, after, every);

    public void Unschedule(Action action) => World.Timers.Remove(this, action);

    /// <summary>Asks for this component alone to go at the end of the frame.</summary>
    public void Destroy() => World.AtFrameEnd(() =>
    {
        End();
        Node.Remove(this);
    });

    public override string ToString() => $"{GetType().Name} on {Node}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before any other callback of a frame.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> seconds, before bodies move.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens: the time to pose skeletons.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After every skeleton is posed: the time for what trails behind them.</summary>
    protected virtual void OnSimulate() { }

    /// <summary>After everything else has moved.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>In place of all the above while the application is paused and the clocks stand still.</summary>
    protected virtual void OnPausedFrame(float seconds) { }

    /// <summary>When the application pauses or resumes, and once with false at its start.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only after <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    internal void RefreshLife()
    {
        if (IsDestroyed) return;
        if (!Node.ActiveInHierarchy) StopRoutines();
        else if (!created)
        {
            created = true;
            Call(Callback.Create);
        }
        SetRunning(enabled && Node.ActiveInHierarchy);
    }

    internal void End()
    {
        if (IsDestroyed) return;
        SetRunning(false);
        StopRoutines();
        IsDestroyed = true;
        if (created) Call(Callback.Destroy);
    }

    internal Component Clone()
    {
        var clone = (Component)MemberwiseClone();
        clone.created = false;
        clone.IsRunning = false;
        clone.HasStarted = false;
        return clone;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: HasStarted = true; OnFirstFrame(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.Simulate: OnSimulate(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.PausedFrame: OnPausedFrame(World.Current.PausedSeconds); break;
                case Callback.Pause: OnPause(App.IsPaused); break;
                case Callback.Focus: OnFocus(App.HasFocus); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running) return;
        IsRunning = running;
        World.Callbacks.Changed(this);
        Call(running ? Callback.Enable : Callback.Disable);
    }
}
