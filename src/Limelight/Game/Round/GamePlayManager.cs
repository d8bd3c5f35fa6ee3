namespace Limelight.Game.Round;

/// <summary>
/// Runs one show after another: the lobby and its roulette (here), dressing, the catwalk, and the results with their
/// claim, each in a file of its own.
/// </summary>
public sealed partial class GamePlayManager : Component, IListener<GamePlayEvent>, IListener<ItemEvent>
{
    const float RouletteSeconds = 6;
    const int BasicThemes = 5;

    /// <summary>How many rivals, from the head of the lists, sit the first show out.</summary>
    const int AbsentFromFirstShow = 3;

    // The room's own camera lies between the two.
    const int Filming = 11, StandingBy = 9;

    public required CharacterSO characterData;
    public required ThemeSO themeData;
    public ItemOptionSO? itemOptionData;

    public required Player player;
    public required List<Bot> bots;

    /// <summary>Everyone: in walking order during a show, and in order of rank after it.</summary>
    public required List<Character> characters;

    public required Node lobby, room, catwalkStage;

    public required Camera camera;
    public required Outliner outliner;

    /// <summary>The camera that trails the player, and the one that cuts to wherever the show is.</summary>
    public required VirtualCamera cam, camNoDamping;

    /// <summary>The pivot that the view turns on, and the point on it that the cameras follow.</summary>
    public required Node playerRotation, camFlPlayer;

    public required Button startBtn, swicthTheme;

    Tween? tStartDelaycall;

    static UIManager uiManager => UIManager.Required;
    static MapNavigator Map => MapNavigator.Required;

    IEnumerable<Bot> PresentBots => bots.Where(bot => bot.Node.Active);
    bool RouletteIsOn => tStartDelaycall is { IsRunning: true };

    public void StartOnClick()
    {
        MyGAManager.Instance?.CheckPlayTime();
        LoginEvent.OnHandleLoginUI(false);
        if (UserDataService.IsFirstShow) HoldInterstitials(GameSettings.Required.first_inter_ad_countdown);

        var theme = RandomThemeName();
        GamePlayEvent.RandomTheme(theme.themeName);
        uiManager.ShowUI(UIType.RandomTheme);
        uiManager.StartFakeRandomTheme(theme);
        uiManager.HideUI(UIType.StartBtn);
        uiManager.SetIconTheme(theme.themeIcon);
        tStartDelaycall = Tween.After(RouletteSeconds, EnterDressingRoom, Node);
    }

    /// <summary>The basic themes in order, and then any that has not been played, until all have.</summary>
    /// <param name="reset">Whether, once past the basic themes, to forget at once which have been played.</param>
    public ThemeSO.ThemeInfor RandomThemeName(bool reset = false)
    {
        int played = UserDataService.PlayedThemeCount();
        if (played >= BasicThemes) UserDataService.CompleteBasicTheme();
        bool byChance = UserDataService.HasCompletedBasicThemes();
        if (byChance && (reset || played >= themeData.themes.Count)) UserDataService.ResetPlayedTheme();

        var theme = byChance
            ? World.Random.Pick(themeData.themes.FindAll(theme => !UserDataService.CheckPlayedTheme(theme.themeName)))
            : themeData.themes[played];
        UserDataService.AddPlayedTheme(theme.themeName);
        return theme;
    }

    public void CamFollowPlayer()
    {
        cam.LookAt = camNoDamping.LookAt = player.lookAt;
        cam.Follow = camNoDamping.Follow = camFlPlayer;
        camNoDamping.Priority = StandingBy;
    }

    public void OnEvent(GamePlayEvent e)
    {
        switch (e.EventType)
        {
            case GamePlayEventType.ShowTime:
                ShowTime();
                break;
            case GamePlayEventType.UpdateResourceUI:
                uiManager.UpdateResourceUI(goldAnim: 1);
                break;
            case GamePlayEventType.ShowStylistPopup when !HideStylistButton():
                uiManager.ShowUI(UIType.Stylist, UIManager.Pop);
                break;
            case GamePlayEventType.WatchAdsGetGold:
                uiManager.ShowUI(UIType.GetGold, UIManager.Pop);
                break;
            case GamePlayEventType.ConvertItemToGold:
                FlyCoins();
                break;
        }
    }

    protected override void OnCreate()
    {
        EventBus.Listen<ItemEvent>(this);
        EventBus.Listen<GamePlayEvent>(this);
        CheckPoint(CheckPoints.Lobby);
        GadsmeManager.Instance.ChangeScene(World.Scenes.Root, camera);
    }

    protected override void OnFirstFrame()
    {
        uiManager.LoadThemeName(themeData.themes);
        uiManager.UpdateResourceUI(goldAnim: 0);
        WireButtons();

        if (UserDataService.IsFirstShow)
        {
            foreach (var bot in bots.Take(AbsentFromFirstShow)) bot.Node.Active = false;
            uiManager.HideUI([UIType.DailyBtn, UIType.OnlineBtn, UIType.AchievementBtn, UIType.CustomizeBtn]);
        }
        else HoldInterstitials(GameSettings.Required.inter_ad_countdown);
    }

    protected override void OnDestroy()
    {
        EventBus.StopListening<ItemEvent>(this);
        EventBus.StopListening<GamePlayEvent>(this);
    }

    void WireButtons()
    {
        startBtn.Clicked.Add(LeaveLobby);
        skipTimeBtn.Clicked.Add(SkipDressing);
        catwalkSkipTimeBtn.Clicked.Add(SkipCatwalkShow);
        hideResultTable.Clicked.Add(HideResultTable);
        claimGold.noThankBtn.Clicked.Add(() => Claim(ads: false));

        Offer(swicthTheme, "switch_theme", "#### Failed to switch themes", SwitchTheme);
        Offer(stylistBtn, "stylist_button", "#### Failed to use stylist button", CallStylist);
        Offer(stylistBtn2, "stylist_popup", "#### Failed to use stylist popup", CallStylistAgain);
        Offer(watchAdsGetGoldBtn, "claim_gold", "#### Failed to get coin", TopUpGold);
        Offer(claimGold.AdsClaimBtn, "claim_end_game_reward_gold", "#### Failed to claim coin", () => Claim(ads: true));

        static void Offer(Button button, string placement, string failure, Action reward) =>
            button.Clicked.Add(() => RewardedOffer.Make(placement, failure, reward));
    }

    void LeaveLobby()
    {
        if (RouletteIsOn) return;
        ShowLobbyAd(false);
        StartOnClick();
    }

    void SwitchTheme()
    {
        if (!RouletteIsOn) return;
        tStartDelaycall!.Kill();
        uiManager.StopStartIn();
        StartOnClick();
        swicthTheme.Node.Active = false;
    }

    static void CheckPoint(int number) => MyGAManager.Instance?.LogCheckPoint(number);

    static void LogClick(string placement) => GAManager.LogEvent("click_button", "placement", placement);

    static void HoldInterstitials(float seconds) => AdsManager.SetTimeToUnlockInterAd(Clock.FixedTime + seconds);

    static void ShowLobbyAd(bool shown) => NativeAdsManager.Instance?.NativeAdsToggleByLocation(NativeAdsLocation.Home, shown);
}
