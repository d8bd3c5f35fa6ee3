namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] WingRows() =>
    [
    ];

    static ItemRow[] ScarfRows() =>
    [
    ];

    static ItemRow[] NecklaceRows() =>
    [
    ];

    static ItemRow[] BraceletRows() =>
    [
    ];

    static ItemRow[] HandholdRows() =>
    [
    ];

    static ItemRow[] BeltRows() =>
    [
    ];

    static ItemRow[] BigbowRows() =>
    [
    ];
}
