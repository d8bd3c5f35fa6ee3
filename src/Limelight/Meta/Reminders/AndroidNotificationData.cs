namespace Limelight.Meta.Reminders;

/// <summary>Whether the player has been asked to allow notifications, as it is stored.</summary>
public sealed class AndroidNotificationData
{
    public const string Key = "AndroidNotificationData";

    public bool HasAsk;
}
