using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The two moments of being given something: a reward in the lobby, and what the lucky box held.</summary>
public sealed class PrizePopups
{
    /// <summary>The room that each thing in a reward is given.</summary>
    public const float RewardSize = 300;

    internal PrizePopups(Node parent, Entries entries)
    {
        var luckyBox = Fanfare(parent, "LuckyBox", "Lucky you!");
        entries.Add(UIType.ReceivedPanel, luckyBox.Stage, luckyBox.Dimmer).HiddenBy(luckyBox.Dimmer.Add(new Button()));
        LuckyGround = luckyBox.Stage.Box("Tile", 420, 420).Add(new Image { Sprite = ItemGround, BorderScale = 2 });
        LuckyIcon = LuckyGround.Node.Picture("Icon", null, 350).At(0, 8);
        LuckyGold = LuckyGround.Node.Heading("Gold", "", 84, 380).At(Anchor.Bottom, 0, 60).Hidden();

        // This stays switched on to hear of rewards, so it has no size: it takes only the taps that its pop-up passes up.
        var listener = parent.Box("Rewards");
        var rewards = Fanfare(listener, "Reward", "You got");
        entries.Add(UIType.ReceiveReward, rewards.Stage, rewards.Dimmer);
        var group = rewards.Stage.Row("Things", new(RewardSize), gap: 30);
        group.Tag = ReceivedReward.Tag;
        listener.Add(new ReceivedReward { _rewardsGroup = group });
    }

    public static Texture ItemGround => Plates.Tile(Palette.Pink);
    public static Texture GoldGround => Plates.Tile(Palette.Gold);

    public Image LuckyGround { get; }
    public Image LuckyIcon { get; }
    public Label LuckyGold { get; }

    static (UiNode Dimmer, UiNode Stage) Fanfare(Node parent, string name, string heading)
    {
        var dimmer = parent.Dimmer(name, darkness: .82f).At(0, 0).Sized(Screen.Width, Screen.Height).Hidden();
        var stage = dimmer.Box("Stage").Hidden();
        stage.Picture("Glow", Plates.Glow, 1400).Tinted(Palette.HotPink);
        stage.Sunburst(1200, Palette.Pink.WithAlpha(.7f));
        stage.Twinkles((-400, 230, 90), (390, 260, 60), (-330, -300, 70), (380, -260, 110), (60, -380, 50));
        stage.Ribbon("Heading", heading, 760, height: 200).At(0, 440);
        stage.Heading("Hint", "Tap to continue", 40, 600).At(0, -520);
        return (dimmer, stage);
    }
}
