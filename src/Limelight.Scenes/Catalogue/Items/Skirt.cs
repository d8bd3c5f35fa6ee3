/*
 * Builds the table of skirts, giving each the one group it is perfect in and a mask of the groups
 * it is good in. Rows that name no price leave it to the constructor.
 */
using Limelight.Art.Garments;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// No skirt here is perfect in Pyjama, so Outfitting.PerfectLook has to find a Pant for the
    /// Bottom slot of a pyjama look.
    /// </summary>
    static ItemRow[] SkirtRows() =>
    [
        new(Skirts.Tartan, perfect: School, good: Rock | Office | Winter),
        new(Skirts.Sarong, perfect: Beach, good: FairyTale | Pyjama),
        new(Skirts.Tennis, perfect: Sport, good: School | Beach),
        new(Skirts.Satin, perfect: Ball, good: FairyTale | Wedding),
        new(Skirts.Pencil, perfect: Office, good: School | Ball | Winter),
        new(Skirts.Skating, perfect: Winter, good: Sport | FairyTale | School, price: 250),
        new(Skirts.Denim, perfect: School, good: Beach | Rock | Sport | Office, price: 200),
        new(Skirts.Meadow, perfect: Beach, good: FairyTale | Wedding | Pyjama, price: 300),
        new(Skirts.Tutu, perfect: FairyTale, good: Ball | Rock | Wedding),
        new(Skirts.Tulip, perfect: FairyTale, good: Beach | Ball, price: 300),
        new(Skirts.Punk, perfect: Rock, good: School, price: 300),
        new(Skirts.Cascade, perfect: Wedding, good: Ball | FairyTale, price: 400),
    ];
}
