namespace Limelight.Art.Garments.Sewing;

/// <summary>The height at which a skirt ends, at so many turns round it. A plain height converts to a level one.</summary>
public sealed record Hemline(Func<float, float> At)
{
    public static implicit operator Hemline(float height) => new(_ => height);

    internal float Lowest => MathF.Min(MathF.Min(At(0), At(.5f)), MathF.Min(At(.25f), At(.75f)));

    public static Hemline HighLow(float front, float back) => new(u => float.Lerp(front, back, MathF.Pow(float.SinPi(u % 1), 1.3f)));

    public static Hemline Slanted(float right, float left) => new(u => float.Lerp(left, right, .5f + .5f * float.SinPi(2 * u - .25f)));

    /// <summary>Parted at the front like curtains.</summary>
    public static Hemline Parted(float top, float hem, float opening = .2f) =>
        new(u => float.Lerp(top, hem, 1 - MathF.Pow(1 - MathF.Min(1, MathF.Min(u, 1 - u) / opening), 1.7f)));

    public static Hemline Scalloped(float hem, int count, float depth) => new(u => hem + depth * (1 - MathF.Abs(float.SinPi(u * count))));

    public static Hemline Pointed(float hem, int count, float depth, bool staggered = false) => new(u =>
        hem + depth * MathF.Pow(MathF.Abs((u * count + (staggered ? .5f : 0)) % 1 * 2 - 1), 1.25f));
}
