using System.Diagnostics;
using Limelight.Desktop;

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
        samples.Add(new(phase, frameMs, updateMs, GC.GetAllocatedBytesForCurrentThread() - bytesBefore, isEquipping));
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

    static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToArray() is [_, ..] sorted ? Math.Round(sorted[(sorted.Length - 1) * percent / 100], 2) : 0;

    double DearestMedian(Func<Sample, double> cost) =>
        samples.GroupBy(sample => sample.Phase, cost).Max(costs => Percentile(costs, 50));

    readonly record struct Sample(Phase Phase, double FrameMs, double UpdateMs, long Bytes, bool IsEquipping);
}
