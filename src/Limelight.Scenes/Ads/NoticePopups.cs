/*
 * Builds two notices on one canvas, one for having no ad to show and one for having no connection,
 * and gives their panels and buttons to a UINotifManager on the same canvas. Notice makes the
 * common card, Choice adds the buttons along its foot, and AddPrivacyRow gives the no-ads card its
 * way to the privacy options.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Ads;

/// <summary>The pop-ups that say why there is no ad.</summary>
public static class NoticePopups
{
    public static UINotifManager Build(Node parent)
    {
        var sheet = parent.ScreenCanvas("Notices", (int)Overlay.Notices);
        var noAds = Notice(sheet, "NoAds", "No ad right now", Icons.NoAds,
            "There is no ad to watch just now.\nPlease try again in a moment.");
        var offline = Notice(sheet, "NoInternet", "No internet", Icons.NoWifi,
            "The game cannot get online.\nPlease check your connection.");
        AddPrivacyRow(noAds);
        return sheet.Add(new UINotifManager
        {
            _noAdsPanel = noAds.Root,
            _noAdsExitButton = Choice(noAds, "Close", "OK", Palette.Green, x: 0).Silent(),
            _noInternetPanel = offline.Root,
            _noInternetExitButton = Choice(offline, "Close", "Not now", Palette.Lilac, x: -195).Silent(),
            _internetSettingButton = Choice(offline, "Settings", "Settings", Palette.Green, x: 195),
        });
    }

    static Card Notice(UiNode sheet, string name, string heading, Texture icon, string message)
    {
        // The card's name is also the name of its node, so each notice needs its own.
        var card = new Card(sheet, name, heading, 880, 800, Palette.Violet);

        // The manager grows and shrinks the card itself.
        card.Body.Require<PopIn>().Enabled = false;
        card.Body.Picture("Halo", Plates.Disc, 300).Tinted(Palette.Lavender).At(0, 135).Node.Picture("Icon", icon, 220);
        card.Body.Text("Message", message, 42, 760, 130).At(0, -100);
        return card;
    }

    // For a player who was asked, the reason may well be her own answer.
    static void AddPrivacyRow(Card card)
    {
        // The negative offset hangs the row below the card's lower edge, clear of the choices,
        // which stand 125 above it.
        var row = card.Body.Box("Privacy").At(Anchor.Bottom, 0, -110);
        var button = row.CandyButton("Options", "Privacy options", Icons.Shield, Palette.Teal, 600, 124).Silent();
        row.Add(new ConsentFlowButton2 { buttonContainer = row, button = button });
    }

    /// <summary>
    /// With buttons 360 wide, a pair at -195 and 195 covers -375 to -15 and 15 to 375: a gap of 30,
    /// inside a card 880 wide.
    /// </summary>
    static Button Choice(Card card, string name, string text, Color color, float x) =>
        card.Body.CandyButton(name, text, null, color, 360, 130).At(Anchor.Bottom, x, 125);
}
