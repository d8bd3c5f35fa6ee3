namespace Limelight.Game.UI.Widgets;

/// <summary>Gives an image another picture, the first time.</summary>
public sealed class EnableChangeSprite : Component
{
    public required Image img;
    public required Texture newSpr;

    bool changed;

    protected override void OnEnable()
    {
        if (!changed) img.Sprite = newSpr;
        changed = true;
    }
}
