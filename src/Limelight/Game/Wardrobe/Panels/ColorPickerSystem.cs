namespace Limelight.Game.Wardrobe.Panels;

/// <summary>A row of swatches, for the item that is being edited or for the skin.</summary>
public sealed class ColorPickerSystem : Component
{
    public bool isSkin;
    public required List<ColorPicker> colors;

    ColorPicker? currentColor;

    /// <summary>Marks the swatch that the item was last dyed with.</summary>
    public void UpdateUI(BaseItem? item)
    {
        if (!isSkin && item.Exists()) Mark(colors[item.colorIndex]);
    }

    protected override void OnFirstFrame()
    {
        Mark(currentColor ?? colors[0]);
        foreach (var (index, swatch) in colors.Index())
            swatch.selectBtn.Clicked.Add(() =>
            {
                ItemEvent.EditItemColor(swatch.color, index, isSkin);
                Mark(swatch);
            });
    }

    void Mark(ColorPicker swatch)
    {
        currentColor?.Unselect();
        currentColor = swatch;
        swatch.Select();
    }
}
