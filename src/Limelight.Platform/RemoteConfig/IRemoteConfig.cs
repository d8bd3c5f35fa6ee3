namespace Limelight.Platform.RemoteConfig;

public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { None, Throttled, Error }

public enum ValueSource { Static, Remote, Default }

public sealed record FetchInfo(LastFetchStatus Status, FetchFailureReason FailureReason = FetchFailureReason.None)
{
    public DateTimeOffset FetchTime { get; init; }
    public DateTimeOffset ThrottledEndTime { get; init; }
}

public readonly record struct ConfigValue(string Text, ValueSource Source);

/// <summary>Values by key, held by a server. Its tasks may end on any thread.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Always asks the server. What it brings counts only once it is activated.</summary>
    Task Fetch();

    Task Activate();

    ConfigValue GetValue(string key);
}
