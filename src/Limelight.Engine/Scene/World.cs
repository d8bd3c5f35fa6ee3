using System.Collections.Concurrent;

namespace Limelight.Engine.Scene;

/// <summary>
/// One run of a game. There is one at a time, reached statically; its host makes it, feeds it the pointer and calls
/// <see cref="Frame"/>. Without a window the same seed and input give the same run.
/// </summary>
public sealed class World : IDisposable
{
    const float LongestFrame = 1 / 3f;

    static World? current;

    readonly WorldOptions options;
    readonly Node root = Node.NewWorldRoot();
    readonly Random random;
    readonly Callbacks callbacks;
    readonly SceneLoader scenes;
    readonly AssetLibrary assets = new();
    readonly Preferences preferences;
    readonly RoutineRunner routines = new();
    readonly Timers timers = new();
    readonly TweenRunner tweens = new();
    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Action> atFrameEnd = new();
    bool begun;

    public World(WorldOptions options)
    {
        current = this;
        this.options = options;
#pragma warning disable RS0030 // the one generator that every rule draws from
        random = new(options.Seed);
#pragma warning restore RS0030
        callbacks = new(root);
        scenes = new(root);
        preferences = new(options.Data);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world has been started.");

    /// <summary>The top of the hierarchy: what is kept across scenes, then the current scene.</summary>
    public static Node Root => Current.root;
    public static Random Random
    {
        get
        {
            Current.scenes.AwaitChance();
            return Current.random;
        }
    }
    public static SceneLoader Scenes => Current.scenes;
    public static AssetLibrary Assets => Current.assets;
    public static Preferences Preferences => Current.preferences;
    public static DataFolder Data => Current.options.Data;
    public static bool HasWindow => Current.options.HasWindow;

    /// <summary>How many tweens, routines and scheduled calls are under way.</summary>
    public static int PendingWork => Tweens.Count + Routines.Count + Timers.Count;

    internal static bool WaitsForRecipes => Current.options.WaitsForRecipes;
    internal static Callbacks Callbacks => Current.callbacks;
    internal static RoutineRunner Routines => Current.routines;
    internal static Timers Timers => Current.timers;
    internal static TweenRunner Tweens => Current.tweens;
    internal static TimeProvider Calendar => Current.options.Calendar;

    /// <summary>What the pointer did since the last frame, in order.</summary>
    public Queue<PointerInput> Input { get; } = new();

    internal float PausedSeconds { get; private set; }

    /// <summary>The first <typeparamref name="T"/> in the hierarchy. It searches the whole world: not for every frame.</summary>
    public static T? Find<T>(bool evenInactive = false) where T : Component
    {
        foreach (var node in Root.Tree(evenInactive))
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T { IsDestroyed: false } found) return found;
        return null;
    }

    /// <summary>Runs <paramref name="action"/> after the frame's last callback, before the preferences are committed.</summary>
    public static void AtFrameEnd(Action action) => Current.atFrameEnd.Enqueue(action);

    /// <summary>
    /// Runs <paramref name="action"/> on the main thread in this world's next running frame. Any thread may call it.
    /// </summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Frame(float seconds)
    {
        seconds = Math.Min(seconds, LongestFrame);
        if (!begun && !App.IsPaused) callbacks.Announce(Callback.Pause);
        begun = true;

        Pointer.Route(Input);
        if (App.IsPaused) StandStill(seconds);
        else Play(seconds);
        EndFrame();
    }

    /// <summary>Quits: the game is told, and everything it saved is on disk when this returns.</summary>
    public void Dispose()
    {
        if (current != this) return;
        callbacks.Announce(Callback.Quit);
        EndFrame();
        foreach (var node in root.Children.ToArray()) node.DestroyNow();
        options.Data.Flush();
        current = null;
    }

    internal void EndFrame()
    {
        while (atFrameEnd.TryDequeue(out var action)) Log.Guard(action);
        preferences.Commit();
    }

    void StandStill(float seconds)
    {
        PausedSeconds = seconds;
        callbacks.Tick(Callback.PausedFrame);
    }

    void Play(float seconds)
    {
        Clock.Advance(seconds);
        callbacks.StartNewcomers();
        while (Clock.TakeFixedStep())
        {
            callbacks.Tick(Callback.FixedStep);
            Simulation.Current.Step();
        }
        Simulation.Current.Show();
        callbacks.Tick(Callback.Frame);

        routines.Update();
        timers.Update();
        tweens.Update();
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--) Log.Guard(action);
        assets.Update();
        scenes.Update();

        callbacks.Tick(Callback.Animate);
        callbacks.Tick(Callback.Simulate);
        callbacks.Tick(Callback.LateFrame);
    }
}
