/*
 * Takes a routine's first step as it starts, then tries one per update and drops those no longer
 * running.
 */
namespace Limelight.Engine.Time;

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
        // Routines started by a step join this pass, but having stepped in this frame they do
        // nothing more.
        for (int i = 0; i < routines.Count; i++) routines[i].Step();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
