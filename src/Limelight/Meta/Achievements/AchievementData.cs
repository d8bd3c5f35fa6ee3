namespace Limelight.Meta;

/// <summary>The wins in each theme, as they are stored.</summary>
public sealed class AchievementData
{
    public const string Key = "AchievementData";

    public List<AchievementProgress> ProgresssList = [];

    public AchievementProgress? Find(string? themeName) => ProgresssList.Find(progress => progress.ThemeName == themeName);
}

public sealed class AchievementProgress
{
    const int Claimed = -1;

    public string ThemeName = "";

    /// <summary>Wins so far, until the reward is claimed.</summary>
    public int CurrentTime;

    public bool IsClaimed => CurrentTime == Claimed;

    public void IncreaseCurrentTime() => CurrentTime++;

    public void ClaimThemeAchievement() => CurrentTime = Claimed;
}
