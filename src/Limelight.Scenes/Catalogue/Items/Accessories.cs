/*
 * Lists what is worn about the body or held, from wings to big bows, with the themes that each
 * suits and its price. The unnamed second argument is the perfect themes, joined as flags. A theme
 * in neither set scores Bad, and a row without a price is free.
 */
using Limelight.Art.Accessories;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// The fitting room treats wings as bags, and tries them with each hairstyle that reaches below
    /// the shoulder. Gifts.Daily finds Frost by its title; without its price it would be free to
    /// everyone before the gift came.
    /// </summary>
    static ItemRow[] WingRows() =>
    [
        new(Wings.Fairy, FairyTale, good: Ball | Wedding | Pyjama),
        new(Wings.Angel, FairyTale, good: Wedding | Ball | Winter, price: 450),
        new(Wings.Bat, Rock | FairyTale, good: Ball, price: 350),
        new(Wings.Frost, Winter | FairyTale, good: Ball | Wedding, price: 400),
    ];

    /// <summary>
    /// Scarves, necklaces and bracelets share one layer in the fitting room, above tops and below
    /// belts.
    /// </summary>
    static ItemRow[] ScarfRows() =>
    [
        new(Scarves.Knitted, Winter, good: School | Sport | Pyjama),
        new(Scarves.Silk, Office, good: School | Beach | Winter | Rock),
        new(Scarves.Boa, Ball | Rock, good: Pyjama | Wedding | FairyTale, price: 300),
        new(Scarves.Towel, Sport | Beach, good: Pyjama, price: 200),
    ];

    /// <summary>
    /// Pearls, for example, scores Perfect for Ball, Medium for Office and Bad for Rock.
    /// </summary>
    static ItemRow[] NecklaceRows() =>
    [
        new(Necklaces.Pearls, Ball | Wedding, good: Office | FairyTale | Beach | School | Winter),
        new(Necklaces.Lei, Beach, good: FairyTale | Wedding),
        new(Necklaces.Medal, Sport, good: School | Winter | Beach),
        new(Necklaces.Choker, Rock, good: Ball | FairyTale, price: 250),
    ];

    static ItemRow[] BraceletRows() =>
    [
        new(Bracelets.Sweatbands, Sport, good: Rock | Beach | School),
        new(Bracelets.Bangles, Beach, good: Rock | School | FairyTale | Pyjama, price: 200),
        new(Bracelets.Watch, Office | School, good: Sport | Ball | Winter | Wedding, price: 300),
        new(Bracelets.Corsage, Ball | Wedding, good: FairyTale | Beach),
    ];

    /// <summary>
    /// These have no case in FittingRoom.LayerOf and so count as Cover.Loose. Gifts.Online gives
    /// Wand, so that row needs its price.
    /// </summary>
    static ItemRow[] HandholdRows() =>
    [
        new(HeldThings.Wand, FairyTale, good: Ball | Pyjama | Winter, price: 300),
        new(HeldThings.Bouquet, Wedding, good: Ball | FairyTale | Beach, price: 300),
        new(HeldThings.IceCream, Beach, good: Pyjama | School),
        new(HeldThings.HotCocoa, Pyjama | Winter, good: Office | School),
    ];

    /// <summary>
    /// The fitting room tries each belt and big bow over each dress: 8 of them by 22 dresses make
    /// 176 outfits, and one more belt adds 22, besides its trial alone.
    /// </summary>
    static ItemRow[] BeltRows() =>
    [
        new(Belts.Leather, Office | School, good: Rock | Winter | Beach),
        new(Belts.Studded, Rock, good: School | Winter),
        new(Belts.Jewelled, Ball | Wedding, good: FairyTale | Office | Winter, price: 350),
        new(Belts.Corset, FairyTale, good: Rock | Ball, price: 300),
    ];

    static ItemRow[] BigbowRows() =>
    [
        new(BigBows.Satin, Ball, good: FairyTale | Wedding | Pyjama),
        new(BigBows.Bridal, Wedding, good: Ball | FairyTale, price: 350),
        new(BigBows.Tartan, School, good: Rock | Winter | Office, price: 250),
        new(BigBows.Dotty, Pyjama, good: FairyTale | Beach | School),
    ];
}
