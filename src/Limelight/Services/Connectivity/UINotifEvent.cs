namespace Limelight.Services.Connectivity;

public enum UINotifEventType { ShowNoAds, HideNoAds, ShowNoInternet, HideNoInternet }

/// <summary>Asks the <see cref="UINotifManager"/> to show or to hide one of its pop-ups.</summary>
public record struct UINotifEvent(UINotifEventType EventType)
{
    public static void OnHandleNoAds(bool show) =>
        EventBus.Post(new UINotifEvent(show ? UINotifEventType.ShowNoAds : UINotifEventType.HideNoAds));
}
