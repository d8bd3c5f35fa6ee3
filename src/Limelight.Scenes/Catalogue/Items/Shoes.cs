using Limelight.Art.Accessories;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] ShoesRows() =>
    [
        new(Shoes.Pumps, Office, good: Ball | Rock),
        new(Shoes.FlowerWedges, Beach, good: FairyTale),
        new(Shoes.JewelledSandals, Ball, good: Wedding | FairyTale),
        new(Shoes.MaryJanes, School, good: Office),
        new(Shoes.Trainers, Sport, good: School | Beach),
        new(Shoes.SnowBoots, Winter, good: Pyjama),
        new(Shoes.BunnySlippers, Pyjama),
        new(Shoes.BikerBoots, Rock, good: Winter),
        new(Shoes.GlassSlippers, FairyTale | Ball, good: Wedding, price: 450),
        new(Shoes.BridalHeels, Wedding, good: Ball | FairyTale, price: 300),
        new(Shoes.RollerSkates, Sport, good: Beach, price: 350),
        new(Shoes.Loafers, School | Office, price: 250),
        new(Shoes.TallBoots, Rock, good: Winter | Office, price: 350),
        new(Shoes.PixieBoots, FairyTale, price: 300),
        new(Shoes.LacedSandals, Beach, good: FairyTale, price: 250),
        new(Shoes.BedSocks, Pyjama, good: Winter, price: 150),
    ];
}
