/*
 * Checks the pool of effect channels, the looping of music and the two sound switches on an
 * AudioManager with three kinds of clip. The constructor builds it in a fresh world and plays a
 * frame before each test. Results are read from the audio sources that are playing at that moment.
 */
namespace Limelight.Tests.Game.Data;

public sealed class AudioTests : IDisposable
{
    readonly TestWorld world = new();
    readonly AudioManager audio;

    public AudioTests()
    {
        // Set before the manager exists, so that sound and music begin with different values and
        // the switches can be seen to read each from its own.
        UserDataService.SetSound(0);
        audio = world.Add(new AudioManager
        {
            audioDict = new()
            {
                { AudioClipType.BGMusic, [Clip("Lobby")] },
                { AudioClipType.CatwalkShow, [Clip("Catwalk")] },
                { AudioClipType.ItemCondition, [Clip("Bad"), Clip("Good")] },
            },
        });
        world.Frames();
    }

    static IEnumerable<AudioSource> Playing => Roster<AudioSource>.All.Where(source => source.IsPlaying);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Effects_beyond_the_pool_are_dropped_until_a_channel_is_free()
    {
        // One more than the 20 channels; the extra request is dropped and does not cut another
        // off.
        for (int i = 0; i < 21; i++) audio.PlaySFX(AudioClipType.ItemCondition);
        Assert.Equal(20, Playing.Count());

        // The clips last a second, so all channels are free again. Index 2 is past the two clips
        // and Clap has no entry at all; both must stay silent without an exception.
        world.Wait(1);
        audio.PlaySFX(AudioClipType.ItemCondition, index: 1);
        audio.PlaySFX(AudioClipType.ItemCondition, index: 2);
        audio.PlaySFX(AudioClipType.Clap, random: true);
        Assert.Equal("Good", Assert.Single(Playing).Clip!.Name);
    }

    [Fact]
    public void Music_loops_until_its_own_kind_is_stopped()
    {
        audio.PlayMusic(AudioClipType.BGMusic);
        audio.PlayMusic(AudioClipType.BGMusic);
        audio.PlayMusic(AudioClipType.CatwalkShow);
        // Three times the length of a clip, so only looping can keep the music going. The repeated
        // BGMusic must not leave a second source behind when its kind is stopped.
        world.Wait(3);
        audio.StopMusic(AudioClipType.BGMusic);
        Assert.Equal("Catwalk", Assert.Single(Playing).Clip!.Name);
    }

    [Fact]
    public void The_switches_start_from_the_record_and_change_both_it_and_the_volume()
    {
        var switches = world.Add(new GameSetting { music = new(), sound = new() });
        audio.PlayMusic(AudioClipType.BGMusic);
        audio.PlaySFX(AudioClipType.ItemCondition);
        world.Frames();
        Assert.Equal([1, 0, 1, 0], [switches.music.Value, switches.sound.Value, .. Playing.Select(source => source.Volume)]);

        (switches.music.Value, switches.sound.Value) = (.7f, 1);
        // A value of .7 is recorded as 0, not rounded up to 1. The music goes on playing at no
        // volume, which is why it is still in the list.
        Assert.Equal([0, 1, 0, 1],
            [UserDataService.GetMusic(), UserDataService.GetSound(), .. Playing.Select(source => source.Volume)]);
    }

    /// <summary>
    /// Has a length but no samples, since only the timing and the name matter here.
    /// </summary>
    static AudioClip Clip(string name) => new(name, seconds: 1, () => []);
}
