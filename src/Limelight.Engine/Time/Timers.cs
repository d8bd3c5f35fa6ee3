/*
 * Keeps scheduled calls and makes those that are due at each update, until they are cancelled or
 * their owner is destroyed.
 */
namespace Limelight.Engine.Time;

/// <summary>The calls that components have scheduled; see <see cref="Component.Schedule"/>.</summary>
sealed class Timers
{
    readonly List<Timer> timers = [];

    public int Count => timers.Count;

    public void Add(Component owner, Action action, float after, float? every) =>
        timers.Add(new(owner, action, every) { Due = Clock.ExactTime + after });

    public void Remove(Component owner, Action action)
    {
        // Only marks them, since an action may call this while Update is walking the list.
        foreach (var timer in timers) timer.Cancelled |= timer.Owner == owner && timer.Action == action;
    }

    public void Update()
    {
        // The count is taken first, so a timer added by an action waits for the next update.
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            var timer = timers[i];
            if (timer.IsOver || !Clock.HasReached(timer.Due)) continue;
            // Counts from the due time, so lateness does not add up: due at 5 with a period of 1,
            // run at 5.3, it is next due at 6.
            if (timer.Every is { } period) timer.Due += period;
            else timer.Cancelled = true;
            Log.Guard(timer.Action);
        }
        timers.RemoveAll(static timer => timer.IsOver);
    }

    sealed record Timer(Component Owner, Action Action, float? Every)
    {
        public double Due;
        public bool Cancelled;

        public bool IsOver => Cancelled || Owner.IsDestroyed;
    }
}
