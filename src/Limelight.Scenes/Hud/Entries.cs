using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The registry that the panel manager is given, while the builders fill it.</summary>
sealed class Entries
{
    public SerializableDictionary<UIType, UIManager.UIInfor> All { get; } = new();

    /// <summary>A node that is switched off will grow from nothing when it is first shown.</summary>
    public UIManager.UIInfor Add(UIType type, Node node, Node? dimmer = null)
    {
        if (!node.Active) node.Scale = 0;
        UIManager.UIInfor entry = new() { UI = node, blackPanel = dimmer };
        All.Add(type, entry);
        return entry;
    }

    public UIManager.UIInfor Add(UIType type, Card card) => Add(type, card.Body.Hidden(), card.Root);

    /// <summary>Enters a button that waits to be shown.</summary>
    public Button Add(UIType type, Button button)
    {
        Add(type, button.Hidden().Node);
        return button;
    }
}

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
        entry.HiddenBy(entry.UI.CloseButton().At(Anchor.TopRight, -14, -14));
}
