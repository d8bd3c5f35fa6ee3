using Limelight.Art.Hair;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] HairRows() =>
    [
        new(Hairstyles.BeachWaves(), perfect: Beach, good: FairyTale | Wedding | Pyjama),
        new(Hairstyles.Ringlets(), perfect: Ball, good: FairyTale | Wedding),
        new(Hairstyles.Pigtails(), perfect: School, good: Sport | Pyjama),
        new(Hairstyles.HighPonytail(), perfect: Sport, good: School | Beach | Office),
        new(Hairstyles.SideBraid(), perfect: Winter, good: FairyTale | Ball),
        new(Hairstyles.SpaceBuns(), perfect: Pyjama, good: School | Rock | Beach, price: 250),
        new(Hairstyles.AngledBob(), perfect: Office, good: Rock | School),
        new(Hairstyles.Mermaid(), perfect: Beach | FairyTale, good: Ball, price: 400),
        new(Hairstyles.Afro(), perfect: Beach | School, good: Office | Rock),
        new(Hairstyles.Chignon(), perfect: Wedding, good: Ball | Office, price: 350),
        new(Hairstyles.Shag(), perfect: Rock),
        new(Hairstyles.TwinPlaits(), perfect: School, good: Winter | Pyjama | FairyTale),
        new(Hairstyles.SilverScreen(), perfect: Ball, good: Wedding | Office, price: 350),
        new(Hairstyles.MessyBun(), perfect: Pyjama, good: Beach | Sport | School),
        new(Hairstyles.TwinDrills(), perfect: FairyTale, good: Ball) { ForAnAd = true },
        new(Hairstyles.Bob(), perfect: School | Office, good: Winter),
        new(Hairstyles.BoxBraids(), perfect: Beach, good: Sport | Rock | School, price: 300),
        new(Hairstyles.BallerinaBun(), perfect: Ball | Wedding, good: Office | Sport),
        new(Hairstyles.LowBunches(), perfect: Winter, good: School | Pyjama, price: 250),
        new(Hairstyles.Mohawk(), perfect: Rock, good: Sport, price: 350),
        new(Hairstyles.SleekAndLong(), perfect: School, good: Office | Rock | Winter, price: 250),
        new(Hairstyles.Puffs(), perfect: Sport, good: School | Beach | Pyjama),
        new(Hairstyles.TowerBraid(), perfect: FairyTale, good: Wedding | Ball, price: 450),
        new(Hairstyles.Pixie(), perfect: Office, good: Sport | Rock | FairyTale, price: 200),
        new(Hairstyles.SidePonytail(), perfect: Pyjama | Sport, good: School | Beach) { ForAnAd = true },
        new(Hairstyles.HalfUp(), perfect: Wedding, good: FairyTale | Ball),
        new(Hairstyles.BoxerBraids(), perfect: Sport, good: Winter | Rock, price: 300),
        new(Hairstyles.CurlyBob(), perfect: Winter, good: School | Ball | Office, price: 300),
        new(Hairstyles.Beehive(), perfect: Ball, good: Wedding | FairyTale, price: 400),
        new(Hairstyles.TopKnotWaves(), perfect: Beach, good: Sport | Pyjama, price: 200),
        new(Hairstyles.Rollers(), perfect: Pyjama, price: 250),
        new(Hairstyles.CrownBraid(), perfect: FairyTale | Wedding, good: Winter | Beach, price: 300),
        new(Hairstyles.FrenchTwist(), perfect: Office, good: Ball | Wedding, price: 300),
        new(Hairstyles.VictoryRolls(), perfect: Rock, good: Ball | Beach) { ForAnAd = true },
        new(Hairstyles.Flip(), perfect: Office, good: School | Winter),
        new(Hairstyles.BubblePonytail(), perfect: Sport, good: Rock | School, price: 250),
    ];
}
