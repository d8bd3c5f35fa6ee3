namespace Limelight.Scenes.Widgets;

/// <summary>The small signs that are pinned on buttons and tiles.</summary>
public static class Marks
{
    /// <summary>Says, at the top right of its parent, that an ad comes first.</summary>
    public static Image AdBadge(this Node parent, float size = 68)
    {
        var badge = parent.Picture("AdBadge", Icons.Ad, size).At(Anchor.TopRight, -size * .3f, -size * .3f);
        badge.Node.LocalRotation = Rotations.Euler(0, 0, -10);
        return badge;
    }

    /// <summary>A throbbing red dot at the top right of its parent, for something that waits to be taken.</summary>
    public static UiNode Badge(this Node parent, string text = "!", float size = 60)
    {
        var dot = parent.Sweet("Badge", Palette.Red, size, size).Box.At(Anchor.TopRight, -size * .35f, -size * .35f);
        dot.Heading("Text", text, size * .55f, size).At(0, size * .05f);
        dot.Add(new Pulse { swell = .12f });
        return dot;
    }

    /// <summary>A coin, or another <paramref name="icon"/>, and an amount, which is its <see cref="Buttons.Caption"/>.</summary>
    public static UiNode PriceTag(this Node parent, string price, float width = 160, float height = 52, Texture? icon = null)
    {
        var tag = parent.Plate("Price", Palette.Plum, width, height).Box;
        tag.Picture("Icon", icon ?? Icons.Coin, height * 1.1f).At(Anchor.Left, height * .45f);
        tag.Text("Text", price, height * .64f, width - height * 1.15f).Bold().Tinted(Palette.White).At(height * .38f, 0);
        return tag;
    }
}
