using Microsoft.Extensions.Time.Testing;

// There is one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Limelight.Testing;

/// <summary>
/// A world without a window, on a hand-wound clock and a data folder of its own. Disposing it fails the test if an error
/// was logged that the test did not expect.
/// </summary>
public class TestWorld : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly List<string> log = [], errors = [];
    readonly int seed;
    DataFolder data = null!;

    public TestWorld(int seed = 1)
    {
        this.seed = seed;
        Log.Written += Record;
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("limelight-").FullName;

    /// <summary>The date, which moves with the frames and whenever the test says.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2027, 3, 1, 10, 0, 0, TimeSpan.Zero));

    public IReadOnlyList<string> Lines
    {
        get { lock (log) return [.. log]; }
    }

    /// <summary>Builds a piece of scene whole, and then brings it to life.</summary>
    public T Build<T>(Func<Node, T> build)
    {
        var node = new Node("Test");
        var built = build(node);
        World.Scenes.Root.Attach(node);
        return built;
    }

    /// <summary>Brings a component to life on a node of its own.</summary>
    public T Add<T>(T component) where T : Component => Node.Spawn(typeof(T).Name).Add(component);

    public void Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(seconds));
            World.Current.Frame(seconds);
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Taps a point of the screen, and plays the frame that hears of it.</summary>
    public void Tap(Vector2 point)
    {
        World.Current.Input.Enqueue(new(PointerAction.Down, point));
        World.Current.Input.Enqueue(new(PointerAction.Up, point));
        Frames();
    }

    public void Until(Func<bool> condition, float atMost = 60)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds, Frames())
            if (waited > atMost) Assert.Fail($"Still waiting after {atMost} s.\n{string.Join('\n', errors)}");
    }

    /// <summary>Quits and starts an empty world on the same data folder.</summary>
    /// <param name="meanwhile">What happens to the files while the game is closed.</param>
    public void Restart(Action? meanwhile = null)
    {
        Stop();
        meanwhile?.Invoke();
        Start();
    }

    /// <summary>A file of the data folder, once all that was written is on disk.</summary>
    public string ReadFile(string name)
    {
        data.Flush();
        return File.ReadAllText(data.PathOf(name));
    }

    public void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(Folder, name), text);

    /// <summary>The texts that were set aside as unreadable.</summary>
    public string[] DamagedTexts()
    {
        data.Flush();
        return [.. Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText)];
    }

    /// <summary>Asserts that an error with this in it was logged, and forgives all such.</summary>
    public void ExpectError(string text)
    {
        data.Flush();
        lock (log) Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No error said \"{text}\".");
    }

    public void Dispose()
    {
        Stop();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct().Take(5)));
    }

    void Start() => _ = new World(new(data = new(Folder)) { Seed = seed, Calendar = Calendar });

    void Stop()
    {
        World.Current.Dispose();
        data.Dispose();
    }

    void Record(LogLevel level, string text)
    {
        lock (log)
        {
            log.Add(text);
            if (level == LogLevel.Error) errors.Add(text);
        }
    }
}
