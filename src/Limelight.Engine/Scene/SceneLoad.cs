namespace Limelight.Engine.Scene;

public sealed class SceneLoad
{
    internal SceneLoad(Task<Node> building)
    {
        Building = building;
        Preparation = building.IsCompletedSuccessfully
            ? Workshop.Prepare(building.Result)
            : building.ContinueWith(made => Workshop.Prepare(made.Result), TaskScheduler.Default).Unwrap();
    }

    /// <summary>While this is clear the scene waits, and the load is not done.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>Whether what making it left has been cleared away.</summary>
    internal bool IsCleared { get; set; }

    internal Task<Node> Building { get; }

    /// <summary>Once it has been built.</summary>
    internal Node Scene => Building.Result;

    internal Task Preparation { get; }
}
