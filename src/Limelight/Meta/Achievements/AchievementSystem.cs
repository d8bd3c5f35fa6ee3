/*
 * Counts wins by theme, saves them and decides when an outfit can be claimed. A RandomTheme event
 * names the theme being played, and a later WinTheme event adds a win to that theme's entry in
 * _achievementData, so the name has to come first. OnFirstFrame loads the record, refreshes the
 * marks and only then wires the panel, whose handlers read the same entries. The wins needed come
 * from _achievementSO, so the record holds only the player's side.
 */
namespace Limelight.Meta.Achievements;

/// <summary>
/// Counts the wins in each theme. This part keeps the record and the badges; it listens while the panel is shut.
/// </summary>
public sealed partial class AchievementSystem : Component, IListener<GamePlayEvent>, IListener<AchievementEvent>
{
    public required AchievementSO _achievementSO;
    public required List<AchievementUISelect> _achievements;

    /// <summary>The badge of the lobby's entry.</summary>
    public required Node _notification;

    readonly AchievementData _achievementData = new();
    string? _currentThemeName;
    /// <summary>
    /// Until Load has run the record in memory is empty, and a save on pause would overwrite the
    /// stored one with it.
    /// </summary>
    bool _isAchievementDataLoaded;

    public void OnEvent(GamePlayEvent e)
    {
        if (e.EventType == GamePlayEventType.RandomTheme) _currentThemeName = e.themeName;
    }

    public void OnEvent(AchievementEvent e)
    {
        if (e.EventType == AchievementEventType.WinTheme) OnWinTheme();
    }

    public void OnWinTheme()
    {
        // Stops for a theme without an entry and for one already claimed. Wins past the target
        // still count until the claim.
        if (ProgressOf(_currentThemeName) is not { IsClaimed: false } progress) return;
        progress.IncreaseCurrentTime();
        // With 5 wins needed, wins 1 to 4 change no mark, so the tiles are gone through only from
        // the fifth.
        if (CanClaim(progress)) CheckNotification();
        SaveAchievementData();
    }

    /// <summary>Brings the marks up to date, and what can be claimed to the top of the list.</summary>
    public void CheckNotification()
    {
        // Put out first and lit again by any claimable tile, so it stays dark once the last reward
        // is claimed.
        _notification.Active = false;
        foreach (var tile in _achievements)
        {
            if (ProgressOf(tile.ThemeName) is not { } progress) continue;
            tile.SetGained(progress.IsClaimed);
            tile.SetNotification(CanClaim(progress));
            if (!CanClaim(progress)) continue;
            _notification.Active = true;
            // Each tile goes ahead of those moved before it, so the last claimable one in the list
            // ends up first.
            tile.Node.MoveToFront();
        }
    }

    public void SaveAchievementData() => JsonHandle.JsonSavePlayerPrefs(_achievementData, AchievementData.Key);

    public void SaveAchievementDataFirstTime()
    {
        _achievementData.ProgresssList.Clear();
        AddNewThemes();
        SaveAchievementData();
    }

    protected override void OnEnable()
    {
        EventBus.Listen<GamePlayEvent>(this);
        EventBus.Listen<AchievementEvent>(this);
    }

    protected override void OnDisable()
    {
        EventBus.StopListening<GamePlayEvent>(this);
        EventBus.StopListening<AchievementEvent>(this);
    }

    protected override void OnFirstFrame()
    {
        Load();
        CheckNotification();
        WireButtons();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && _isAchievementDataLoaded) SaveAchievementData();
    }

    protected override void OnQuit() => OnPause(paused: true);

    void Load()
    {
        const string Complaint = "AchievementSystem - Error loading achievement data: ";
        // Themes added to a loaded record are not written here; the next win, claim, pause or quit
        // saves them.
        if (Records.TryLoad(_achievementData, AchievementData.Key, Complaint)) AddNewThemes();
        else SaveAchievementDataFirstTime();
        Log.Info("AchievementSystem - Loading achievement data successfully");
        _isAchievementDataLoaded = true;
    }

    // Progress goes by the theme's name: a theme that is new starts at nothing, and one that is gone keeps its wins.
    void AddNewThemes()
    {
        // The loop walks the asset's names and not the list that it adds to, so adding on the way
        // does not break it.
        foreach (string theme in _achievementSO.ThemeNames.Where(theme => _achievementData.Find(theme) is null))
            _achievementData.ProgresssList.Add(new() { ThemeName = theme });
    }

    AchievementProgress? ProgressOf(string? themeName)
    {
        var progress = _achievementData.Find(themeName);
        if (progress is null) Log.Warning("AchievementSystem - Cannot found theme");
        return progress;
    }

    int WinsNeeded(AchievementProgress progress) => _achievementSO.ThemeDataTimes.GetValueByKey(progress.ThemeName);

    /// <summary>
    /// At least, not exactly: the count may have passed the target before the player opens the
    /// panel.
    /// </summary>
    bool CanClaim(AchievementProgress progress) => !progress.IsClaimed && progress.CurrentTime >= WinsNeeded(progress);
}
