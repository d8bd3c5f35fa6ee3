using System.Diagnostics;

namespace Limelight.Desktop;

/// <summary>Sleeps between frames. A frame that wakes a little late is made up for by the next, so the average is
/// exact.</summary>
public sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due, previous;
    bool hasBegun;

    /// <returns>The seconds since the frame before; for the first, which waits for nothing, since the pacer was made.</returns>
    public float AwaitNextFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        due = hasBegun ? due + period : clock.Elapsed;
        hasBegun = true;

        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero) SDL.SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
        else if (-early > period) due = clock.Elapsed;

        var length = clock.Elapsed - previous;
        previous += length;
        return (float)length.TotalSeconds;
    }
}
