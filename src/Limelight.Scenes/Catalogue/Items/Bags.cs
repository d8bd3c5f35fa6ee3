using Limelight.Art.Accessories;
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] WalletRows() =>
    [
        new(Clutches.Envelope, Office, good: Ball),
        new(Clutches.Seashell, Ball, good: Wedding | Beach, price: 350),
        new(Clutches.Studded, Rock, price: 300),
        new(Clutches.Diary, School, good: Office | Pyjama),
    ];

    static ItemRow[] PurseRows() =>
    [
        new(Handbags.Basket, Beach),
        new(Handbags.TopHandle, Office, good: School, price: 300),
        new(Handbags.Sweetheart, Wedding, good: Ball | FairyTale, price: 300),
        new(Handbags.Snowdrift, Winter),
    ];

    static ItemRow[] CrossbodyRows() =>
    [
        new(CrossbodyBags.Satchel, School, good: Office),
        new(CrossbodyBags.Watermelon, Beach, price: 250),
        new(CrossbodyBags.Runner, Sport, good: Beach),
        new(CrossbodyBags.Cloud, Pyjama, good: FairyTale, price: 250),
    ];

    static ItemRow[] ShoulderbagRows() =>
    [
        new(ShoulderBags.Duffel, Sport, good: School),
        new(ShoulderBags.Quilted, Office | Ball, good: Wedding, price: 350),
        new(ShoulderBags.Penguin, Winter, good: Pyjama, price: 300),
        new(ShoulderBags.Toadstool, FairyTale),
    ];

    static ItemRow[] BackpackRows() =>
    [
        new(Backpacks.Schoolbag, School, good: Sport),
        new(Backpacks.Teddy, Pyjama, good: School),
        new(Backpacks.Guitar, Rock, price: 400),
        new(Backpacks.Snowboard, Winter | Sport, price: 350),
    ];
}
