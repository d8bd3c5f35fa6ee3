namespace Limelight.Game.Wardrobe.Boutique;

/// <summary>Marks a stand, with all that is on it.</summary>
public sealed class Mannequin : Component
{
    /// <summary>What stands on it. Nothing reads it.</summary>
    public List<ClothingDisplayItem> items = [];

    public List<ClothingDisplayItem> _items { get => items; set => items = value; }
}
