namespace Limelight.Scenes.Widgets;

/// <summary>Pictures and grounds.</summary>
public static class Images
{
    /// <summary>A picture that keeps its proportions; blank until it is given one.</summary>
    public static Image Picture(this Node parent, string name, Texture? picture, float width, float? height = null) =>
        parent.Box(name, width, height ?? width).Add(new Image { Sprite = picture, KeepsAspect = true });

    /// <summary>A flat rounded rectangle; with no <paramref name="corner"/> its ends are half circles.</summary>
    public static Image Plate(this Node parent, string name, Color color, float width, float height, float? corner = null) =>
        parent.Box(name, width, height).Add(new Image
        {
            Sprite = Plates.Rounded,
            Color = color,
            BorderScale = (corner ?? Math.Min(width, height) / 2) / Plates.Corner,
        });

    /// <summary>The glossy lozenge that buttons are made of.</summary>
    public static Image Sweet(this Node parent, string name, Color color, float width, float height) =>
        parent.Band(name, Plates.Sweet(color), width, height);

    /// <summary>A banner whose <see cref="Buttons.Caption"/> is a heading.</summary>
    public static UiNode Ribbon(this Node parent, string name, string text, float width, Color? color = null, float height = 170)
    {
        var ribbon = parent.Band(name, Plates.Ribbon(color ?? Palette.HotPink), width, height).Box;
        ribbon.Heading("Text", text, height * .36f, width - height * 1.1f, height * .6f).At(0, height * .13f);
        return ribbon;
    }

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Sunburst(this Node parent, float size, Color? color = null)
    {
        var rays = parent.Picture("Sunburst", Plates.Rays, size).Tinted(color ?? Palette.Lemon);
        rays.Node.Add(new Spin());
        return rays;
    }

    /// <summary>Glints that come and go, each out of step with the last, at offsets from the middle of their parent.</summary>
    public static void Twinkles(this Node parent, params (float X, float Y, float Size)[] glints)
    {
        const float GoldenStep = .618f;
        foreach (var (index, (x, y, size)) in glints.Index())
            parent.Picture("Glint", Plates.Glint, size).At(x, y).Node
                .Add(new Pulse { swell = .6f, seconds = 1.6f, phase = index * GoldenStep });
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    static Image Band(this Node parent, string name, Texture picture, float width, float height) =>
        parent.Box(name, width, height).Add(new Image { Sprite = picture, BorderScale = height / picture.Height });
}
