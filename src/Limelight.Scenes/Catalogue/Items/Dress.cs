/*
 * Lists the dresses with their themes and prices, for Items.All to number. A dress stands in for
 * both top and bottom, so the fitting room never pairs one with a shirt, skirt or trousers, but
 * does pair each with every belt and big bow.
 */
using Limelight.Art.Garments;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// ItemRow.ScoreIn looks at the perfect themes first and the good ones only after: Frost scores
    /// Perfect for Winter, Medium for Ball and Bad for Beach. Snowflake, Sequin, Petal and Tiered
    /// are also gifts, found by title as the Gifts type initialises, so each must stay in the
    /// catalogue, with a price. A new dress adds nine outfits to the fitting room: itself alone,
    /// and one with each of the eight belts and big bows.
    /// </summary>
    static ItemRow[] DressRows() =>
    [
        new(Dresses.Sundress, perfect: Beach, good: School | Wedding | FairyTale),
        new(Dresses.Princess, perfect: Ball | FairyTale, good: Wedding),
        new(Dresses.Sailor, perfect: School, good: Beach | Office | Sport),
        new(Dresses.Tennis, perfect: Sport, good: Beach | School),
        new(Dresses.Sweater, perfect: Winter, good: School | Office | Pyjama),
        new(Dresses.Watermelon, perfect: Beach, good: School | Sport | FairyTale, price: 250),
        new(Dresses.Hibiscus, perfect: Beach, good: Wedding | Ball, price: 300),
        new(Dresses.Tiered, perfect: Ball, good: FairyTale | Wedding, price: 400),
        new(Dresses.Sequin, perfect: Ball, good: Rock | Wedding, price: 450),
        new(Dresses.Starlight, perfect: Ball, good: FairyTale | Wedding | Winter, price: 350),
        new(Dresses.Bubble, perfect: Ball | Rock, good: Wedding | FairyTale),
        new(Dresses.Pinafore, perfect: School, good: Office | Winter, price: 250),
        new(Dresses.Snowflake, perfect: Winter, good: FairyTale | Ball, price: 350),
        new(Dresses.Frost, perfect: Winter | FairyTale, good: Ball | Wedding, price: 450),
        new(Dresses.Peplum, perfect: Office, good: Ball | School | Wedding),
        new(Dresses.Trench, perfect: Office, good: Winter | School, price: 300),
        new(Dresses.RockCorset, perfect: Rock, good: Ball | FairyTale, price: 300),
        new(Dresses.Petal, perfect: FairyTale, good: Ball | Beach, price: 350),
        new(Dresses.TeaParty, perfect: FairyTale, good: School | Ball | Wedding),
        new(Dresses.Bride, perfect: Wedding, good: Ball | FairyTale),
        new(Dresses.LaceBride, perfect: Wedding, good: Ball | FairyTale, price: 400),
        new(Dresses.Nightie, perfect: Pyjama, good: FairyTale | Winter),
    ];
}
