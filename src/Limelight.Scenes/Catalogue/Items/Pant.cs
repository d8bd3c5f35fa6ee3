using Limelight.Art.Garments;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] PantRows() =>
    [
        new(Trousers.Jeans, perfect: School, good: Rock | Winter),
        new(Trousers.CutOffs, perfect: Beach, good: Rock),
        new(Trousers.Joggers, perfect: Sport, good: Pyjama),
        new(Trousers.Ski, perfect: Winter, good: Sport),
        new(Trousers.Pyjama, perfect: Pyjama),
        new(Trousers.Leather, perfect: Rock),
        new(Trousers.Running, perfect: Sport, good: Beach, price: 150),
        new(Trousers.Leggings, perfect: Sport, good: Rock, price: 250),
        new(Trousers.Tailored, perfect: Office, good: School, price: 300),
        new(Trousers.Bermudas, perfect: School, good: Office, price: 200),
        new(Trousers.Flares, perfect: Rock, good: Ball, price: 350),
        new(Trousers.Genie, perfect: FairyTale, good: Beach | Pyjama, price: 300),
    ];
}
