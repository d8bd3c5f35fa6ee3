namespace Limelight.Game.Wardrobe.Panels;

/// <summary>One swatch. The colour that it gives is its image's.</summary>
public sealed class ColorPicker : Component
{
    public required Image mainImg;
    public required Node outLine;
    public required Button selectBtn;

    public Color color => mainImg.Color;

    public void Select() => outLine.Active = true;

    public void Unselect() => outLine.Active = false;
}
