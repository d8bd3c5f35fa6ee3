namespace Limelight.Platform.Notifications;

public sealed class NotificationSettings
{
    public bool allowed = true;

    /// <summary>How long the request for permission stays open.</summary>
    public float seconds;
}
