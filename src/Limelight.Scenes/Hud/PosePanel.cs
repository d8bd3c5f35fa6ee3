using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The pose button, clear of both the walker and the vote panel.</summary>
public sealed class PosePanel
{
    const float Size = 200;

    readonly UiNode panel;
    readonly Node glow, hand, adBadge;
    readonly Button button;

    internal PosePanel(Node foot, Entries entries)
    {
        panel = foot.Box("Pose", Size, Size).At(Anchor.BottomRight, -Size / 2 - 30, Layout.Floor + 570).Hidden();
        entries.Add(UIType.PosePanel, panel);
        glow = panel.Sunburst(Size * 2).Hidden().Node;
        button = panel.RoundButton("Strike", PoseIcons.All[0], Palette.Lemon, Size, "Pose!");
        button.Node.Icon().Box.Sized(Size * .72f, Size * .72f);
        adBadge = button.Node.AdBadge().Hidden().Node;
        hand = panel.Picture("Hand", Icons.Hand, 150).At(-90, -110).Hidden().Node;
        hand.LocalRotation = Rotations.Euler(0, 0, -35);
    }

    /// <summary>Says whom the button poses.</summary>
    public PlayerSwitchPose Direct(Player player) => panel.Add(new PlayerSwitchPose
    {
        player = player,
        switchPoseBtn = button,
        poseImg = button.Node.Icon(),
        poseSprite = [.. PoseIcons.All],
        adsIcon = adBadge,
        handIcon = hand,
        effObj = glow,
    });
}
