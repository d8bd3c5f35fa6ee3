using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Accessories.Making;

/// <summary>Closed curves, by the turn, for things to be strung along.</summary>
static class Loops
{

    /// <summary>The circle of the XY plane, from the top by way of +X.</summary>
    public static Vector3 Flat(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns), 0);

    /// <summary>A square with round corners, which <see cref="Flat"/> touches on each side.</summary>
    public static Vector3 Squarish(float turns)
    {
        var round = Flat(turns);
        return round * (1 + 1.1f * round.X * round.X * round.Y * round.Y);
    }

    /// <summary>Round her neck, starting at the nape, and so much lower in front.</summary>
    public static Func<float, Vector3> Neckline(float drop, float ease = .015f) => t =>
    {
        // It hangs straight down from the sides of her neck, rather than spreading with her shoulders.
        float y = NeckBase - drop * MathF.Pow(MathF.Max(0, -float.CosPi(2 * t)), 1.3f);
        float x = -float.SinPi(2 * t) * Figure.Torso(.25f, NeckBase).X * (1 + 5.5f * (NeckBase - y));
        return t is > .25f and < .75f ? Figure.Front(x, y, ease) : Figure.Torso(t - .5f, y, ease);
    };

    public static Func<float, Vector3> Waistline(float height = Waist, float ease = Layer.Outer) =>
        t => Figure.Torso(t, height, ease);

    public static Func<float, Vector3> RoundArm(float along, float ease) => t => Figure.Arm(t, along, ease);

    /// <summary>The part of a curve between two of its values.</summary>
    public static Func<float, Vector3> Part(this Func<float, Vector3> curve, float from, float to) =>
        t => curve(float.Lerp(from, to, t));

    /// <summary>Roughly the way that her trunk faces at a point near it.</summary>
    public static Vector3 OffTrunk(Vector3 point) =>
        ((point - new Vector3(0, MathF.Min(point.Y, Breastbone), -.005f)) * new Vector3(.6f, 1, 1)).Unit();

    /// <summary>Weights for what lies on her trunk, and must not be dragged along by an arm that it passes near.</summary>
    public static BoneWeights OffHerArms(Vector3 point) => Weights.Torso(point with { X = point.X * .65f });

    /// <summary>The same curve at an even pace.</summary>
    public static Func<float, Vector3> Evenly(this Func<float, Vector3> curve)
    {
        const int Samples = 48;
        var points = new Vector3[Samples + 1];
        var lengths = new float[Samples + 1];
        for (int i = 0; i <= Samples; i++)
        {
            points[i] = curve((float)i / Samples);
            if (i > 0) lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
        return t =>
        {
            float length = t * lengths[^1];
            int next = Math.Clamp(Array.FindIndex(lengths, passed => passed >= length), 1, Samples);
            return t >= 1 ? points[^1] : Spline.At(points,
                (next - 1 + Spline.Ramp(lengths[next - 1], lengths[next], length)) / Samples);
        };
    }
}
