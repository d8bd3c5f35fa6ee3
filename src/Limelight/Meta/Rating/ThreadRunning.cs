namespace Velmo.Rate;

public static class ThreadRunning
{
    /// <summary>On a desktop the interface's thread is the game's own.</summary>
    public static void RunOnUiThread(Action? action)
    {
        Log.Info($"####Running on UI thread - Thread ID: {Environment.CurrentManagedThreadId}");
        if (action is not null) World.Current.Post(action);
    }
}
