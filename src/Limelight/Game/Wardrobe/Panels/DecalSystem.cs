namespace Limelight.Game.Wardrobe.Panels;

/// <summary>The row of decals for the shirt that is being edited.</summary>
public sealed class DecalSystem : Component
{
    /// <summary>
    /// The first takes the decal off; the others are filled from the shirt's list, and those after a shorter list keep
    /// the decals that they had.
    /// </summary>
    public required List<DecalUI> decals;

    DecalUI? currentDecalUI;

    /// <summary>
    /// Opens the row if the item takes decals, and says so. Its own close button then replaces the colour panel's.
    /// </summary>
    public static bool OfferFor(ItemType itemType, string itemName)
    {
        var hud = UIManager.Required;
        bool takesDecals = itemType == ItemType.Shirt && ItemEventRS.ItemDecal(itemName);
        if (takesDecals)
        {
            hud.ShowUI(UIType.DecalPanel, UIManager.Pop);
            hud.HideUI(UIType.CloseItemColorPanelBtn);
        }
        else
        {
            hud.HideUI(UIType.DecalPanel, UIManager.Pop);
            hud.ShowUI(UIType.CloseItemColorPanelBtn);
        }
        return takesDecals;
    }

    public void LoadListDecal(List<ItemInforSO.DecalInfor> decalInfors)
    {
        Log.Info("Load decal");
        foreach (var decal in decalInfors)
            decals[decalInfors.IndexOf(decal) + 1].SetInfor(decal.iconSpr, decal.texture, decal.unlockBy, decal.price);
        Log.Info("end");
    }

    protected override void OnEnable() => Mark(decals[0]);

    protected override void OnFirstFrame()
    {
        foreach (var tile in decals)
            tile.sellectBtn.Clicked.Add(() =>
            {
                Mark(tile);
                tile.SelectOnclick();
            });
    }

    void Mark(DecalUI tile)
    {
        currentDecalUI?.Unselect();
        currentDecalUI = tile;
        tile.ShowOutline();
    }
}
