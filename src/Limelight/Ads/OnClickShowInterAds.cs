namespace Limelight.Ads;

/// <summary>Makes the button on its node also ask for an interstitial, which shows only when the pacing allows one.</summary>
public sealed class OnClickShowInterAds : Component
{
    public required string _placement;

    /// <summary>Whether the button's first appearance counts as a check point.</summary>
    public bool _checkPoint;

    protected override void OnFirstFrame()
    {
        if (_checkPoint) MyGAManager.Instance?.LogCheckPoint(CheckPoints.ReadyForShow);
        Node.Require<Button>().Clicked.Add(() => MySimpleAdController.Instance.MyShowInterAd($"inter_{_placement}"));
    }
}
