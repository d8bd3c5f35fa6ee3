/*
 * Builds the full-screen ad on a sheet from a campaign's pictures and words. Window makes the
 * moving display, which AdFilm animates; Pitch adds the words and the visit button. An AdShowing
 * on the same sheet covers the game while it is enabled, and its Close dismisses the sheet and
 * reports the closing. Rewarded ads get a countdown and a collect button at the bottom, and other
 * formats a plain button back to the game.
 */
using Limelight.Platform.Ads;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Ads.House;

/// <summary>A full-screen ad: a shop front whose wares take turns in the window.</summary>
public static class AdScreen
{
    public const string Name = "HouseAd";

    const float WindowY = 120, TopBarY = -84;

    public static void Build(UiNode sheet, AdFormat format, Campaign campaign, Action<AdNews> report)
    {
        sheet.BlocksPointer = true;
        sheet.Add(new Image { Sprite = campaign.Film.Wall });
        sheet.Add(Window(sheet, campaign));
        sheet.Box("Awning", Screen.Width, AdArt.AwningHeight).Pinned(Anchor.Top)
            .Add(new Image { Sprite = campaign.Film.Awning });
        sheet.Picture("AdMark", AdArt.AdMark, 116).At(Anchor.TopLeft, 92, TopBarY);

        var visit = Pitch(sheet, campaign);
        var close = sheet.CloseButton().At(Anchor.TopRight, -88, TopBarY);
        // Created before the buttons are wired, since the cross, the bottom button and the
        // countdown all go through this one object.
        var showing = sheet.Add(new AdShowing { report = report });
        // A visit only changes the caption and reports a click. The ad stays open, and a second
        // tap reports again.
        visit.OnTap(() =>
        {
            visit.Node.Caption().Text = "See you soon!";
            report(AdNews.Clicked);
        });
        close.OnTap(showing.Close);

        // The cross above works in both cases, so a rewarded ad can be closed before its countdown
        // has ended.
        if (format == AdFormat.Rewarded) sheet.Add(Countdown(sheet, showing));
        else sheet.QuietButton("Continue", "Back to the game", 520).At(Anchor.Bottom, 0, 120).OnTap(showing.Close);
    }

    /// <summary>
    /// Makes the pictures and returns the film unattached; Build adds it to the sheet. The campaign
    /// needs at least one ware, because AdFilm divides by their number.
    /// </summary>
    static AdFilm Window(UiNode sheet, Campaign campaign)
    {
        var window = sheet.Box("Window").At(0, WindowY);
        var rays = window.Picture("Rays", Plates.Rays, 1500).Tinted(Palette.White).Node;
        window.Picture("Glass", campaign.Film.Window, 800);

        (float X, float Y, float Size)[] glints = [(-420, 320, 130), (440, 260, 96), (-460, -190, 90), (440, -260, 120)];
        return new()
        {
            rays = rays,
            glints = [.. glints.Select(glint => window.Picture("Glint", Plates.Glint, glint.Size).At(glint.X, glint.Y).Node)],
            wares = [.. campaign.Film.Wares.Select(ware => window.Picture("Ware", ware, 600).Node)],
        };
    }

    static Button Pitch(UiNode sheet, Campaign campaign)
    {
        sheet.Ribbon("Headline", campaign.Headline, 1020, campaign.Dark, 190).At(0, -330);
        sheet.Text("Body", campaign.Body, 46, 760, 130).Bold().At(0, -490);
        return sheet.CandyButton("Visit", campaign.CallToAction, null, campaign.Dark, 600, 140).At(0, -650);
    }

    /// <summary>
    /// The waiting box and the collect button share the same place at the bottom, and the button
    /// starts hidden. RewardCountdown gets both, along with the bar and the still empty text.
    /// </summary>
    static RewardCountdown Countdown(UiNode sheet, AdShowing showing)
    {
        var waiting = sheet.Box("Waiting").At(Anchor.Bottom, 0, 120);
        var bar = waiting.ProgressBar("Bar", Palette.Green, 700, 92);
        waiting.Picture("Gift", Icons.Gift, 140).At(350, 10);
        return new()
        {
            showing = showing,
            waiting = waiting,
            bar = bar,
            secondsLeft = waiting.Heading("Text", "", 46, 520),
            collect = sheet.CandyButton("Collect", "Collect reward", Icons.Gift, Palette.Green, 700, 150)
                .At(Anchor.Bottom, 0, 120).OnTap(showing.Close).Hidden().Node,
        };
    }
}
