namespace Limelight.Meta.Achievements;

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
