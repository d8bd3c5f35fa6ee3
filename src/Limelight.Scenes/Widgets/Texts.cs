namespace Limelight.Scenes.Widgets;

/// <summary>The two voices of the interface. Both shrink to fit their rectangle, but never below what can be read.</summary>
public static class Texts
{
    public const float SmallestSize = 28;

    /// <summary>Plum letters, for cards and other light grounds.</summary>
    public static Label Text(this Node parent, string name, string text, float size, float width, float? height = null) =>
        parent.Box(name, width, height ?? size * 1.3f).Add(new Label { Text = text, Color = Palette.Ink, Style = Plain(size) });

    /// <summary>Bold outlined letters, white unless tinted, that can be read over anything.</summary>
    public static Label Heading(this Node parent, string name, string text, float size, float width, float? height = null) =>
        parent.Box(name, width, height ?? size * 1.3f).Add(new Label
        {
            Text = text,
            Style = Plain(size) with { Bold = true, Outline = 2 + size / 14, Shadow = size / 16, EdgeColor = Palette.Ink },
        });

    public static Label Bold(this Label label)
    {
        label.Style = label.Style with { Bold = true };
        return label;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Style = label.Style with { Align = align };
        return label;
    }

    static TextStyle Plain(float size) => new(size) { SmallestSize = Math.Min(size, SmallestSize) };
}
