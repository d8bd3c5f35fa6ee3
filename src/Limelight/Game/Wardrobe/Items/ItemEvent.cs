/*
 * Announces wardrobe changes over the event bus. Each static raiser starts from the last event,
 * replaces just the fields it takes and passes the result to Raise, which stamps the kind, stores
 * the event and posts it. The other fields therefore still hold what earlier events put there, so
 * a listener has to check EventType before it reads anything else.
 */
namespace Limelight.Game.Wardrobe.Items;

public enum ItemEventType
{
    EquipItem, UnequipItem, UseService, EndService, SelectItemEdit, EditItemColor, EditDecal, UnequipUpdateUI, UnlockItem,
    WearingCreateUI,
}

/// <summary>News of the wardrobe. Only the fields that its raiser takes belong to a kind.</summary>
public struct ItemEvent
{
    static readonly PerWorld<ItemEvent> last = new();

    public ItemEventType EventType;
    public ItemType itemType;
    public string itemId, itemName;
    public Texture? itemIcon;
    public CustomizeItem? customizeItem;
    public BaseItem? currentEditItem;
    public Color color;
    public int colorIndex;
    public bool isSkin;
    public Texture? texDecal;
    public bool useDecal;
    public int itemScore;

    /// <summary>
    /// Returned by reference, so that the assignment in Raise writes to the stored event and not to
    /// a copy.
    /// </summary>
    static ref ItemEvent e => ref last.Value;

    public static void EquipItem(Texture? itemIcon, ItemType itemType, string itemId) =>
        Raise(ItemEventType.EquipItem, e with { itemIcon = itemIcon, itemType = itemType, itemId = itemId });

    public static void UnequipItem(ItemType itemType, string itemId) =>
        Raise(ItemEventType.UnequipItem, e with { itemType = itemType, itemId = itemId });

    /// <summary>
    /// Sets the name alone; itemType and itemId may still describe another item.
    /// </summary>
    public static void UnequipUpdateUI(string itemName) => Raise(ItemEventType.UnequipUpdateUI, e with { itemName = itemName });

    public static void UseService(CustomizeItem customizeItem) =>
        Raise(ItemEventType.UseService, e with { customizeItem = customizeItem });

    public static void EndService() => Raise(ItemEventType.EndService, e);

    public static void SelectItemEdit(BaseItem currentEditItem) =>
        Raise(ItemEventType.SelectItemEdit, e with { currentEditItem = currentEditItem });

    /// <summary>
    /// Clears currentEditItem, or the object of an earlier selection would travel along with this
    /// type and id.
    /// </summary>
    public static void SelectItemEdit(ItemType itemType, string itemId) =>
        Raise(ItemEventType.SelectItemEdit, e with { currentEditItem = null, itemType = itemType, itemId = itemId });

    public static void EditItemColor(Color color, int colorIndex, bool skinColor) =>
        Raise(ItemEventType.EditItemColor, e with { color = color, colorIndex = colorIndex, isSkin = skinColor });

    public static void EditDecal(Texture? texDecal, bool useDecal) =>
        Raise(ItemEventType.EditDecal, e with { texDecal = texDecal, useDecal = useDecal });

    public static void UnlockItem(string itemName) => Raise(ItemEventType.UnlockItem, e with { itemName = itemName });

    public static void CreateWearingUI(int itemScore, Texture? icon, ItemType itemType, string itemID) =>
        Raise(ItemEventType.WearingCreateUI,
            e with { itemScore = itemScore, itemIcon = icon, itemType = itemType, itemId = itemID });

    /// <summary>
    /// The assignment is evaluated before Post is called, so a listener that raises an event in
    /// turn builds on this one.
    /// </summary>
    static void Raise(ItemEventType kind, ItemEvent payload) => EventBus.Post(e = payload with { EventType = kind });
}
