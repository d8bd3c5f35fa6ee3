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
