using Limelight.Art.Headwear;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] GlassesRows() =>
    [
        new(Glasses.HeartShades(), perfect: Beach, good: Rock),
        new(Glasses.RoundSpecs(), perfect: School, good: Office | Pyjama),
        new(Glasses.SkiGoggles(), perfect: Winter, good: Sport),
        new(Glasses.StarShades(), perfect: Rock, good: Beach, price: 250),
        new(Glasses.Masquerade(), perfect: Ball, good: FairyTale, price: 350),
        new(Glasses.CatEyes(), perfect: Office, good: School, price: 200),
        new(Glasses.RacingShades(), perfect: Sport, good: Beach | Winter),
    ];

    static ItemRow[] BandRows() =>
    [
        new(Bands.Tiara(), perfect: Ball | Wedding, good: FairyTale),
        new(Bands.FlowerCrown(), perfect: FairyTale | Wedding, good: Beach, price: 300),
        new(Bands.BunnyEars(), perfect: Pyjama, good: FairyTale, price: 300),
        new(Bands.PearlBand(), perfect: School | Office, good: Ball),
        new(Bands.SpikedBand(), perfect: Rock, price: 250),
    ];

    static ItemRow[] BowRows() =>
    [
        new(Bows.BigRibbon(), perfect: School, good: FairyTale | Pyjama),
        new(Bows.SatinAndPearls(), perfect: Ball | Wedding, good: FairyTale, price: 300),
        new(Bows.SpottedKnot(), perfect: Beach, good: Pyjama | Sport),
        new(Bows.BatBow(), perfect: Rock, good: FairyTale, price: 200),
    ];

    static ItemRow[] HeadphoneRows() =>
    [
        new(Headphones.Studio(), perfect: Sport | Rock, good: School),
        new(Headphones.Kitten(), perfect: Pyjama, good: School | Sport, price: 350),
        new(Headphones.Earmuffs(), perfect: Winter),
        new(Headphones.Headset(), perfect: Office, good: Rock, price: 200),
    ];

    static ItemRow[] EaringRows() =>
    [
        new(Earrings.PearlDrops(), perfect: Ball | Wedding | Office),
        new(Earrings.Hoops(), perfect: Beach, good: Rock | Office),
        new(Earrings.Snowflakes(), perfect: Winter, good: FairyTale),
        new(Earrings.MoonAndStar(), perfect: Pyjama | FairyTale, good: Ball, price: 200),
        new(Earrings.Bolts(), perfect: Rock, good: Sport, price: 150),
    ];
}
