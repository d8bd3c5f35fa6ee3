using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Ads;

/// <summary>The sheets that lie over every scene, from the lowest up. Each value is its canvas's order.</summary>
public enum Overlay { Notices = 90, AdView = 150, Form = 200, FullScreenAd = 300 }

public static class Overlays
{
    /// <summary>Builds a sheet whole, and then lays it over this scene and the next, until it is destroyed.</summary>
    public static UiNode Open(this Overlay overlay, string name, Action<UiNode> build)
    {
        var sheet = new Node("Unopened").ScreenCanvas(name, (int)overlay, takesInputWhilePaused: overlay == Overlay.FullScreenAd);
        build(sheet);
        sheet.KeepAcrossScenes();
        return sheet;
    }

    /// <summary>It goes dark at once, so that a second tap in the same frame finds nothing.</summary>
    public static void Dismiss(this UiNode sheet) => sheet.Hidden().Destroy();
}
