namespace Limelight.Game.Wardrobe.Panels;

/// <summary>The tile of a worn item, which shows how well it suits the theme.</summary>
public sealed class ItemUsing : Component
{
    public required Image iconImg, itemBG, rvIconImg;

    /// <summary>Backgrounds and review icons: bad, medium, perfect.</summary>
    public required IReadOnlyList<Texture> itemBgSpr, rvIconSpr;

    public required Node outLine;
    public required Button selectBtn, unequipBtn;

    ItemType itemType;
    string itemId = "";

    public string itemName => $"{itemType}{itemId}";

    public void SetInfo(Texture? spr, ItemType itemType, string itemId, int sprIndex)
    {
        (this.itemType, this.itemId) = (itemType, itemId);
        iconImg.Sprite = spr;
        itemBG.Sprite = itemBgSpr[sprIndex];
        rvIconImg.Sprite = rvIconSpr[sprIndex];
        (Node.Name, Node.Active) = (itemName, true);
    }

    /// <summary>Makes its item the one that is being edited.</summary>
    public void Select()
    {
        ItemEvent.SelectItemEdit(itemType, itemId);
        UIManager.Required.ShowUI(UIType.ItemColorPanel, UIManager.Pop);
        outLine.Active = true;
        DecalSystem.OfferFor(itemType, itemName);
    }

    public void Unselect() => outLine.Active = false;

    public void Unequip() => ItemEvent.UnequipItem(itemType, itemId);
}
