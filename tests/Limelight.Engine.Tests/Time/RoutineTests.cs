/*
 * Checks how routines, scheduled calls and fixed steps keep time, with one Owner in a world whose
 * frames the tests run by hand. What happens is written to the diary and read back as one
 * space-separated string, so order and count are checked together. xUnit makes a new instance for
 * each case, so the frame counter and the diary start afresh.
 */
namespace Limelight.Engine.Tests.Time;

public sealed class RoutineTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Diary diary = new();
    readonly Owner owner;

    public RoutineTests() => owner = world.Add(new Owner());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_routine_starts_inside_the_call_and_wakes_on_the_very_frame_that_its_wait_ends()
    {
        owner.Run(Steps());
        Assert.Equal("0", diary.Read());
        // Frame 1 plus a second of sixty frames gives 61. The condition then first holds at 100,
        // well within the 180 frames of this wait.
        world.Wait(3);
        Assert.Equal("1 61 100", diary.Read());
        Assert.Equal(0, World.PendingWork);

        IEnumerable<Wait> Steps()
        {
            diary.Add(Clock.Frame);
            yield return Wait.NextFrame;
            diary.Add(Clock.Frame);
            yield return Wait.Seconds(1);
            diary.Add(Clock.Frame);
            yield return Wait.Until(() => Clock.Frame >= 100);
            diary.Add(Clock.Frame);
        }
    }

    [Fact]
    public void Going_inactive_even_for_an_instant_ends_routines_but_not_scheduled_calls()
    {
        owner.Run(After(1, diary.Notes("routine")));
        owner.Schedule(diary.Notes("call"), after: 1);
        owner.Node.Active = false;
        // Started while its owner is inactive, this routine does not get past its first wait,
        // though that is of no length and the owner is active again on the next line.
        owner.Run(After(0, diary.Notes("too late")));
        owner.Node.Active = true;
        world.Wait(2);
        Assert.Equal("call", diary.Read());
    }

    [Fact]
    public void A_routine_that_throws_ends_alone()
    {
        owner.Run(After(1, () => throw new InvalidOperationException("Torn hem")));
        owner.Run(After(1, diary.Notes("other")));
        world.Wait(2);
        Assert.Equal("other", diary.Read());
        world.ExpectError("Torn hem");
    }

    [Fact]
    public void A_repeated_call_keeps_its_beat_until_it_is_cancelled_or_its_owner_goes()
    {
        Action beat = () => diary.Add(Clock.Frame);
        owner.Schedule(beat, after: .5f, every: 1);
        owner.Schedule(diary.Notes("orphan"), after: 10);
        world.Wait(3);
        // Cancelling goes by the delegate, hence the local variable. Beats fall at 0.5, 1.5 and
        // 2.5 seconds, which are frames 30, 90 and 150.
        owner.Unschedule(beat);
        world.Wait(3);
        owner.Destroy();
        // Goes past the tenth second, when the orphan would have fallen due had its owner lived.
        world.Wait(10);
        Assert.Equal("30 90 150", diary.Read());
        Assert.Equal(0, World.PendingWork);
    }

    /// <summary>
    /// Each row comes to one second of game time, so 50 steps of 0.02 seconds: 60 × 1/60, 4 × 0.25,
    /// and 3 × 10 with each frame cut to a third.
    /// </summary>
    [Theory]
    [InlineData(60, 1 / 60f, 50)]
    [InlineData(4, .25f, 50)]
    [InlineData(3, 10, 50)]
    public void Fixed_steps_follow_game_time_of_which_no_frame_has_more_than_a_third_of_a_second(int frames,
        float seconds, int steps)
    {
        world.Frames(frames, seconds);
        Assert.Equal(steps, owner.FixedSteps);
    }

    static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    sealed class Owner : Component
    {
        public int FixedSteps { get; private set; }

        protected override void OnFixedStep() => FixedSteps++;
    }
}
