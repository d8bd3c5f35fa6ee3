/*
 * Tracks one service's start-up and raises its signals. Begin sets Starting, then the owner
 * reports Succeed or Fail, and both end in Finish, so onInitFinished follows either outcome.
 */
namespace Orvik.Utilities;

public enum ManagerStatus { Idle, Starting, Finished }

/// <summary>The start-up that every service goes through, whichever way the service is reached.</summary>
sealed class ServiceStartUp : IOwned
{
    public readonly Signal onInitSucceed = new(), onInitFailed = new(), onInitFinished = new();

    public ManagerStatus Status { get; private set; }
    public bool IsInitialized { get; set; }

    public void Begin(string name, string complaint = "Cant start manager multiple times")
    {
        Log.Info($"{name} is starting...");
        // Only a success blocks another start; after a failure Begin may be called again.
        if (IsInitialized) throw new InvalidOperationException(complaint);
        Status = ManagerStatus.Starting;
    }

    public void Succeed(string name)
    {
        Log.Info($"{name} init succeed");
        IsInitialized = true;
        // Listeners here already see IsInitialized as true, but Status turns to Finished only
        // after they have all run.
        onInitSucceed.Raise();
        Finish(name);
    }

    public void Fail(string name)
    {
        Log.Info($"{name} init failed");
        onInitFailed.Raise();
        Finish(name);
    }

    void Finish(string name)
    {
        Log.Info($"{name} was finished");
        Status = ManagerStatus.Finished;
        onInitFinished.Raise();
    }
}
