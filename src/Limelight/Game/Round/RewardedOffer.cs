namespace Limelight.Game.Round;

/// <summary>
/// Something that the player gets for watching an ad. If the ad does not pay, a line is logged and nothing changes.
/// </summary>
public static class RewardedOffer
{
    public static void Make(string placement, string failure, Action reward) =>
        MySimpleAdController.Instance?.MyShowRewardedAd(placement, reward, null, () => Log.Info(failure));
}
