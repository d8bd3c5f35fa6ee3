namespace Limelight.Engine.Time;

/// <summary>Work spread over frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int era;
    readonly IEnumerator<Wait> steps;
    long steppedInFrame = -1;
    bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, era, this.steps) = (owner, owner.RoutineEra, steps.GetEnumerator());

    public bool IsRunning => !stopped && era == owner.RoutineEra && owner.Node.ActiveInHierarchy;

    public void Stop() => stopped = true;

    internal void Step()
    {
        if (!IsRunning || steppedInFrame == Clock.Frame) return;
        try
        {
            if (!steps.Current.IsOver) return;
            steppedInFrame = Clock.Frame;
            if (!steps.MoveNext()) Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error, owner);
        }
    }
}

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Step();
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void Update()
    {
        for (int i = 0; i < routines.Count; i++) routines[i].Step();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
