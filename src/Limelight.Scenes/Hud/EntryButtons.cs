using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

public static class EntryButtons
{
    public static UIManager.UIInfor ShownBy(this UIManager.UIInfor entry, params IEnumerable<Button> buttons)
    {
        entry.showBtn.AddRange(buttons);
        return entry;
    }

    public static UIManager.UIInfor HiddenBy(this UIManager.UIInfor entry, params IEnumerable<Button> buttons)
    {
        entry.hideBtn.AddRange(buttons);
        return entry;
    }

    /// <summary>Gives a card a cross that hides its entry, which is the one way to close it that the registry knows of.</summary>
    public static UIManager.UIInfor WithClose(this UIManager.UIInfor entry) =>
        entry.HiddenBy(entry.UI.CornerClose());
}
