namespace Limelight.Engine.Audio;

/// <summary>A sound. Its length is known without making it, so that a silent game keeps the same time.</summary>
/// <param name="compose">Returns the samples, left and right in turn, between -1 and 1.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> compose) : Recipe(name)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly Lazy<float[]> samples = new(compose);

    public float Seconds => seconds;
    public float[] Samples => samples.Value;
    public override bool IsMade => samples.IsValueCreated;

    public override void Make() => _ = Samples;
}
