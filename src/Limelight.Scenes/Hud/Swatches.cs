using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>Rows of colours to choose from.</summary>
static class Swatches
{
    /// <summary>
    /// Fills a grid with a swatch for each colour of a palette, laid out in its own order unless given another.
    /// </summary>
    public static ColorPickerSystem Fill(UiNode grid, IReadOnlyList<Color> palette, IReadOnlyList<Color>? order = null)
    {
        float size = grid.Require<Grid>().Cell.X;
        var swatches = (order ?? palette).ToDictionary(colour => colour, colour => Swatch(grid, colour, size));
        var byIndex = palette.Select(colour => swatches[colour]);
        return grid.Add(new ColorPickerSystem { isSkin = palette == DyeChart.Skin, colors = [.. byIndex] });
    }

    static ColorPicker Swatch(UiNode grid, Color colour, float size)
    {
        var swatch = grid.Box("Swatch", size, size);
        var chosen = swatch.Picture("Chosen", Plates.Disc, size + 10).Tinted(Palette.HotPink).Hidden();
        chosen.Node.Picture("Gap", Plates.Disc, size - 4);
        var paint = swatch.Picture("Colour", Plates.Disc, size - 16).Tinted(colour);
        if (colour.A == 0) swatch.Picture("Undyed", Icons.Undo, size - 40);
        swatch.Picture("Gloss", Plates.Bead, size - 10);
        return swatch.Add(new ColorPicker { mainImg = paint, outLine = chosen.Node, selectBtn = swatch.Tappable() });
    }
}
