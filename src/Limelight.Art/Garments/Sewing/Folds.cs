namespace Limelight.Art.Garments.Sewing;

/// <summary>The folds that run down a skirt, a sleeve or a frill.</summary>
/// <param name="Depth">From the bottom of one to the top, in metres, where they are fullest.</param>
public sealed record Folds(int Count, float Depth, bool ArePressed = false)
{
    public static readonly Folds None = new(8, 0);

    public static Folds Soft(int count, float depth = .026f) => new(count, depth);

    public static Folds Pleats(int count, float depth = .02f) => new(count, depth, ArePressed: true);

    internal static float[] Evenly(int columns) => [.. Enumerable.Range(0, columns).Select(column => (float)column / columns)];

    /// <summary>Where, in turns, the columns of points go. From afar there are no folds.</summary>
    internal float[] Columns(Detail detail, bool finely = false)
    {
        float[] phases = (detail, ArePressed) switch
        {
            (Detail.Close, true) => [0, .14f, .8f, .9f],
            (Detail.Middle, true) => [0, .8f],
            (Detail.Close, _) when finely => [0, .14f, .31f, .5f, .69f, .86f],
            (Detail.Close, _) => [0, .22f, .5f, .78f],
            _ => [0, .5f],
        };
        return detail == Detail.Far
            ? Evenly(12)
            : [.. Enumerable.Range(0, Count).SelectMany(fold => phases.Select(phase => (fold + phase) / Count))];
    }

    /// <summary>How far the cloth stands out, 0 to 1. Soft folds differ a little, as real ones do.</summary>
    internal float Swell(float turns, Detail detail)
    {
        if (detail == Detail.Far) return .5f;
        float fold = turns * Count + 1e-4f, phase = fold - MathF.Floor(fold);
        return ArePressed
            ? phase < .85f ? phase / .8f : .75f
            : MathF.Pow(float.SinPi(phase), 1.3f) * (.85f + .15f * MathF.Sin(MathF.Floor(fold) * 2.4f));
    }

    internal float Shadow(float turns, Detail detail) =>
        Depth == 0 ? 0 : MathF.Pow(MathF.Max(0, 1 - Swell(turns, detail)), ArePressed ? 3 : 2) * (ArePressed ? 1 : .7f);
}
