using Limelight.Scenes.Ads;
using Limelight.Scenes.Boot;
using Limelight.Scenes.Dev;
using Limelight.Scenes.Services;
using Orvik.Core;

namespace Limelight.Scenes;

/// <summary>Turns an empty world into the game: its packaged settings, outside services, assets and scenes.</summary>
public static class Launch
{
#if DEBUG
    const BuildSettings.RuntimeEnvironment Build = BuildSettings.RuntimeEnvironment.Development;
#else
    const BuildSettings.RuntimeEnvironment Build = BuildSettings.RuntimeEnvironment.Production;
#endif

    // The game scene is not among them: it needs what the boot scene leaves behind.
    static readonly Dictionary<string, Action<Node, LaunchOptions>> FirstScenes = new()
    {
        [BootScene.Name] = BootScene.Build,
        [DevBenchScene.Name] = (scene, _) => DevBenchScene.Build(scene),
        [AdTestScenes.BootstrapName] = (scene, _) => AdTestScenes.BuildBootstrap(scene),
        [AdTestScenes.PanelName] = (scene, _) => AdTestScenes.BuildPanel(scene),
        [AssetSampleScene.Name] = (scene, _) => AssetSampleScene.Build(scene),
    };

    /// <summary>The scenes that the game can be started in.</summary>
    public static IReadOnlyCollection<string> SceneNames => FirstScenes.Keys;

    /// <exception cref="SettingsException">The player's settings cannot be read.</exception>
    public static void Start(LaunchOptions options)
    {
        Settings.Check();
        World.Assets.AddResource(() => new GameSettings());
        World.Assets.AddResource(() => new BuildSettings { runtimeEnvironment = Build });
        AdServices.Provide();
        DataServices.Provide();
        Templates.Register(World.Assets);

        foreach (var (name, build) in FirstScenes) World.Scenes.Add(name, scene => build(scene, options));
        World.Scenes.Add(GameScene.Name, GameScene.Build);
        World.Scenes.Open(options.Scene);
    }
}
