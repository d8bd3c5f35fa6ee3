/*
 * Plays clips of one constant level and checks the mixed samples, where a gap, a click or a repeat
 * shows as a wrong value. Play starts a source in the test world, and Hear lets the mixer follow
 * the sources before it mixes the next buffer. A clip is exactly as long as one such buffer.
 */
namespace Limelight.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>A tenth of a second.</summary>
    const int Stretch = AudioClip.SampleRate * AudioClip.Channels / 10;

    readonly TestWorld world = new();
    readonly Mixer mixer = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_clip_is_heard_whole_and_once_while_a_loop_goes_on_without_a_gap()
    {
        Play(.25f);
        Play(.5f, loop: true);
        // The first buffer holds .25 + .5 = .75, and the clip ends with it, which leaves the
        // loop's .5.
        Assert.All(Hear(), sample => Assert.Equal(.75f, sample));
        Assert.All(Hear(), sample => Assert.Equal(.5f, sample));
    }

    [Fact]
    public void Stopping_muting_pausing_and_destroying_all_fade_to_silence_without_a_click()
    {
        // Covering the app comes last because nothing in the loop uncovers it again for a next
        // source.
        Action<AudioSource>[] endings =
            [source => source.Stop(), source => source.Volume = 0, source => source.Node.Active = false,
                _ => App.IsCovered = true];
        foreach (var end in endings)
        {
            var source = Play(.5f, loop: true);
            float[] before = Hear();
            end(source);
            // The last sample before the ending goes in front, so that a jump between the two
            // buffers counts too.
            float[] after = [before[^1], .. Hear()];
            Assert.Equal((.5f, 0), (after[0], after[^1]));
            Assert.All(after.Zip(after[1..]), step => Assert.InRange(step.First - step.Second, 0, .001f));
        }
    }

    [Fact]
    public void A_pause_keeps_the_rest_of_a_clip_for_afterwards()
    {
        Play(.5f);
        App.IsCovered = true;
        Hear();
        Hear();
        App.IsCovered = false;
        // Had the clip run on while covered, it would have ended within the first of those two
        // buffers.
        Assert.Equal(.5f, Hear()[Stretch / 2]);
    }

    [Fact]
    public void However_much_plays_at_once_it_stays_below_full_scale()
    {
        for (int i = 0; i < 20; i++) Play(-1);
        Assert.All(Hear(), sample => Assert.InRange(sample, -.9999f, -.9f));
    }

    AudioSource Play(float level, bool loop = false)
    {
        var clip = new AudioClip("Hum", .1f, () => [.. Enumerable.Repeat(level, Stretch)]);
        clip.Make();
        var source = world.Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    float[] Hear()
    {
        float[] samples = new float[Stretch];
        mixer.Follow();
        mixer.Mix(samples);
        return samples;
    }
}
