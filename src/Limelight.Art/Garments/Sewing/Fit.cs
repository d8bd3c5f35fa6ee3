using System.Collections.Concurrent;
using Limelight.Art.Doll;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Garments.Sewing;

/// <summary>How far a bodice stands off the skin at the chest, the ribs, the waist and the hips.</summary>
/// <param name="Gathers">How deep the creases are that run up from its waist.</param>
public sealed record Fit(float AtChest, float AtRibs, float AtWaist, float AtHips, float Gathers = 0)
{
    static readonly ConcurrentDictionary<(Fit, Detail), Panel> Shells = [];

    public static readonly Fit
        Close = new(Layer.Fitted, Layer.Fitted, Layer.Fitted, Layer.Fitted),
        Tucked = new(Layer.Fitted, Layer.Fitted, Layer.Tucked, Layer.Tucked),
        Bloused = new(.007f, .015f, Layer.Tucked, Layer.Tucked, Gathers: .005f),
        Shaped = new(.008f, .013f, .024f, Layer.Tops),
        Loose = new(.008f, .02f, .03f, Layer.Tops, Gathers: .004f),
        Padded = new(.012f, .026f, .034f, .022f);

    /// <summary>The doll's whole skin, lifted to this fit; it eases off towards her neck and down her arms.</summary>
    internal Panel Shell(Detail detail) => Shells.GetOrAdd((this, detail), _ => Lift(detail));

    Panel Lift(Detail detail) => Sculpt.Skin(detail)
        .Moved(stitch => stitch.Position + stitch.Normal * Ease(stitch))
        .Altered(stitch => stitch with { Shadow = Modelling(stitch) + (detail == Detail.Close ? Creasing(stitch) : 0) });

    float Creasing(Stitch stitch) => 60 * Gathers * Crease(stitch);

    // Without a little shade under the chest and the arms, white cloth has no form at all.
    static float Modelling(Stitch stitch) =>
        .17f * Smooth(.05f, -.45f, stitch.Normal.Y) + (stitch.OnArm ? 0 : .1f * Bump(stitch.Height, Waist, .06f));

    static float Crease(Stitch stitch) => stitch.OnArm ? 0
        : Bump(stitch.Height, Ribs - .03f, .055f) * (.5f + .5f * MathF.Cos(11 * MathF.Atan2(stitch.Aside, stitch.Ahead)));

    float Ease(Stitch stitch)
    {
        if (stitch.OnArm) return AtChest;
        float y = stitch.Height;
        float below = float.Lerp(AtHips, AtWaist, Smooth(HighHip, Waist, y));
        float ribs = float.Lerp(below, AtRibs, Smooth(Waist + .025f, Ribs, y));
        float ease = float.Lerp(ribs, AtChest, Smooth(Ribs, Bust, y));
        return float.Lerp(ease, Layer.Fitted, Smooth(Collarbone, Throat, y)) - Crease(stitch) * Gathers
            * Ramp(.006f, .012f, ease);
    }
}
