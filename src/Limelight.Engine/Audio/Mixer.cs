namespace Limelight.Engine.Audio;

/// <summary>
/// Adds up what the world's sources are playing. The game's thread follows them; the sound card's thread mixes.
/// </summary>
public sealed class Mixer
{
    /// <summary>Below this a sum is left as it is; above, it is bent so that it never reaches full scale.</summary>
    const float Knee = .8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<AudioSource, int> takesHeard = [];
    bool paused;

    /// <summary>Once a frame: takes note of what has started, stopped or changed its volume.</summary>
    public void Follow()
    {
        lock (gate)
        {
            paused = App.IsPaused;
            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices) voice.Follow();
            foreach (var source in Roster<AudioSource>.All) Listen(source);
            foreach (var source in takesHeard.Keys)
                if (source.IsDestroyed) takesHeard.Remove(source);
        }
    }

    /// <summary>Fills <paramref name="samples"/> with the next stretch of sound, left and right in turn.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
            foreach (var voice in voices) voice.AddTo(samples, paused);

        foreach (ref float sample in samples)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = float.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
    }

    void Listen(AudioSource source)
    {
        if (takesHeard.GetValueOrDefault(source) == source.Take) return;
        takesHeard[source] = source.Take;
        if (source is not { WasStarted: true, Clip: { } clip }) return;
        if (!clip.IsMade) Workshop.Prepare(clip);
        voices.Add(new(source, clip));
    }
}
