/*
 * Draws the banner and the rectangle that stay on screen during play, sized from the layout's
 * height. Both set their contents on a rimmed card from Ground and share the look of the call to
 * action. Nothing here answers a tap: AdStage pins the view that Build returns and puts one button
 * over the whole of it.
 */
using Limelight.Platform.Ads;
using Limelight.Platform.Ads.House;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Ads.House;

/// <summary>The ads that share the screen with the game.</summary>
public static class AdViews
{
    const float Rim = 5;

    /// <summary>
    /// Formats other than the banner are drawn as a rectangle.
    /// </summary>
    public static UiNode Build(UiNode sheet, ViewLayout layout, Campaign campaign) =>
        layout.Format == AdFormat.Banner ? Banner(sheet, layout, campaign) : Rectangle(sheet, layout, campaign);

    static UiNode Banner(UiNode sheet, ViewLayout layout, Campaign campaign)
    {
        const float Margin = 10, ButtonWidth = 300;
        var strip = sheet.Box("View", Screen.Width, layout.Height);
        strip.Add(new Image { Color = layout.Background });

        var card = Ground(strip, campaign, Screen.Width - 2 * Margin, layout.Height - 2 * Margin);
        // The words get what the emblem and button leave over; the 90 is 36 before them, 32 after
        // them and 22 at the right edge. On a card 1060 by 148, the emblem is 122, the room 548
        // and the centre of the words 432, so they span 158 to 706 and the button starts at 738.
        float emblem = card.Height - 26, room = card.Width - emblem - ButtonWidth - 90, left = emblem + 36 + room / 2;
        card.Picture("Emblem", campaign.Icon, emblem).At(Anchor.Left, 16 + emblem / 2);
        card.Text("Advertiser", campaign.Advertiser, 50, room).Bold().Aligned(TextAlign.Left).At(Anchor.Left, left, 26);
        card.Text("Headline", campaign.Headline, 36, room).Aligned(TextAlign.Left).At(Anchor.Left, left, -30);
        CallToAction(card, campaign, ButtonWidth).At(Anchor.Right, -ButtonWidth / 2 - 22, -8);
        card.Picture("AdMark", AdArt.AdMark, 64).At(Anchor.TopRight, -38, -16);
        return strip;
    }

    static UiNode Rectangle(UiNode sheet, ViewLayout layout, Campaign campaign)
    {
        // Width over height, so a view 500 high is 600 wide. The f keeps the division from being
        // rounded down to 1.
        const float Aspect = 6 / 5f;
        var view = sheet.Box("View", layout.Height * Aspect, layout.Height);
        var card = Ground(view, campaign, view.Width, view.Height);
        card.Picture("Rays", Plates.Rays, 520).At(0, 10);
        card.Heading("Advertiser", campaign.Advertiser, 56, card.Width - 190).At(Anchor.Top, 0, -62);
        card.Picture("Wares", campaign.Picture, 370).At(0, 14);
        CallToAction(card, campaign, 420).At(Anchor.Bottom, 0, 72);
        card.Picture("AdMark", AdArt.AdMark, 72).At(Anchor.TopRight, -54, -40);
        return view;
    }

    /// <summary>A rounded card in the advertiser's colour.</summary>
    static UiNode Ground(UiNode parent, Campaign campaign, float width, float height)
    {
        // The dark plate shows as a rim of 5 around the lighter one on top. The inner corner is
        // smaller by the same 5, 29 against 34, which keeps the rim even round the bends.
        var card = parent.Plate("Card", Palette.Ink, width, height, corner: 34).Box;
        card.Plate("Ground", campaign.Light, width - 2 * Rim, height - 2 * Rim, corner: 34 - Rim);
        return card;
    }

    /// <summary>
    /// Returns the box rather than the button, so that each layout can place it; the width differs,
    /// but the height is fixed at 96.
    /// </summary>
    static UiNode CallToAction(UiNode card, Campaign campaign, float width)
    {
        var sweet = card.Sweet("Visit", campaign.Dark, width, 96);
        NativeAds.CallToAction(sweet, campaign.CallToAction);
        return sweet.Box;
    }
}
