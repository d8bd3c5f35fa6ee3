namespace Limelight.Game.UI;

/// <summary>The catwalk's pose button, which shows the pose that it will strike. Every third tap takes an ad.</summary>
public sealed class PlayerSwitchPose : Component
{
    const int FreePoses = 2;

    static readonly Color Asleep = new(.5f, .5f, .5f);

    public required Image poseImg;
    public required Button switchPoseBtn;
    public required IReadOnlyList<Texture> poseSprite;

    /// <summary>The ad badge, the hand that points for a new player, and the glow of the live button.</summary>
    public required Node adsIcon, handIcon, effObj;

    public required Player player;

    int swicthCount;
    Tween? scalingHandIcon;

    public void SwicthPose()
    {
        if (!player.canSwicthPose)
        {
            UIManager.Required.ShowNotifi(NotifiType.WaitPose, 1);
            return;
        }
        handIcon.Active = false;
        if (swicthCount < FreePoses) Strike(swicthCount + 1);
        else RewardedOffer.Make("switch_pose", "####Failed to Switch Pose", () => Strike(0));
    }

    protected override void OnEnable()
    {
        poseImg.Color = switchPoseBtn.Image.Color = Asleep;
        adsIcon.Active = handIcon.Active = effObj.Active = false;
        poseImg.Sprite = poseSprite[player.newPose];
        swicthCount = 0;
        Run(WakeUp());
    }

    protected override void OnFirstFrame() => switchPoseBtn.Clicked.Add(SwicthPose);

    protected override void OnDisable() => scalingHandIcon?.Kill();

    IEnumerable<Wait> WakeUp()
    {
        yield return Wait.Until(() => player.canSwicthPose);
        poseImg.Color = switchPoseBtn.Image.Color = Color.White;
        effObj.Active = true;
        if (!UserDataService.IsFirstShow) yield break;
        (handIcon.Active, handIcon.Scale) = (true, 1);
        scalingHandIcon = handIcon.ScaleTo(1.1f, .5f).BackAndForth();
    }

    void Strike(int count)
    {
        player.Pose();
        player.NextPose();
        poseImg.Sprite = poseSprite[player.newPose];
        swicthCount = count;

        // The badge is on exactly when the next tap costs an ad.
        adsIcon.Active = count >= FreePoses;
    }
}
