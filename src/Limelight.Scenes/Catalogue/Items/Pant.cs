/*
 * Lists the trousers, which the fitting room tries alone and then under every shirt.
 */
using Limelight.Art.Garments;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// With 12 trousers and 20 shirts that makes 240 pairs, and one more pair of trousers adds 21
    /// outfits. Their layer, 30, lies between that of a tucked top, 25, and that of other tops, 40,
    /// so the model of the shirt decides which of the two is outermost.
    /// </summary>
    static ItemRow[] PantRows() =>
    [
        new(Trousers.Jeans, perfect: School, good: Rock | Winter | Office | Sport | Beach),
        new(Trousers.CutOffs, perfect: Beach, good: Rock | Sport | School | Pyjama),
        new(Trousers.Joggers, perfect: Sport, good: Pyjama | School | Winter),
        new(Trousers.Ski, perfect: Winter, good: Sport | Pyjama),
        new(Trousers.Pyjama, perfect: Pyjama, good: Winter | Beach),
        new(Trousers.Leather, perfect: Rock, good: Winter | Office),
        new(Trousers.Running, perfect: Sport, good: Beach | School | Pyjama, price: 150),
        new(Trousers.Leggings, perfect: Sport, good: Rock | Pyjama | Beach, price: 250),
        new(Trousers.Tailored, perfect: Office, good: School | Winter | Wedding, price: 300),
        new(Trousers.Bermudas, perfect: School, good: Office | Beach | Sport, price: 200),
        new(Trousers.Flares, perfect: Rock, good: Ball | FairyTale, price: 350),
        new(Trousers.Genie, perfect: FairyTale, good: Beach | Pyjama | Ball, price: 300),
    ];
}
