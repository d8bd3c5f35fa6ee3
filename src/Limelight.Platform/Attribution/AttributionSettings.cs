namespace Limelight.Platform.Attribution;

public sealed class AttributionSettings
{
    /// <summary>The local service takes any key but an empty one.</summary>
    public string devKey = "local";
}
