/*
 * Makes the side buttons and the cards they lead to, and registers each with the entries under its
 * UIType. ShownBy and HiddenBy tie a card to the buttons that open and close it, so those buttons
 * must be made first. The buttons kept as properties are for other code to act on.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The buttons down the right of the dressing room, and the questions that go with them.</summary>
public sealed class DressingOffers
{
    internal DressingOffers(Node sides, Node popups, Entries entries)
    {
        MoreTime = SideButton(UIType.MoreTimeBtn, "MoreTime", "+60s", Icons.MoreTime, Palette.Sky, place: 0);
        Stylist = SideButton(UIType.StylistBtn, "Stylist", "Stylist", Icons.Wand, Palette.Pink, place: 1);
        Skip = SideButton(UIType.SkipBtn, "Skip", "Ready!", Icons.Runway, Palette.Green, place: 2);
        MoreTime.Node.AdBadge();
        Stylist.Node.AdBadge();

        // Their twins without an ad, which nothing calls for.
        SideButton(UIType.FreeMoreTimeBtn, "FreeMoreTime", "+60s", Icons.MoreTime, Palette.Sky, place: 0).Node.AdBadge()
            .Node.Add(new DisableAdsIcon());
        // Has the same place as the button with an ad, so only one of the two should show at a
        // time.
        SideButton(UIType.FreeStylistBtn, "FreeStylist", "Stylist", Icons.Wand, Palette.Pink, place: 1).Node.AdBadge()
            .Node.Add(new DisableAdsIcon());

        // The amount is written here and again on the button below, and both are only words: the
        // gold itself is not set here.
        Offer gold = new(popups, "GetGold", "Need gold?", Palette.Orange, Icons.CoinPile,
            "Not quite enough for that one.\nWatch an ad for 500 gold!", "No thanks");
        GetGold = gold.AcceptForAnAd("Get 500");
        entries.Add(UIType.GetGold, gold.Card).HiddenBy(gold.Decline);

        Offer skip = new(popups, "ConfirmSkip", "All dressed?", Palette.HotPink, Icons.Runway,
            "Start the fashion show now?", "Keep dressing");
        ConfirmSkip = skip.Accept("Let's go!", Icons.Play, Palette.Green);
        entries.Add(UIType.ComfirmSkipPanel, skip.Card).ShownBy(Skip).HiddenBy(skip.Decline);

        Offer time = new(popups, "GetMoreTime", "Time's up!", Palette.Red, Icons.MoreTime,
            "Want another minute\nto finish your look?", "Start the show");
        AcceptMoreTime = time.AcceptForAnAd("Add 60s");
        DeclineMoreTime = time.Decline;
        // Unlike the other cards, this one is tied to no button that shows or hides it, so its
        // opening and closing are left to other code.
        entries.Add(UIType.GetMoreTime, time.Card);

        // Between the last word of the dressing and the curtain's fall.
        Card begun = new(popups, "ShowBegins", "Show time!", 820, 640, Palette.HotPink);
        begun.Body.Sunburst(430).At(0, 40);
        begun.Body.Picture("Picture", Icons.Runway, 290).At(0, 50).Node.Add(new Sway { degrees = 4 });
        begun.Body.Heading("Line", "The fashion show has begun!", 50, 700).At(Anchor.Bottom, 0, 80);
        // Either answer leads here, skipping early or turning down more time, so both buttons must
        // have been set above.
        entries.Add(UIType.TheFashionShowHasBegun, begun).ShownBy(ConfirmSkip, DeclineMoreTime);

        // Registers the button as it makes it and hands it back, so a caller may keep it or, as
        // with the twins, leave it to be found by its type.
        Button SideButton(UIType type, string name, string caption, Texture icon, Color color, int place) =>
            entries.Add(type, sides.RoundButton(name, icon, color, Layout.SideButton, caption).OnTheRight(place));
    }

    public Button MoreTime { get; }
    public Button AcceptMoreTime { get; }
    public Button DeclineMoreTime { get; }
    public Button Stylist { get; }
    public Button Skip { get; }
    public Button ConfirmSkip { get; }
    public Button GetGold { get; }
}
