namespace Limelight.Game.Wardrobe.Items;

/// <summary>A plain reference to an item, as an outfit lists them.</summary>
public sealed record ItemInfor(ItemType itemType, string itemID)
{
    public string itemName => $"{itemType}{itemID}";

    public static ItemInfor Named(string itemName) =>
        new(QuickAction.ConvertItemNameToItemType(itemName), QuickAction.IdOf(itemName));
}
