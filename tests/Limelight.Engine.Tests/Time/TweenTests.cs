/*
 * Checks the course of tweens on a single node: easing, completion, killing, sequences, loops and
 * shakes. Time moves by world.Wait or by frames of a chosen length, after which the node's scale
 * or position is compared with a value worked out by hand. Callbacks given to Then write to the
 * diary, which shows whether and in what order they ran.
 */
namespace Limelight.Engine.Tests.Time;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Diary diary = new();
    readonly Node node = Node.Spawn("node");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_eases_out_goes_on_while_inactive_and_ends_exactly()
    {
        node.ScaleTo(5, seconds: 1).Then(diary.Notes("done"));
        node.Active = false;
        world.Wait(.5f);
        // Easing out has covered three quarters of the way from 1 to 5 at half time; a linear
        // tween would be at 3.
        Assert.Equal(4, node.Scale, tolerance: .001f);
        world.Wait(.5f);
        Assert.Equal((5, "done", 0), (node.Scale, diary.Read(), World.PendingWork));
    }

    [Fact]
    public void One_of_no_length_ends_at_the_next_update()
    {
        node.ScaleTo(2, seconds: 0).Then(diary.Notes("done"));
        // Even a tween of no length leaves the scale alone until a frame has run.
        Assert.Equal(1, node.Scale);
        world.Frames();
        Assert.Equal((2, "done"), (node.Scale, diary.Read()));
    }

    [Fact]
    public void One_that_is_killed_or_loses_its_target_stays_where_it_is_and_never_completes()
    {
        var other = Node.Spawn("other");
        var tween = node.ScaleTo(3, seconds: 1).Eased(Ease.Linear).Then(diary.Notes("killed"));
        other.ScaleTo(3, seconds: 1).Then(diary.Notes("destroyed"));
        world.Wait(.5f);
        tween.Kill();
        other.Destroy();
        world.Wait(1);
        // Linear from 1 to 3, killed halfway, so 2. The further second would have let both tweens
        // finish, yet the diary stays empty.
        Assert.Equal(2, node.Scale, tolerance: .001f);
        Assert.Equal(("", 0), (diary.Read(), World.PendingWork));
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 3f)]
    public void Each_step_of_a_sequence_starts_where_the_last_ended_and_none_is_skipped_by_a_long_frame(float frame)
    {
        Tween.Sequence(node,
            node.ScaleTo(2, .1f).Then(() => diary.Add(node.Scale)),
            node.ScaleTo(4, .1f).Then(() => diary.Add(node.Scale)),
            node.ScaleTo(0, 1.6f).Eased(Ease.Linear)).Then(diary.Notes("done"));
        // Sixty frames or three, one second either way. A frame of a third of a second outlasts
        // the first two steps together, and both callbacks must still see their exact end values.
        world.Frames((int)MathF.Round(1 / frame), frame);
        // The last step has run for 0.8 of its 1.6 seconds, halfway from 4 to 0. Starting from any
        // other scale, it would not be at 2.
        Assert.Equal(2, node.Scale, tolerance: .001f);
        world.Wait(1);
        Assert.Equal((0, "2 4 done"), (node.Scale, diary.Read()));
    }

    [Fact]
    public void A_delayed_loop_goes_there_and_back()
    {
        node.ScaleTo(3, seconds: 1).Eased(Ease.Linear).BackAndForth().Delayed(1);
        for (int i = 0; i < 7; i++)
        {
            world.Wait(.5f);
            diary.Add(MathF.Round(node.Scale, 2));
        }
        // One reading each half second: two during the delay, then up to 3 at two seconds, back to
        // 1 at three, and up again.
        Assert.Equal("1 1 2 3 2 1 2", diary.Read());
    }

    [Fact]
    public void A_shake_ends_where_it_began()
    {
        node.LocalPosition = Vector3.One;
        node.Shake(seconds: 1, strength: 5, vibrato: 10, randomness: 45);
        world.Wait(.5f);
        Assert.NotEqual(Vector3.One, node.LocalPosition);
        world.Wait(.5f);
        // Compared without a tolerance, so the shake has to put the starting position back
        // exactly.
        Assert.Equal(Vector3.One, node.LocalPosition);
    }
}
