namespace Limelight.Art.Sound;

/// <summary>
/// Both sides of a clip as it is recorded, left and right in turn, with what rings on past its end kept apart. Each sample
/// is held once, so that a long tune does not pass through a copy for each side, the room and the master.
/// </summary>
sealed class Tape(int frames, int ringing)
{
    readonly float[] samples = new float[frames * AudioClip.Channels], tail = new float[ringing * AudioClip.Channels];

    /// <summary>How many frames it holds, what rings on included.</summary>
    public int Frames => frames + ringing;

    /// <summary>Adds a single-channel wave to one side from a frame on, as far as the tape goes.</summary>
    public void Mix(float[] wave, int at, int side, float gain)
    {
        var count = Math.Max(Math.Min(wave.Length, Frames - at), 0);
        var inClip = Math.Clamp(frames - at, 0, count);
        for (var i = 0; i < inClip; i++)
            samples[(at + i) * AudioClip.Channels + side] += wave[i] * gain;
        for (var i = inClip; i < count; i++)
            tail[(at + i - frames) * AudioClip.Channels + side] += wave[i] * gain;
    }

    public void Add(int frame, int side, float sample)
    {
        if (frame < frames) samples[frame * AudioClip.Channels + side] += sample;
        else tail[(frame - frames) * AudioClip.Channels + side] += sample;
    }

    /// <summary>Fades both sides out over the last so many seconds, so that the clip ends in silence.</summary>
    public void FadeOut(float seconds)
    {
        var fall = Math.Min(Wave.Frames(seconds), frames);
        for (var i = 0; i < fall; i++)
            for (var side = 0; side < AudioClip.Channels; side++)
                samples[(frames - 1 - i) * AudioClip.Channels + side] *= (float)i / fall * i / fall;
    }

    /// <summary>The clip's samples, scaled so that the loudest is at <paramref name="peak"/>.</summary>
    /// <param name="loops">Whether what rings on past the end is heard over the start, as the clip comes round.</param>
    public float[] Master(float peak, bool loops)
    {
        if (loops)
            for (var i = 0; i < Math.Min(tail.Length, samples.Length); i++)
                samples[i] += tail[i];
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;
        return samples;
    }
}
