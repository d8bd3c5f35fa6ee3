namespace Limelight.DevTools.Bench;

/// <summary>Goes to another scene when tapped.</summary>
public sealed class TestLoadScene : Component, IPointerClick
{
    public required string sceneName;

    public void OnPointerClick(PointerEvent e) => World.Scenes.Load(sceneName);
}
