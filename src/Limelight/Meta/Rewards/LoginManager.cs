namespace Limelight.Meta.Rewards;

/// <summary>Owns the reward record, and unlocks its cards: one for each new date, and one for each mark of time played.</summary>
public sealed class LoginManager : Singleton<LoginManager>, IListener<LoginEvent>
{
    const int MostSecondsBeforeFirstShow = 120;

    public required DailyReward _dailyReward;
    public required OnlineReward _onlineReward;

    /// <summary>Where the cards' icons find the pictures of their items.</summary>
    public required ItemInforSO _itemInforSO;

    bool _isLoginDataLoaded, _canSetNextMinute;

    // A date, not a moment: a day is not always 24 hours long, and the player may change her time zone.
    DateTime _lastDayLogin;

    double _loginSecond;

    public LoginData LoginData { get; private set; } = new();

    /// <summary>When the next day card unlocks.</summary>
    public DateTimeOffset NextDay => Clock.When(_lastDayLogin.AddDays(1));

    /// <summary>Whether the online clock runs. It stands while a card waits to be claimed, and when all have been.</summary>
    public bool CanStartTimer { get; private set; } = true;

    public bool IsLoadDataDone() => _isLoginDataLoaded;

    public bool CheckGainAllDaily() => Array.TrueForAll(LoginData.DailyRewardStatuses, card => card == DailyRewardStatus.Gained);

    public bool CheckGainAllOnline()
        => Array.TrueForAll(LoginData.OnlineRewardStatuses, card => card == OnlineRewardStatus.Gained);

    public void MarkTimerDirty(bool runs) => CanStartTimer = runs;

    /// <summary>Has the card that the clock counts towards unlocked at the next fixed step.</summary>
    public void MarkNextMinuteDirty(bool reached) => _canSetNextMinute = reached;

    public void SaveLoginData()
    {
        if (_isLoginDataLoaded) JsonHandle.JsonSavePlayerPrefs(LoginData, LoginData.Key);
    }

    public void OnEvent(LoginEvent e)
    {
        bool areAllowed = !UserDataService.IsFirstShow && MapNavigator.Instance is not { inRoom: true };
        ShowEntries(e.EventType == LoginEventType.ShowLoginUI && areAllowed);
    }

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);

    protected override void OnFirstFrame()
    {
        Load();
        if (TutManager.Instance is { TutData.IsTut: true }) ShowEntries(false);
    }

    protected override void OnFixedStep()
    {
        if (Clock.Today > _lastDayLogin) UnlockNextDay();
        if (_canSetNextMinute) UnlockNextMinute();
    }

    // The online panel is switched off during a show, and the clock is not.
    protected override void OnFrame()
    {
        _onlineReward.CheckTimer();
        if (!CanStartTimer || (UserDataService.IsFirstShow && _loginSecond >= MostSecondsBeforeFirstShow)) return;

        _onlineReward.SetCoolDownText((int)(_onlineReward.CurrentMinuteReward!.MarkSeconds - _loginSecond + 1));
        _loginSecond += Clock.Delta;
        LoginData.OnlineSecond = (int)_loginSecond;
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SaveLoginData();
    }

    protected override void OnQuit() => SaveLoginData();

    void Load()
    {
        _isLoginDataLoaded = true;
        if (!Records.TryLoad(LoginData, LoginData.Key, "LoginManager - Error loading login data: ", data => data.IsSound))
        {
            LoginData = LoginData.FirstTime();
            SaveLoginData();
        }
        Log.Info("LoginManager - Loading login data successfully");
        _lastDayLogin = LoginData.Moment(LoginData.LastDayLogin).Date;
        _loginSecond = LoginData.OnlineSecond;
    }

    void UnlockNextDay()
    {
        _lastDayLogin = Clock.Today;
        LoginData.CountToday();
        SaveLoginData();
        _dailyReward.MarkRewardStatusDirty();
    }

    void UnlockNextMinute()
    {
        _canSetNextMinute = false;
        LoginData.SetOnlineRewardStatus(LoginData.OnlineCount, OnlineRewardStatus.Available);
        SaveLoginData();
        _onlineReward.MarkRewardStatusDirty();
    }

    void ShowEntries(bool show) => _dailyReward.Node.Active = _onlineReward.Node.Active = show;
}
