namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] GlassesRows() =>
    [
    ];

    static ItemRow[] BandRows() =>
    [
    ];

    static ItemRow[] BowRows() =>
    [
    ];

    static ItemRow[] HeadphoneRows() =>
    [
    ];

    static ItemRow[] EaringRows() =>
    [
    ];
}
