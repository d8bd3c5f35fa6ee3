namespace Limelight.Game.UI;

/// <summary>
/// Shows for a few seconds what the player has just been given. Its own node stays on while the pop-up is hidden.
/// </summary>
public sealed class ReceivedReward : Component, IListener<RewardEvent>, IPointerClick
{
    /// <summary>Of the group, so that an icon can tell that it is a copy on show.</summary>
    public const string Tag = "ReceivedReward";

    const float ShowSeconds = 3;

    public required Node _rewardsGroup;

    Tween? _receiveRewardTween;

    public void ShowReward(List<Node> rewardsClaimed)
    {
        foreach (var old in _rewardsGroup.Children) old.Destroy();
        foreach (var reward in rewardsClaimed) reward.Copy(_rewardsGroup).Active = true;
        UIManager.Required.ShowUI(UIType.ReceiveReward, UIManager.Pop);
        _receiveRewardTween?.Kill();
        _receiveRewardTween = Tween.After(ShowSeconds, Hide, Node);
    }

    public void OnEvent(RewardEvent e) => ShowReward(e.Rewards);

    public void OnPointerClick(PointerEvent e)
    {
        Hide();
        AudioManager.Play(AudioClipType.ButtonClick);
    }

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);

    static void Hide() => UIManager.Required.HideUI(UIType.ReceiveReward, UIManager.Pop);
}
