namespace Limelight.Scenes.Catalogue;

public static partial class Items
{
    static ItemRow[] ShoesRows() =>
    [
    ];
}
