namespace Velmo.Rate;

/// <summary>Opens the rate pop-up, a fresh one each time.</summary>
public sealed class VelmoRate : Component
{
    public required Node rateTemplate, canvasTrans;

    Node? popup;

    public void CallRatePopup()
    {
        popup?.Destroy();
        popup = rateTemplate.Copy(canvasTrans);
        popup.Require<RateManager>().ShowPopup();
    }
}
