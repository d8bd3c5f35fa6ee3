/*
 * Builds world-space canvases for ads on a wall, both laid out in the poster's own units and
 * scaled to the width asked for in metres. Poster makes a single image that an AdPlacement fills.
 * Placard lays out a whole native ad, and hands its parts to a NativeAdHolder to be filled in.
 */
using Limelight.Platform.Ads;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Ads;

/// <summary>Ads that hang in the 3D scene, sixteen wide to nine high. Until one arrives, what is behind it shows.</summary>
public static class Billboards
{
    static readonly Vector2 Size = new(AdArt.PosterWidth, AdArt.PosterHeight);

    public static AdPlacement Poster(Node spot, string name, float metresWide)
    {
        // Metres per canvas unit: a canvas 1,000 units wide, hung 4 metres wide, would get a scale
        // of 0.004.
        var canvas = spot.WorldCanvas(name, Size, metresWide / Size.X);
        var face = canvas.Add(new Image { KeepsAspect = true });
        // The id comes from the name, so "Billboard3" becomes "house-billboard3"; renaming a
        // poster changes its id.
        return canvas.Add(new AdPlacement { id = $"house-{name.ToLowerInvariant()}", face = face });
    }

    /// <summary>A native ad, which reports to analytics.</summary>
    public static NativeAdHolder Placard(Node spot, string tag, float metresWide)
    {
        // Half the layout's split: the picture is centred this far left of the middle, and the
        // words this far right.
        const float WordsX = 230;
        var canvas = spot.WorldCanvas("Placard", Size, metresWide / Size.X);
        var card = canvas.Sheet("Display");
        card.Add(new Image { Color = Palette.Plum });
        card.Picture("Rays", Plates.Rays, Size.Y).Tinted(Palette.Lilac).At(-WordsX, 0);
        card.Picture("AdMark", AdArt.AdMark, 76).At(Anchor.TopRight, -50, -36);
        var placard = canvas.Add(new NativeAdHolder
        {
            adTag = tag,
            isImmersive = true,
            display = new(
                card,
                Icon: card.Picture("Icon", null, 130).At(WordsX, 175),
                BigImage: card.Picture("Picture", null, 460).At(-WordsX, 0),
                Headline: card.Heading("Headline", "", 66, 450, 180).At(WordsX, 5),
                CallToAction: NativeAds.CallToAction(card.Sweet("Visit", Palette.HotPink, 420, 116).At(WordsX, -170))),
        });
        canvas.Add(new ImmersiveAdsHolder { _adHolder = placard });
        return placard;
    }
}
