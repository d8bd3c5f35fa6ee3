namespace Limelight.Engine.Audio;

/// <summary>A channel that plays one clip at a time. It keeps time by the game's clock, heard or not.</summary>
public sealed class AudioSource : Rostered<AudioSource>
{
    double endTime;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsPlaying => WasStarted && (Loop || !Clock.HasReached(endTime));

    /// <summary>Goes up with every play and stop, which is how the mixer hears of them.</summary>
    internal int Take { get; private set; }

    internal bool WasStarted { get; private set; }

    public void Play() => Cue(Clip is not null && IsRunning);

    public void Stop() => Cue(false);

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    void Cue(bool play)
    {
        WasStarted = play;
        endTime = Clock.ExactTime + (Clip?.Seconds ?? 0);
        Take++;
    }
}
