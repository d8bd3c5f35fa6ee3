using System.Collections.Concurrent;
using System.Diagnostics;
using Limelight.Desktop;
using Limelight.Desktop.Rendering;
using Limelight.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Limelight.Backstage;

/// <summary>One run of the real game, from its start to a proper quit, on a clock that moves only with its frames.</summary>
public sealed class Session : IDisposable
{
    static readonly TimeSpan BetweenGlimpses = TimeSpan.FromSeconds(.1);

    readonly SessionOptions options;
    readonly Stack<Action> endings = [];
    readonly ConcurrentQueue<string> errors = [];
    readonly Stopwatch sinceDrawn = Stopwatch.StartNew();
    readonly FakeTimeProvider calendar;
    readonly QuitSignals signals;
    readonly World world;
    readonly WindowEvents? events;
    readonly Window? window;
    FrameRenderer? renderer;

    public Session(SessionOptions options)
    {
        this.options = options;
        Hand = new(Frame);
        calendar = new(options.Now.ToUniversalTime());
        calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Player", options.Now.Offset, null, null));
        try
        {
            Log.Written += Record;
            endings.Push(() => Log.Written -= Record);
            if (options.Window is not null) _ = Task.Run(() => Log.Guard(Launch.WarmUp));
            signals = Own(new QuitSignals());
            var data = Own(new DataFolder(options.DataFolder ?? FreshFolder()));
            if (options.Window is not { } size)
            {
                Own(new LogFiles(data));
                world = Own(SetUp(data));
                return;
            }

            // As for a player, the log is opened and the game set up on a worker while the window opens, its pictures
            // painted for the window's size, so that a start is timed as she has it.
            Texture.Resolution = options.IsFullResolution ? 1 : FrameRenderer.ResolutionFor(size);
            var settingUp = Task.Run(() =>
            {
                var log = new LogFiles(data);
                try
                {
                    return (log, SetUp(data));
                }
                catch
                {
                    log.Dispose();
                    throw;
                }
            });
            try
            {
                window = Own(new Window(size));
            }
            finally
            {
                // The world is not to be put away under the worker's feet, nor the log that it writes on its way out.
                var (log, made) = settingUp.GetAwaiter().GetResult();
                Own(log);
                world = Own(made);
            }
            events = new(window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Hand Hand { get; }

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Made when first wanted, as for a player, whose first frame is played while the drawing is set up.</summary>
    public FrameRenderer Renderer => renderer ??= window is null
        ? throw new WindowException("Pictures need a window: add --window 540x960.")
        : MakeRenderer(window);

    /// <summary>Plays a frame. A window shows one now and then, and the run is the same as without it.</summary>
    public void Frame()
    {
        Update(Hand.FrameSeconds);
        if (window is not null && sinceDrawn.Elapsed >= BetweenGlimpses) Draw();
    }

    /// <summary>The game's own part of a frame.</summary>
    /// <exception cref="StuckException">Somebody closed the window or asked the program to stop.</exception>
    public void Update(float seconds)
    {
        if (signals.Received || events is { WasClosed: true }) throw new StuckException("Stopped before the end.");
        calendar.Advance(TimeSpan.FromSeconds(seconds));
        world.Frame(seconds);
    }

    public void Draw()
    {
        Renderer.Draw();
        StartUp.Shown();
        events!.IgnoreThePlayer();
        sinceDrawn.Restart();
    }

    /// <summary>Saves a smooth picture of the game as it is now, as a PNG the size of the window.</summary>
    public void Shoot(string file) => Renderer.Shoot(options.Window!.Value, file).Dispose();

    public void Dispose()
    {
        while (endings.TryPop(out var end)) end();
    }

    FrameRenderer MakeRenderer(Window shown)
    {
        var made = Own(new FrameRenderer(shown));
        if (options.IsFullResolution) Texture.Resolution = 1;
        return made;
    }

    World SetUp(DataFolder data)
    {
        var made = new World(new(data)
        {
            Seed = options.Seed,
            Calendar = calendar,
            HasWindow = options.Window is not null,
            WaitsForRecipes = !options.LoadsInBackground,
        });
        try
        {
            options.BeforeLaunch?.Invoke();
            if (options.Launch is { } launch) Launch.Start(launch);
            return made;
        }
        catch
        {
            made.Dispose();
            throw;
        }
    }

    T Own<T>(T thing) where T : IDisposable
    {
        endings.Push(thing.Dispose);
        return thing;
    }

    string FreshFolder()
    {
        var folder = Directory.CreateTempSubdirectory("limelight-");
        endings.Push(() => folder.Delete(recursive: true));
        return folder.FullName;
    }

    void Record(LogLevel level, string text)
    {
        if (level != LogLevel.Error) return;
        if (!errors.Contains(text)) Console.Error.WriteLine(text);
        errors.Enqueue(text);
    }
}
