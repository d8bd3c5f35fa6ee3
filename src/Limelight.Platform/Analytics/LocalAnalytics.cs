/*
 * Answers the dependency check from the settings after a delay, and appends events to a single
 * EventFile, in which a change of a user property is an event named user_property.
 */
namespace Limelight.Platform.Analytics;

/// <summary>Keeps the events in the data folder.</summary>
public sealed class LocalAnalytics(AnalyticsSettings settings) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    readonly EventFile file = new(FileName);

    /// <summary>
    /// The setting is read when the delay ends, not when the check is asked for.
    /// </summary>
    public void CheckAndFixDependencies(Action<DependencyStatus> done) => Tween.After(settings.seconds, () =>
        done(settings.available ? DependencyStatus.Available : DependencyStatus.UnavailableDisabled));

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => file.Append(name, parameters);

    public void SetUserProperty(string name, string? value) => file.Append("user_property", [(name, value)]);
}
