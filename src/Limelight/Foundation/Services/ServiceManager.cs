namespace Orvik.Utilities;

/// <summary>A service that starts on its first frame. A derived one begins here, and then reports success or failure.</summary>
public abstract class ServiceManager : Component
{
    readonly ServiceStartUp startUp = new();

    public Signal onInitSucceed => startUp.onInitSucceed;
    public Signal onInitFailed => startUp.onInitFailed;
    public Signal onInitFinished => startUp.onInitFinished;

    public bool IsInitialized() => startUp.IsInitialized;

    public ManagerStatus GetManagerStatus() => startUp.Status;

    public void AddOnInitSucceedListener(Action action) => onInitSucceed.Add(action);

    public void AddOnInitFailedListener(Action action) => onInitFailed.Add(action);

    public void AddOnInitFinishedListener(Action action) => onInitFinished.Add(action);

    public virtual void OnInitSucceedHandler() => startUp.Succeed(Node.Name);

    public virtual void OnInitFailedHandler() => startUp.Fail(Node.Name);

    protected override void OnFirstFrame() => startUp.Begin(Node.Name);
}
