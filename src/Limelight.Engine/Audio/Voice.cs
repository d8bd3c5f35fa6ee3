namespace Limelight.Engine.Audio;

/// <summary>
/// One playing of a clip. It fades in a hundredth of a second when it is stopped or paused, which would otherwise click.
/// </summary>
sealed class Voice(AudioSource source, AudioClip clip)
{
    const float FadePerSample = 100f / AudioClip.SampleRate / AudioClip.Channels;

    readonly int take = source.Take;
    float volume = source.Volume, gain = source.Volume;
    bool loops = source.Loop, stopped, ranOut;
    int position;

    public bool IsOver => ranOut || stopped && (gain == 0 || position == 0);

    public void Follow()
    {
        volume = source.Volume;
        loops = source.Loop;
        stopped = source.Take != take;
    }

    /// <summary>A clip that is still being made starts late rather than holding up the rest.</summary>
    public void AddTo(Span<float> mix, bool paused)
    {
        if (IsOver || !clip.IsMade) return;

        float wanted = stopped || paused ? 0 : volume;
        foreach (ref float sum in mix)
        {
            if (position == clip.Length && loops) position = 0;
            ranOut = position == clip.Length;

            // Halting between a left sample and its right would swap the sides for good.
            if (ranOut || paused && gain == 0 && position % AudioClip.Channels == 0) return;
            gain = Math.Clamp(wanted, gain - FadePerSample, gain + FadePerSample);
            sum += clip[position++] * gain;
        }
    }
}
