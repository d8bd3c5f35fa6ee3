using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The pose button, which is seen only on the player's own walk.</summary>
public sealed class PosePanel
{
    const float Size = 220;

    readonly UiNode panel;
    readonly Node glow, hand, adBadge, introduction;
    readonly Button button;

    /// <param name="introduction">The notice that has the same place first.</param>
    internal PosePanel(Node foot, Entries entries, Node introduction)
    {
        this.introduction = introduction;
        panel = foot.Box("Pose", Size, Size).At(Anchor.BottomRight, -Size / 2 - 40, Layout.Floor + 220).Hidden();
        entries.Add(UIType.PosePanel, panel);
        glow = panel.Sunburst(Size * 2).Hidden().Node;
        button = panel.RoundButton("Strike", PoseIcons.All[0], Palette.Lavender, Size, "Pose!");
        button.Node.Icon().Box.Sized(Size * .72f, Size * .72f);
        adBadge = button.Node.AdBadge().Hidden().Node;
        hand = panel.Picture("Hand", Icons.Hand, 150).At(-150, -50).Hidden().Node;
        hand.LocalRotation = Rotations.Euler(0, 0, -60);
    }

    /// <summary>Says whom the button poses, and when she has the catwalk.</summary>
    public void Direct(Player player, Func<bool> isHerTurn)
    {
        ShownWhile.Apply(panel, () => isHerTurn() && !introduction.Active);
        panel.Add(new PlayerSwitchPose
        {
            player = player,
            switchPoseBtn = button,
            poseImg = button.Node.Icon(),
            poseSprite = PoseIcons.All,
            adsIcon = adBadge,
            handIcon = hand,
            effObj = glow,
        });
    }
}
