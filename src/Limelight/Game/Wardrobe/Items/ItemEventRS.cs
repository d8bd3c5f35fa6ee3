namespace Limelight.Game.Wardrobe.Items;

/// <summary>
/// Questions about items, for those who do not know the catalogue. Providers join a slot with <c>+=</c> and leave it with
/// <c>-=</c>; the last one's answer counts.
/// </summary>
public static class ItemEventRS
{
    static readonly PerWorld<Slots> slots = new();

    public static ref Func<ItemType, string, int>? itemGetScore => ref slots.Value.Score;
    public static ref Func<string, bool>? itemDecal => ref slots.Value.Decal;
    public static ref Func<string, int>? itemPrice => ref slots.Value.Price;
    public static ref Func<string?>? pefectItem => ref slots.Value.Perfect;
    public static ref Func<ItemType, string, Texture?>? itemImage => ref slots.Value.Image;
    public static ref Func<bool, List<ItemInfor>>? customizationData => ref slots.Value.Outfit;

    public static int ItemGetScore(ItemType itemType, string itemId) => itemGetScore?.Invoke(itemType, itemId) ?? 0;

    /// <summary>Whether the item takes decals. If it does, asking also fills the row of decal tiles.</summary>
    public static bool ItemDecal(string itemName) => itemDecal?.Invoke(itemName) ?? false;

    public static int GetItemPrice(string itemName) => itemPrice?.Invoke(itemName) ?? 0;

    /// <summary>Any item that is perfect for the current theme.</summary>
    public static string? PefectItemName() => pefectItem?.Invoke();

    public static Texture? GetItemIcon(ItemType type, string id) => itemImage?.Invoke(type, id);

    public static List<ItemInfor>? GetCustomizationData(bool random) => customizationData?.Invoke(random);

    struct Slots
    {
        public Func<ItemType, string, int>? Score;
        public Func<string, bool>? Decal;
        public Func<string, int>? Price;
        public Func<string?>? Perfect;
        public Func<ItemType, string, Texture?>? Image;
        public Func<bool, List<ItemInfor>>? Outfit;
    }
}
