/*
 * Builds the two consent cards, which share their size, colour and shield through Shielded. Flow
 * makes the policy card once, under a lasting parent, and hands its parts to a ConsentFlow that
 * works them. Ask opens a form on the overlay when it is called, and passes the player's choice
 * back through a callback.
 */
using Limelight.Platform.Consent;
using Limelight.Scenes.Widgets;
using Orvik.UMP;

namespace Limelight.Scenes.Ads;

/// <summary>All that the player sees of consent.</summary>
public static class ConsentScreens
{
    const float Width = 900, TextWidth = 740;
    const string Details = "Watching an ad can earn you gold, outfits and extra time. The game plays just as well without.";
    const string Later = "You can change your mind in Settings.\nA change counts from the next start.";

    /// <summary>The flow, with its privacy-policy pop-up switched off.</summary>
    public static ConsentFlow Flow(Node parent)
    {
        var sheet = parent.ScreenCanvas("Consent", (int)Overlay.Form);
        var card = Shielded(sheet, "Policy", "Welcome", height: 820);
        // The title starts empty and is handed to the flow along with the card's root.
        var title = card.Body.Text("Title", "", 44, TextWidth, 250).At(0, -40);
        var flow = sheet.Add(new ConsentFlow
        {
            canvasContainer = card.Root,
            privacyPolicyTitle = title,
            privacyPolicyUrl = Settings.Of<ConsentSettings>().privacyPolicyUrl,
            btnContinue = card.Body.CandyButton("Continue", "Continue", null, Palette.Green).At(Anchor.Bottom, 0, 130),
        });
        // Links inside the title's text are reported here; the flow must exist before its handler
        // can be bound.
        title.Node.Add(new TextLinkEventHandler()).onLinkClick.Bind(flow.OnPolicyLinkClick);
        return flow;
    }

    /// <summary>Asks whether the game may show ads.</summary>
    public static void Ask(Action<bool> answer) => Overlay.Form.Open("ConsentForm", sheet =>
    {
        var card = Shielded(sheet, "Form", "Your privacy", height: 1130);
        // A new card starts switched off. Flow leaves its card so, but this form must be seen as
        // soon as it opens.
        card.Root.Active = true;
        card.Body.Text("Question", "May we show you ads?", 56, TextWidth).Bold().At(0, 170);
        card.Body.Text("Details", Details, 40, TextWidth, 170).At(0, 30);
        card.Body.Text("Later", Later, 34, TextWidth, 96).Tinted(Palette.Slate).At(0, -115);
        card.Body.CandyButton("Allow", "Allow ads", Icons.Ad, Palette.Green, 560)
            .At(Anchor.Bottom, 0, 300).OnTap(() => Reply(true));
        card.Body.CandyButton("Refuse", "No ads", Icons.Close, Palette.Lilac, 560)
            .At(Anchor.Bottom, 0, 140).OnTap(() => Reply(false));

        // The form goes first, so that whatever the answer sets off does not find it still open.
        // The callback runs only from these two buttons: true for allowing, false for refusing.
        void Reply(bool allowed)
        {
            sheet.Dismiss();
            answer(allowed);
        }
    });

    static Card Shielded(UiNode sheet, string name, string heading, float height)
    {
        var card = new Card(sheet, name, heading, Width, height, Palette.Teal);
        // Offsets go to a picture's centre, so 110 is half of the shield's 200 plus a gap of 10
        // below the head.
        card.Body.Picture("Shield", Icons.Shield, 200).At(Anchor.Top, 0, -Card.HeadRoom - 110);
        return card;
    }
}
