namespace Limelight.Game.Wardrobe.Items;

/// <summary>An item's name is its type's, followed by an id of three characters: HairD05.</summary>
public static class QuickAction
{
    const int IdLength = 3;

    public static string Id(int number) => $"D{number:00}";

    public static string IdOf(string itemName) => itemName[^IdLength..];

    public static string TypeNameOf(string itemName) => itemName[..^IdLength];

    /// <summary>The first type whose name contains the item's type name, in any case; failing that, the first of all.</summary>
    public static ItemType ConvertItemNameToItemType(string itemName) => Array.Find(Enum.GetValues<ItemType>(),
        type => type.ToString().Contains(TypeNameOf(itemName), StringComparison.OrdinalIgnoreCase));
}
