namespace Limelight.Game.Wardrobe;

/// <summary>One decal, or with no texture the lack of one. All are free.</summary>
public sealed class DecalUI : Component
{
    public required Image iconImg;
    public required Node outLine;
    public required Button sellectBtn;

    Texture? texture;

    public void SetInfor(Texture iconSpr, Texture tex)
    {
        Unselect();
        iconImg.Sprite = iconSpr;
        texture = tex;
    }

    public void SelectOnclick() => ItemEvent.EditDecal(texture, useDecal: texture is not null);

    public void ShowOutline() => outLine.Active = true;

    public void Unselect() => outLine.Active = false;
}
