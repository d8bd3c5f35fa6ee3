namespace _Example.Scripts;

/// <summary>The way into the ad test panel, from a scene in which the ad services have had time to start.</summary>
public sealed class Bootstrap : Component
{
    public const string NextScene = "AdScene";

    public void StartScene()
    {
        Log.Info("Change scene");
        World.Scenes.Load(NextScene);
    }
}
