using Limelight.Platform.Analytics;

namespace Limelight.Platform.Attribution;

/// <summary>Who mediated a paid ad. The numbers are the service's own.</summary>
public enum MediationKind { GoogleAdMob = 1, Max = 3, Custom = 13 }

/// <param name="Currency">As ISO 4217 spells it.</param>
public readonly record struct AdRevenue(string? MonetizationNetwork, MediationKind Mediation, string? Currency, double Revenue);

public interface IAttribution
{
    /// <summary>Nothing is sent before this.</summary>
    void Start(string devKey);

    void DebugLog(string name, string text);

    void SendEvent(string name, IReadOnlyList<Parameter> values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyList<Parameter> extras);
}
