namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] WalletRows() =>
    [
    ];

    static ItemRow[] PurseRows() =>
    [
    ];

    static ItemRow[] CrossbodyRows() =>
    [
    ];

    static ItemRow[] ShoulderbagRows() =>
    [
    ];

    static ItemRow[] BackpackRows() =>
    [
    ];
}
