namespace Velmo.Rate;

/// <summary>
/// Opens the rate pop-up, a fresh one each time. The one before goes, or every visit to the settings would leave
/// another behind.
/// </summary>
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
