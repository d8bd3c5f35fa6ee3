/*
 * Writes attribution events to an EventFile that exists only once Start has been called. Until
 * then SendEvent drops what it is given, and so does LogAdRevenue, which goes through it.
 */
using Limelight.Platform.Analytics;

namespace Limelight.Platform.Attribution;

/// <summary>Keeps the events and the revenue reports in the data folder.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    EventFile? file;

    public void Start(string devKey) => file ??= new(FileName);

    public void DebugLog(string name, string text) => Log.Info($"Attribution: {name} {text}");

    public void SendEvent(string name, IReadOnlyList<Parameter> values) => file?.Append(name, values);

    /// <summary>
    /// The extras come last, and EventFile keeps the last value of a repeated name, so an extra
    /// called "revenue" would replace the figure given here.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue, IReadOnlyList<Parameter> extras) => SendEvent("ad_revenue",
    [
        ("monetization_network", revenue.MonetizationNetwork),
        ("mediation_network", (int)revenue.Mediation),
        ("currency", revenue.Currency),
        ("revenue", revenue.Revenue),
        .. extras,
    ]);
}
