namespace Limelight.Game.UI;

// The curtain, behind which one place is changed for another.
public sealed partial class UIManager
{
    const float CurtainCloseSeconds = 1, CurtainPartedSeconds = .5f, CurtainOpenSeconds = 1.25f, BlackFadeSeconds = 1.1f;

    /// <summary>Has the clips "close" and "open".</summary>
    public required Skeleton2D curtainSkeleton;

    public required Image curtainBlackPanel;

    /// <param name="callback">Runs when nothing can be seen.</param>
    public void CurtainClose(Action callback)
    {
        curtainSkeleton.Node.Active = true;
        curtainSkeleton.Play("close");
        Tween.After(CurtainCloseSeconds, callback, Node);
    }

    /// <param name="callback">Runs when it is part of the way open.</param>
    /// <param name="blackPanel">Whether the lights come up behind it.</param>
    public void CurtainOpen(Action callback, bool blackPanel)
    {
        if (blackPanel)
        {
            curtainBlackPanel.Node.Active = true;
            curtainBlackPanel.Color = Color.Black;
            curtainBlackPanel.FadeTo(0, BlackFadeSeconds).Then(() => curtainBlackPanel.Node.Active = false);
        }
        curtainSkeleton.Play("open");
        Tween.After(CurtainPartedSeconds, callback, Node);
        Tween.After(CurtainOpenSeconds, () => curtainSkeleton.Node.Active = false, Node);
    }
}
