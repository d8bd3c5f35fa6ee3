using Limelight.Art.Garments;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] SkirtRows() =>
    [
        new(Skirts.Tartan, perfect: School, good: Rock),
        new(Skirts.Sarong, perfect: Beach),
        new(Skirts.Tennis, perfect: Sport, good: School | Beach),
        new(Skirts.Satin, perfect: Ball, good: FairyTale),
        new(Skirts.Pencil, perfect: Office, good: School),
        new(Skirts.Skating, perfect: Winter, good: Sport, price: 250),
        new(Skirts.Denim, perfect: School, good: Beach | Rock, price: 200),
        new(Skirts.Meadow, perfect: Beach, good: FairyTale, price: 300),
        new(Skirts.Tutu, perfect: FairyTale, good: Ball),
        new(Skirts.Tulip, perfect: FairyTale, good: Beach, price: 300),
        new(Skirts.Punk, perfect: Rock, price: 300),
        new(Skirts.Cascade, perfect: Wedding, good: Ball, price: 400),
    ];
}
