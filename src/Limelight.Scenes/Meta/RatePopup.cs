/*
 * Builds a rating pop-up as a template and wires a settings button to the launcher that is given
 * it. Template lays out the card and hands its parts to one RateManager, which needs them to exist
 * first. The stars, the title and the feedback panel share one card, and every way of closing
 * wired here ends in HidePopup.
 */
using Limelight.Scenes.Hud;
using Limelight.Scenes.Widgets;
using Velmo.Rate;

namespace Limelight.Scenes.Meta;

/// <summary>The rate pop-up with its feedback panel, and the button of the settings that opens it.</summary>
public static class RatePopup
{
    const int Order = 30, StarCount = 5;
    const float Width = 900, Height = 860, StarSize = 150;

    static readonly string[] Wishes = ["More clothes", "More themes", "More time", "Fewer ads"];

    public static void Build(Node scene, SettingsPanel settings)
    {
        var holder = scene.Child("Rate");
        var launcher = holder.Add(new VelmoRate { rateTemplate = Template(), canvasTrans = holder });
        settings.AddButton("Rate", "Rate us", Icons.Star, Palette.Orange).OnTap(launcher.CallRatePopup);
    }

    static UiNode Template()
    {
        // This node is given no parent here, so the pop-up is not part of the scene's tree; only
        // the launcher receives it.
        var popup = new Node("Template").ScreenCanvas("RatePopup", Order);
        var backdrop = popup.Dimmer("Backdrop", darkness: .3f).Add(new Button());
        var body = popup.Panel("Card", Width, Height);
        body.Ribbon("Heading", "Rate us", 640).At(Anchor.Top, 0, -6);

        var title = body.Sheet("Title");
        title.Picture("Logo", Lettering.Logo, 600, 225).At(0, 200);
        title.Text("Question", "Are you enjoying the show?", 50, Width - 120).Bold().At(0, 50);

        var row = body.Row("Stars", new(StarSize), gap: 6).At(0, -100);
        // ToList matters because the stars are read twice below: a lazy query would make a second
        // set of pictures, and the lit stars and the buttons would no longer belong to the same
        // five nodes.
        var stars = Enumerable.Range(1, StarCount).Select(n => row.Picture($"Star{n}", Icons.EmptyStar, StarSize).Box).ToList();
        // Both buttons lie in the same spot, so the manager is given the pair to show one or the
        // other.
        var (submit, tooEarly) = (Submit(body, "Submit", Palette.Green), Submit(body, "SubmitOff", Palette.Silver));
        tooEarly.Interactable = false;

        var manager = popup.Add(new RateManager
        {
            starsOn = [.. stars.Select(star => star.Picture("Lit", Icons.Star, StarSize).Node)],
            starRow = row,
            topPoint = body.Box("TopPoint").At(0, 240),
            feedbackObj = Feedback(body),
            titleObject = title,
            container = body,
            canvas = popup.Require<Canvas>(),
            canvasGroup = popup.Add(new CanvasGroup()),
            btnBackdrop = backdrop,
            objSubmitGray = tooEarly.Node,
            objSubmitGreen = submit.Node,
            starButtons = [.. stars.Select(star => star.Tappable<Velmo.Rate.ButtonScale>())],
        });
        submit.OnTap(manager.HidePopup);
        body.CornerClose().OnTap(manager.HidePopup);
        return popup;
    }

    static Button Submit(Node body, string name, Color color) =>
        body.CandyButton(name, "Submit", null, color).At(Anchor.Bottom, 0, 120);

    static UiNode Feedback(Node body)
    {
        var panel = body.Box("Feedback", Width, 340).At(0, -30);
        // At full size the panel spans -200 to 140 on the card, across the star row at -175 to
        // -25, so it starts at no size.
        panel.Scale = 0;
        panel.Text("Question", "What would make it better?", 44, Width - 120).Bold().At(0, 140);
        var wishes = panel.Grid("Wishes", new(380, 100), columns: 2, gap: 18).At(0, -30);
        foreach (string wish in Wishes)
        {
            var tile = new Tile(wishes, wish, null, 380, 100);
            tile.Box.Text("Text", wish, 38, 300).Bold().At(0, 3);
            // The same string is the tile's caption and the choice's value, so rewording a wish
            // changes both.
            tile.Box.Add(new FeedbackChoice { wish = wish, button = tile.Button, mark = tile.Chosen });
        }
        return panel;
    }
}
