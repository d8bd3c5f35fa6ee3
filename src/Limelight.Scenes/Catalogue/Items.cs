/*
 * Joins the tables of the slots into one list and finds rows in it by slot, name or title. The
 * list is built once, as the type initialises: each table passes through Numbered, which gives its
 * rows their slot and id. The lookups then scan the finished list.
 */
namespace Limelight.Scenes.Catalogue;

/// <summary>
/// Everything there is to wear, a table for each slot. An item's place in its table is its id, which saved records keep:
/// add new ones at the end.
/// </summary>
public static partial class Items
{
    /// <summary>
    /// The tables are methods because static fields spread over the files of a partial class
    /// initialise in no set order, and could still be null here.
    /// </summary>
    public static readonly IReadOnlyList<ItemRow> All =
    [
        .. Numbered(ItemType.Glasses, GlassesRows()),
        .. Numbered(ItemType.Wing, WingRows()),
        .. Numbered(ItemType.Scarf, ScarfRows()),
        .. Numbered(ItemType.Necklace, NecklaceRows()),
        .. Numbered(ItemType.Band, BandRows()),
        .. Numbered(ItemType.Bow, BowRows()),
        .. Numbered(ItemType.Headphone, HeadphoneRows()),
        .. Numbered(ItemType.Earing, EaringRows()),
        .. Numbered(ItemType.Bracelet, BraceletRows()),
        .. Numbered(ItemType.Wallet, WalletRows()),
        .. Numbered(ItemType.Purse, PurseRows()),
        .. Numbered(ItemType.Crossbody, CrossbodyRows()),
        .. Numbered(ItemType.Shoulderbag, ShoulderbagRows()),
        .. Numbered(ItemType.Backpack, BackpackRows()),
        .. Numbered(ItemType.Shirt, ShirtRows()),
        .. Numbered(ItemType.Dress, DressRows()),
        .. Numbered(ItemType.Pant, PantRows()),
        .. Numbered(ItemType.Skirt, SkirtRows()),
        .. Numbered(ItemType.Hair, HairRows()),
        .. Numbered(ItemType.Hat, HatRows()),
        .. Numbered(ItemType.Emotion, EmotionRows()),
        .. Numbered(ItemType.Shoes, ShoesRows()),
        .. Numbered(ItemType.Handhold, HandholdRows()),
        .. Numbered(ItemType.Belt, BeltRows()),
        .. Numbered(ItemType.Bigbow, BigbowRows()),
        .. Numbered(ItemType.FullOutfit, FullOutfitRows()),
    ];

    /// <summary>
    /// Rows keep the order of All, not that of the arguments: Of(Skirt, Pant) gives the trousers
    /// first.
    /// </summary>
    public static IReadOnlyList<ItemRow> Of(params ItemType[] types) => [.. All.Where(row => types.Contains(row.Type))];

    /// <summary>
    /// Throws if no row has the name; the first wing, for one, is WingD01.
    /// </summary>
    public static ItemRow Named(string itemName) => All.First(row => row.Name == itemName);

    /// <summary>
    /// Throws unless exactly one row across all the slots has the title, so the title of a gift
    /// must not recur in another table.
    /// </summary>
    public static ItemRow Titled(string title) => All.Single(row => row.Title == title);

    /// <summary>
    /// Copies each row with its themes, price and ad flag kept; index 0 becomes D01.
    /// </summary>
    static IEnumerable<ItemRow> Numbered(ItemType type, ItemRow[] rows) =>
        rows.Select((row, index) => row with { Type = type, Id = QuickAction.Id(index + 1) });
}
