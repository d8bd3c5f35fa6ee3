using Limelight.Platform;
using Limelight.Scenes;

namespace Limelight.Desktop;

/// <summary>The game's folder, its log and its world, and then its first scene: all that any thread can make.</summary>
sealed class Groundwork : IDisposable
{
    readonly Stack<IDisposable> made = [];

    /// <exception cref="DataFolderException">Another game holds the folder, or it cannot be written.</exception>
    /// <exception cref="SettingsException">The player's settings cannot be read.</exception>
    public Groundwork(string dataFolder)
    {
        try
        {
            var data = Own(new DataFolder(dataFolder));
            Own(new LogFiles(data));
            World = Own(new World(new(data) { HasWindow = true }));
            Settings.Check();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public World World { get; } = null!;

    /// <summary>Sets up a folder and a world on a worker, and the game in them once <paramref name="go"/> says so.</summary>
    /// <returns>Cancelled if <paramref name="go"/> is; faulted with the first thing that went wrong.</returns>
    public static Task<Groundwork> Lay(string dataFolder, LaunchOptions launch, Task go) => Task.Run(async () =>
    {
        var groundwork = new Groundwork(dataFolder);
        try
        {
            await go.ConfigureAwait(false);
            Launch.Start(launch);
            return groundwork;
        }
        catch
        {
            groundwork.Dispose();
            throw;
        }
    });

    /// <summary>Last made, first put away: the world saves into its folder on the way out.</summary>
    public void Dispose()
    {
        while (made.TryPop(out var thing)) thing.Dispose();
    }

    T Own<T>(T thing) where T : IDisposable
    {
        made.Push(thing);
        return thing;
    }
}
