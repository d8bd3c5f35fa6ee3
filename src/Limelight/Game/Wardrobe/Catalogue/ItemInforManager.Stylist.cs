namespace Limelight.Game.Wardrobe.Catalogue;

// The stylist puts perfect items on the player: a basic theme's whole look, or else two at a time, gaps before misfits.
public sealed partial class ItemInforManager
{
    const int itemsToUse = 2;

    /// <summary>By theme group, the looks for a player who is still in the basic themes.</summary>
    public required DictionaryLite<string, DictionaryLite<ItemSlot, ItemInfor>> itemInBasicTheme;

    /// <summary>The slots of an outfit built on each main garment, in the order they are seen to.</summary>
    public required IReadOnlyList<ItemSlot> newDressSet, newShirtSet, newFullOutfitSet;

    /// <param name="mainItemType">What her outfit is built on; <see cref="ItemType.Skin"/> leaves it to chance.</param>
    public void StylistEquipItem(List<BaseItem> currentItemsEquip, ItemType mainItemType, int emoScore)
    {
        List<ItemType> basicTypes = [];
        foreach (var (slot, item) in BasicLook())
        {
            if (BaseItemInSlot(slot, currentItemsEquip)?.GetScore() == Grade.Perfect) continue;
            PutOn(item);
            basicTypes.Add(item.itemType);
            if (slot.Takes(ItemType.Dress)) mainItemType = ItemType.Dress;
            else if (slot.Takes(ItemType.FullOutfit)) mainItemType = ItemType.FullOutfit;
        }

        var outfit = SetFor(mainItemType == ItemType.Skin ? RandomMainItemType() : mainItemType);
        int countSelectedItem = basicTypes.Count;
        Improve("new equip", [.. outfit.Where(slot => ScoreOf(slot) is null)]);
        Improve("switch item", [.. outfit.Where(slot => ScoreOf(slot) is not (null or Grade.Perfect))]);

        // Null for an empty slot. Make-up that scores nothing counts as none.
        int? ScoreOf(ItemSlot slot)
        {
            if (slot.Takes(ItemType.Emotion)) return emoScore == 0 ? null : emoScore;
            if (BaseItemInSlot(slot, currentItemsEquip) is { } worn) return worn.GetScore();
            return basicTypes.Any(slot.Takes) ? Grade.Perfect : null;
        }

        void Improve(string line, List<ItemSlot> candidates)
        {
            if (candidates.Count == 0 || countSelectedItem >= itemsToUse) return;
            Log.Info(line);
            foreach (var slot in candidates.Where(HasPerfectItems).Take(itemsToUse - countSelectedItem))
            {
                RandomUse(slot);
                countSelectedItem++;
            }
        }
    }

    /// <summary>How many items a whole perfect outfit built on this kind has under this theme, make-up aside.</summary>
    /// <remarks>
    /// These are the slots of that outfit that have a perfect item. All the slots that have one, less a fixed number
    /// for the kind, would come short under a theme in which a main garment has none (no full outfit suits a ball),
    /// and for a full outfit whatever the theme, so that the stylist would leave while she could still fill a slot.
    /// </remarks>
    public int ItemCount(ItemType mainItemType)
    {
        int filled = itemSlots.Values.Count(items => items.Count > 0);
        int count = SetFor(mainItemType).Count(slot => !slot.Takes(ItemType.Emotion) && HasPerfectItems(slot));

        Log.Info($"stylist {mainItemType}");
        foreach (var items in itemSlots.Values) Log.Info($"stylist {items.Count}");
        Log.Info($"stylist: {filled}");
        Log.Info($"stylist: {count}");
        return count;
    }

    DictionaryLite<ItemSlot, ItemInfor> BasicLook() =>
        UserDataService.HasCompletedBasicThemes() ? [] : itemInBasicTheme.GetValueByKey(_originTheme) ?? [];

    IReadOnlyList<ItemSlot> SetFor(ItemType mainItemType) => mainItemType switch
    {
        ItemType.Dress => newDressSet,
        ItemType.FullOutfit => newFullOutfitSet,
        _ => newShirtSet,
    };

    ItemType RandomMainItemType()
    {
        ItemType[] kinds = [ItemType.Dress, ItemType.Shirt, ItemType.FullOutfit];
        bool anyFullOutfit = slots.Any(slot => slot.Takes(ItemType.FullOutfit) && HasPerfectItems(slot));
        return kinds[World.Random.Next(anyFullOutfit ? 3 : 2)];
    }

    bool HasPerfectItems(ItemSlot slot) => GetItemSlotInfor(slot) is { Count: > 0 };

    List<ItemInfor>? GetItemSlotInfor(ItemSlot slot)
    {
        var perfect = itemSlots.FirstOrDefault(entry => entry.Key.EqualsContent(slot))?.Value;
        if (perfect is null) Log.Info("itemName null");
        return perfect;
    }

    void RandomUse(ItemSlot slot)
    {
        Log.Info($"{slot.itemTypes.Count}");
        var item = World.Random.Pick(GetItemSlotInfor(slot)!);
        Log.Info($"---{item.itemType}---");
        PutOn(item);
    }

    void PutOn(ItemInfor item) =>
        ItemEvent.EquipItem(itemScoreData.GetIcon(item.itemType, item.itemID), item.itemType, item.itemID);

    static BaseItem? BaseItemInSlot(ItemSlot slot, List<BaseItem> items) => items.Find(item => slot.Takes(item.itemType));
}
