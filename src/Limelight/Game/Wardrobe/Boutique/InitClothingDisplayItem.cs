namespace Limelight.Game.Wardrobe.Boutique;

/// <summary>Names the item that a display stand was made for. Nothing reads it.</summary>
public sealed class InitClothingDisplayItem : Component
{
    public const string BASE_PATH = "Assets/Prefab/ClothingDisplayItem/";

    public required ItemType itemType;
    public required string itemId;
}
