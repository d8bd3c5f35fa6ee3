namespace Limelight.Meta.Achievements;

/// <summary>By the name of a theme: the outfit that it rewards, and the wins that this takes.</summary>
public sealed record AchievementSO(DictionaryLite<string, int> ThemeDataModels, DictionaryLite<string, int> ThemeDataTimes)
{
    public const int NoModel = -1;

    /// <summary>The themes that have an achievement.</summary>
    public IEnumerable<string> ThemeNames => ThemeDataTimes.Keys.Where(theme => ThemeDataModels.GetValueByKey(theme) != NoModel);
}
