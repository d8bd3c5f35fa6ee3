namespace Limelight.Engine.Scene;

public sealed class SceneLoad
{
    internal SceneLoad(Node scene)
    {
        Scene = scene;
        Preparation = Workshop.Prepare(scene);
    }

    /// <summary>While this is clear the scene waits, and the load is not done.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>Whether what making it left has been cleared away.</summary>
    internal bool IsCleared { get; set; }

    internal Node Scene { get; }
    internal Task Preparation { get; }
}
