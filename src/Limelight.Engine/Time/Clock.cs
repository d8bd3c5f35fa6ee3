namespace Limelight.Engine.Time;

/// <summary>The game's clocks, in seconds. All but the calendar stand still while the application is paused.</summary>
public static class Clock
{
    public const float FixedStep = .02f;

    static readonly PerWorld<State> state = new();

    /// <summary>The length of this frame.</summary>
    public static float Delta => state.Value.Delta;

    public static float Time => (float)state.Value.Time;

    /// <summary>The time of the latest fixed step.</summary>
    public static float FixedTime => state.Value.Steps * FixedStep;

    /// <summary>How far this frame is from the latest fixed step to the next, 0 to 1.</summary>
    public static float StepFraction => (float)(state.Value.Time / FixedStep - state.Value.Steps);

    public static long Frame => state.Value.Frame;

    /// <summary>The date and time where the player is.</summary>
    public static DateTimeOffset Now => Calendar.GetLocalNow();

    /// <summary>The date where the player is, as the reading of her clock at midnight.</summary>
    public static DateTime Today => Now.Date;

    public static TimeProvider Calendar => World.Calendar;

    /// <summary>The moment at which the player's clock shows a reading, whatever daylight saving does until then.</summary>
    public static DateTimeOffset When(DateTime reading) => new(reading, Calendar.LocalTimeZone.GetUtcOffset(reading));

    /// <summary><see cref="Time"/> for deadlines, which must stay exact however long the game has run.</summary>
    internal static double ExactTime => state.Value.Time;

    // Sixty sixtieths must make a second, whichever way their sum was rounded.
    internal static bool HasReached(double time) => state.Value.Time + 1e-5 >= time;

    internal static void Advance(float seconds)
    {
        ref var now = ref state.Value;
        now.Delta = seconds;
        now.Time = now.Time + seconds;
        now.Frame = now.Frame + 1;
    }

    internal static bool TakeFixedStep()
    {
        if (!HasReached((state.Value.Steps + 1) * (double)FixedStep)) return false;
        state.Value.Steps++;
        return true;
    }

    record struct State(float Delta, double Time, long Steps, long Frame);
}
