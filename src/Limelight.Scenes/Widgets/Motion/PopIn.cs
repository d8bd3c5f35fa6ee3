namespace Limelight.Scenes.Widgets.Motion;

/// <summary>Springs its node to full size.</summary>
public sealed class PopIn : Entrance
{
    public float from = .8f;

    protected override void Show(float progress) => Node.Scale = float.Lerp(from, 1, Ease.OutBack.At(progress));
}
