namespace Limelight.Engine.Time;

/// <summary>What a routine yields: when it wants its next step, which is never before the next frame.</summary>
public readonly struct Wait
{
    readonly double until;
    readonly Func<bool>? condition;

    Wait(double until, Func<bool>? condition) => (this.until, this.condition) = (until, condition);

    public static Wait NextFrame => default;

    internal bool IsOver => Clock.HasReached(until) && condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new(Clock.ExactTime + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
