namespace Limelight.Engine.Audio;

/// <summary>A sound. Its length is known without making it, so that a silent game keeps the same time.</summary>
/// <param name="compose">Returns the samples, left and right in turn, between -1 and 1.</param>
/// <remarks>
/// A sample changes little from the one before it on its side, so a clip keeps that change, in a byte, on a scale that fits
/// the largest change on that side in each run of samples under a millisecond long; each run begins in 16 bits. What is
/// heard is then about 60 dB above the error, and a tune takes half the memory that 16 bits a sample would.
/// </remarks>
public sealed class AudioClip(string name, float seconds, Func<float[]> compose) : Recipe(name)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>How many samples of both sides together a run has.</summary>
    const int RunLength = 32 * Channels;

    const float FullScale = 1 << 15;

    /// <summary>The most steps a change takes, with room for what the one before it was out by.</summary>
    const float Steps = sbyte.MaxValue - 1;

    readonly Lazy<Runs> samples = new(() =>
    {
        var runs = new Runs(compose());
        Holdings.Add(Holding.Sound, runs.Bytes, isManaged: true);
        return runs;
    });

    public float Seconds => seconds;

    /// <summary>How many samples it has, of both sides together.</summary>
    public int Length => samples.Value.Length;

    public override bool IsMade => samples.IsValueCreated;

    public float this[int index] => samples.Value[index];

    public override void Make() => _ = samples.Value;

    sealed class Runs
    {
        readonly sbyte[] changes;
        readonly short[] starts;
        readonly float[] steps;

        public Runs(float[] composed)
        {
            changes = new sbyte[composed.Length];
            int count = (composed.Length + RunLength - 1) / RunLength;
            (starts, steps) = (new short[count * Channels], new float[count * Channels]);
            Span<float> heard = stackalloc float[Channels];
            for (int run = 0; run < count; run++)
            {
                int first = run * RunLength, end = Math.Min(first + RunLength, composed.Length);
                for (int i = first + Channels; i < end; i++)
                {
                    ref float step = ref steps[run * Channels + i % Channels];
                    step = MathF.Max(step, MathF.Abs(Clamped(composed, i) - Clamped(composed, i - Channels)) / Steps);
                }

                // Each change is taken from the sample as it will be heard, so that errors never add up.
                for (int i = first; i < end; i++)
                {
                    int side = i % Channels;
                    if (i < first + Channels)
                    {
                        starts[run * Channels + side] = short.CreateSaturating(MathF.Round(Clamped(composed, i) * FullScale));
                        heard[side] = starts[run * Channels + side] / FullScale;
                        continue;
                    }
                    float step = steps[run * Channels + side];
                    if (step == 0) continue;
                    changes[i] = (sbyte)Math.Clamp(MathF.Round((Clamped(composed, i) - heard[side]) / step), -sbyte.MaxValue,
                        sbyte.MaxValue);
                    heard[side] += changes[i] * step;
                }
            }
        }

        public int Length => changes.Length;

        public long Bytes => changes.Length + (long)starts.Length * sizeof(short) + (long)steps.Length * sizeof(float);

        public float this[int index]
        {
            get
            {
                int run = index / RunLength, side = index % Channels;
                float sample = starts[run * Channels + side] / FullScale, step = steps[run * Channels + side];
                for (int i = run * RunLength + Channels + side; i <= index; i += Channels) sample += changes[i] * step;
                return sample;
            }
        }

        static float Clamped(float[] samples, int index) => Math.Clamp(samples[index], -1, 1);
    }
}
