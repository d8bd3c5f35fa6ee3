/*
 * Serves configuration values as text, looking first among the activated ones, then among the
 * defaults, and else giving an empty static value. Fetch waits for the set delay, gets JSON from
 * the web address or the local file, and parses it into a dictionary that GetValue does not see
 * until Activate is called. LastFetch turns to pending as a fetch begins and then records its
 * outcome. A failed fetch is logged and rethrown, and leaves the earlier values in place.
 */
using System.Net;
using System.Text.Json;

namespace Limelight.Platform.RemoteConfig;

/// <summary>Fetches one flat JSON object: from the set address, or else from the data folder.</summary>
public sealed class LocalRemoteConfig(RemoteConfigSettings settings) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    /// <summary>
    /// This is 262,144 bytes, and bounds both the local file and the buffered response.
    /// </summary>
    const int MostBytes = 256 << 10;
    const float LongestWait = 600;

    static readonly TimeSpan UsualThrottle = TimeSpan.FromMinutes(1);

    readonly DataFolder folder = World.Data;
    readonly TimeProvider calendar = Clock.Calendar;
    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    /// <summary>
    /// Fetch replaces the fetched dictionary and never edits it, so the active values hold still
    /// until Activate, even when both fields name the same object.
    /// </summary>
    Dictionary<string, string> fetched = [], active = [];

    public FetchInfo LastFetch { get; private set; } = new(LastFetchStatus.Pending);

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task Fetch()
    {
        LastFetch = new(LastFetchStatus.Pending);
        try
        {
            await Task.Delay(Span(settings.seconds), calendar).ConfigureAwait(false);
            if (settings.fetchFails) throw new IOException("The settings say that fetching fails.");
            fetched = Parse(settings.url == "" ? ReadFile() : await Task.Run(Download).ConfigureAwait(false));
            LastFetch = new(LastFetchStatus.Success) { FetchTime = calendar.GetLocalNow() };
        }
        catch (Exception error)
        {
            Log.Warning($"The remote configuration could not be fetched: {error.Message}");
            // Download has already recorded a throttled failure by the time it throws; only a
            // status still pending becomes a plain error.
            if (LastFetch.Status == LastFetchStatus.Pending) LastFetch = new(LastFetchStatus.Failure, FetchFailureReason.Error);
            throw;
        }
    }

    public Task Activate()
    {
        if (settings.activationFails) return Task.FromException(new IOException("The settings say that activation fails."));
        active = fetched;
        return Task.CompletedTask;
    }

    public ConfigValue GetValue(string key) =>
        active.TryGetValue(key, out string? text) ? new(text, ValueSource.Remote)
        : defaults.TryGetValue(key, out text) ? new(text, ValueSource.Default)
        : new("", ValueSource.Static);

    /// <summary>
    /// Keeps a setting within 0 to 600 seconds: -3 gives 0, and 900 gives 600.
    /// </summary>
    static TimeSpan Span(float seconds) => TimeSpan.FromSeconds(Math.Clamp(seconds, 0, LongestWait));

    static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Json.Strict);
        Dictionary<string, string> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // From {"a": "x", "b": 2.50, "c": null}, a becomes x without its quotes and b stays
            // 2.50 as written. The null c is left out, so GetValue falls back to its default.
            if (member.Value.ValueKind == JsonValueKind.String) values[member.Name] = member.Value.GetString()!;
            else if (member.Value.ValueKind != JsonValueKind.Null) values[member.Name] = member.Value.GetRawText();
        }
        return values;
    }

    string ReadFile() => new FileInfo(folder.PathOf(FileName)) is { Exists: true, Length: > MostBytes }
        ? throw new IOException($"{FileName} is too large.")
        : folder.Read(FileName) ?? "{}";

    async Task<string> Download()
    {
        if (!App.TryWebAddress(settings.url, out var address)) throw new UriFormatException("Its address is not a web address.");

        using var client = new HttpClient { Timeout = Span(settings.timeoutSeconds), MaxResponseContentBufferSize = MostBytes };
        using var response = await client.GetAsync(address).ConfigureAwait(false);
        if (response.StatusCode == HttpStatusCode.TooManyRequests)
        {
            // A date from the server wins, then now plus its delay, then now plus one minute. The
            // status check below still throws after this is recorded.
            var retry = response.Headers.RetryAfter;
            LastFetch = new(LastFetchStatus.Failure, FetchFailureReason.Throttled)
            {
                ThrottledEndTime = retry?.Date ?? calendar.GetLocalNow() + (retry?.Delta ?? UsualThrottle),
            };
        }
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }
}
