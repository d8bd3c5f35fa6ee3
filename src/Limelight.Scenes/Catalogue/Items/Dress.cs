using Limelight.Art.Garments;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] DressRows() =>
    [
        new(Dresses.Sundress, perfect: Beach, good: School),
        new(Dresses.Princess, perfect: Ball | FairyTale, good: Wedding),
        new(Dresses.Sailor, perfect: School, good: Beach),
        new(Dresses.Tennis, perfect: Sport, good: Beach),
        new(Dresses.Sweater, perfect: Winter, good: School | Office),
        new(Dresses.Watermelon, perfect: Beach, price: 250),
        new(Dresses.Hibiscus, perfect: Beach, price: 300),
        new(Dresses.Tiered, perfect: Ball, good: FairyTale | Wedding, price: 400),
        new(Dresses.Sequin, perfect: Ball, good: Rock, price: 450),
        new(Dresses.Starlight, perfect: Ball, good: FairyTale, price: 350),
        new(Dresses.Bubble, perfect: Ball, good: Rock),
        new(Dresses.Pinafore, perfect: School, good: Office, price: 250),
        new(Dresses.Snowflake, perfect: Winter, good: FairyTale, price: 350),
        new(Dresses.Frost, perfect: Winter | FairyTale, good: Ball, price: 450),
        new(Dresses.Peplum, perfect: Office, good: Ball),
        new(Dresses.Trench, perfect: Office, good: Winter, price: 300),
        new(Dresses.RockCorset, perfect: Rock, price: 300),
        new(Dresses.Petal, perfect: FairyTale, price: 350),
        new(Dresses.TeaParty, perfect: FairyTale, good: School),
        new(Dresses.Bride, perfect: Wedding, good: Ball | FairyTale),
        new(Dresses.LaceBride, perfect: Wedding, good: Ball, price: 400),
        new(Dresses.Nightie, perfect: Pyjama),
    ];
}
