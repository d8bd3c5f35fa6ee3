/*
 * Builds asset paths by interpolation alone, so a misspelt name still yields a path.
 */
namespace Limelight.Game.Wardrobe.Items;

/// <summary>Where the things that are loaded by name are found.</summary>
public static class Addresses
{
    public const string IconLabel = "IconItem";

    /// <summary>
    /// Hair with HairD05 gives Assets/Prefab/Item/Hair/HairD05.prefab, so renaming an enum member
    /// changes the folder.
    /// </summary>
    public static string Item(ItemType type, string itemName) => $"Assets/Prefab/Item/{type}/{itemName}.prefab";

    public static string DropItem(string itemName) => $"Assets/Prefab/DropItem/{itemName}.prefab";

    public static string Emotion(string itemName) => $"Assets/Materials/Emotion/{itemName}.mat";

    public static string Tattoo(string itemName) => $"Assets/Materials/Tattoo/{itemName}.mat";

    /// <summary>
    /// Takes the bare id, not the item name: D05 gives EffectD05.prefab.
    /// </summary>
    public static string Effect(string id) => $"Assets/Prefab/Effect/Effect{id}.prefab";

    public static string Icon(string itemName) => $"Assets/Icon/{itemName}.png";
}
