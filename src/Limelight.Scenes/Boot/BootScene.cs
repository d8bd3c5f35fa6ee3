/*
 * Assembles the first scene in code, hanging the dispatcher, the managers and then the ad and data
 * services on the scene's node. The loading screen is built while the game manager's fields are
 * being filled in, because the LoadSceneSystem that it returns is one of them.
 */
using Limelight.Scenes.Ads;
using Limelight.Scenes.Services;
using Orvik.Utilities;

namespace Limelight.Scenes.Boot;

/// <summary>The first scene: the loading screen, and everything that lasts as long as the game runs.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(Node scene, LaunchOptions options)
    {
        scene.Child("Main Thread Dispatcher").Add(new MainThreadDispatcher());
        scene.Child("GameManager").Add(new GameManager
        {
            dontDestroyOnload = true,
            characterInforData = Rivals.Data(),
            loadSceneSystem = LoadingScreen.Build(scene),
            sceneName = GameScene.Name,
            testMode = options.TestMode,
        });
        scene.Child("AudioManager").Add(new AudioManager { dontDestroyOnload = true, audioDict = Soundtrack.ByKind() });
        AdServices.Build(scene);
        DataServices.Build(scene);
    }
}
