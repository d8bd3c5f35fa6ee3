namespace Limelight.Meta.Achievements;

/// <summary>The wins in each theme, as they are stored.</summary>
public sealed class AchievementData
{
    public const string Key = "AchievementData";

    public List<AchievementProgress> ProgresssList = [];

    public AchievementProgress? Find(string? themeName) => ProgresssList.Find(progress => progress.ThemeName == themeName);
}
