namespace Orvik.Ads;

/// <summary>What every event of the <see cref="AdsManager"/> carries.</summary>
public sealed class AdReportInfo(string adUnitId)
{
    public readonly string adUnitId = adUnitId;

    /// <summary>Only when a load or a show has failed.</summary>
    public readonly AdErrorInfo? errorInfo;

    /// <summary>Only for an impression.</summary>
    public readonly AdRevenueInfo? adRevenueInfo;

    public AdReportInfo(string adUnitId, AdErrorInfo errorInfo) : this(adUnitId) => this.errorInfo = errorInfo;

    public AdReportInfo(string adUnitId, AdRevenueInfo adRevenueInfo) : this(adUnitId) => this.adRevenueInfo = adRevenueInfo;
}
