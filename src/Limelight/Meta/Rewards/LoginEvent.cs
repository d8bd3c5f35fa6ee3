namespace Limelight.Meta.Rewards;

public enum LoginEventType { ShowLoginUI, HideLoginUI }

/// <summary>Asks for the lobby's two reward entries to be shown or hidden.</summary>
public record struct LoginEvent(LoginEventType EventType)
{
    public static void OnHandleLoginUI(bool show) =>
        EventBus.Post(new LoginEvent(show ? LoginEventType.ShowLoginUI : LoginEventType.HideLoginUI));
}
