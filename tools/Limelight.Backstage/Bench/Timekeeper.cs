using System.Diagnostics;
using Limelight.Desktop;
using Limelight.Desktop.Rendering;

namespace Limelight.Backstage.Bench;

enum Phase { Lobby, Room, Catwalk, Podium }

sealed record Spread(double Median, double P99);

/// <summary>
/// Plays frames and notes what each cost. Of a long phase it draws the start, and after that a share of the seconds. The
/// frames it draws are given the time that the game gives them, so that the cores busy in the start of a phase are those
/// of a player's game.
/// </summary>
sealed class Timekeeper : IListener<ItemEvent>
{
    const float OpeningSeconds = 8, SecondsPerDrawnSecond = 6, EquipSeconds = .5f;

    readonly Session session;
    readonly GamePlayManager game = World.Find<GamePlayManager>() ?? throw new StuckException("This scene has no show.");
    readonly List<Sample> samples = [];
    readonly FramePacer pacer = new();
    readonly RasteriserClock rasteriser = new();
    readonly Dictionary<Phase, Cores> cores = [];
    Phase phase;
    float phaseStart = Clock.Time, equipEnd;
    ThreadTimes openingStart = ThreadTimes.Now();

    public Timekeeper(Session session, MemoryWatch memory)
    {
        this.session = session;
        Memory = memory;
        EventBus.Listen(this);
    }

    /// <summary>The median of whichever phase has the dearest update.</summary>
    public double UpdateMs => DearestMedian(sample => sample.UpdateMs);

    /// <summary>Allocated by update and drawing together, in the median frame of whichever phase allocates most.</summary>
    public double BytesPerFrame => DearestMedian(sample => sample.Bytes);

    /// <summary>The most triangles of models that a picture took.</summary>
    public int BusiestFrame { get; private set; }

    /// <summary>
    /// The share of the frames drawn with smooth edges. Software OpenGL gives them up for good when the first second of
    /// frames is mostly slow, and they about double a frame, so a run compares only with one that smoothed as much.
    /// </summary>
    public double SmoothShare =>
        samples.Count == 0 ? 0 : Math.Round(samples.Count(sample => sample.Costs.IsSmooth) / (double)samples.Count, 2);

    public double WorstEquipFrameMs =>
        Percentile(samples.Where(sample => sample.IsEquipping).Select(sample => sample.FrameMs), 100);

    Phase CurrentPhase =>
        game.room.Active ? Phase.Room
        : game.catwalkStage.Active ? Phase.Catwalk
        : UIManager.Required.CheckUIShow(UIType.ResultTable, UIType.ClaimGold) ? Phase.Podium
        : Phase.Lobby;

    public MemoryWatch Memory { get; }

    /// <summary>Over the opening seconds of the phase, the first time it came.</summary>
    public Cores CoresIn(Phase wanted) => cores.GetValueOrDefault(wanted) ?? new(0, 0);

    public Spread FramesIn(Phase wanted)
    {
        var times = samples.Where(sample => sample.Phase == wanted).Select(sample => sample.FrameMs);
        return new(Percentile(times, 50), Percentile(times, 99));
    }

    public void Frame()
    {
        Memory.Frame();
        var work = Work.Now(session, rasteriser);
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        session.Update(Hand.FrameSeconds);
        double updateMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (phase != CurrentPhase) BeginPhase();
        float age = Clock.Time - phaseStart;
        if (age > OpeningSeconds && !cores.ContainsKey(phase)) cores[phase] = ThreadTimes.Now().Since(openingStart);
        bool isEquipping = Clock.Time < equipEnd;
        if (!isEquipping && age > OpeningSeconds && age % SecondsPerDrawnSecond > 1) return;

        session.Draw();
        double frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        BusiestFrame = Math.Max(BusiestFrame, session.Renderer.Triangles);
        samples.Add(new(phase, frameMs, updateMs, GC.GetAllocatedBytesForCurrentThread() - bytesBefore, isEquipping)
        {
            Seconds = Clock.Time,
            Work = Work.Now(session, rasteriser) - work,
            Drawn = (session.Renderer.Triangles, session.Renderer.Draws, session.Renderer.InterfaceTriangles),
            Costs = session.Renderer.LastFrame,
        });
        pacer.AwaitNextFrame(App.TargetFrameRate);
    }

