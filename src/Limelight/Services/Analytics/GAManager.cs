/*
 * Passes analytics events and user properties to the platform's IAnalytics. The other LogEvent
 * overloads, Checkpoint and the currency methods build a name or parameters and end in the list
 * overload, which, like SetUserProperty, goes through Gate. Callers need no check first: while
 * Gate is null, nothing is sent and nothing is queued.
 */
using Limelight.Platform.Analytics;

namespace Orvik.Firebase.Analytics;

/// <summary>
/// The one way out for analytics events. Until analytics has started, whatever it is given is dropped for good.
/// </summary>
public sealed partial class GAManager : SingletonComponent<GAManager>
{
    public const string Gold = "gold", ItemName = "item_name";

    /// <summary>
    /// Evaluated afresh on each call, so events start to pass as soon as FirebaseManager's check
    /// has succeeded.
    /// </summary>
    static IAnalytics? Gate =>
        Outside.Find<IAnalytics>() is { } service && FirebaseManager.Instance.IsInitialized() ? service : null;

    public static void LogEvent(string eventName, IReadOnlyList<Parameter> parameters) => Gate?.LogEvent(eventName, parameters);

    /// <summary>A parameter with no value is left out.</summary>
    public static void LogEvent(string eventName, string parameterItemName = "") => LogEvent(eventName, []);

    public static void LogEvent(string eventName, string parameterName, string? value) =>
        LogEvent(eventName, [(parameterName, value)]);

    /// <summary>
    /// An int argument binds here rather than to the double overload, so whole numbers stay whole.
    /// </summary>
    public static void LogEvent(string eventName, string parameterName, long value) =>
        LogEvent(eventName, [(parameterName, value)]);

    public static void LogEvent(string eventName, string parameterName, double value) =>
        LogEvent(eventName, [(parameterName, value)]);

    public static void Checkpoint(int checkpoint) => Checkpoint(0, checkpoint);

    /// <summary>
    /// The numbers become part of the event name, padded to two digits: path 0 and check point 7
    /// give checkpoint_00_07.
    /// </summary>
    public static void Checkpoint(int path, int checkpoint) => LogEvent($"checkpoint_{path:00}_{checkpoint:00}");

    public static void SetUserProperty(string name, string? value) => Gate?.SetUserProperty(name, value);

    public static void SetUserProperty(string name, long value) => SetUserProperty(name, $"{value}");

    /// <summary>
    /// Sent as the text True or False.
    /// </summary>
    public static void SetUserProperty(string name, bool value) => SetUserProperty(name, $"{value}");

    public static void VirtualCurrencyEarn(string currency, double value, string source) =>
        LogEvent("earn_virtual_currency", [("virtual_currency_name", currency), ("value", value), ("source", source)]);

    public static void VirtualCurrencySpent(string currency, double value, string itemName) =>
        LogEvent("spend_virtual_currency", [("virtual_currency_name", currency), ("value", value), (ItemName, itemName)]);
}
