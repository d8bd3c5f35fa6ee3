/*
 * Carries the first scene's name and the test mode into Launch.Start.
 */
using Limelight.Scenes.Boot;

namespace Limelight.Scenes;

public sealed record LaunchOptions
{
    public string Scene { get; init; } = BootScene.Name;

    /// <inheritdoc cref="GameManager.testMode"/>
    public bool TestMode { get; init; }
}
