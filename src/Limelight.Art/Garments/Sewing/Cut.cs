using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments.Sewing;

/// <summary>The silhouette of a skirt: how far it stands out from the hips at each height.</summary>
public sealed class Cut
{
    public static readonly Cut
        Pencil = new((Crotch, 0), (Thigh, .002f), (Knee, -.008f), (0, -.004f)),
        Straight = new((Hip, .002f), (Thigh, .014f), (Knee, .026f), (0, .05f)),
        ALine = new((Hip, .006f), (Thigh, .046f), (Knee, .09f), (0, .17f)),
        Circle = new((Hip, .012f), (Crotch, .042f), (Thigh, .082f), (Knee, .15f), (0, .24f)),
        Bell = new((Hip, .022f), (Crotch, .066f), (Thigh, .108f), (Knee, .17f), (Shin, .225f), (0, .265f)),
        Tutu = new((Hip, .026f), (Crotch, .085f), (Thigh, .135f), (Knee, .18f)),
        Platter = new((.99f, .012f), (Hip, .05f), (.91f, .105f), (Crotch, .165f), (.8f, .22f)),
        Bubble = new((Hip, .02f), (Crotch, .06f), (Thigh, .088f), (.68f, .082f), (.62f, .04f)),
        Mermaid = new((Crotch, 0), (Thigh, .002f), (Knee, -.012f), (.45f, -.01f), (.35f, .025f), (.22f, .085f), (0, .19f));

    readonly Profile flare;

    // Nothing flares above the high hip, which is as low as any shirt hangs.
    Cut(params (float Height, float Flare)[] rows) => flare = new(
        [.. Enumerable.Reverse(rows).Append((Height: 1.02f, Flare: 0f)).Append((Height: HighHip, Flare: 0f))
            .Select(row => (row.Height, new Vector3(row.Flare)))]);

    internal float Flare(float y) => flare[y].X;

    /// <summary>The smooth cone that the folds of a skirt stand out from.</summary>
    internal Vector3 At(float u, float y)
    {
        const float HalfWidth = .139f, HalfDepth = .082f, Middle = -.014f, Squareness = 3;
        var round = Spline.Round(u);
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(round.X), Squareness) + MathF.Pow(MathF.Abs(round.Z), Squareness), -1 / Squareness);
        float flared = Flare(y), square = float.Lerp(reach, 1, Spline.Ramp(0, .12f, flared));
        Vector3 roundLegs = new(round.X * square * HalfWidth, y, Middle + round.Z * square * HalfDepth);
        return Vector3.Lerp(Figure.Torso(u, MathF.Max(y, Crotch)) with { Y = y }, roundLegs, Spline.Smooth(1.02f, .89f, y))
            + round * (Layer.Bottoms + flared) * new Vector3(1, 0, flared > 0 ? 1 + flared * .6f : 1);
    }
}
