/*
 * Lists the hats, which lie over the hair in the fitting room and are tried with every hairstyle.
 */
using Limelight.Art.Headwear;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// Each new hat adds 37 outfits there: one alone and one with each of the 36 styles. The pairs
    /// are held only in the few moments of HeadMoments, which keeps their number down.
    /// </summary>
    static ItemRow[] HatRows() =>
    [
        new(Hats.SunHat(), perfect: Beach, good: Wedding | Sport),
        new(Hats.BaseballCap(), perfect: Sport, good: School | Beach | Rock),
        new(Hats.BobbleHat(), perfect: Winter, good: Pyjama | School),
        new(Hats.Beret(), perfect: School, good: Office | Winter),
        new(Hats.RoyalCrown(), perfect: Ball | FairyTale, good: Wedding, price: 450),
        new(Hats.WitchHat(), perfect: FairyTale, good: Rock, price: 350),
        new(Hats.Nightcap(), perfect: Pyjama, good: Winter),
        new(Hats.BikerCap(), perfect: Rock, good: Winter, price: 300),
        new(Hats.BridalHat(), perfect: Wedding, good: Ball | FairyTale, price: 350),
        new(Hats.Fedora(), perfect: Office, good: Rock | Winter | Beach, price: 250),
    ];
}
