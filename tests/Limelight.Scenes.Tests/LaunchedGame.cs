namespace Limelight.Scenes.Tests;

/// <summary>The whole game in a <see cref="TestWorld"/>, and a hand to play it with.</summary>
public class LaunchedGame : TestWorld
{
    readonly LaunchOptions options;

    /// <param name="prepare">Writes the files or preferences that the game is to find.</param>
    public LaunchedGame(LaunchOptions? options = null, int seed = 1, Action<TestWorld>? prepare = null) : base(seed)
    {
        this.options = options ?? new();
        Hand = new(() => Frames());
        prepare?.Invoke(this);
        Launch.Start(this.options);
    }

    public Hand Hand { get; }

    /// <summary>Waits until the loading screen has gone.</summary>
    public void FinishLoading() => Until(() => World.Find<LoadSceneSystem>() is null);

    /// <inheritdoc cref="TestWorld.Restart"/>
    public void Relaunch(Action? meanwhile = null)
    {
        Restart(meanwhile);
        Launch.Start(options);
    }
}
