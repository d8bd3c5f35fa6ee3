/*
 * Runs the game from launch to exit. Creation loads the player's record, and the first frame then
 * sets the frame rate and hands the game scene to the loading screen, which calls OnLoaded when it
 * finishes to start the music and the banner. Pausing and quitting both save.
 */
namespace Limelight.Game.Data;

/// <summary>The game's first and last word: loads the player's record, starts the game scene, and saves on the way out.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    const int TestModeGold = 99999;

    public required CharacterSO characterInforData;
    public required LoadSceneSystem loadSceneSystem;
    public required string sceneName;

    /// <summary>For developers: everything is unlocked and no ad is shown.</summary>
    public bool testMode;

    public static bool InTestMode => Instance is { testMode: true };

    public void LoadUserData()
    {
        UserDataService.LoadUserData();
        // Added on top of the loaded gold at each load, and saved with it, since AddGold marks the
        // record as changed.
        if (testMode) UserDataService.AddGold(TestModeGold);
    }

    public void SaveUserData(string str)
    {
        Log.Info(str);
        UserDataService.SaveUserData();
    }

    public void PlayBGMusic() => AudioManager.Instance?.PlayMusic(AudioClipType.BGMusic);

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info(World.Preferences.GetString(UserData.Key));
        LoadUserData();
    }

    protected override void OnFirstFrame()
    {
        App.TargetFrameRate = TargetFrameRate.FramesPerSecond;
        // Must come before the load starts: the loading screen has to outlive the scene change it
        // is covering.
        loadSceneSystem.Node.KeepAcrossScenes();
        loadSceneSystem.StartLoadScene(sceneName, OnLoaded);
        World.Assets.LoadLabel<Texture>(Addresses.IconLabel);
    }

    protected override void OnPause(bool paused)
    {
        // Saves on the way into the background only, as a mobile system may end a paused app
        // without a quit.
        if (paused) SaveUserData("Pause Save");
    }

    protected override void OnQuit() => SaveUserData("Quit Save");

    void OnLoaded()
    {
        PlayBGMusic();
        if (!testMode) MySimpleAdController.Instance.MyShowBanner();
    }
}
