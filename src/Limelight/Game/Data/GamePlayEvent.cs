namespace Limelight.Game.Data;

public enum GamePlayEventType
{
    ShowTime, RandomTheme, UpdateResourceUI, OutlineActive, ShowStylistPopup, WatchAdsGetGold, ConvertItemToGold,
}

/// <summary>
/// News of the show. As with every event of the game, a raiser writes only its own fields, and the rest carry over from
/// the raise before: a listener reads only what belongs to the kind.
/// </summary>
public record struct GamePlayEvent(GamePlayEventType EventType, string themeName, bool outlineActive)
{
    static readonly PerWorld<GamePlayEvent> last = new();

    static ref GamePlayEvent e => ref last.Value;

    public static void ShowTime() => Raise(GamePlayEventType.ShowTime, e);

    public static void RandomTheme(string themeName) => Raise(GamePlayEventType.RandomTheme, e with { themeName = themeName });

    public static void UpdateResourceUI() => Raise(GamePlayEventType.UpdateResourceUI, e);

    public static void OutlineActive(bool active) => Raise(GamePlayEventType.OutlineActive, e with { outlineActive = active });

    public static void ShowStylistPopup() => Raise(GamePlayEventType.ShowStylistPopup, e);

    public static void WatchAdsGetGold() => Raise(GamePlayEventType.WatchAdsGetGold, e);

    public static void ConvertItemToGold() => Raise(GamePlayEventType.ConvertItemToGold, e);

    static void Raise(GamePlayEventType kind, GamePlayEvent payload) => EventBus.Post(e = payload with { EventType = kind });
}
