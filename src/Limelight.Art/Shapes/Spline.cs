namespace Limelight.Art.Shapes;

/// <summary>Smooth curves through evenly spaced knots, from 0 at the first to 1 at the last, and the usual ways to
/// ease.</summary>
public static class Spline
{
    public static float At(ReadOnlySpan<float> knots, float t)
    {
        if (knots.Length == 1) return knots[0];
        var (i, share) = Span(knots.Length, t);
        float b = knots[i], c = knots[i + 1];
        float a = i > 0 ? knots[i - 1] : 2 * b - c, d = i + 2 < knots.Length ? knots[i + 2] : 2 * c - b;
        return Vector4.Dot(share, new(a, b, c, d));
    }

    public static Vector3 At(ReadOnlySpan<Vector3> knots, float t)
    {
        if (knots.Length == 1) return knots[0];
        var (i, share) = Span(knots.Length, t);
        Vector3 b = knots[i], c = knots[i + 1];
        Vector3 a = i > 0 ? knots[i - 1] : 2 * b - c, d = i + 2 < knots.Length ? knots[i + 2] : 2 * c - b;
        return a * share.X + b * share.Y + c * share.Z + d * share.W;
    }

    public static Func<float, Vector3> Through(params Vector3[] knots) => t => At(knots, t);

    /// <summary>The direction in which a curve runs.</summary>
    public static Vector3 Heading(this Func<float, Vector3> curve, float t) =>
        (curve(MathF.Min(1, t + .004f)) - curve(MathF.Max(0, t - .004f))).Unit();

    /// <summary>
    /// 0 at <paramref name="from"/>, 1 at <paramref name="to"/> and straight in between; either may be the greater.
    /// </summary>
    public static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>A <see cref="Ramp"/> that starts and ends gently.</summary>
    public static float Smooth(float from, float to, float value)
    {
        float t = Ramp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at the centre, and a third of that one <paramref name="width"/> away.</summary>
    public static float Bump(float value, float centre, float width) =>
        MathF.Exp(-(value - centre) * (value - centre) / (width * width));

    /// <summary>The level direction so many turns round from the front: a quarter is +X.</summary>
    public static Vector3 Round(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new(sin, 0, cos);
    }

    /// <summary>Of length 1; up, if it has no length.</summary>
    public static Vector3 Unit(this Vector3 vector)
        => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>The direction nearest to this one that is square to <paramref name="axis"/>.</summary>
    public static Vector3 SquareTo(this Vector3 vector, Vector3 axis)
    {
        var square = vector - axis * Vector3.Dot(vector, axis);
        return square.LengthSquared() > 1e-8f
            ? square.Unit()
            : Vector3.Cross(axis, MathF.Abs(axis.Y) < .9f ? Vector3.UnitY : Vector3.UnitZ).Unit();
    }

    static (int Index, Vector4 Shares) Span(int count, float t)
    {
        float along = Math.Clamp(t, 0, 1) * (count - 1);
        int index = Math.Min((int)along, count - 2);
        float f = along - index, f2 = f * f, f3 = f2 * f;
        return (index, new Vector4(2 * f2 - f - f3, 2 - 5 * f2 + 3 * f3, f + 4 * f2 - 3 * f3, f3 - f2) / 2);
    }
}
