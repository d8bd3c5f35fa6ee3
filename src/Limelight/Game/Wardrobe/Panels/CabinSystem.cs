/*
 * Keeps one tile per CreateUI call, copied from a template, and tracks which is current. Tiles are
 * looked up by item name, and a name without a tile is ignored. Taps on a tile go out as item
 * events, while the list itself shrinks only through CheckUnequip and ClearItemUI.
 */
namespace Limelight.Game.Wardrobe.Panels;

/// <summary>The list of what the player wears, a tile for each item.</summary>
public sealed class CabinSystem : Component
{
    /// <summary>The template of a tile.</summary>
    public required ItemUsing itemUsing;

    public required Node itemContent;

    readonly List<ItemUsing> items = [];
    ItemUsing? currentItem;

    /// <param name="sprIndex">Its grade: bad, medium or perfect.</param>
    public void CreateUI(Texture? spr, ItemType itemType, string itemId, int sprIndex)
    {
        var tile = itemUsing.Node.Copy(itemContent).Require<ItemUsing>();
        tile.SetInfo(spr, itemType, itemId, sprIndex);
        tile.selectBtn.Clicked.Add(() => Select(tile));
        // Only raises the event; the tile stays until CheckUnequip is called with its name.
        tile.unequipBtn.Clicked.Add(tile.Unequip);
        items.Add(tile);
        MakeCurrent(tile);
    }

    public void UISelect(string itemName)
    {
        if (Named(itemName) is { } tile) Select(tile);
    }

    public void CheckUnequip(string itemName)
    {
        if (Named(itemName) is { } tile) Remove(tile);
    }

    /// <summary>
    /// Walks a copy, because Remove takes tiles out of the list meanwhile.
    /// </summary>
    public void ClearItemUI() => items.ToList().ForEach(Remove);

    public bool UIContain(string itemName) => Named(itemName) is not null;

    protected override void OnEnable()
    {
        if (!UIManager.Required.CheckUIShow(UIType.ItemColorPanel)) MakeCurrent(null);
    }

    ItemUsing? Named(string itemName) => items.Find(tile => tile.itemName == itemName);

    void Select(ItemUsing tile)
    {
        // Comes first, since choosing the current tile again turns its outline off before Select
        // turns it on.
        MakeCurrent(tile);
        tile.Select();
    }

    void MakeCurrent(ItemUsing? tile)
    {
        currentItem?.Unselect();
        currentItem = tile;
    }

    void Remove(ItemUsing tile)
    {
        items.Remove(tile);
        tile.Node.Destroy();
    }
}
