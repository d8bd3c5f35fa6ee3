/*
 * Plays music and effects from two separate pools of channels, so a burst of effects cannot use up
 * the music's. The first frame fills both pools at the player's stored volumes; until then they
 * are empty and requests do nothing. Playing looks up the kind's clips in audioDict and takes the
 * first idle channel, and stopping searches the pool for channels that hold one of those clips.
 */
namespace Limelight.Game.Data;

/// <summary>All sound, on a fixed pool of channels. A request that finds them all busy is dropped.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    const int MusicChannels = 5, EffectChannels = 20;

    public required DictionaryLite<AudioClipType, List<AudioClip>> audioDict;

    readonly List<AudioSource> MusicAudio = [], EffectAudio = [];

    /// <summary>Plays an effect, where the scene has sound at all.</summary>
    public static void Play(AudioClipType type) => Instance?.PlaySFX(type);

    public void PlayMusic(AudioClipType type) => Play(MusicAudio, type, index: 0, loop: true);

    public void StopMusic(AudioClipType type) => Stop(MusicAudio, type);

    public void PlaySFX(AudioClipType type, bool loop = false, bool random = false) =>
        PlaySFX(type, random ? World.Random.Next(Clips(type).Count) : 0, loop);

    public void PlaySFX(AudioClipType type, int index, bool loop = false) => Play(EffectAudio, type, index, loop);

    public void StopSFX(AudioClipType type) => Stop(EffectAudio, type);

    /// <summary>
    /// Changes only the channels that exist now and does not write the player's record, which is
    /// where channels created later take their volume from.
    /// </summary>
    public void MusicVolume(int value) => MusicAudio.ForEach(channel => channel.Volume = value);

    public void SFXVolume(int value) => EffectAudio.ForEach(channel => channel.Volume = value);

    public void CreateMusicAudioSource(int count) => CreateChannels(MusicAudio, "Music", count, UserDataService.GetMusic());

    public void CreateEffectAudioSource(int count) => CreateChannels(EffectAudio, "Sound", count, UserDataService.GetSound());

    protected override void OnFirstFrame()
    {
        CreateMusicAudioSource(MusicChannels);
        CreateEffectAudioSource(EffectChannels);
        foreach (var clip in audioDict.Values.SelectMany(clips => clips)) Workshop.Prepare(clip);
    }

    /// <summary>
    /// A kind with no entry gives an empty list, so callers can count, index and search without a
    /// null check.
    /// </summary>
    List<AudioClip> Clips(AudioClipType type) => audioDict.GetValueByKey(type) ?? [];

    void CreateChannels(List<AudioSource> pool, string name, int count, int volume)
    {
        for (int i = 0; i < count; i++) pool.Add(Node.Child(name).Add(new AudioSource { Volume = volume }));
    }

    void Play(List<AudioSource> pool, AudioClipType type, int index, bool loop)
    {
        // An index outside the list yields no clip, so with three clips index 3 is dropped
        // silently, just as when no channel is idle.
        if (Clips(type).ElementAtOrDefault(index) is not { } clip || pool.Find(c => !c.IsPlaying) is not { } channel) return;
        (channel.Clip, channel.Loop) = (clip, loop);
        channel.Play();
    }

    void Stop(List<AudioSource> pool, AudioClipType type)
    {
        // Matching is by clip, so a clip listed under two kinds is stopped through either.
        foreach (var channel in pool)
            if (channel.IsPlaying && Clips(type).Contains(channel.Clip!)) channel.Stop();
    }
}
