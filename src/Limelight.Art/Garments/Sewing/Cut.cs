using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments.Sewing;

/// <summary>The silhouette of a skirt: how far it stands out from the hips at each height.</summary>
public sealed class Cut
{
    public static readonly Cut
        Pencil = new((Crotch, 0), (Thigh, 0), (Knee, -.016f), (.4f, -.018f), (0, -.02f)),
        Straight = new((Hip, .002f), (Thigh, .014f), (Knee, .026f), (0, .05f)),
        ALine = new((Hip, .006f), (Thigh, .046f), (Knee, .09f), (0, .17f)),
        Circle = new((Hip, .012f), (Crotch, .042f), (Thigh, .082f), (Knee, .15f), (0, .24f)),
        Bell = new((Hip, .022f), (Crotch, .066f), (Thigh, .108f), (Knee, .17f), (Shin, .225f), (0, .265f)),
        Tutu = new((Hip, .026f), (Crotch, .075f), (Thigh, .112f), (Knee, .15f)),
        Platter = new((Hip, .026f), (.9f, .075f), (.85f, .135f), (.78f, .18f)),
        Bubble = new((Hip, .02f), (Crotch, .06f), (Thigh, .088f), (.68f, .082f), (.62f, .04f)),
        Mermaid = new((Crotch, 0), (Thigh, 0), (Knee, -.016f), (.44f, -.018f), (.35f, .005f), (.22f, .06f), (0, .17f));

    readonly Profile flare;

    // Nothing flares above the high hip, which is as low as any shirt hangs.
    Cut(params (float Height, float Flare)[] rows) => flare = new(
        [.. Enumerable.Reverse(rows).Append((Height: 1.02f, Flare: 0f)).Append((Height: HighHip, Flare: 0f))
            .Select(row => (row.Height, new Vector3(row.Flare)))]);

    internal float Flare(float y) => flare[y].X;

    /// <summary>The smooth cone that the folds of a skirt stand out from.</summary>
    /// <param name="sooner">How much higher up than usual it flares.</param>
    internal Vector3 At(float u, float y, float sooner)
    {
        const float HalfWidth = .139f, HalfDepth = .082f, Middle = -.014f, UnderWaistband = .008f;
        var round = Spline.Round(u);
        float flared = Flare(y - sooner), ease = float.Lerp(Layer.Bottoms, UnderWaistband, Spline.Ramp(1.07f, Waist, y));

        // Two thighs side by side are squarer than an ellipse; the wider it flares, the rounder it becomes.
        var cubed = Vector3.Abs(round * round * round);
        float square = float.Lerp(1 / MathF.Cbrt(cubed.X + cubed.Z), 1, Spline.Ramp(0, .12f, flared));
        Vector3 roundLegs = new(round.X * square * HalfWidth, y, Middle + round.Z * square * HalfDepth);
        var body = Vector3.Lerp(Figure.Torso(u, MathF.Max(y, Crotch)) with { Y = y }, roundLegs, Spline.Smooth(1.02f, .89f, y));
        return body + round * (ease + flared) * new Vector3(1, 0, 1 + .6f * MathF.Max(0, flared));
    }
}
