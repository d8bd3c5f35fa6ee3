/*
 * Builds two layouts for native ads out of the game's own widgets, with the texts empty and most
 * pictures unset until an ad fills them. Strip makes a holder that knows its ad by a tag, with a
 * card inside it; View makes a larger, hidden panel for MySimpleNativeAdView. In View the parts
 * pass through Counted, which puts a ray-only box on each of them, while Strip adds no such boxes.
 */
using Limelight.Platform.Ads;
using Limelight.Scenes.Widgets;
using Orvik.Ads.ScenarioExample;

namespace Limelight.Scenes.Ads;

/// <summary>Native ads, laid out in the game's own style.</summary>
public static class NativeAds
{
    public static readonly Vector2 StripSize = new(900, 170);

    /// <summary>A holder for the interface.</summary>
    public static NativeAdHolder Strip(Node parent, string tag)
    {
        var holder = parent.Box($"{tag}Ad", StripSize.X, StripSize.Y);
        var card = holder.Panel("Display", StripSize.X, StripSize.Y);
        card.Picture("AdMark", AdArt.AdMark, 64).At(Anchor.TopRight, -44, -10);
        // The large picture and the icon share one centre, 96 from the left edge. It is made
        // first, so the icon is the later of the two children.
        var bigImage = card.Picture("Picture", null, 130).At(Anchor.Left, 96);
        var strip = holder.Add(new NativeAdHolder
        {
            adTag = tag,
            display = new(
                card,
                Icon: card.Picture("Icon", null, 116).At(Anchor.Left, 96),
                bigImage,
                Headline: card.Text("Headline", "", 40, 390, 110).Bold().At(Anchor.Left, 370),
                CallToAction: CallToAction(card.Sweet("Visit", Palette.HotPink, 290, 96).At(Anchor.Right, -175))),
        });
        // The canvas group goes on the large picture's node alone, so the icon in the same spot is
        // not part of it.
        holder.Add(new CheckLogo { nativeAdHolder = strip, bigImgCanvasGrp = bigImage.Node.Add(new CanvasGroup()) });
        return strip;
    }

    /// <summary>A view for the facade to fill. It is switched off until it has been.</summary>
    public static MySimpleNativeAdView View(Node parent)
    {
        // Positions name a part's centre, so half the width is added to keep the left edge of the
        // words at 228: 228 + 212.5 = 440.5. The words end at 653, just short of the button, which
        // begins at 1020 - 185 - 160 = 675.
        const float Words = 425, Left = 228 + Words / 2;
        var card = parent.Panel("NativeView", 1020, 250).Hidden();
        var button = Counted(card.CandyButton("Visit", "", null, Palette.HotPink, 320, 96).At(Anchor.Right, -185, 26));
        return card.Add(new MySimpleNativeAdView
        {
            icon = Counted(card.Picture("Icon", null, 170).At(Anchor.Left, 122)),
            adChoises = Counted(card.Picture("AdMark", null, 70, 46).At(Anchor.TopRight, -70, -14)),
            advertiser = Line("Advertiser", size: 28, y: 78).Tinted(Palette.Slate),
            headline = Line("Headline", size: 40, y: 32).Bold(),
            bodyText = Counted(card.Text("Body", "", 30, Words, 84).Aligned(TextAlign.Left).At(Anchor.Left, Left, -42)),
            store = Counted(card.Text("Store", "", 28, 260).Tinted(Palette.Slate).At(Anchor.Right, -185, -42)),
            price = Counted(card.Text("Price", "", 28, 260).Tinted(Palette.Slate).At(Anchor.Right, -185, -76)),
            callToAction = button,
            callToActionText = button.Node.Caption(),
        });

        Label Line(string name, float size, float y) =>
            Counted(card.Text(name, "", size, Words).Aligned(TextAlign.Left).At(Anchor.Left, Left, y));
    }

    /// <summary>The words on what only looks like a button: the whole ad takes the tap.</summary>
    internal static Label CallToAction(Image sweet, string text = "") =>
        sweet.Node.Heading("Text", text, sweet.Box.Height * .38f, sweet.Box.Width - 44).At(0, 5);

    /// <summary>Gives a part the box that its taps are counted in.</summary>
    static T Counted<T>(T part) where T : Component
    {
        // The box copies the size that the part has now, so a part must be given its size before
        // it comes here. The cast makes this fail for a part whose node is not a UiNode.
        part.Node.Add(new BoxCollider { Size = new(((UiNode)part.Node).Size, 1), OnlyForRays = true });
        return part;
    }
}
