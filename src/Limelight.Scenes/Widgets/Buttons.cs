namespace Limelight.Scenes.Widgets;

/// <summary>
/// Everything that is tapped. Green accepts, blue costs an ad, gold costs gold, lilac declines and pink is the rest.
/// A button's parts are its children "Icon" and "Text".
/// </summary>
public static class Buttons
{
    public const float SmallestSize = 88;

    // A sweet's face lies above its lip, and so above the middle of its rectangle.
    const float FaceRise = .055f;

    public static Button CandyButton(
        this Node parent, string name, string text, Texture? icon, Color color, float width = 460, float height = 140)
    {
        var face = parent.Sweet(name, color, width, height).Box;
        float rise = height * FaceRise, left = height * (icon is null ? .3f : .92f), right = height * .3f;
        if (icon is not null) face.Picture("Icon", icon, height * .58f).At(Anchor.Left, height * .58f, rise);
        face.Heading("Text", text, Math.Max(Texts.SmallestSize, height * .37f), width - left - right, height * .62f)
            .At((left - right) / 2, rise);
        return face.Tappable();
    }

    /// <summary>A round button that is all icon, with a <paramref name="caption"/> across its foot.</summary>
    public static Button RoundButton(
        this Node parent, string name, Texture icon, Color color, float size = 150, string? caption = null)
    {
        var face = parent.RoundFace(name, icon, color, size);
        if (caption is not null) face.Heading("Text", caption, 30, size + 50).At(Anchor.Bottom, 0, 6);
        return face.Tappable();
    }

    /// <summary>The look of a round button, for what is not itself tapped.</summary>
    public static UiNode RoundFace(this Node parent, string name, Texture icon, Color color, float size)
    {
        var face = parent.Sweet(name, color, size, size).Box;
        face.Picture("Icon", icon, size * .62f).At(0, size * FaceRise);
        return face;
    }

    /// <summary>A button that starts a rewarded ad.</summary>
    public static Button AdButton(this Node parent, string name, string text, float width = 460, float height = 140) =>
        parent.CandyButton(name, text, Icons.Ad, Palette.Blue, width, height);

    /// <summary>The modest way out of an offer.</summary>
    public static Button QuietButton(this Node parent, string name, string text, float width = 360) =>
        parent.CandyButton(name, text, null, Palette.Lilac, width, 104);

    public static Button CloseButton(this Node parent) => parent.RoundButton("Close", Icons.Close, Palette.Red, 108);

    /// <summary>The cross on the top right corner of a card.</summary>
    public static Button CornerClose(this Node card) => card.CloseButton().At(Anchor.TopRight, -14, -14);

    /// <summary>Makes any rectangle a button that swells and clicks.</summary>
    public static Button Tappable(this UiNode node) => node.Tappable<ButtonScale>();

    /// <summary>A button with a press effect of its own kind.</summary>
    public static Button Tappable<TPress>(this UiNode node) where TPress : ButtonScale, new()
    {
        node.Add(new TPress { _scaleValue = new(1, 1.07f) });
        node.Add(new SFXButtonOnClick());
        return node.Add(new Button());
    }

    /// <summary>For a button whose listener makes the click sound itself.</summary>
    public static Button Silent(this Button button)
    {
        button.Node.Require<SFXButtonOnClick>().Enabled = false;
        return button;
    }

    public static Button OnTap(this Button button, Action action)
    {
        button.Clicked.Add(action);
        return button;
    }

    /// <summary>The label of a button or a ribbon.</summary>
    public static Label Caption(this Node widget) => widget.Find("Text")!.Require<Label>();

    public static Image Icon(this Node widget) => widget.Find("Icon")!.Require<Image>();
}
