/*
 * Builds the short messages of the show as nodes under one parent, one for each notice type.
 * Toast, Gain, Introduction and Announcement differ in dress only: each starts from Notice, which
 * makes the hidden node and files it in All. GameHud hands All to the UI manager, along with the
 * three labels whose words are left empty here, and gives the UserIntroduce node to the pose
 * panel, which waits until it is gone.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The words that come and go by themselves.</summary>
sealed class Notices
{
    readonly Node parent;

    public Notices(Node parent)
    {
        // Must come before the first notice, since Notice builds under this field.
        this.parent = parent;
        Toast(NotifiType.WaitPose, "Pose at the end of your walk!", Icons.Hourglass, y: 0);
        Toast(NotifiType.SecondSub60, "+60 seconds!", Icons.MoreTime, y: 290);
        Toast(NotifiType.ConvertItemToGold, "Already yours, so here is gold!", Icons.Coin, y: -640);

        // Nothing raises these.
        Toast(NotifiType.MaxClothing, "That's all she can wear!", Icons.Hanger, y: 0);
        Toast(NotifiType.UnlockFail, "Not enough gold yet!", Icons.Coin, y: 0);
        Toast(NotifiType.GetItemFormGiftBox, "A gift from the lucky box!", Icons.Gift, y: 290);
        Gold = Gain(NotifiType.AddGold, Icons.Coin, y: 300);
        Stars = Gain(NotifiType.AddStar, Icons.Star, y: 160);
        Rival = Introduction(NotifiType.BotIntroduce, "", Palette.Violet);
        Introduction(NotifiType.UserIntroduce, "And now... it's your turn!", Palette.HotPink);
        Announcement(NotifiType.TheFashionShowHasBegun, "The fashion show\nhas begun!", Icons.Runway);
        Announcement(NotifiType.TheResultsAreInAndTheWinnersAre, "The results are in,\nand the winners are...", Icons.Trophy);
    }

    public SerializableDictionary<NotifiType, Node> All { get; } = new();
    public Label Gold { get; }
    public Label Stars { get; }
    public Label Rival { get; }

    UiNode Notice(NotifiType type, float y)
    {
        var notice = parent.Box($"{type}").At(0, y).Hidden();
        // Starts at nothing as well as hidden, so whoever shows a notice must bring its scale up
        // too.
        notice.Scale = 0;
        All.Add(type, notice);
        return notice;
    }

    void Toast(NotifiType type, string text, Texture icon, float y)
    {
        // The plate widens with the text: "+60 seconds!" has 12 characters, so it is 220 + 264 =
        // 484 wide and its text gets 314. The text sits 44 right of the middle to clear the icon.
        float width = 220 + 22 * text.Length;
        var plate = Notice(type, y).Plate("Plate", Palette.Night.WithAlpha(.88f), width, 116).Box;
        plate.Picture("Icon", icon, 88).At(Anchor.Left, 70);
        plate.Text("Text", text, 44, width - 170).Bold().Tinted(Palette.White).At(44, 0);
    }

    Label Gain(NotifiType type, Texture icon, float y)
    {
        var notice = Notice(type, y);
        notice.Picture("Icon", icon, 120).At(-140, 0);
        // The text box reaches from -65 to 335, so an amount of any length starts just right of
        // the icon, which ends at -80.
        return notice.Heading("Text", "", 96, 400).Aligned(TextAlign.Left).Tinted(Palette.Lemon).At(135, 0);
    }

    Label Introduction(NotifiType type, string text, Color color) =>
        Notice(type, y: -560).Ribbon("Ribbon", text, 1000, color).Caption();

    void Announcement(NotifiType type, string text, Texture icon)
    {
        var notice = Notice(type, y: 0);
        notice.Picture("Spotlight", Plates.Glow, 1400).Tinted(Palette.Coral.WithAlpha(.7f)).At(0, 80);
        notice.Sunburst(800, Palette.Gold.WithAlpha(.8f)).At(0, 220);
        notice.Picture("Icon", icon, 340).At(0, 220);
        notice.Heading("Text", text, 82, 1000, 240).At(0, -110);
        notice.Twinkles((-360, 260, 90), (340, 330, 60), (400, 90, 80), (-300, -320, 60), (280, -340, 70));
    }
}
