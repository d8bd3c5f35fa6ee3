using Limelight.Art.Faces;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] EmotionRows() =>
    [
        new(Emotions.SunKissed, perfect: Beach, good: Sport | School),
        new(Emotions.Glamour, perfect: Ball, good: Office | Wedding | Rock),
        new(Emotions.Bright, perfect: School, good: Office | Sport | Pyjama),
        new(Emotions.TeamSpirit, perfect: Sport, good: School),
        new(Emotions.Frost, perfect: Winter, good: FairyTale),
        new(Emotions.Poised, perfect: Office, good: School | Ball),
        new(Emotions.Smoky, perfect: Rock),
        new(Emotions.Pixie, perfect: FairyTale, good: Ball, price: 300),
        new(Emotions.Blushing, perfect: Wedding, good: Ball | FairyTale | Winter, price: 300),
        new(Emotions.Dreaming, perfect: Pyjama),
        new(Emotions.Cheeky, perfect: Beach | Sport, good: School | Rock, price: 250),
        new(Emotions.Sweetheart, perfect: Wedding, good: Pyjama | FairyTale) { ForAnAd = true },
        new(Emotions.Giggles, perfect: Pyjama | School, good: Beach | Winter, price: 150),
        new(Emotions.Mermaid, perfect: Beach | FairyTale, good: Ball, price: 350),
        new(Emotions.Lightning, perfect: Rock, good: Sport, price: 300),
        new(Emotions.Starlight, perfect: Ball | Winter, good: Rock, price: 350),
        new(Emotions.Kitten, perfect: Pyjama, good: FairyTale) { ForAnAd = true },
        new(Emotions.Meadow, perfect: FairyTale, good: Wedding | Beach, price: 250),
    ];
}
