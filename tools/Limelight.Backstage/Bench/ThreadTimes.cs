using System.Diagnostics;

namespace Limelight.Backstage.Bench;

/// <summary>Cores kept busy, on average, by the software rasteriser's threads and by all the rest.</summary>
sealed record Cores(double Rasteriser, double Game);

/// <summary>
/// The processor time that this process has had, from the threads' own counters, with the software rasteriser's threads
/// told apart by their names.
/// </summary>
readonly record struct ThreadTimes(double Rasteriser, double Game, long Timestamp)
{
    const string RasteriserName = "llvmpipe";

    /// <summary>The clock ticks in a second, which Linux has long fixed for these counters.</summary>
    const double TicksPerSecond = 100;

    public static ThreadTimes Now()
    {
        // The process's own count includes threads that have ended; the rasteriser's last as long as it does.
        long all = TicksOf("/proc/self") ?? 0, rasteriser = 0;
        if (Directory.Exists("/proc/self/task"))
            foreach (var thread in Directory.EnumerateDirectories("/proc/self/task"))
                if (IsRasteriser(thread)) rasteriser += TicksOf(thread) ?? 0;
        return new(rasteriser / TicksPerSecond, (all - rasteriser) / TicksPerSecond, Stopwatch.GetTimestamp());
    }

    /// <summary>The cores busy, on average, since <paramref name="start"/>.</summary>
    public Cores Since(ThreadTimes start)
    {
        double seconds = Math.Max(Stopwatch.GetElapsedTime(start.Timestamp, Timestamp).TotalSeconds, 1e-3);
        return new(Math.Round((Rasteriser - start.Rasteriser) / seconds, 2), Math.Round((Game - start.Game) / seconds, 2));
    }

    public static bool IsRasteriser(string thread)
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, "comm")).StartsWith(RasteriserName, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    // After the name, which is in brackets and may hold spaces, the 12th and 13th fields are user and system time.
    static long? TicksOf(string threadOrProcess)
    {
        try
        {
            string stat = File.ReadAllText(Path.Combine(threadOrProcess, "stat"));
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return long.Parse(fields[11]) + long.Parse(fields[12]);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