    void BeginPhase()
    {
        var now = ThreadTimes.Now();
        cores.TryAdd(phase, now.Since(openingStart));
        (phase, phaseStart, openingStart) = (CurrentPhase, Clock.Time, now);
    }

    public void OnEvent(ItemEvent e)
    {
        if (e.EventType == ItemEventType.EquipItem) equipEnd = Clock.Time + EquipSeconds;
    }

    /// <summary>A line for each frame drawn, tab-separated, to tell a frame that worked from one that waited.</summary>
    /// <param name="before">Lines of the frames before the show, such as the loading screen's.</param>
    public void WriteLog(string file, IEnumerable<string> before)
    {
        using var log = new StreamWriter(file);
        log.WriteLine(string.Join('\t', "seconds", "phase", "frameMs", "updateMs", "threadMs", "rasteriserMs", "equipping",
            "compiled", "collections", "pictures", "kilopixels", "triangles", "draws", "interfaceTriangles", "lastPicture",
            "photographsMs", "rehearsalMs", "drawingMs", "presentingMs", "smooth"));
        foreach (var line in before) log.WriteLine(line);
        foreach (var (sample, work) in samples.Select(each => (each, each.Work)))
            log.WriteLine(string.Join('\t', sample.Seconds.ToString("F3"), sample.Phase, sample.FrameMs.ToString("F2"),
                sample.UpdateMs.ToString("F2"), work.ThreadMs.ToString("F2"), work.RasteriserMs.ToString("F2"),
                sample.IsEquipping ? 1 : 0, work.Compiled, work.Collections, work.Pictures, work.Pixels / 1000,
                sample.Drawn.Triangles, sample.Drawn.Draws, sample.Drawn.InterfaceTriangles,
                work.Pictures > 0 ? work.Last?.Name.ReplaceLineEndings(" ").Replace('\t', ' ') : "",
                sample.Costs.Photographs.ToString("F2"), sample.Costs.Rehearsal.ToString("F2"),
                sample.Costs.Drawing.ToString("F2"), sample.Costs.Presenting.ToString("F2"), sample.Costs.IsSmooth ? 1 : 0));
    }

    static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToArray() is [_, ..] sorted ? Math.Round(sorted[(sorted.Length - 1) * percent / 100], 2) : 0;

    double DearestMedian(Func<Sample, double> cost) =>
        samples.GroupBy(sample => sample.Phase, cost).Max(costs => Percentile(costs, 50));

    readonly record struct Sample(Phase Phase, double FrameMs, double UpdateMs, long Bytes, bool IsEquipping)
    {
        public float Seconds { get; init; }
        public Work Work { get; init; }
        public (int Triangles, int Draws, int InterfaceTriangles) Drawn { get; init; }
        public FrameCosts Costs { get; init; }
    }

    /// <summary>What the frame's threads did and what it made, counted from the start.</summary>
    /// <param name="ThreadMs">The processor time of the thread that plays the game.</param>
    /// <param name="Compiled">Methods compiled on that thread.</param>
    /// <param name="Pictures">Pictures copied to OpenGL, of <paramref name="Pixels"/> between them.</param>
    readonly record struct Work(
        double ThreadMs, double RasteriserMs, long Compiled, int Collections, int Pictures, long Pixels, Texture? Last)
    {
        public static Work Now(Session session, RasteriserClock rasteriser)
        {
            var (pictures, pixels, last) = session.Renderer.PicturesCopied;
            return new(ThreadClock.Milliseconds, rasteriser.Milliseconds,
                System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0), pictures, pixels,
                last);
        }

        public static Work operator -(Work after, Work before) => new(after.ThreadMs - before.ThreadMs,
            after.RasteriserMs - before.RasteriserMs, after.Compiled - before.Compiled,
            after.Collections - before.Collections, after.Pictures - before.Pictures, after.Pixels - before.Pixels,
            after.Last);
    }
}
