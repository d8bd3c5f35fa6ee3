namespace Orvik.Ads;

/// <summary>The platforms that revenue is booked under. Only the first two serve this game.</summary>
public static class AdMediationNetworkList
{
    public const string Admob = "admob", AppLovin = "AppLovin", IronSource = "ironSource", Fyber = "Fyber",
        Appodeal = "Appodeal", Admost = "Admost", Topon = "Topon", Tradplus = "Tradplus", Yandex = "Yandex",
        Chartboost = "Chartboost";
}

/// <summary>What one impression earned, in the words of the platform that served it.</summary>
public sealed record AdRevenueInfo
{
    public string AdPlatform { get; set; } = "";

    /// <summary>The network that filled the ad.</summary>
    public string AdSource { get; set; } = "";

    public string AdUnitName { get; set; } = "";
    public string AdFormat { get; set; } = "";
    public double Value { get; set; }
    public string Currency { get; set; } = "";
    public string? Placement { get; set; }
    public string RevenuePrecision { get; set; } = "";

    /// <summary>Of a payment that the mediation network has reported.</summary>
    public static implicit operator AdRevenueInfo(AdNotice payment) => new()
    {
        AdPlatform = AdMediationNetworkList.AppLovin,
        AdSource = payment.Source,
        AdUnitName = payment.UnitId,
        AdFormat = TagOf(payment.Format),
        Value = payment.Value.Amount,
        Currency = AdsManager.Instance.currencyCode,
        Placement = payment.Placement,
        RevenuePrecision = payment.Value.Precision,
    };

    public static implicit operator AdRevenueInfo(InSceneImpression impression) => new()
    {
        AdPlatform = "Gadsme",
        AdSource = "Gadsme",
        AdUnitName = impression.Format.Name,
        AdFormat = impression.Format.Kind switch { InSceneKind.Banner => "BANNER", InSceneKind.Video => "VIDEO", _ => "AUDIO" },
        Value = impression.NetRevenue,
        Currency = impression.Currency,
        Placement = impression.PlacementId,
        RevenuePrecision = $"{impression.NetRevenue}",
    };

    internal static string TagOf(AdFormat format) => format.ToString().ToUpperInvariant();
}
