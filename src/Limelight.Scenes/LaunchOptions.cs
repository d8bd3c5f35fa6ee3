using Limelight.Scenes.Ads;
using Limelight.Scenes.Boot;
using Limelight.Scenes.Dev;
using Limelight.Scenes.Services;
using Orvik.Core;

namespace Limelight.Scenes;

public sealed record LaunchOptions
{
    public string Scene { get; init; } = BootScene.Name;

    /// <inheritdoc cref="GameManager.testMode"/>
    public bool TestMode { get; init; }
}
