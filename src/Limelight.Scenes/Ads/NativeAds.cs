using Limelight.Ads;
using Limelight.Platform.Ads;
using Limelight.Scenes.Widgets;
using Orvik.Ads.ScenarioExample;

namespace Limelight.Scenes.Ads;

/// <summary>Native ads, laid out in the game's own style.</summary>
public static class NativeAds
{
    public static readonly Vector2 StripSize = new(900, 170), PlacardSize = new(600, 800);

    /// <summary>A holder for the interface.</summary>
    public static NativeAdHolder Strip(Node parent, string tag)
    {
        var holder = parent.Box($"{tag}Ad", StripSize.X, StripSize.Y);
        var card = holder.Panel("Display", StripSize.X, StripSize.Y);
        card.Picture("AdMark", ShopFront.AdMark, 64).At(Anchor.TopRight, -44, -10);
        var bigImage = card.Picture("Picture", null, 130).At(Anchor.Left, 96);
        var strip = holder.Add(new NativeAdHolder
        {
            adTag = tag,
            display = new(
                card,
                Icon: card.Picture("Icon", null, 116).At(Anchor.Left, 96),
                bigImage,
                Headline: card.Text("Headline", "", 40, 390, 110).Bold().At(Anchor.Left, 370),
                CallToAction: card.Sweet("Visit", Palette.Pink, 290, 96).At(Anchor.Right, -175).Node.Heading("Text", "", 34, 250).At(0, 5)),
        });
        holder.Add(new CheckLogo { nativeAdHolder = strip, bigImgCanvasGrp = bigImage.Node.Add(new CanvasGroup()) });
        return strip;
    }

    /// <summary>A holder that fills a canvas of the 3D scene, of <see cref="PlacardSize"/>, and reports to analytics.</summary>
    public static NativeAdHolder Placard(UiNode canvas, string tag)
    {
        var card = canvas.Plate("Display", Palette.Lavender, PlacardSize.X, PlacardSize.Y, corner: 8).Box;
        card.Picture("Rays", Plates.Rays, PlacardSize.X).At(0, 10);
        card.Picture("AdMark", ShopFront.AdMark, 76).At(Anchor.TopRight, -50, -36);
        var placard = canvas.Add(new NativeAdHolder
        {
            adTag = tag,
            isImmersive = true,
            display = new(
                card,
                Icon: card.Picture("Icon", null, 130).At(Anchor.TopLeft, 90, -120),
                BigImage: card.Picture("Picture", null, 450).At(0, -10),
                Headline: card.Heading("Headline", "", 56, 410, 140).At(Anchor.Top, 75, -130),
                CallToAction: card.Sweet("Visit", Palette.HotPink, 480, 120).At(Anchor.Bottom, 0, 90).Node
                    .Heading("Text", "", 50, 420).At(0, 6)),
        });
        canvas.Add(new ImmersiveAdsHolder { _adHolder = placard });
        return placard;
    }

    /// <summary>A view for the facade to fill. It is switched off until it has been.</summary>
    public static MySimpleNativeAdView View(Node parent)
    {
        const float Words = 450, Left = 220 + Words / 2;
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

    /// <summary>Gives a part the box that its taps are counted in.</summary>
    static T Counted<T>(T part) where T : Component
    {
        part.Node.Add(new BoxCollider { Size = new(((UiNode)part.Node).Size, 1), OnlyForRays = true });
        return part;
    }
}
