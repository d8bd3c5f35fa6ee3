using Limelight.Art.Garments;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] ShirtRows() =>
    [
        new(Shirts.Tee, perfect: Sport, good: School | Beach | Pyjama),
        new(Shirts.Frill, perfect: Beach),
        new(Shirts.SchoolBlouse, perfect: School, good: Office),
        new(Shirts.FairIsle, perfect: Winter, good: School),
        new(Shirts.Bustier, perfect: Ball | Wedding, good: FairyTale),
        new(Shirts.SportsTop, perfect: Sport, good: Beach),
        new(Shirts.Jersey, perfect: Sport, good: School, price: 200),
        new(Shirts.Track, perfect: Sport, good: School, price: 300),
        new(Shirts.Hoodie, perfect: Sport, good: Winter | School | Pyjama),
        new(Shirts.Aloha, perfect: Beach, price: 250),
        new(Shirts.Breton, perfect: Beach | School, price: 250),
        new(Shirts.Argyle, perfect: School, good: Office, price: 300),
        new(Shirts.SchoolBlazer, perfect: School, good: Office, price: 350),
        new(Shirts.Puffer, perfect: Winter, good: Sport, price: 350),
        new(Shirts.Jabot, perfect: Office, good: Ball | School),
        new(Shirts.Tweed, perfect: Office, good: Winter, price: 300),
        new(Shirts.Fringed, perfect: Rock),
        new(Shirts.Biker, perfect: Rock, price: 350),
        new(Shirts.Corset, perfect: FairyTale, good: Ball, price: 300),
        new(Shirts.Pyjama, perfect: Pyjama),
    ];
}
