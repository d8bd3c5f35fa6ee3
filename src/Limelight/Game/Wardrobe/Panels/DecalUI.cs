namespace Limelight.Game.Wardrobe.Panels;

/// <summary>One decal, or with no texture the lack of one. All are free.</summary>
public sealed class DecalUI : Component
{
    public required Image iconImg;
    public required Node outLine;
    public required Button sellectBtn;

    /// <summary>As the catalogue has the decal. Every decal is free to print, whatever these say.</summary>
    public UnlockBy unlockBy;

    public int price;

    /// <summary>The name of its decal's texture.</summary>
    public string itemName = "";

    Texture? texture;

    public void SetInfor(Texture iconSpr, Texture tex, UnlockBy unlockBy, int price)
    {
        Unselect();
        iconImg.Sprite = iconSpr;
        (texture, this.unlockBy, this.price, itemName) = (tex, unlockBy, price, tex.Name);
    }

    public void SelectOnclick() => ItemEvent.EditDecal(texture, useDecal: texture is not null);

    public void ShowOutline() => outLine.Active = true;

    public void Unselect() => outLine.Active = false;
}
