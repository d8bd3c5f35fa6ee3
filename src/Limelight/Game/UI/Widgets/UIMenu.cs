namespace Limelight.Game.UI.Widgets;

/// <summary>Leaves for another scene, with no loading screen.</summary>
public static class UIMenu
{
    public static void StartScene(string sceneName) => World.Scenes.Load(sceneName);
}
