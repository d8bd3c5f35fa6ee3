namespace Limelight.Platform.Analytics;

public enum DependencyStatus { Available, UnavailableDisabled }

/// <param name="Value">A text, a number or nothing.</param>
public readonly record struct Parameter(string Name, object? Value)
{
    public static implicit operator Parameter((string Name, object? Value) pair) => new(pair.Name, pair.Value);
}

public interface IAnalytics
{
    /// <summary>Answers later, on the main thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string? value);
}
