/*
 * Turns a function of the turns round a skirt into the height of its edge: At asks the function
 * itself, while Lowest and Highest are found once, at construction, from 96 samples of it.
 */
namespace Limelight.Art.Garments.Sewing;

/// <summary>The height at which a skirt ends, at so many turns round it. A plain height converts to a level one.</summary>
public sealed class Hemline(Func<float, float> heightAt)
{
    public static implicit operator Hemline(float height) => new(_ => height);

    internal float Lowest { get; } = Samples(heightAt).Min();
    internal float Highest { get; } = Samples(heightAt).Max();

    internal float At(float turns) => heightAt(turns);

    /// <summary>
    /// Gives the front height at 0 and 1 and the back height at .5.
    /// </summary>
    public static Hemline HighLow(float front, float back) =>
        new(u => float.Lerp(front, back, MathF.Pow(float.SinPi(u % 1), 1.3f)));

    /// <summary>
    /// Reaches the right height at .2 of a turn and the left at .7.
    /// </summary>
    public static Hemline Slanted(float right, float left) =>
        new(u => float.Lerp(left, right, .5f + .5f * float.SinPi(2 * u + .1f)));

    /// <summary>Parted at the front like curtains.</summary>
    public static Hemline Parted(float top, float hem, float opening = .2f) =>
        new(u => float.Lerp(top, hem, 1 - MathF.Pow(1 - MathF.Min(1, MathF.Min(u, 1 - u) / opening), 1.7f)));

    public static Hemline Scalloped(float hem, int count, float depth) =>
        new(u => hem + depth * (1 - MathF.Abs(float.SinPi(u * count))));

    /// <summary>
    /// Without staggering, the tips hang at hem halfway through each repeat; staggered, they move
    /// by half a repeat.
    /// </summary>
    public static Hemline Pointed(float hem, int count, float depth, bool staggered = false) => new(u =>
        hem + depth * MathF.Pow(MathF.Abs((u * count + (staggered ? .5f : 0)) % 1 * 2 - 1), 1.25f));

    static IEnumerable<float> Samples(Func<float, float> at) => Enumerable.Range(0, 96).Select(step => at(step / 96f));
}
