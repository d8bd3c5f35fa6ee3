/*
 * Announces achievement news over the event bus. Each raiser names a kind and an outfit, and Raise
 * stores the event as the last one before posting it.
 */
namespace Limelight.Meta.Achievements;

public enum AchievementEventType { WinTheme, GainAchievement, EquipAchievement, EquipModelCustomize }

/// <summary>News of the achievements. <paramref name="ModelId"/> is the outfit concerned, for every kind but a win.</summary>
public record struct AchievementEvent(AchievementEventType EventType, int ModelId)
{
    static readonly PerWorld<AchievementEvent> last = new();

    static ref AchievementEvent e => ref last.Value;

    /// <summary>
    /// Passes on the outfit of the previous event: a win after OnEquipAchievement(4) still carries
    /// 4, which says nothing about the win.
    /// </summary>
    public static void OnWinTheme() => Raise(AchievementEventType.WinTheme, e.ModelId);

    public static void OnGainAchievement(int modelId) => Raise(AchievementEventType.GainAchievement, modelId);

    public static void OnEquipAchievement(int modelId) => Raise(AchievementEventType.EquipAchievement, modelId);

    public static void OnEquipModelCustomize(int modelId) => Raise(AchievementEventType.EquipModelCustomize, modelId);

    static void Raise(AchievementEventType kind, int modelId) => EventBus.Post(e = new(kind, modelId));
}
