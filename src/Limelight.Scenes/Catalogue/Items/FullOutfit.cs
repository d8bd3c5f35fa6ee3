/*
 * Lists the outfits that dress her whole, which the fitting room tries on alone, in the layer of
 * tops and with the camisole hidden.
 */
using Limelight.Art.Garments;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// Mermaid is the last gift of Gifts.Online, beside the Tiered dress; its title must stay
    /// unlike those of the Mermaid hairstyle and make-up, or Items.Titled would throw.
    /// </summary>
    static ItemRow[] FullOutfitRows() =>
    [
        new(Outfits.Swimsuit, perfect: Beach, good: Sport),
        new(Outfits.Cheer, perfect: Sport, good: School | Beach, price: 300),
        new(Outfits.Dungarees, perfect: School, good: Beach | Sport | Pyjama),
        new(Outfits.Snowsuit, perfect: Winter, good: Sport, price: 350),
        new(Outfits.Suit, perfect: Office, good: School | Wedding | Ball),
        new(Outfits.Glam, perfect: Rock, good: Ball, price: 400),
        new(Outfits.Dragon, perfect: Pyjama, good: FairyTale | Winter, price: 350),
        new(Outfits.Robe, perfect: Pyjama, good: Winter),
        new(Outfits.Mermaid, perfect: FairyTale | Beach, good: Ball, price: 450),
        new(Outfits.Ballerina, perfect: FairyTale, good: Ball | Sport | Wedding, price: 300),
    ];
}
