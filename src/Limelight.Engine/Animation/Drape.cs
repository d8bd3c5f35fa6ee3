namespace Limelight.Engine.Animation;

/// <summary>How a stuff hangs and swings.</summary>
/// <param name="Stiffness">How hard it springs back to the shape it was made in, as swings a second.</param>
/// <param name="Damping">How quickly a swing dies away, per second.</param>
/// <param name="Drag">How much the air holds it back when it is carried along, per second.</param>
/// <param name="Weight">The share, 0 to 1, by which it hangs down rather than tilting with what it hangs from.</param>
/// <param name="Thickness">How far it keeps from colliders.</param>
public sealed record Drape(float Stiffness = 1.6f, float Damping = 6, float Drag = 1, float Weight = .7f, float Thickness = .01f)
{
    /// <summary>
    /// Given for what lies on something, as a skirt on the legs that pose it. It then needs no colliders: it swings only
    /// outwards, to the side of its parent that it hangs on, and by no more than this.
    /// </summary>
    public float? Billow { get; init; }
}
