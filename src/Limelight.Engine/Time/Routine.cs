/*
 * Steps an iterator at most once per frame, when the wait it last yielded is over, until it ends,
 * throws, is stopped or its owner stops running it.
 */
namespace Limelight.Engine.Time;

/// <summary>Work spread over frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int era;
    readonly IEnumerator<Wait> steps;
    long steppedInFrame = -1;
    bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        era = owner.RoutineEra;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !stopped && era == owner.RoutineEra && owner.Node.ActiveInHierarchy;

    public void Stop() => stopped = true;

    internal void Step()
    {
        if (!IsRunning || steppedInFrame == Clock.Frame) return;
        try
        {
            // Before the first MoveNext, an iterator method's Current is the default Wait, due at
            // time 0, so the first step need not wait.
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
