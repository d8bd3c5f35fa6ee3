/*
 * Sends agents over a square floor and checks their way, their distance from obstacles and each
 * other, and where they stop. Walker places an agent and gives it a destination; Until then runs
 * the world, with the checks inside its condition, until the remaining distance is zero.
 */
namespace Limelight.Engine.Tests.Navigation;

public sealed class NavAgentTests : IDisposable
{
    readonly TestWorld world = new();
    readonly NavFloor floor;

    public NavAgentTests() => floor = world.Add(new NavFloor { size = new(12) });

    public void Dispose() => world.Dispose();

    [Fact]
    public void She_takes_the_short_way_round_a_counter_without_touching_it()
    {
        floor.Node.Add(new BoxCollider { Centre = new(1, .5f, 0), Size = new(6, 1, 1) });
        var agent = Walker(from: new(0, 0, -3), to: new(0, 0, 3));
        // The counter reaches from x = -2 to 4, so the short way leads round its left end: about
        // 3.2 + 1.4 + 3.2 = 7.8, against some 11 round the right.
        Assert.InRange(agent.RemainingDistance, 7.5f, 8.5f);

        world.Until(() =>
        {
            // This is the counter grown by .2, without a bound on the right, so the long way round
            // fails as well.
            Assert.False(agent.Node.Position is { X: > -2.2f, Z: > -.7f and < .7f }, "She is in the counter.");
            return agent.RemainingDistance == 0;
        }, atMost: 6);
        Assert.True(Vector3.Distance(agent.Node.Position, agent.Destination) <= agent.StoppingDistance);
    }

    [Fact]
    public void Sent_behind_a_wall_she_stops_as_near_as_she_can_get()
    {
        // The wall is 14 wide on a floor of 12, which leaves no way round; its near face is at z =
        // 3.9.
        floor.Node.Add(new BoxCollider { Centre = new(0, 1, 4), Size = new(14, 2, .2f) });
        var agent = Walker(from: new(-3, 0, 0), to: new(2, 0, 5.5f));
        world.Until(() => agent.RemainingDistance == 0, atMost: 5);
        Assert.True(Vector3.Distance(agent.Node.Position, new(2, 0, 3.5f)) < .3f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void Two_who_meet_head_on_or_want_the_same_place_keep_apart_and_both_finish(float beyond)
    {
        // With 4 they swap places; with 0 both want the middle, and the one who cannot have it
        // must finish beside it.
        NavAgent one = Walker(new(0, 0, -3), new(0, 0, beyond)), other = Walker(new(0, 0, 4), new(0, 0, -beyond));
        world.Until(() =>
        {
            Assert.True(Vector3.Distance(one.Node.Position, other.Node.Position) > .45f);
            return one.RemainingDistance + other.RemainingDistance == 0;
        }, atMost: 6);
    }

    NavAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = world.Add(new NavAgent());
        (agent.Node.Position, agent.Destination) = (from, to);
        return agent;
    }
}
