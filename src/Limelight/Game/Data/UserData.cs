/// <summary>The player's whole progress, as it is stored. Change it through <see cref="UserDataService"/>.</summary>
public sealed class UserData : ProjectSingleton<UserData>
{
    public const string Key = "UserData";

    /// <summary>Shows played through to the results; 0 all through the first.</summary>
    public int playCount;
    public int gold = 500;
    public int star;
    public int music = 1;
    public int sound = 1;
    public bool hasCompletedBasicTheme;
    public bool canSkip;
    public List<string> unlockedItems = [];
    public List<string> playedTheme = [];
    public int customizationID = -1;
    public int effectID = -1;
}
