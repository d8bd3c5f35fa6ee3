namespace Limelight.Engine.Tweens;

/// <summary>
/// A change over time, under way from the moment it is made. It eases out quadratically unless told otherwise, reads its
/// starting value at its first update, outlives its target's deactivation, and dies with its target.
/// </summary>
public sealed class Tween
{
    readonly Node? target;
    readonly float seconds;
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? onComplete;
    Ease ease;
    bool loops, reverses, killed;
    double startTime = Clock.ExactTime;

    Tween(Node? target, float seconds, Func<Action<float>>? begin)
    {
        this.target = target;
        this.seconds = Math.Max(seconds, 0);
        this.begin = begin;
        World.Tweens.Add(this);
    }

    public bool IsRunning => !killed && target is not { IsDestroyed: true };

    internal bool InSequence { get; private set; }

    /// <summary>A delayed call. One that belongs to an <paramref name="owner"/> is dropped if that is destroyed.</summary>
    public static Tween After(float seconds, Action action, Node? owner = null) => new Tween(owner, seconds, null).Then(action);

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, 0 to 1.</summary>
    public static Tween Over(Node? target, float seconds, Action<float> apply) => new(target, seconds, () => apply);

    /// <summary>Takes any value from where it is to <paramref name="to"/>.</summary>
    public static Tween Of<T>(Node? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : mix(from, to, t));
        });

    /// <summary>Plays fresh tweens one after the other, as one.</summary>
    public static Tween Sequence(Node? target, params Tween[] steps)
    {
        foreach (var step in steps) step.InSequence = true;
        float total = steps.Sum(step => step.seconds);
        return new Tween(target, total, () =>
        {
            int finished = 0;
            float stepStart = 0, previous = 0;
            return t =>
            {
                if (t < previous)
                {
                    PlayTo(total);
                    finished = 0;
                    stepStart = 0;
                }
                PlayTo(t * total);
                previous = t;
            };

            void PlayTo(float time)
            {
                for (; finished < steps.Length; stepStart += steps[finished++].seconds)
                {
                    var step = steps[finished];
                    bool over = time >= total || time >= stepStart + step.seconds;
                    step.Show(over ? 1 : (time - stepStart) / step.seconds);
                    if (!over) return;
                    step.onComplete?.Invoke();
                }
            }
        }).Eased(Ease.Linear);
    }

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <summary>Starts over each time it ends, until it is killed.</summary>
    public Tween Looping()
    {
        loops = true;
        return this;
    }

    /// <summary>Goes there and back until it is killed.</summary>
    public Tween BackAndForth()
    {
        reverses = true;
        return Looping();
    }

    public Tween Delayed(float seconds)
    {
        startTime += seconds;
        return this;
    }

    public Tween Then(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops it where it is, without completing it.</summary>
    public void Kill() => killed = true;

    internal void Update()
    {
        if (!IsRunning || InSequence || !Clock.HasReached(startTime)) return;
        double turns = seconds > 0 ? Math.Max(0, Clock.ExactTime - startTime) / seconds : 1;
        if (loops)
        {
            Show((float)(reverses ? 1 - Math.Abs(1 - turns % 2) : turns % 1));
        }
        else if (Clock.HasReached(startTime + seconds))
        {
            Show(1);
            Kill();
            onComplete?.Invoke();
        }
        else
        {
            Show((float)turns);
        }
    }

    void Show(float progress)
    {
        apply ??= begin?.Invoke();
        apply?.Invoke(progress == 1 ? 1 : ease.At(progress));
    }
}
