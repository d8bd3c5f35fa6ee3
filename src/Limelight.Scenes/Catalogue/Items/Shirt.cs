/*
 * Lists the shirts, each of which the fitting room tries alone and with every skirt and pair of
 * trousers, hiding the camisole beneath. Whether a shirt tucks in or takes a decal is read from
 * its model, so neither is set here.
 */
using Limelight.Art.Garments;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    /// <summary>
    /// A shirt whose model is TuckedIn goes under the bottoms. Tried alone, it goes inside her
    /// shorts instead, which are then raised from layer 10 to 30, above its own 25. Pyjama names
    /// both a shirt and a theme: the first argument is the shirt, and the bare word is the theme.
    /// </summary>
    static ItemRow[] ShirtRows() =>
    [
        new(Shirts.Tee, perfect: Sport, good: School | Beach | Pyjama | Rock),
        new(Shirts.Frill, perfect: Beach, good: Sport | Pyjama | FairyTale),
        new(Shirts.SchoolBlouse, perfect: School, good: Office | FairyTale | Wedding | Ball),
        new(Shirts.FairIsle, perfect: Winter, good: School | Pyjama | Office),
        new(Shirts.Bustier, perfect: Ball | Wedding, good: FairyTale | Beach),
        new(Shirts.SportsTop, perfect: Sport, good: Beach | Rock | Pyjama),
        new(Shirts.Jersey, perfect: Sport, good: School | Beach | Pyjama, price: 200),
        new(Shirts.Track, perfect: Sport, good: School | Winter | Rock, price: 300),
        new(Shirts.Hoodie, perfect: Sport, good: Winter | School | Pyjama | Rock),
        new(Shirts.Aloha, perfect: Beach, good: Sport | Pyjama, price: 250),
        new(Shirts.Breton, perfect: Beach | School, good: Sport | Office | Pyjama, price: 250),
        new(Shirts.Argyle, perfect: School, good: Office | Winter, price: 300),
        new(Shirts.SchoolBlazer, perfect: School, good: Office | Winter, price: 350),
        new(Shirts.Puffer, perfect: Winter, good: Sport | School, price: 350),
        new(Shirts.Jabot, perfect: Office, good: Ball | School | Wedding | FairyTale),
        new(Shirts.Tweed, perfect: Office, good: Winter | School | Wedding, price: 300),
        new(Shirts.Fringed, perfect: Rock, good: Beach | Sport),
        new(Shirts.Biker, perfect: Rock, good: Winter | School, price: 350),
        new(Shirts.Corset, perfect: FairyTale, good: Ball | Rock | Wedding, price: 300),
        new(Shirts.Pyjama, perfect: Pyjama, good: Winter),
    ];
}
