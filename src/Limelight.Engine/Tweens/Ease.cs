/*
 * Bends linear progress into curves that run from 0 to 1, though OutBack passes 1 before settling.
 */
namespace Limelight.Engine.Tweens;

/// <summary>
/// OutQuad must stay first: as the zero value it is the ease of a tween that was given none.
/// </summary>
public enum Ease { OutQuad, Linear, InQuad, InOutQuad, InOutSine, OutBack }

public static class Easing
{
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < .5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
