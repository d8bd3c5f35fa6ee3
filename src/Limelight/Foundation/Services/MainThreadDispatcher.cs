/*
 * Holds a locked queue that RunOnMainThread adds to and OnFrame empties, starting each routine
 * with Run. A plain action is wrapped as a one-step routine, and the async form wraps the action
 * once more to report its outcome through a Task. OnCreate registers the first dispatcher and
 * destroys a second one, and only the registered one empties the queue.
 */
namespace Orvik.Utilities;

/// <summary>
/// The bridge from other threads: what is queued runs on the main thread at the dispatcher's next frame. Its first
/// look-up makes it, so that must come from the main thread.
/// </summary>
public sealed class MainThreadDispatcher : Component
{
    static readonly PerWorld<MainThreadDispatcher?> _instance = new();
    static readonly PerWorld<Queue<IEnumerable<Wait>>> _executionQueue = new(() => new());

    readonly Queue<IEnumerable<Wait>> queue = _executionQueue.Value;

    public static MainThreadDispatcher Instance =>
        _instance.Value ?? Node.Spawn("Main Thread Dispatcher").Add(new MainThreadDispatcher());

    public void RunOnMainThread(IEnumerable<Wait> routine)
    {
        lock (queue) queue.Enqueue(routine);
    }

    public void RunOnMainThread(Action action) => RunOnMainThread(OneStep(action));

    /// <summary>
    /// An exception from the action ends up in the task instead of the frame loop. Blocking on the
    /// task from the main thread would hang, because that thread must first reach OnFrame.
    /// </summary>
    public Task RunOnMainThreadAsync(Action action)
    {
        var completion = new TaskCompletionSource<bool>();
        RunOnMainThread(() =>
        {
            try
            {
                action();
                completion.TrySetResult(true);
            }
            catch (System.Exception error)
            {
                completion.TrySetException(error);
            }
        });
        return completion.Task;
    }

    protected override void OnCreate()
    {
        if (_instance.Value is { } registered && registered != this)
        {
            Destroy();
            return;
        }
        _instance.Value = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (_instance.Value != this) return;
        lock (queue)
            while (queue.TryDequeue(out var routine)) Run(routine);
    }

    protected override void OnDestroy()
    {
        // Only the registered dispatcher clears the slot, so destroying a duplicate leaves the
        // survivor registered.
        if (_instance.Value == this) _instance.Value = null;
    }

    /// <summary>
    /// As an iterator it does nothing when called; the action runs once the routine is first
    /// advanced.
    /// </summary>
    static IEnumerable<Wait> OneStep(Action action)
    {
        action();
        yield break;
    }
}
