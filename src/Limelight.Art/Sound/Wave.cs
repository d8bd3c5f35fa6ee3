namespace Limelight.Art.Sound;

/// <summary>The raw stuff of voices: sines, slides and noise, each rising from silence and returning to it.</summary>
static class Wave
{
    const float Rate = AudioClip.SampleRate;
    const float HighestPartial = 11_000;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A sum of sines, each a multiple of the pitch that dies away at its own rate per second.</summary>
    public static float[] Partials(
        float hertz, float seconds, float attack, float release,
        params ReadOnlySpan<(float Multiple, float Level, float Decay)> partials)
    {
        var wave = new float[Frames(seconds + release)];
        foreach (var (multiple, level, decay) in partials)
        {
            if (hertz * multiple > HighestPartial)
                continue;

            // A dying sine follows from its last two samples, which is far cheaper than asking for each.
            var turn = Math.Tau * hertz * multiple / Rate;
            var fade = Math.Exp(-decay / Rate);
            var (pull, drag) = (2 * fade * Math.Cos(turn), fade * fade);
            var (now, next) = (0.0, level * fade * Math.Sin(turn));
            for (var i = 0; i < wave.Length; i++)
            {
                wave[i] += (float)now;
                (now, next) = (next, pull * next - drag * now);
            }
        }
        return Shaped(wave, attack, release);
    }

    /// <summary>A dying sine that slides from one pitch and settles on another.</summary>
    public static float[] Slide(float from, float to, float glide, float seconds)
    {
        var wave = new float[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            phase += Math.Tau * float.Lerp(to, from, MathF.Exp(-i / Rate / glide)) / Rate;
            wave[i] = (float)Math.Sin(phase) * MathF.Exp(-3f * i / wave.Length);
        }
        return Shaped(wave, attack: 0.002f, release: seconds / 2);
    }

    /// <summary>Noise in a band round a pitch, as loud as <paramref name="loudness"/> says at each time.</summary>
    public static float[] Noise(float hertz, float seconds, Func<float, float> loudness)
    {
        const float Damping = 0.7f;
        var wave = new float[Frames(seconds)];
        var chance = new Random(Seed: (int)hertz);
        var tuning = MathF.Tan(MathF.PI * hertz / Rate);
        var (band, low) = (0f, 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            var white = chance.NextSingle() * 2 - 1;
            var passed = (band + tuning * (white - low)) / (1 + tuning * (tuning + Damping));
            band = 2 * passed - band;
            low += 2 * tuning * passed;
            wave[i] = passed * loudness(i / Rate);
        }
        return Shaped(wave, attack: 0.001f, release: seconds / 4);
    }

    /// <summary>Fades a wave in and out, in place, so that neither end clicks.</summary>
    public static float[] Shaped(float[] wave, float attack, float release)
    {
        var rise = Math.Min(Frames(attack), wave.Length);
        for (var i = 0; i < rise; i++)
            wave[i] *= (float)i / rise;

        var fall = Math.Min(Frames(release), wave.Length);
        for (var i = 0; i < fall; i++)
            wave[^(i + 1)] *= (float)i / fall * i / fall;
        return wave;
    }
}
