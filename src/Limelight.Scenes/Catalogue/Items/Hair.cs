/*
 * Lists the hairstyles with their themes and how each is got: free, for gold, or by watching an
 * ad. Each style comes from a method call, which runs when the table is read; Items.All reads it
 * once, and every later lookup shares the models made then. The fitting room pairs the styles with
 * all that is worn on the head, and the long ones with bags and wings too, so this table weighs
 * most on the number of its trials.
 */
using Limelight.Art.Hair;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// With 36 styles and 23 hats, bands, bows and headphones, the fitting room has 828 pairs of
    /// hair and headwear. One more style adds 24 outfits, itself alone and with each of the 23, and
    /// 16 more if it reaches below the shoulder, for the 12 bags and 4 wings. TwinDrills,
    /// SidePonytail and VictoryRolls are had for an ad, so they carry the mark in place of a price.
    /// Rollers names no good themes, so it scores Bad for anything but Pyjama.
    /// </summary>
    static ItemRow[] HairRows() =>
    [
        new(Hairstyles.BeachWaves(), perfect: Beach, good: FairyTale | Wedding | Pyjama | School | Winter),
        new(Hairstyles.Ringlets(), perfect: Ball, good: FairyTale | Wedding | Winter),
        new(Hairstyles.Pigtails(), perfect: School, good: Sport | Pyjama | Beach | Winter),
        new(Hairstyles.HighPonytail(), perfect: Sport, good: School | Beach | Office | Rock | Winter),
        new(Hairstyles.SideBraid(), perfect: Winter, good: FairyTale | Ball | Wedding | School),
        new(Hairstyles.SpaceBuns(), perfect: Pyjama, good: School | Rock | Beach | Sport, price: 250),
        new(Hairstyles.AngledBob(), perfect: Office, good: Rock | School | Winter | Ball),
        new(Hairstyles.Mermaid(), perfect: Beach | FairyTale, good: Ball | Wedding | Pyjama, price: 400),
        new(Hairstyles.Afro(), perfect: Beach | School, good: Office | Rock | Sport | Winter),
        new(Hairstyles.Chignon(), perfect: Wedding, good: Ball | Office | FairyTale | Winter, price: 350),
        new(Hairstyles.Shag(), perfect: Rock, good: School | Winter),
        new(Hairstyles.TwinPlaits(), perfect: School, good: Winter | Pyjama | FairyTale | Sport | Beach),
        new(Hairstyles.SilverScreen(), perfect: Ball, good: Wedding | Office | Winter | FairyTale, price: 350),
        new(Hairstyles.MessyBun(), perfect: Pyjama, good: Beach | Sport | School | Winter | Office),
        new(Hairstyles.TwinDrills(), perfect: FairyTale, good: Ball | School | Pyjama) { ForAnAd = true },
        new(Hairstyles.Bob(), perfect: School | Office, good: Winter | Beach | Rock | Pyjama),
        new(Hairstyles.BoxBraids(), perfect: Beach, good: Sport | Rock | School | Office | Winter, price: 300),
        new(Hairstyles.BallerinaBun(), perfect: Ball | Wedding, good: Office | Sport | School | FairyTale),
        new(Hairstyles.LowBunches(), perfect: Winter, good: School | Pyjama | Beach | Sport, price: 250),
        new(Hairstyles.Mohawk(), perfect: Rock, good: Sport, price: 350),
        new(Hairstyles.SleekAndLong(), perfect: School, good: Office | Rock | Winter | Ball | Wedding, price: 250),
        new(Hairstyles.Puffs(), perfect: Sport, good: School | Beach | Pyjama | Rock),
        new(Hairstyles.TowerBraid(), perfect: FairyTale, good: Wedding | Ball | Winter, price: 450),
        new(Hairstyles.Pixie(), perfect: Office, good: Sport | Rock | FairyTale | School | Beach, price: 200),
        new(Hairstyles.SidePonytail(), perfect: Pyjama | Sport, good: School | Beach | Rock) { ForAnAd = true },
        new(Hairstyles.HalfUp(), perfect: Wedding, good: FairyTale | Ball | Beach | Winter),
        new(Hairstyles.BoxerBraids(), perfect: Sport, good: Winter | Rock | School | Beach, price: 300),
        new(Hairstyles.CurlyBob(), perfect: Winter, good: School | Ball | Office | Wedding | Pyjama, price: 300),
        new(Hairstyles.Beehive(), perfect: Ball, good: Wedding | FairyTale, price: 400),
        new(Hairstyles.TopKnotWaves(), perfect: Beach, good: Sport | Pyjama | School, price: 200),
        new(Hairstyles.Rollers(), perfect: Pyjama, price: 250),
        new(Hairstyles.CrownBraid(), perfect: FairyTale | Wedding, good: Winter | Beach | Ball, price: 300),
        new(Hairstyles.FrenchTwist(), perfect: Office, good: Ball | Wedding | Winter, price: 300),
        new(Hairstyles.VictoryRolls(), perfect: Rock, good: Ball | Beach | Office) { ForAnAd = true },
        new(Hairstyles.Flip(), perfect: Office, good: School | Winter | Beach | Pyjama),
        new(Hairstyles.BubblePonytail(), perfect: Sport, good: Rock | School | Beach, price: 250),
    ];
}
