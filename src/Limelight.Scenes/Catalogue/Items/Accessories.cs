using Limelight.Art.Accessories;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] WingRows() =>
    [
        new(Wings.Fairy, FairyTale, good: Ball),
        new(Wings.Angel, Wedding | FairyTale, good: Ball, price: 450),
        new(Wings.Bat, Rock, good: FairyTale, price: 350),
        new(Wings.Frost, Winter | FairyTale, good: Ball, price: 400),
    ];

    static ItemRow[] ScarfRows() =>
    [
        new(Scarves.Knitted, Winter, good: School),
        new(Scarves.Silk, Office, good: School),
        new(Scarves.Boa, Ball, good: Rock | Pyjama, price: 300),
        new(Scarves.Towel, Sport, good: Beach, price: 200),
    ];

    static ItemRow[] NecklaceRows() =>
    [
        new(Necklaces.Pearls, Ball | Wedding, good: Office | FairyTale),
        new(Necklaces.Lei, Beach, good: FairyTale),
        new(Necklaces.Medal, Sport, good: School),
        new(Necklaces.Choker, Rock, price: 250),
    ];

    static ItemRow[] BraceletRows() =>
    [
        new(Bracelets.Sweatbands, Sport, good: Rock),
        new(Bracelets.Bangles, Beach, price: 200),
        new(Bracelets.Watch, Office | School, price: 300),
        new(Bracelets.Corsage, Ball | Wedding, good: FairyTale),
    ];

    static ItemRow[] HandholdRows() =>
    [
        new(HeldThings.Wand, FairyTale, good: Ball, price: 300),
        new(HeldThings.Bouquet, Wedding, good: Ball | FairyTale, price: 300),
        new(HeldThings.IceCream, Beach),
        new(HeldThings.HotCocoa, Pyjama | Winter),
    ];

    static ItemRow[] BeltRows() =>
    [
        new(Belts.Leather, Office | School),
        new(Belts.Studded, Rock),
        new(Belts.Jewelled, Ball | Wedding, good: FairyTale, price: 350),
        new(Belts.Corset, FairyTale, price: 300),
    ];

    static ItemRow[] BigbowRows() =>
    [
        new(BigBows.Satin, Ball, good: FairyTale | Wedding),
        new(BigBows.Bridal, Wedding, good: Ball | FairyTale, price: 350),
        new(BigBows.Tartan, School, good: Rock | Winter, price: 250),
        new(BigBows.Dotty, Pyjama, good: FairyTale),
    ];
}
