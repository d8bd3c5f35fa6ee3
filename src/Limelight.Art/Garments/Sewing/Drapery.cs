using Limelight.Art.Doll;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Garments.Sewing;

/// <summary>Cuts the pieces that hang free of the body instead of following its skin.</summary>
static class Drapery
{
    /// <summary>Even the hem is this far above itself, which tells hanging cloth from skin.</summary>
    public const float Least = 1e-5f;

    /// <summary>How far down the arm a sleeve over the shoulder begins under it.</summary>
    const float Underarm = .045f;

    public static readonly Zone Hem = stitch => stitch.AboveHem - Least;

    public static Piece RoundArms(Detail detail, Gathering tube)
    {
        var (from, to, eases, folds) = tube;
        int knots = eases.Length - 1;
        var (columns, spans) = detail switch
        {
            Detail.Close => (folds.Columns(detail), 2 * knots - 1),
            Detail.Middle => (Folds.Evenly(8), Math.Min(knots, 4)),
            _ => (Folds.Evenly(5), Math.Min(knots, 2)),
        };
        Panel Side(int side) => Panel.Grid(columns.Length, spans + 1, closed: true, (column, row) =>
        {
            float u = side > 0 ? columns[column] : 1 - columns[column], t = (float)row / spans;
            float along = float.Lerp(Start(from, u), to, t);
            float ease = At(eases, t), fullness = detail == Detail.Close ? Ramp(.004f, .02f, ease) : 0;
            float gathered = ease + folds.Depth * fullness * (folds.Swell(u, detail) - .5f);
            Vector3 On(float lift) => Arm(u, along, lift) * new Vector3(side, 1, 1);

            // Any distance above 0 marks it as a sleeve, and a puff begins above the shoulder.
            return new(On(gathered), default, On(ease), MathF.Max(along, Least), Weights.Arm(On(0)),
                detail == Detail.Close ? folds.Shadow(u, detail) * (folds.ArePressed ? .5f : fullness) : 0, (to - along) + Least);
        });
        return new(Side(1).And(Side(-1)), stitch => to - from - stitch.AboveHem, Hem);
    }

    /// <summary>A cloak from the shoulder blades that swings on the cape's chain.</summary>
    public static Piece Cape(Detail detail, float hem, float halfWidth)
    {
        Folds folds = Folds.Soft(6, .03f);
        float[] columns = [.. detail == Detail.Far ? Folds.Evenly(4) : folds.Columns(detail, finely: true), 1];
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

    // One that closes over the top of the shoulder is cut away underneath, where her arm meets her side.
    static float Start(float from, float u) =>
        from < 0 ? float.Lerp(from, Underarm, Smooth(0, -.8f, Round(u).X)) : from;

    // Above the shoulder joint a sleeve closes over the top like a dome.
    static Vector3 Arm(float u, float along, float ease)
    {
        var centre = Figure.ArmCentre(along);
        float dome = MathF.Sqrt(1 - MathF.Pow(Ramp(.01f, -.045f, along), 2));
        return centre + (Figure.Arm(u, along, ease) - centre) * dome;
    }
}
