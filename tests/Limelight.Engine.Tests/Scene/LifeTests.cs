/*
 * Pins down when components get their callbacks as nodes are built, switched, destroyed, paused
 * and replaced by another scene. Witness components write each callback into the shared diary, and
 * the tests compare that text after running frames in the test world. Reading the diary empties
 * it, so each comparison covers what happened since the one before. The constructor runs one frame
 * first, so the tests start in a world that is already going.
 */
namespace Limelight.Engine.Tests.Scene;

public sealed class LifeTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Diary diary = new();

    public LifeTests() => world.Frames();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_scene_is_whole_before_it_comes_to_life_and_then_runs_in_hierarchy_order()
    {
        world.Build(scene =>
        {
            var (a, b) = (scene.Child("a"), scene.Child("b"));
            // The second node gets its component first, which shows that the later order comes
            // from the hierarchy and not from the adding.
            b.Add(new Witness(diary));
            a.Add(new Witness(diary));
            // Nothing is created while the scene is still being built.
            Assert.Equal("", diary.Read());
            return scene;
        });
        Assert.Equal("a.create a.enable b.create b.enable", diary.Read());

        world.Frames(2);
        // Each stage passes through the whole hierarchy before the next begins, and the
        // first-frame callback comes just once.
        Assert.Equal("a.first b.first a.frame b.frame a.late b.late a.frame b.frame a.late b.late", diary.Read());
    }

    [Fact]
    public void What_is_switched_off_is_created_when_it_is_first_on_and_only_then()
    {
        var parent = Node.Spawn("parent");
        parent.Active = false;
        parent.Child("a").Add(new Witness(diary));
        // This one is off itself, so switching its parent on must not create it.
        parent.Child("never").Active = false;
        parent.Find("never")!.Add(new Witness(diary));
        world.Frames();
        Assert.Equal("", diary.Read());

        foreach (bool on in (bool[])[true, false, true])
        {
            parent.Active = on;
            world.Frames();
        }
        // The second switching on brings enable, but neither create nor first again.
        Assert.Equal("a.create a.enable a.first a.frame a.late a.disable a.enable a.frame a.late", diary.Read());

        parent.Destroy();
        world.Frames();
        // Destroyed from outside a frame, it still gets that whole frame before it is disabled and
        // destroyed.
        Assert.Equal("a.frame a.late a.disable a.destroy", diary.Read());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_counts_as_absence()
    {
        var doomed = Node.Spawn("a").Add(new Witness(diary));
        doomed.Node.Destroy();
        // Asking twice must not destroy twice, as the single ending below shows.
        doomed.Node.Destroy();
        Assert.True(doomed.Exists());

        world.Frames();
        Assert.False(doomed.Exists() || doomed.Node.Exists());
        Assert.Null(World.Find<Witness>(evenInactive: true));
        Assert.EndsWith("a.late a.disable a.destroy", diary.Read());
    }

    [Fact]
    public void What_is_born_or_switched_off_in_the_middle_of_a_frame_gets_no_callback_out_of_turn()
    {
        var (first, second) = (Node.Spawn("a"), Node.Spawn("b"));
        // This witness has a diary of its own, so the shared one tells of b and c alone.
        first.Add(new Witness(new())
        {
            EachFrame = () =>
            {
                second.Active = false;
                Node.Spawn("c").Add(new Witness(diary));
            },
        });
        second.Add(new Witness(diary));
        world.Frames();
        // First-frame callbacks precede the frame pass, so b gets its first but no frame. Born
        // during that pass, c misses it too and joins in with first and late.
        Assert.Equal("b.create b.enable b.first b.disable c.create c.enable c.first c.late", diary.Read());
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        Node.Spawn("a").Add(new Witness(new()) { EachFrame = () => throw new InvalidOperationException("Broken heel") });
        Node.Spawn("b").Add(new Witness(diary));
        world.Frames();
        Assert.EndsWith("b.frame b.late", diary.Read());
        // The log names the component's type and its node before the exception.
        world.ExpectError("Witness on a: System.InvalidOperationException: Broken heel");
    }

    [Fact]
    public void A_pause_is_told_once_whatever_its_reasons_and_stops_the_clocks()
    {
        // The clock must start from zero here, without the constructor's frame.
        world.Restart();
        Node.Spawn("a").Add(new Witness(diary));
        world.Frames();
        // A new component is told of a resume before its first frame, even though nothing was
        // paused.
        Assert.Equal("a.create a.enable a.resume a.first a.frame a.late", diary.Read());

        App.HasFocus = false;
        App.IsCovered = true;
        // Focus is back but the app is still covered, so the pause goes on without a second
        // telling.
        App.HasFocus = true;
        world.Wait(5);
        App.IsCovered = false;
        // The one frame before the pause is all that the clock has counted; the five seconds
        // waited add nothing.
        Assert.Equal(TestWorld.FrameSeconds, Clock.Time);

        world.Restart();
        Assert.Equal("a.pause a.resume a.quit a.disable a.destroy", diary.Read());
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_that_was_not_kept()
    {
        World.Scenes.Add("Next", scene => scene.Child("new").Add(new Witness(diary)));
        var (old, kept) = (Node.Spawn("old").Add(new Witness(diary)), Node.Spawn("kept"));
        kept.KeepAcrossScenes();
        var load = World.Scenes.Load("Next", holdActivation: true);
        world.Wait(1);
        Assert.False(load.IsDone);
        // This reading also clears away the old scene's callbacks from the wait.
        Assert.DoesNotContain("new", diary.Read());
        Assert.Equal("Next", World.Scenes.Waiting?.Name);

        load.AllowActivation = true;
        world.Frames();
        // The scenes change places between the frame pass and the late pass: old gets a frame but
        // no late, new gets a late but no frame.
        Assert.Equal("old.frame old.disable old.destroy new.create new.enable new.first new.late", diary.Read());
        Assert.True(load.IsDone && kept.ActiveInHierarchy && !old.Exists());
        Assert.Null(World.Scenes.Waiting);
    }

    [Fact]
    public void A_new_world_forgets_static_state_and_repeats_its_luck()
    {
        var score = new PerWorld<int>(() => 1) { Value = 5 };
        int draw = World.Random.Next();
        world.Restart();
        // The value is made anew as 1 instead of the 5 set before, and the first random draw
        // repeats.
        Assert.Equal((1, draw), (score.Value, World.Random.Next()));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        // One node carries a movement, a repeating timer and a routine, so that each of them has
        // work during the measured frames.
        var spinner = world.Add(new AudioSource());
        spinner.Node.MoveTo(Vector3.One, 1).BackAndForth();
        spinner.Schedule(static () => { }, after: 0, every: .1f);
        spinner.Run(Enumerable.Repeat(Wait.NextFrame, int.MaxValue));
        // A second of running first lets one-time allocations happen before the count starts.
        world.Wait(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The world is stepped directly, so that allocations of the test helper do not count.
        for (int i = 0; i < 100; i++) World.Current.Frame(TestWorld.FrameSeconds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
