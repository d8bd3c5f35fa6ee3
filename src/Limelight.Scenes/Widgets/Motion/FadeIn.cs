namespace Limelight.Scenes.Widgets.Motion;

/// <summary>Brings an image up from clear.</summary>
public sealed class FadeIn : Entrance
{
    public required Image image;
    public float alpha = 1;

    protected override void Show(float progress) => image.Color = image.Color.WithAlpha(alpha * Ease.OutQuad.At(progress));
}
