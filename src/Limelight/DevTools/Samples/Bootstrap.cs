namespace _Example.Scripts;

/// <summary>The way into the ad test panel, from a scene in which the ad services have had time to start.</summary>
public sealed class Bootstrap : Component
{
    public const string NextScene = "AdScene";

    /// <summary>Nothing writes in it.</summary>
    public Label? percent;

    public void StartScene()
    {
        Log.Info("Change scene");
        World.Scenes.Load(NextScene);
    }
}
