/*
 * Serves scores, prices, decals, icons and perfect picks through the ItemEventRS delegates, which
 * OnCreate joins and OnDestroy leaves. A RandomTheme event sets _originTheme to the theme's group
 * and then rebuilds itemSlots from slots. Scores, perfect picks and the stylist's choices depend
 * on that state, while prices and decals do not. Before the first such event itemSlots is empty,
 * so GetPefectItemName gives null.
 */
namespace Limelight.Game.Wardrobe.Catalogue;

/// <summary>Answers questions about items for the current theme, whose perfect items it keeps sorted into slots.</summary>
public sealed partial class ItemInforManager : Component, IListener<GamePlayEvent>
{
    const int UsualPrice = 500;

    public required ItemInforSO itemScoreData;
    public required DecalSystem decalSystem;

    /// <summary>The names of the themes, by the name of their group.</summary>
    public required DictionaryLite<string, List<string>> themeGroup;

    public required IReadOnlyList<ItemSlot> slots;

    /// <summary>Each slot's perfect items.</summary>
    DictionaryLite<ItemSlot, List<ItemInfor>> itemSlots = [];

    /// <summary>The current theme's group.</summary>
    string _originTheme = "";

    public int GetScore(ItemType itemType, string itemId)
    {
        if (itemScoreData.Find(itemType, itemId) is { } entry) return entry.score.GetValueByKey(_originTheme);
        Log.Info($"null:{itemType}{itemId}");
        return 0;
    }

    /// <inheritdoc cref="ItemEventRS.ItemDecal"/>
    public bool ItemDecal(string itemName)
    {
        if (itemScoreData.decals.GetValueByKey(itemName) is not { Count: > 0 } decals) return false;
        decalSystem.LoadListDecal(decals);
        return true;
    }

    public int GetItemPrice(string itemName)
    {
        // An unknown item costs 0, but a known one whose entry says 0 costs UsualPrice, 500.
        if (itemScoreData.Find(QuickAction.ConvertItemNameToItemType(itemName), itemName) is not { } entry) return 0;
        return entry.price == 0 ? UsualPrice : entry.price;
    }

    public string? GetPefectItemName()
    {
        // An item whose kind belongs to two slots is in this list twice.
        var perfect = itemSlots.Values.SelectMany(items => items).ToList();
        return perfect.Count > 0 ? World.Random.Pick(perfect).itemName : null;
    }

    public void OnEvent(GamePlayEvent e)
    {
        if (e.EventType != GamePlayEventType.RandomTheme) return;
        _originTheme = themeGroup.FirstOrDefault(group => group.Value.Contains(e.themeName))?.Key ?? "";
        // Must follow the line above, as FindItemHighScore reads _originTheme. A slot without
        // perfect items still gets an entry, with an empty list.
        itemSlots = new(slots.Select(slot => (slot, FindItemHighScore(slot))));
    }

    protected override void OnCreate()
    {
        ItemEventRS.itemGetScore += GetScore;
        ItemEventRS.itemDecal += ItemDecal;
        ItemEventRS.itemPrice += GetItemPrice;
        ItemEventRS.pefectItem += GetPefectItemName;
        ItemEventRS.itemImage += itemScoreData.GetIcon;
        EventBus.Listen(this);
    }

    protected override void OnDestroy()
    {
        // The delegates are static, so a handler left on them would keep this component reachable
        // and still answering after it is destroyed.
        ItemEventRS.itemGetScore -= GetScore;
        ItemEventRS.itemDecal -= ItemDecal;
        ItemEventRS.itemPrice -= GetItemPrice;
        ItemEventRS.pefectItem -= GetPefectItemName;
        ItemEventRS.itemImage -= itemScoreData.GetIcon;
        EventBus.StopListening(this);
    }

    List<ItemInfor> FindItemHighScore(ItemSlot slot) =>
    [
        .. from type in slot.itemTypes
           from entry in itemScoreData.CLI(type)
           where entry.score.GetValueByKey(_originTheme) == Grade.Perfect
           select new ItemInfor(type, QuickAction.IdOf(entry.itemName)),
    ];

    /// <summary>A place in an outfit, which an item of any of these kinds fills.</summary>
    public sealed class ItemSlot(params ItemType[] itemTypes)
    {
        public IReadOnlyList<ItemType> itemTypes { get; } = itemTypes;

        public bool Takes(ItemType type) => itemTypes.Contains(type);

        /// <summary>
        /// Order counts: Dress, Shirt does not equal Shirt, Dress. The stylist finds a slot's
        /// perfect items with this, since two slots built apart with the same kinds are different
        /// objects and so different keys.
        /// </summary>
        public bool EqualsContent(ItemSlot other) => itemTypes.SequenceEqual(other.itemTypes);
    }
}
