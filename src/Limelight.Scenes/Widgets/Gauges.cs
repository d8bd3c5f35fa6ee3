namespace Limelight.Scenes.Widgets;

/// <summary>Widgets that show an amount.</summary>
public static class Gauges
{
    /// <summary>An empty groove. What is returned is the fill inside it, so the groove is placed here.</summary>
    public static Image ProgressBar(
        this Node parent, string name, Color color, float width, float height, float x = 0, float y = 0)
    {
        float rim = Math.Max(4, height / 9);
        var groove = parent.Plate(name, Palette.Ink, width, height).At(x, y).Box;
        groove.Plate("Groove", Palette.Plum, width - 2 * rim, height - 2 * rim);
        return groove.Box("Fill").Stretch(rim).Add(new Image
        {
            Sprite = Plates.Bar(color),
            BorderScale = (height - 2 * rim) / Plates.Bar(color).Height,
            FillAmount = 0,
        });
    }

    /// <summary>An empty ring, which fills clockwise from the top.</summary>
    public static Image ProgressRing(this Node parent, Color color, float size)
    {
        var ring = parent.Picture("Ring", Plates.Ring, size).Tinted(color);
        ring.Fill = Fill.Round;
        ring.FillAmount = 0;
        return ring;
    }

    /// <summary>A slider that a tap throws between 0 and 1.</summary>
    public static Slider Switch(this Node parent, string name)
    {
        const float Width = 190, Height = 96;
        var box = parent.Box(name, Width, Height);
        var lit = box.ProgressBar("Track", Palette.Green, Width, Height - 16);
        var knob = box.Box("Rail", Width - Height, Height).Sweet("Knob", Palette.Cream, Height + 8, Height + 8).At(0, -3);
        var slider = box.Add(new Slider { Interactable = false, Bar = lit, Handle = knob.Box });
        box.Tappable().OnTap(() => slider.Value = 1 - slider.Value);
        return slider;
    }
}
