/*
 * Builds the table of shoes, one row a model, with the theme groups each suits and, for half of
 * them, a price. Groups are flags, so one argument can name several joined with |. Each call makes
 * a new array of new rows.
 */
using Limelight.Art.Accessories;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// Taken together, the second arguments cover all ten groups, and none repeats a group from the
    /// same row's good. GlassSlippers names two, FairyTale | Ball, which is 128 | 2 = 130.
    /// </summary>
    static ItemRow[] ShoesRows() =>
    [
        new(Shoes.Pumps, Office, good: Ball | Rock | School | Wedding),
        new(Shoes.FlowerWedges, Beach, good: FairyTale | Wedding | School),
        new(Shoes.JewelledSandals, Ball, good: Wedding | FairyTale | Beach | Office),
        new(Shoes.MaryJanes, School, good: Office | FairyTale | Winter | Rock),
        new(Shoes.Trainers, Sport, good: School | Beach | Rock | Winter),
        new(Shoes.SnowBoots, Winter, good: Pyjama | Sport | School),
        new(Shoes.BunnySlippers, Pyjama, good: Winter | FairyTale),
        new(Shoes.BikerBoots, Rock, good: Winter | School),
        new(Shoes.GlassSlippers, FairyTale | Ball, good: Wedding | Winter | Office, price: 450),
        new(Shoes.BridalHeels, Wedding, good: Ball | FairyTale | Office, price: 300),
        new(Shoes.RollerSkates, Sport, good: Beach | Rock | School, price: 350),
        new(Shoes.Loafers, School | Office, good: Winter | Rock, price: 250),
        new(Shoes.TallBoots, Rock, good: Winter | Office | Ball | FairyTale, price: 350),
        new(Shoes.PixieBoots, FairyTale, good: Winter | Pyjama, price: 300),
        new(Shoes.LacedSandals, Beach, good: FairyTale | Wedding | Rock, price: 250),
        new(Shoes.BedSocks, Pyjama, good: Winter | School | Sport, price: 150),
    ];
}
