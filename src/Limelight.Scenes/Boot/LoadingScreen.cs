namespace Limelight.Scenes.Boot;

/// <summary>The title picture and its bar.</summary>
public static class LoadingScreen
{
    public const int Order = 100;

    public static LoadSceneSystem Build(Node scene)
    {
        var screen = scene.ScreenCanvas("Loading", Order);
        screen.BlocksPointer = true;
        screen.Add(new Image { Color = Palette.Violet });
        screen.Box("Logo", 960, 360).At(0, 300).Add(new Image { Sprite = Lettering.Logo });
        var bar = screen.Box("Bar", 800, 48).At(Anchor.Bottom, 0, 260).Add(new Image { Color = Palette.Gold, FillAmount = 0 });
        return screen.Add(new LoadSceneSystem { fillBar = bar });
    }
}
