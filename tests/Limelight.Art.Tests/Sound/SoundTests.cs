/*
 * Measures the game's tunes and effects from their samples: how loud they are together and apart,
 * whether tunes loop without a seam, and whether they are in key. Clips are found by reflection
 * over the public static fields of their owners, so a new one is tested without being listed here.
 * Samples are interleaved, left then right, which is why many steps below go by twos.
 */
using Limelight.Art.Sound;

namespace Limelight.Art.Tests.Sound;

public sealed class SoundTests
{
    static readonly AudioClip[] Tunes = ClipsOf(typeof(Music));
    static readonly AudioClip[] Effects = ClipsOf(typeof(Sounds));

    public static TheoryData<string> TuneNames => [.. Tunes.Select(clip => clip.Name)];

    /// <summary>
    /// Reckons with the worst case, in which the highest peaks fall on one moment: a tune at .4 and
    /// effects at .15 make .85. The lower bound catches sound that is far too faint.
    /// </summary>
    [Fact]
    public void The_music_and_any_three_effects_do_not_clip_together() =>
        Assert.InRange(Tunes.Max(clip => Peak(Samples(clip))) + 3 * Effects.Max(clip => Peak(Samples(clip))), 0.5f, 1);

    [Fact]
    public void Effects_stand_out_from_the_music_and_neither_start_nor_end_with_a_click()
    {
        // Counts the values of both channels, so that a chunk lasts a twentieth of a second.
        const int TwentiethOfASecond = AudioClip.SampleRate * AudioClip.Channels / 20;
        var music = Tunes.Max(clip => Loudness(Samples(clip)));
        Assert.All(Effects, clip =>
        {
            // An effect is judged by its loudest moment, as an average over its whole length would
            // sink with a long fade.
            Assert.InRange(Samples(clip).Chunk(TwentiethOfASecond).Max(Loudness) / music, 0.8f, 3);
            Assert.InRange(Peak([.. Samples(clip)[..2], .. Samples(clip)[^2..]]), 0, 0.001f);
        });
    }

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void A_tune_comes_round_on_time_with_neither_a_click_nor_a_gap(string name)
    {
        var tune = Tunes.Single(clip => clip.Name == name);
        var samples = Samples(tune);
        Assert.True(tune.Seconds >= 30);
        Assert.Equal(tune.Seconds, (double)samples.Length / AudioClip.Channels / AudioClip.SampleRate, tolerance: 0.001);
        // The last values must still sound, or the loop would have a gap.
        Assert.True(Loudness(samples[^400..]) > 0.002f);

        // Sample for sample, the step across the seam is no steeper than those that lead up to it.
        var steepest = Peak([.. samples[^100..].Zip(samples[^98..], (before, after) => after - before)]);
        // Left is compared with left and right with right, from the end back to the start.
        Assert.InRange(Peak([samples[0] - samples[^2], samples[1] - samples[^1]]), 0, 1.5f * steepest);
    }

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void A_tune_keeps_to_the_white_keys_at_concert_pitch(string name)
    {
        // Semitones above C.
        int[] blackKeys = [1, 3, 6, 8, 10];
        var left = Samples(Tunes.Single(clip => clip.Name == name)).Where((_, i) => i % AudioClip.Channels == 0);
        // A fifth of a second tells pitches about 5 hertz apart, while the closest keys here
        // differ by some 15.
        var moments = left.Chunk(AudioClip.SampleRate / 5).ToArray();
        // Two octaves up from middle C, with key 9 at 440 hertz. Both octaves are folded onto the
        // same twelve keys.
        var power = Enumerable.Range(0, 24)
            .Select(key => (Key: key % 12, Power: moments.Sum(moment => Power(moment, 261.63 * Math.Pow(2, key / 12.0)))))
            .ToArray();
        Assert.InRange(power.Where(at => blackKeys.Contains(at.Key)).Sum(at => at.Power) / power.Sum(at => at.Power), 0, 0.03);
    }

    static AudioClip[] ClipsOf(Type owner) => [.. owner.GetFields().Select(field => (AudioClip)field.GetValue(null)!)];

    static float[] Samples(AudioClip clip) => [.. Enumerable.Range(0, clip.Length).Select(index => clip[index])];

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// The Goertzel algorithm: runs a resonator tuned to one pitch over the samples and returns the
    /// squared strength of that pitch. It is not scaled by length, so only ratios between results
    /// mean anything.
    /// </summary>
    static double Power(float[] samples, double hertz)
    {
        var pull = 2 * Math.Cos(Math.Tau * hertz / AudioClip.SampleRate);
        var (last, before) = (0.0, 0.0);
        foreach (var sample in samples)
            (last, before) = (sample + pull * last - before, last);
        return last * last + before * before - pull * last * before;
    }
}
