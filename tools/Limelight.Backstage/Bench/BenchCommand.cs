using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Limelight.Desktop;

namespace Limelight.Backstage.Bench;

/// <summary>Times the start and one show of six in a window, with the frame rate uncapped.</summary>
static class BenchCommand
{
    const float LongestLoad = 120;

    /// <summary>After the show, while the girls change for the next one.</summary>
    const float BackInTheLobbySeconds = 2;

    static readonly PixelSize UsualWindow = new(540, 960);

    public static Command Create()
    {
        var frames = new Option<string>("--frames")
        {
            Description = "Also write a line for each frame timed: its phase, costs, and the work it did", HelpName = "FILE",
        };
        Command command = new("bench", "Time the start and the frames of one show, in a window.") { frames };
        command.SetAction(given =>
        {
            var options = given.Session();
            return Commands.Run(
                options with { Window = options.Window ?? UsualWindow, LoadsInBackground = true, BeforeLaunch = SkipFirstShow },
                session => Measure(session, options.Seed, given.GetValue(frames)));
        });
        return command;
    }

    // A new player's show has only two rivals, and no pickups. The records are written as their text: the serializer's
    // first look at a kind of record takes a tenth of a second, which a player's launch does not spend while the game is
    // being set up, and which would hold up the start that is being timed.
    static void SkipFirstShow()
    {
        if (World.Preferences.Has(UserData.Key)) return;
        World.Preferences.Set(UserData.Key, $$"""{"{{nameof(UserData.playCount)}}":1,"{{nameof(UserData.canSkip)}}":true}""");
        World.Preferences.Set(TutData.Key, $$"""{"{{nameof(TutData.IsTut)}}":false}""");
    }

    static void Measure(Session session, int seed, string? frameLog)
    {
        using var process = Process.GetCurrentProcess();
        var memory = new MemoryWatch(() => session.Renderer.SmoothsEdges);
        var loading = LoadInRealTime(session, memory);
        var toLobby = DateTime.Now - process.StartTime;

        var timekeeper = new Timekeeper(session, memory);
        var hand = new Hand(timekeeper.Frame);
        new Understudy(hand, seed).PlayShow();
        var triangles = TriangleCount.Of(World.Find<GamePlayManager>()!);
        hand.Wait(BackInTheLobbySeconds);
        if (frameLog is not null) timekeeper.WriteLog(frameLog, loading);

        Commands.Print(new
        {
            Build = Compilation.OfTheGame(),
            FrameMs = new
            {
                Lobby = timekeeper.FramesIn(Phase.Lobby),
                Room = timekeeper.FramesIn(Phase.Room),
                Catwalk = timekeeper.FramesIn(Phase.Catwalk),
                Podium = timekeeper.FramesIn(Phase.Podium),
            },
            timekeeper.UpdateMs,
            timekeeper.BytesPerFrame,
            timekeeper.WorstEquipFrameMs,
            timekeeper.SmoothShare,
            SecondsToLobby = Math.Round(toLobby.TotalSeconds, 2),
            Startup = StartUp.Seconds,
            PeakMegabytes = process.PeakWorkingSet64 >> 20,
            Memory = memory.AtPeak,
            EverythingElse = memory.EverythingElseAtPeak,
            SmoothEdgesAtPeak = memory.SmoothedAtPeak,
            Cpu = new
            {
                Lobby = timekeeper.CoresIn(Phase.Lobby),
                Room = timekeeper.CoresIn(Phase.Room),
                Catwalk = timekeeper.CoresIn(Phase.Catwalk),
                Podium = timekeeper.CoresIn(Phase.Podium),
            },
            Triangles = triangles with { BusiestFrame = timekeeper.BusiestFrame },
        });
    }

    /// <returns>A line for each frame of the loading screen, as the frame log has them.</returns>
    static List<string> LoadInRealTime(Session session, MemoryWatch memory)
    {
        // As for a player, the first frame is played before the title is drawn.
        var pacer = new FramePacer();
        List<string> frames = [];
        do
        {
            if (Clock.Time > LongestLoad) throw new StuckException("The loading screen never ends.");
            float seconds = pacer.AwaitNextFrame(App.TargetFrameRate);
            long start = Stopwatch.GetTimestamp(), compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
            double threadStart = ThreadClock.Milliseconds;
            int collections = GC.CollectionCount(0);
            session.Update(seconds);
            double updateMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            session.Draw();
            memory.Look();
            frames.Add(string.Join('\t', Clock.Time.ToString("F3"), "Loading",
                Stopwatch.GetElapsedTime(start).TotalMilliseconds.ToString("F2"), updateMs.ToString("F2"),
                (ThreadClock.Milliseconds - threadStart).ToString("F2"), "", 0,
                JitInfo.GetCompiledMethodCount(currentThread: true) - compiled, GC.CollectionCount(0) - collections));
        }
        while (GameManager.Instance is { loadSceneSystem.Node.Active: true });
        return frames;
    }
}
