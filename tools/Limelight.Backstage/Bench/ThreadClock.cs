using System.Runtime.InteropServices;

namespace Limelight.Backstage.Bench;

/// <summary>
/// The processor time that the calling thread has had, to the microsecond: on a busy machine a frame can take long while
/// its thread does nothing, waiting for a core.
/// </summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    public static double Milliseconds => clock_gettime(ThreadCpuTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : 0;

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }
}
