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

    /// <summary>
    /// What setting the game up, and the frame that brings its scene in, would otherwise stop for the first time: how each
    /// record that the game keeps is written and read, and the table of everything there is to wear. Given a thread of its
    /// own as the game starts, it is done out of their way. It needs no world, and changes nothing that a game can tell.
    /// </summary>
    public static void WarmUp() => Parallel.Invoke(() => _ = Items.All.Count, () => Json.Rehearse([
        typeof(UserData), typeof(TutData), typeof(LoginData), typeof(AchievementData), typeof(CheckPointData),
        typeof(AndroidNotificationData), typeof(GameSettings), .. OutsideRecords.Types,
    ]));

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
