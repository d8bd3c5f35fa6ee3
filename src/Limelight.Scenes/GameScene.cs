namespace Limelight.Scenes;

/// <summary>The one scene that the game is played in.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static void Build(Node scene) =>
        scene.Child("Camera").Add(new Camera { Background = Palette.Pink }).Node.Tag = Camera.MainTag;
}
