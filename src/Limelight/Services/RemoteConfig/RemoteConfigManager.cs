using System.Runtime.CompilerServices;
using System.Text.Json;
using Limelight.Platform.RemoteConfig;

namespace Orvik.Firebase.RemoteConfig;

/// <summary>
/// Fetches the remote values once a run and writes them into the <see cref="GameSettings"/>. Its object stays switched
/// off until analytics is known to work.
/// </summary>
public sealed partial class RemoteConfigManager : SingletonServiceManager<RemoteConfigManager>
{
    /// <summary>What the keys begin with in a development build.</summary>
    public string devPrefixKey = "dev_";

    GameSettings _gameSettings = null!;

    public void OnFirebaseAvailable() => Node.Active = true;

    public void OnFirebaseUnavailable() => OnInitFailedHandler();

    public void OnRemoteConfigUpdated(Action action) => onInitSucceed.Add(action);

    public void OnRemoteConfigUnavailable(Action action) => onInitFailed.Add(action);

    protected override void OnEnable()
    {
        Log.Info("RemoteConfigManager: enabled");
        _gameSettings = GameSettings.Required;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Log.Info("RemoteConfigManager: InitializeRemoteConfig");
        var service = Outside.Get<IRemoteConfig>();
        // Writing out the defaults is the first use of the JSON writer, which takes a while to warm up: in a window it
        // is done on a worker, so that the title is not kept waiting.
        var fetch = World.HasWindow
            ? Task.Run(() => FetchAndActivate(service, Defaults()))
            : FetchAndActivate(service, Defaults());
        Run(Finish(service, fetch));
    }

    /// <summary>
    /// May run on a worker thread, so it only logs and talks to the service. Fetched values are put in force whatever
    /// the activation's outcome; what the service then holds is what counts.
    /// </summary>
    static async Task<FetchInfo> FetchAndActivate(IRemoteConfig service, Dictionary<string, string> defaults)
    {
        await Ended(service.SetDefaults(defaults));
        Log.Info("RemoteConfigManager: RemoteConfig configured and ready!");
        Log.Info("RemoteConfigManager: Fetching data...");

        var fetch = service.Fetch();
        await Ended(fetch);
        string outcome = fetch.Status switch
        {
            TaskStatus.Canceled => "canceled.",
            TaskStatus.Faulted => "encountered an error.",
            _ => "completed successfully!",
        };
        Log.Info($"RemoteConfigManager:FetchComplete: Fetch {outcome}");
        var last = service.LastFetch;
        if (last.Status == LastFetchStatus.Pending) Log.Info("RemoteConfigManager: Latest Fetch call still pending.");
        if (last.Status == LastFetchStatus.Success) await Ended(service.Activate());
        return last;
    }

    static ConfiguredTaskAwaitable Ended(Task task) => task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    /// <summary>Why a failed fetch failed, told after the failure is reported.</summary>
    static string? Explain(FetchInfo fetch) => fetch.FailureReason switch
    {
        FetchFailureReason.Throttled => $"Fetch throttled until {fetch.ThrottledEndTime}",
        FetchFailureReason.Error => "Fetch failed for unknown reason",
        _ => null,
    };

    Dictionary<string, string> Defaults() => Json.Parse(Json.Write(_gameSettings))!.AsObject().ToDictionary(
        member => member.Key,
        member => member.Value?.GetValueKind() == JsonValueKind.String
            ? (string)member.Value! : member.Value?.ToJsonString() ?? "null");

    IEnumerable<Wait> Finish(IRemoteConfig service, Task<FetchInfo> fetch)
    {
        yield return Wait.Until(() => fetch.IsCompleted);
        var last = fetch.IsCompletedSuccessfully ? fetch.Result : new(LastFetchStatus.Failure);
        if (last.Status != LastFetchStatus.Success)
        {
            OnInitFailedHandler();
            if (last.Status == LastFetchStatus.Failure && Explain(last) is { } reason) Log.Info($"RemoteConfigManager: {reason}");
            yield break;
        }

        Log.Info($"RemoteConfigManager:FetchComplete: Remote data loaded and ready (last fetch time {last.FetchTime}).");
        ParseData(service);
        Log.Info("RemoteConfigManager:FetchComplete: Update GameSettings values successfully");
        OnInitSucceedHandler();
    }
}
