namespace Limelight.Backstage.Bench;

/// <summary>
/// The processor time that the software rasteriser's threads have had between them, to the microsecond, from the
/// scheduler's own count: what a frame cost them, told apart from what the machine kept it waiting.
/// </summary>
sealed class RasteriserClock
{
    readonly string[] threads = Directory.Exists("/proc/self/task")
        ? [.. Directory.EnumerateDirectories("/proc/self/task").Where(ThreadTimes.IsRasteriser)]
        : [];

    public double Milliseconds
    {
        get
        {
            double nanoseconds = 0;
            foreach (var thread in threads)
            {
                try
                {
                    string line = File.ReadAllText(Path.Combine(thread, "schedstat"));
                    nanoseconds += long.Parse(line.AsSpan(0, line.IndexOf(' ')));
                }
                catch (IOException)
                {
                    // A thread that has ended has no more to add.
                }
            }
            return nanoseconds / 1e6;
        }
    }
}
