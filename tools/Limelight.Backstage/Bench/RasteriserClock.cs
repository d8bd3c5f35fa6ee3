using Microsoft.Win32.SafeHandles;

namespace Limelight.Backstage.Bench;

/// <summary>
/// The processor time that the software rasteriser's threads have had between them, to the microsecond, from the
/// scheduler's own count: what a frame cost them, told apart from what the machine kept it waiting.
/// </summary>
sealed class RasteriserClock
{
    // Each thread's count is read afresh from its open file, since opening, locking and closing the files for every frame
    // cost the game's thread a tenth of its time, and would be counted as the game's. They close with the
    // process.
    readonly SafeFileHandle[] counts = Directory.Exists("/proc/self/task")
        ? [.. Directory.EnumerateDirectories("/proc/self/task").Where(ThreadTimes.IsRasteriser)
            .Select(thread => File.OpenHandle(Path.Combine(thread, "schedstat")))]
        : [];

    public double Milliseconds
    {
        get
        {
            Span<byte> line = stackalloc byte[64];
            long nanoseconds = 0;
            foreach (var count in counts)
            {
                try
                {
                    nanoseconds += FirstNumber(line[..RandomAccess.Read(count, line, fileOffset: 0)]);
                }
                catch (IOException)
                {
                    // A thread that has ended has no more to add.
                }
            }
            return nanoseconds / 1e6;
        }
    }

    static long FirstNumber(ReadOnlySpan<byte> text)
    {
        long number = 0;
        foreach (byte digit in text)
        {
            if (digit is < (byte)'0' or > (byte)'9') break;
            number = number * 10 + digit - '0';
        }
        return number;
    }
}
