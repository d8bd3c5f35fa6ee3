/*
 * Lists the bags, a table for each way of carrying them, since each way is a slot with ids of its
 * own. Items.All takes in each table once, and the fitting room tests the slots differently: some
 * with long hair, others only alone.
 */
using Limelight.Art.Accessories;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// Clutches, like the handbags below, are tried on alone and count as Cover.Loose, having no
    /// layer in FittingRoom.LayerOf.
    /// </summary>
    static ItemRow[] WalletRows() =>
    [
        new(Clutches.Envelope, Office, good: Ball | School | Wedding),
        new(Clutches.Seashell, Ball, good: Wedding | Beach | FairyTale, price: 350),
        new(Clutches.Studded, Rock, good: Ball | Office, price: 300),
        new(Clutches.Diary, School, good: Office | Pyjama),
    ];

    static ItemRow[] PurseRows() =>
    [
        new(Handbags.Basket, Beach, good: FairyTale | School),
        new(Handbags.TopHandle, Office, good: School | Ball | Winter, price: 300),
        new(Handbags.Sweetheart, Wedding, good: Ball | FairyTale | Pyjama, price: 300),
        new(Handbags.Snowdrift, Winter, good: FairyTale | Pyjama),
    ];

    /// <summary>
    /// Bags in this table and the next two lie over the hair, so each is tried with every hairstyle
    /// whose lowest point is below the shoulder. Gifts.Online gives Watermelon by its title, which
    /// must differ from that of the Watermelon dress.
    /// </summary>
    static ItemRow[] CrossbodyRows() =>
    [
        new(CrossbodyBags.Satchel, School, good: Office | Winter | FairyTale),
        new(CrossbodyBags.Watermelon, Beach, good: School | Sport, price: 250),
        new(CrossbodyBags.Runner, Sport, good: Beach | School | Winter | Rock),
        new(CrossbodyBags.Cloud, Pyjama, good: FairyTale | School | Winter, price: 250),
    ];

    /// <summary>
    /// Penguin is a gift in Gifts.Online, so it keeps a price.
    /// </summary>
    static ItemRow[] ShoulderbagRows() =>
    [
        new(ShoulderBags.Duffel, Sport, good: School | Beach | Pyjama),
        new(ShoulderBags.Quilted, Office | Ball, good: Wedding | School | Winter, price: 350),
        new(ShoulderBags.Penguin, Winter, good: Pyjama | School, price: 300),
        new(ShoulderBags.Toadstool, FairyTale, good: School | Pyjama),
    ];

    /// <summary>
    /// Guitar is a gift in Gifts.Daily, and likewise keeps its price.
    /// </summary>
    static ItemRow[] BackpackRows() =>
    [
        new(Backpacks.Schoolbag, School, good: Sport | Beach | Winter),
        new(Backpacks.Teddy, Pyjama, good: School | Winter | FairyTale),
        new(Backpacks.Guitar, Rock, good: School | Beach, price: 400),
        new(Backpacks.Snowboard, Winter, good: Sport, price: 350),
    ];
}
