namespace Limelight.Platform.Analytics;

public sealed class AnalyticsSettings
{
    public bool available = true;

    /// <summary>How long the check at the start takes.</summary>
    public float seconds;
}
