/*
 * Runs particle systems in a test world and counts their billboards, then checks that they do not
 * disturb the random numbers of the game.
 */
namespace Limelight.Engine.Tests.Animation;

public sealed class ParticleTests
{
    [Fact]
    public void A_burst_waits_to_be_played_and_a_stream_runs_until_stopped()
    {
        using var world = new TestWorld();
        Movement.IsShown = true;
        var burst = world.Add(new ParticleSystem { emission = new() { Burst = 5 } });
        // At 10 a second with a life of one second, about 10 are alive at any time once the first
        // second is over.
        var stream = burst.Node.Child("Stream").Add(new ParticleSystem { emission = new() { Rate = 10, Life = (1, 1) } });
        world.Wait(2);
        Assert.Equal(0, burst.Billboards.Length);
        Assert.InRange(stream.Billboards.Length, 9, 10);

        burst.Play();
        // Stopping leaves the five that are already out. It also reaches the stream on the child
        // node, which is empty 1.5 seconds later though nothing else stopped it.
        burst.Stop();
        world.Frames();
        Assert.Equal(5, burst.Billboards.Length);
        world.Wait(1.5f);
        Assert.Equal(0, burst.Billboards.Length + stream.Billboards.Length);
    }

    [Fact]
    public void Particles_leave_the_luck_of_the_game_alone()
    {
        // Two fresh worlds must give the same next number, so particles that drew from
        // World.Random would make the results differ.
        Assert.Equal(NextDraw(shown: false), NextDraw(shown: true));

        static int NextDraw(bool shown)
        {
            using var world = new TestWorld();
            Movement.IsShown = shown;
            world.Add(new ParticleSystem { emission = new() { Rate = 30 } });
            world.Wait(1);
            return World.Random.Next();
        }
    }
}
