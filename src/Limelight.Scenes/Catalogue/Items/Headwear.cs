/*
 * Lists what else is worn on the head or face: glasses, bands, bows, headphones and earrings.
 * Bands, bows and headphones are tested as hats are, over every hairstyle, while glasses and
 * earrings are tried on alone.
 */
using Limelight.Art.Headwear;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// Glasses have no case in FittingRoom.LayerOf, and so count as Cover.Loose.
    /// </summary>
    static ItemRow[] GlassesRows() =>
    [
        new(Glasses.HeartShades(), perfect: Beach, good: Rock | Sport),
        new(Glasses.RoundSpecs(), perfect: School, good: Office | Pyjama | Winter),
        new(Glasses.SkiGoggles(), perfect: Winter, good: Sport),
        new(Glasses.StarShades(), perfect: Rock, good: Beach, price: 250),
        new(Glasses.Masquerade(), perfect: Ball, good: FairyTale, price: 350),
        new(Glasses.CatEyes(), perfect: Office, good: School | Rock, price: 200),
        new(Glasses.RacingShades(), perfect: Sport, good: Beach | Winter),
    ];

    /// <summary>
    /// SpikedBand has no good themes, so it scores Perfect for Rock and Bad for every other single
    /// theme. Tiara scores Perfect for either of its two, as they are joined as flags.
    /// </summary>
    static ItemRow[] BandRows() =>
    [
        new(Bands.Tiara(), perfect: Ball | Wedding, good: FairyTale),
        new(Bands.FlowerCrown(), perfect: FairyTale, good: Wedding | Beach | Ball, price: 300),
        new(Bands.BunnyEars(), perfect: Pyjama, good: FairyTale, price: 300),
        new(Bands.PearlBand(), perfect: School | Office, good: Ball | Winter | Wedding),
        new(Bands.SpikedBand(), perfect: Rock, price: 250),
    ];

    /// <summary>
    /// A bow here is headwear, in the topmost layer; the big bows are another slot, in the layer of
    /// belts.
    /// </summary>
    static ItemRow[] BowRows() =>
    [
        new(Bows.BigRibbon(), perfect: School, good: FairyTale | Pyjama | Beach),
        new(Bows.SatinAndPearls(), perfect: Ball | Wedding, good: FairyTale | Pyjama, price: 300),
        new(Bows.SpottedKnot(), perfect: Beach, good: Pyjama | Sport | School),
        new(Bows.BatBow(), perfect: Rock, good: FairyTale, price: 200),
    ];

    /// <summary>
    /// Headphones take the same layer as hats, so the fit check sees them as lying over the hair.
    /// </summary>
    static ItemRow[] HeadphoneRows() =>
    [
        new(Headphones.Studio(), perfect: Rock, good: Sport | School | Beach),
        new(Headphones.Kitten(), perfect: Pyjama, good: School | Sport, price: 350),
        new(Headphones.Earmuffs(), perfect: Winter, good: Pyjama),
        new(Headphones.Headset(), perfect: Office, good: Rock, price: 200),
    ];

    /// <summary>
    /// Like the glasses, earrings count as Cover.Loose; the slot is spelt Earing, and that spelling
    /// is part of each row's Name.
    /// </summary>
    static ItemRow[] EaringRows() =>
    [
        new(Earrings.PearlDrops(), perfect: Ball | Wedding | Office, good: School | Winter | FairyTale),
        new(Earrings.Hoops(), perfect: Beach, good: Rock | Office | School | Ball),
        new(Earrings.Snowflakes(), perfect: Winter, good: FairyTale | Ball),
        new(Earrings.MoonAndStar(), perfect: Pyjama | FairyTale, good: Ball | Winter, price: 200),
        new(Earrings.Bolts(), perfect: Rock, good: Sport | School, price: 150),
    ];
}
