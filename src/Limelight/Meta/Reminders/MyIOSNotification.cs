namespace Limelight.Meta.Reminders;

/// <summary>The place of the iPhone's notifications, which this game does not send.</summary>
public sealed class MyIOSNotification : Component;
