/*
 * Defines what each booth sells as fixed records, their goods drawn from the item table by type.
 * Dresses and shirts are split over two booths by Half, while small kinds share one through
 * InTurn. The first free dress that suits the first theme is moved near the front of the dresses,
 * because the boutique looks for it only in its first booth, which sells Dresses.
 */
using static Limelight.Art.Pictures.Palette;
using static Limelight.Game.Wardrobe.Items.ItemType;

namespace Limelight.Scenes.Places.Boutique;

/// <summary>What one booth of the boutique sells.</summary>
sealed record Department(string Title, Painting Icon, Color Color, Shelving Shelving, IReadOnlyList<ItemRow> Goods)
{
    /// <summary>The dress that a new player is shown first: free, and right for her first theme.</summary>
    public static readonly ItemRow? FirstDress =
        Items.Of(Dress).FirstOrDefault(row => row.Price == 0 && row.IsPerfectIn(Themes.All[0].Group));

    // Beside the player as she starts, where she does not hide it.
    const int FirstDressPlace = 2;

    /// <summary>
    /// Static fields are set from top to bottom, so these must stay below FirstDress: above it,
    /// DressesInOrder would see null and leave the dress where it was.
    /// </summary>
    public static readonly Department
        Dresses = new("Dresses", Icons.Dress, Pink, Shelving.Figures, Half(0, DressesInOrder())),
        MoreDresses = new("Dresses", Icons.Dress, Color.Lerp(Pink, Lilac, .5f), Shelving.Figures, Half(1, DressesInOrder())),
        Outfits = new("Outfits", Icons.Hanger, Lilac, Shelving.Figures, Items.Of(FullOutfit)),
        Tops = new("Tops", Icons.Shirt, Sky, Shelving.Tops, Half(0, Items.Of(Shirt))),
        MoreTops = new("Tops", Icons.Shirt, Color.Lerp(Sky, Mint, .5f), Shelving.Tops, Half(1, Items.Of(Shirt))),
        Skirts = new("Skirts", Icons.Skirt, Mint, Shelving.Halves, Items.Of(Skirt)),
        Trousers = new("Trousers", Icons.Trousers, Color.Lerp(Peach, Orange, .3f), Shelving.Halves, Items.Of(Pant)),
        Footwear = new("Shoes", Icons.Shoe, Coral.Lighter(.25f), Shelving.Counters, Items.Of(Shoes)),
        Hats = new("Hats", Icons.Hat, Color.Lerp(Sky, Lilac, .5f), Shelving.Ledges, Items.Of(Hat)),
        Headwear = new("Headwear", Icons.Glasses, Color.Lerp(Mint, Lime, .3f), Shelving.Counters,
            InTurn(Glasses, Band, Headphone, Bow)),
        Jewels = new("Jewels", Icons.Jewel, Violet.Lighter(.3f), Shelving.Counters, InTurn(Earing, Bracelet, Necklace, Scarf)),
        Bags = new("Bags", Icons.Bag, Color.Lerp(Gold, Peach, .45f), Shelving.Counters,
            InTurn(Wallet, Purse, Backpack, Shoulderbag, Crossbody)),
        Extras = new("Extras", Icons.Wings, Teal.Lighter(.4f), Shelving.Counters, InTurn(Belt, Handhold, Bigbow, Wing));

    static IReadOnlyList<ItemRow> InTurn(params ItemType[] types) => [.. types.SelectMany(type => Items.Of(type))];

    /// <summary>
    /// Integer division cuts the list, and the first half takes the odd one: of 7 rows, places 0 to
    /// 3 give 0 and places 4 to 6 give 1.
    /// </summary>
    static IReadOnlyList<ItemRow> Half(int which, IReadOnlyList<ItemRow> rows) =>
        [.. rows.Where((_, place) => 2 * place / rows.Count == which)];

    static List<ItemRow> DressesInOrder()
    {
        // A copy, so that moving the dress leaves the item table's own order alone.
        var rows = Items.Of(Dress).ToList();
        // The count is taken after the removal, and the limit keeps the dress in the first half:
        // with 5 dresses, 4 remain, and it goes in at place 1 rather than 2.
        if (FirstDress is not null
            && rows.Remove(FirstDress)) rows.Insert(Math.Min(FirstDressPlace, rows.Count / 2 - 1), FirstDress);
        return rows;
    }
}
