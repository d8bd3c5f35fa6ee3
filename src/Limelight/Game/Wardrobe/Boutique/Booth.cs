namespace Limelight.Game.Wardrobe.Boutique;

/// <summary>A corner of the boutique. Its items are lit, and can be tapped, while the player stands in it.</summary>
public sealed class Booth : Component
{
    public const string Tag = "Booth";

    public required List<ClothingDisplayItem> clothing;

    /// <summary>What vanishes while the booth is between her and the camera.</summary>
    public required List<Mannequin> mannequins;

    public bool mannequinHide
    {
        get;
        private set
        {
            field = value;
            foreach (var mannequin in mannequins) mannequin.Node.Active = !value;
        }
    }

    public void ShowOutLine() => clothing.ForEach(item => item.ShowOutLine());

    public void HideOutLine() => clothing.ForEach(item => item.HideOutLine());

    public void HideMannequin() => mannequinHide = true;

    public void ShowMannequin() => mannequinHide = false;
}
