using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Garments.Sewing;

/// <summary>Cuts the pieces that hang free of the body instead of following its skin.</summary>
static class Drapery
{
    static readonly Zone Hem = stitch => stitch.AboveHem - Least;

    // Even the hem is this far above itself, which tells hanging cloth from skin.
    const float Least = 1e-5f;

    /// <param name="clear">How far it keeps from the cut's cone, to pass over another layer.</param>
    /// <param name="kick">How much further out it stands at its hem.</param>
    public static Piece Skirt(Detail detail, Cut cut, float top, Hemline hem, Folds folds, float clear, float kick)
    {
        float[] columns = folds.Columns(detail, least: 12), rows = Rows(detail, top, hem.Lowest);
        var panel = Panel.Grid(columns.Length, rows.Length, closed: true, (column, row) =>
        {
            float u = columns[column], end = hem.At(u), y = RowHeight(rows[row], top, hem.Lowest, end);
            float start = MathF.Min(top, HighHip), fall = MathF.Max(0, start - y);
            float fullness = top < HighHip ? .25f + .75f * Ramp(0, start - hem.Lowest, fall) : MathF.Pow(Ramp(0, .42f, fall), .7f);
            float standOut = clear * Smooth(Waist + .02f, Hip, y) + MathF.Min(clear, .002f)
                + kick * MathF.Pow(Ramp(0, start - hem.Lowest, fall), .8f)
                + folds.Depth * (fullness + .06f) * folds.Swell(u, detail);
            var cone = cut.At(u, y);
            float shadow = folds.Shadow(u, detail) * (.55f + .45f * fullness) + (top < HighHip ? .7f * Smooth(.07f, 0, fall) : 0);
            return new(cone + Round(u) * standOut, default, cone, 0, Weights.Skirt(cone), MathF.Min(1, shadow), y - end + Least);
        });
        return new(panel, Zones.Below(top), Hem);
    }

    /// <summary>A gathered tube round each arm or leg, whose eases are spread evenly from one end to the other.</summary>
    public static Piece RoundLimbs(Detail detail, bool arms, float from, float to, float[] eases, Folds folds)
    {
        float[] columns = folds.Columns(detail, least: 6);
        if (detail == Detail.Middle) columns = folds.Columns(Detail.Far, least: 8);
        int rows = 1 + (detail == Detail.Close ? 2 * eases.Length - 2 : detail == Detail.Middle ? eases.Length - 1 : eases.Length / 2);
        Panel Side(int side) => Panel.Grid(columns.Length, rows, closed: true, (column, row) =>
        {
            float t = row / (rows - 1f), at = float.Lerp(from, to, t), u = side > 0 ? columns[column] : 1 - columns[column];
            float ease = At(eases, t), fullness = detail == Detail.Close ? Ramp(.004f, .02f, ease) : 0;
            float gathered = ease + folds.Depth * fullness * (folds.Swell(u, detail) - .5f);
            Vector3 On(float lift) => (arms ? Arm(u, at, lift) : Figure.Leg(u, at, lift)) * new Vector3(side, 1, 1);
            return new(On(gathered), default, On(ease), arms ? at + 1 : 0, arms ? Weights.Arm(On(0)) : Weights.Leg(On(0), side < 0),
                folds.Shadow(u, detail) * MathF.Max(.4f, fullness), (1 - t) * MathF.Abs(to - from) + Least);
        });
        return new(Side(1).And(Side(-1)), stitch => MathF.Abs(to - from) - stitch.AboveHem, Hem);
    }

    /// <summary>A cloak from the shoulder blades that swings on the cape's chain.</summary>
    public static Piece Cape(Detail detail, float hem, float halfWidth)
    {
        Folds folds = Folds.Soft(6, .03f);
        float[] columns = [.. folds.Columns(detail, least: 4), 1];
        int rows = detail == Detail.Close ? 10 : 4;
        var panel = Panel.Grid(columns.Length, rows, closed: false, (column, row) =>
        {
            float t = MathF.Pow(row / (rows - 1f), 1.5f), across = 1 - 2 * columns[column];
            float y = float.Lerp(Shoulder + .015f, hem + .12f * across * across, t), fall = Shoulder - y;
            var pinned = Figure.Back(across * .085f, Shoulder + .015f, .009f);
            Vector3 flat = new(
                across * float.Lerp(.09f, halfWidth, t), y,
                float.Lerp(pinned.Z, -.085f - .27f * fall + .09f * t * across * across, Smooth(0, .1f, t)));
            var point = flat - Vector3.UnitZ * folds.Depth * MathF.Sqrt(t) * folds.Swell(columns[column], detail);
            return new(point, default, flat, 0, Rig.Cape.Carry(flat), folds.Shadow(columns[column], detail), 1 - t + Least);
        });
        return new(panel, Zones.Below(Shoulder), Hem);
    }

    // Above the shoulder joint a sleeve closes over the top like a dome.
    static Vector3 Arm(float u, float along, float ease)
    {
        var centre = Figure.ArmCentre(along);
        float dome = MathF.Sqrt(1 - MathF.Pow(Ramp(.01f, -.045f, along), 2));
        return centre + (Figure.Arm(u, along, ease) - centre) * dome;
    }

    /// <summary>Heights from the top down: close together over the hips and the knees, where the cloth bends.</summary>
    static float[] Rows(Detail detail, float top, float hem)
    {
        float[] usual = detail switch
        {
            Detail.Close => [1.07f, HighHip, .99f, Hip, .91f, Crotch, .81f, .74f, .66f, .585f, Knee, .47f, .39f, .29f, .18f],
            Detail.Middle => [HighHip, .96f, .87f, .72f, Knee, .32f],
            _ => [.97f, .84f, Knee],
        };
        return [top, .. usual.Where(y => y < top - .015f && y > hem + .02f), hem];
    }

    // Where the hem is shorter than at its lowest, the rows below the hips close up to end on it.
    static float RowHeight(float y, float top, float lowest, float end)
    {
        float kept = MathF.Min(top, MathF.Max(Hip, end + .04f));
        return y >= kept ? y : float.Lerp(kept, end, Ramp(kept, lowest, y));
    }
}
