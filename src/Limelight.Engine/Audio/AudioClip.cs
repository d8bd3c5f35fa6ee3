namespace Limelight.Engine.Audio;

/// <summary>A sound. Its length is known without making it, so that a silent game keeps the same time.</summary>
/// <param name="compose">Returns the samples, left and right in turn, between -1 and 1.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> compose) : Recipe(name)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const float FullScale = 1 << 15;

    readonly Lazy<short[]> samples = new(() =>
    {
        var samples = Array.ConvertAll(compose(), ToSixteenBits);
        Holdings.Add(Holding.Sound, (long)samples.Length * sizeof(short), isManaged: true);
        return samples;
    });

    public float Seconds => seconds;

    /// <summary>How many samples it has, of both sides together.</summary>
    public int Length => samples.Value.Length;

    public override bool IsMade => samples.IsValueCreated;

    public float this[int index] => samples.Value[index] / FullScale;

    public override void Make() => _ = samples.Value;

    static short ToSixteenBits(float sample) => short.CreateSaturating(MathF.Round(sample * FullScale));
}
