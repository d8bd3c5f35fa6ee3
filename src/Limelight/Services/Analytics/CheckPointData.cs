namespace Limelight.Services.Analytics;

/// <summary>The last check point that was sent, as it is stored.</summary>
public sealed class CheckPointData
{
    public const string Key = "CheckPointData";

    /// <summary>Its path and its number, two digits each: "00_17".</summary>
    public string CheckPoint = "00_00";
}
