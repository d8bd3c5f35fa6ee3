namespace Limelight.Engine.UI;

/// <summary>Something painted in the rectangle of a <see cref="UiNode"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Its node, as the rectangle that it is.</summary>
    public UiNode Box => (UiNode)Node;

    public Tween ColorTo(Color color, float seconds) =>
        Tween.Of(Node, () => Color, value => Color = value, color, seconds, Color.Lerp);

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Of(Node, () => Color.A, value => Color = Color.WithAlpha(value), alpha, seconds, float.Lerp);

    internal abstract void Draw(in Pen pen);
}
