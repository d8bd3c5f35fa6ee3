using System.Diagnostics;

namespace Limelight.Engine.Scene;

/// <summary>
/// When each step of starting was reached, in seconds since the process began: the runtime, the window, the first
/// frame, the game's scene, the first frame after the loading screen. Once that has come it is written to the log.
/// </summary>
public static class StartUp
{
    public const string Runtime = "runtime", Window = "window", Drawing = "glContext", FirstFrame = "firstFrame",
        SceneMade = "sceneMade", SceneIn = "sceneIn", Loaded = "loaded", Lobby = "lobby";

    static readonly List<(string Step, long At)> steps = [];
    static bool hasLoaded, isOver;

    /// <summary>The steps reached so far, in order, each in seconds since the process began.</summary>
    public static IReadOnlyDictionary<string, double> Seconds
    {
        get
        {
            long now = Stopwatch.GetTimestamp();
            var age = ProcessAge();
            lock (steps)
                return steps.ToDictionary(each => each.Step,
                    each => Math.Round((age - Stopwatch.GetElapsedTime(each.At, now)).TotalSeconds, 3));
        }
    }

    /// <summary>Notes a step the first time it is reached; any thread may call it.</summary>
    public static void Mark(string step)
    {
        if (isOver) return;
        long now = Stopwatch.GetTimestamp();
        lock (steps)
        {
            foreach (var (reached, _) in steps)
                if (reached == step) return;
            steps.Add((step, now));
        }
        hasLoaded |= step == Loaded;
    }

    /// <summary>For the host, after each frame it has shown: the first, and the first once the game has loaded.</summary>
    public static void Shown()
    {
        if (isOver) return;
        Mark(FirstFrame);
        if (!hasLoaded) return;
        Mark(Lobby);
        isOver = true;
        Log.Info($"Started: {string.Join(", ", Seconds.Select(each => $"{each.Key} {each.Value:0.00} s"))}");
    }

    static TimeSpan ProcessAge()
    {
        using var process = Process.GetCurrentProcess();
#pragma warning disable RS0030 // the system notes the process's start on the wall clock
        return DateTime.Now - process.StartTime;
#pragma warning restore RS0030
    }
}
