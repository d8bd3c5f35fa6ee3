namespace Limelight.Engine.UI;

/// <summary>Fades its node and all below it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool TakesInput { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Of(Node, () => Alpha, value => Alpha = value, alpha, seconds, float.Lerp);
}
