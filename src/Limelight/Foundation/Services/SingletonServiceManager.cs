/*
 * Begins the service's start-up on its first frame through OnInitStartHandler, which a derived
 * class can override.
 */
namespace Orvik.Utilities.Singleton;

/// <summary>A <see cref="SingletonManager{T}"/> that also announces its start.</summary>
public abstract class SingletonServiceManager<T> : SingletonManager<T> where T : SingletonServiceManager<T>
{
    public readonly Signal onInitStart = new();

    protected bool isInitialized
    {
        get => startUp.IsInitialized;
        // Sets the flag alone: no signal is raised and the status stays as it was.
        set => startUp.IsInitialized = value;
    }

    public void AddOnInitStartListener(Action action) => onInitStart.Add(action);

    public virtual void OnInitStartHandler()
    {
        // Begin comes first, so a start refused after a success throws before any listener hears
        // of it.
        startUp.Begin(Node.Name);
        onInitStart.Raise();
    }

    protected override void OnFirstFrame() => OnInitStartHandler();
}
