namespace Limelight.Game.Wardrobe.Catalogue;

/// <summary>Options of the items of each kind. Nothing reads them.</summary>
public sealed class ItemOptionSO
{
    public string basePath = "";
    public DictionaryLite<ItemType, DictionaryLite<int, int>> itemOption = new();
}
