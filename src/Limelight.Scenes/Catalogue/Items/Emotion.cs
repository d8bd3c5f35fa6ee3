/*
 * Lists the make-ups, the rows that hold a Face and no Model. Their title and icon therefore come
 * from the face, and the fitting room, which takes only rows with a model, passes them over.
 */
using Limelight.Art.Faces;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// The type of the first argument picks the Face constructor of ItemRow. A row marked ForAnAd
    /// has no price and unlocks as UnlockBy.Achievement; without the mark it would be Free. The
    /// mark is tested before the price, so a price added to Kitten would not put it on sale for
    /// gold.
    /// </summary>
    static ItemRow[] EmotionRows() =>
    [
        new(Emotions.SunKissed, perfect: Beach, good: Sport | School | Pyjama | FairyTale),
        new(Emotions.Glamour, perfect: Ball, good: Office | Wedding | Rock | Winter),
        new(Emotions.Bright, perfect: School, good: Office | Sport | Pyjama | Beach | Winter | Wedding),
        new(Emotions.TeamSpirit, perfect: Sport, good: School | Beach | Rock),
        new(Emotions.Frost, perfect: Winter, good: FairyTale | Ball),
        new(Emotions.Poised, perfect: Office, good: School | Ball | Winter | Wedding),
        new(Emotions.Smoky, perfect: Rock, good: Ball),
        new(Emotions.Pixie, perfect: FairyTale, good: Ball | Wedding | Pyjama, price: 300),
        new(Emotions.Blushing, perfect: Wedding, good: Ball | FairyTale | Winter | Office, price: 300),
        new(Emotions.Dreaming, perfect: Pyjama, good: FairyTale | Winter),
        new(Emotions.Cheeky, perfect: Beach | Sport, good: School | Rock | Pyjama, price: 250),
        new(Emotions.Sweetheart, perfect: Wedding, good: Pyjama | FairyTale | Ball | School) { ForAnAd = true },
        new(Emotions.Giggles, perfect: Pyjama | School, good: Beach | Winter | Sport | FairyTale, price: 150),
        new(Emotions.Mermaid, perfect: Beach | FairyTale, good: Ball | Wedding, price: 350),
        new(Emotions.Lightning, perfect: Rock, good: Sport, price: 300),
        new(Emotions.Starlight, perfect: Ball | Winter, good: Rock | FairyTale | Wedding, price: 350),
        new(Emotions.Kitten, perfect: Pyjama, good: FairyTale | School) { ForAnAd = true },
        new(Emotions.Meadow, perfect: FairyTale, good: Wedding | Beach | School, price: 250),
    ];
}
