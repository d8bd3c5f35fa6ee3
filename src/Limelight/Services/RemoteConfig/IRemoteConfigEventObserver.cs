namespace Orvik.Firebase.RemoteConfig;

/// <summary>What would hear how the remote values are coming. Nothing listens.</summary>
public interface IRemoteConfigEventObserver
{
    void OnRemoteConfigUnavailable() { }

    void OnRemoteConfigStartToFetching() { }

    void OnRemoteConfigUpdated() { }
}
