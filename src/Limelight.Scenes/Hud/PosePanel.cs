using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The pose button, which stands where the vote panel does and is seen only on the player's own walk.</summary>
public sealed class PosePanel
{
    const float Size = 220;

    readonly UiNode panel;
    readonly Node glow, hand, adBadge;
    readonly Button button;

    internal PosePanel(Node foot, Entries entries)
    {
        panel = foot.Box("Pose", Size, Size).At(Anchor.Bottom, 0, Layout.Floor + 220).Hidden();
        entries.Add(UIType.PosePanel, panel);
        glow = panel.Sunburst(Size * 2).Hidden().Node;
        button = panel.RoundButton("Strike", PoseIcons.All[0], Palette.Lavender, Size, "Pose!");
        button.Node.Icon().Box.Sized(Size * .72f, Size * .72f);
        adBadge = button.Node.AdBadge().Hidden().Node;
        hand = panel.Picture("Hand", Icons.Hand, 150).At(150, -60).Hidden().Node;
        hand.LocalRotation = Rotations.Euler(0, 0, 55);
    }

    /// <summary>Says whom the button poses, and when she has the catwalk.</summary>
    public void Direct(Player player, Func<bool> isHerTurn)
    {
        ShownWhile.Apply(panel, isHerTurn);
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
