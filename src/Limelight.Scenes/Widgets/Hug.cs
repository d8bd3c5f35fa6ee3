namespace Limelight.Scenes.Widgets;

/// <summary>Keeps a panel as tall as a list inside it needs.</summary>
public sealed class Hug : Component
{
    public required UiNode content;
    public float margin, least, most = Screen.Height;

    protected override void OnLateFrame()
    {
        float height = Math.Clamp(content.Height + margin, least, most);
        if (Node is UiNode box && box.Height != height) box.Height = height;
    }
}
