namespace Limelight.DevTools.Bench;

/// <summary>Asks for a whole list of items to be put on.</summary>
public sealed class testEquipItem : Component
{
    public List<DraftItem> items = [];

    public void Test() => items.ForEach(item => ItemEvent.EquipItem(item.itemIcon, item.itemtype, item.itemId));

    public sealed record DraftItem(Texture? itemIcon, ItemType itemtype, string itemId);
}
