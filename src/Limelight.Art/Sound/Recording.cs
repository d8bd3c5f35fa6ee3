namespace Limelight.Art.Sound;

/// <summary>Records scores as clips, at levels that let the music and any three effects sound together unclipped.</summary>
static class Recording
{
    const float MusicPeak = 0.3f;
    const float EffectPeak = (0.99f - MusicPeak) / 3;

    /// <summary>A clip whose last notes ring on over its first, so that it has no seam.</summary>
    public static AudioClip Loop(string name, Score score) => new(name, score.Seconds, () =>
    {
        var frames = Wave.Frames(score.Seconds);
        var channels = Record(score, score.Seconds + Room.RingSeconds);
        foreach (var channel in channels)
            Mix(channel[frames..], channel, at: 0, gain: 1);
        return Master(channels, frames, MusicPeak);
    });

    /// <summary>A clip that has faded away after so many seconds.</summary>
    public static AudioClip Effect(string name, float seconds, float loudness, Score score) => new(name, seconds, () =>
    {
        var channels = Record(score, seconds);
        foreach (var channel in channels)
            Wave.Shaped(channel, attack: 0, release: seconds / 3);
        return Master(channels, Wave.Frames(seconds), EffectPeak * loudness);
    });

    static float[][] Record(Score score, float seconds)
    {
        var frames = Wave.Frames(seconds);
        var (left, right, sentToRoom) = (new float[frames], new float[frames], new float[frames]);

        // Most notes come round many times; each is voiced only once.
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Pitch, Length: MathF.Round(note.Length, 2))))
        {
            var (instrument, pitch, length) = alike.Key;
            var wave = instrument.Voice(Pitch.Hertz(pitch), length);
            var (toRight, toLeft) = MathF.SinCos((instrument.Pan + 1) * MathF.PI / 4);
            foreach (var note in alike)
            {
                var (at, gain) = (Wave.Frames(note.Start), instrument.Level * note.Strength);
                Mix(wave, left, at, gain * toLeft);
                Mix(wave, right, at, gain * toRight);
                Mix(wave, sentToRoom, at, gain * instrument.Room);
            }
        }

        float[][] channels = [left, right];
        for (var channel = 0; channel < channels.Length; channel++)
            Mix(Room.Answer(sentToRoom, channel), channels[channel], at: 0, gain: 1);
        return channels;
    }

    static void Mix(float[] wave, float[] track, int at, float gain)
    {
        var count = Math.Min(wave.Length, track.Length - at);
        var i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
            (new Vector<float>(track, at + i) + new Vector<float>(wave, i) * gain).CopyTo(track, at + i);
        for (; i < count; i++)
            track[at + i] += wave[i] * gain;
    }

    static float[] Master(float[][] channels, int frames, float peak)
    {
        var samples = new float[frames * AudioClip.Channels];
        var loudest = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = channels[i % AudioClip.Channels][i / AudioClip.Channels];
            loudest = MathF.Max(loudest, MathF.Abs(samples[i]));
        }
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;
        return samples;
    }
}
