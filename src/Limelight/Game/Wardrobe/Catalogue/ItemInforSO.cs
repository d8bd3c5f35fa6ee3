namespace Limelight.Game.Wardrobe.Catalogue;

/// <summary>The catalogue: every item's icon, price and scores, and the decals that fit each shirt.</summary>
public sealed class ItemInforSO
{
    public required ILookup<ItemType, ItemInfor> entries;

    /// <summary>By item name.</summary>
    public required DictionaryLite<string, List<DecalInfor>> decals;

    /// <summary>The entries of one slot, in order.</summary>
    public IEnumerable<ItemInfor> CLI(ItemType itemType) => entries[itemType];

    /// <param name="idOrName">The first entry whose name contains it is the one.</param>
    public ItemInfor? Find(ItemType itemType, string idOrName) =>
        CLI(itemType).FirstOrDefault(entry => entry.itemName.Contains(idOrName));

    public Texture? GetIcon(ItemType itemtype, string itemId) => Find(itemtype, itemId)?.icon;

    /// <param name="price">In gold; 0 stands for the usual price.</param>
    /// <param name="score">By the name of the theme group.</param>
    public sealed record ItemInfor(Texture icon, string itemName, int price, DictionaryLite<string, int> score);

    /// <param name="unlockBy">Every decal is free to print; this and <paramref name="price"/> are only kept.</param>
    public sealed record DecalInfor(Texture iconSpr, Texture texture, UnlockBy unlockBy = UnlockBy.Ads, int price = 0);
}
