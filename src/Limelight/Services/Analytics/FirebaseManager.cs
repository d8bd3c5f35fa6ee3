using Limelight.Platform.Analytics;

namespace Orvik.Firebase;

/// <summary>
/// Checks, once, that analytics can work here. Its success is what lets events through for the rest of the run.
/// </summary>
public sealed class FirebaseManager : SingletonServiceManager<FirebaseManager>
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Log.Info("FirebaseManager: Firebase dependencies checking starting...");
        Outside.Get<IAnalytics>().CheckAndFixDependencies(OnChecked);
    }

    void OnChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            Log.Info("FirebaseManager: Firebase dependencies checking done");
            OnInitSucceedHandler();
        }
        else
        {
            Log.Error($"FirebaseManager: Could not resolve all Firebase dependencies: {status}");
            OnInitFailedHandler();
        }
    }
}
