namespace Limelight.Meta;

/// <summary>Owns the reward record, and unlocks its cards: one for each new date, and one for each mark of time played.</summary>
public sealed class LoginManager : Singleton<LoginManager>, IListener<LoginEvent>
{
    const int MostSecondsBeforeFirstShow = 120;

    public required DailyReward _dailyReward;
    public required OnlineReward _onlineReward;

    bool _isLoginDataLoaded;

    // A date, not a moment: a day is not always 24 hours long, and the player may change her time zone.
    DateTime _lastDayLogin;

    double _loginSecond;

    public LoginData LoginData { get; private set; } = new();

    /// <summary>When the next day card unlocks.</summary>
    public DateTimeOffset NextDay => Clock.When(_lastDayLogin.AddDays(1));

    /// <summary>The card that the online clock counts towards; none while one waits to be claimed, or when all have been.</summary>
    public MinuteReward? CurrentMinuteReward =>
        LoginData.OnlineCount < _onlineReward._minuteRewards.Length
        && LoginData.OnlineRewardStatuses[LoginData.OnlineCount] != RewardStatus.Available
            ? _onlineReward._minuteRewards[LoginData.OnlineCount]
            : null;

    public bool IsLoadDataDone() => _isLoginDataLoaded;

    public void SaveLoginData()
    {
        if (_isLoginDataLoaded) JsonHandle.JsonSavePlayerPrefs(LoginData, LoginData.Key);
    }

    public void OnEvent(LoginEvent e) => ShowEntries(
        e.EventType == LoginEventType.ShowLoginUI && !UserDataService.IsFirstShow && MapNavigator.Instance is not { inRoom: true });

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);

    protected override void OnFirstFrame()
    {
        Load();
        if (TutManager.Instance is { tutData.IsTut: true }) ShowEntries(false);
    }

    protected override void OnFixedStep()
    {
        if (Clock.Today > _lastDayLogin) UnlockNextDay();
        if (CurrentMinuteReward is { } card && _loginSecond >= card.MarkSeconds) Unlock(card);
    }

    protected override void OnFrame()
    {
        if (UserDataService.IsFirstShow && _loginSecond >= MostSecondsBeforeFirstShow) return;
        if (CurrentMinuteReward is not { } card || _loginSecond >= card.MarkSeconds) return;

        _onlineReward.ShowCoolDown((int)(card.MarkSeconds - _loginSecond + 1));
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

    void Unlock(MinuteReward card)
    {
        LoginData.SetOnlineRewardStatus(card._onlineRewardNo, RewardStatus.Available);
        SaveLoginData();
        _onlineReward.MarkRewardStatusDirty();
    }

    void ShowEntries(bool show) => _dailyReward.Node.Active = _onlineReward.Node.Active = show;
}
