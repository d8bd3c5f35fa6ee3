/*
 * Plays made-up clips on a model with a single bone and reads the result from that bone's height,
 * Shown. The clips hold different heights, so the height tells which clip plays or how far two are
 * mixed. Each test sets parameters on the animator, lets the world run some frames, and then
 * checks the height, the steps heard or the movement of the model's node.
 */
namespace Limelight.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Node carrier;
    readonly Animator animator;

    public AnimatorTests()
    {
        Movement.IsShown = true;
        var template = new Node("Carrier");
        var model = template.Child("Model");
        // The first three states are switched on by the flag they name; Idle names none and plays
        // when no flag is set.
        model.Add(new Animator(
            new("Walk", "walk", new Clip("Walk", 1, _ => At(1)) { Stride = 2 }) { Steps = [0, .5f] },
            new("Pose", "pose", new RadialBlend("x", "y", Held(10), (new(-1, 0), Held(20)), (new(-.96f, .26f), Held(30)))),
            new("Twirl", "twirl", new Clip("Twirl", 1, _ => At(0)) { RootPath = phase => new(new(phase, 0, 0), 60 * phase) }),
            new("Idle", null, new LineBlend("idle", (0, Held(0)), (1, Held(4)), (2, Held(6)))))
        { bones = [model.Child("Bone")] });
        // Tests use a copy of the template, so the copied animator has to move the copy's own
        // bone, which is the one that Shown reads.
        carrier = template.Copy(World.Scenes.Root);
        animator = carrier.GetAll<Animator>().Single();
    }

    float Shown => carrier.Find("Model/Bone")!.LocalPosition.Y;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The clips stand at 0, 1 and 2 with heights 0, 4 and 6, so 1.5 gives (4 + 6) / 2 = 5. Values
    /// beyond either end keep the height of the end clip.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(.25f, 1)]
    [InlineData(1, 4)]
    [InlineData(1.5f, 5)]
    [InlineData(9, 6)]
    public void A_line_blend_mixes_its_two_nearest_clips(float value, float shown)
    {
        animator.SetFloat("idle", value);
        world.Frames();
        Assert.Equal(shown, Shown, .01);
    }

    /// <summary>
    /// The last two clips are only 15 degrees apart, and exactly on one of them the other may not
    /// count. Half way from the centre to (-.96, .26) gives (10 + 30) / 2 = 20.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(-1, 0, 20)]
    [InlineData(-.96f, .26f, 30)]
    [InlineData(-.48f, .13f, 20)]
    public void A_radial_blend_tells_close_neighbours_apart(float x, float y, float shown)
    {
        animator.SetBool("pose", true);
        animator.SetFloat("x", x);
        animator.SetFloat("y", y);
        world.Frames();
        Assert.Equal(shown, Shown, .01);
    }

    [Fact]
    public void A_fade_never_jumps_even_when_it_is_interrupted()
    {
        // Idle has to be shown first, so that there is something to fade from; a pose that is set
        // before the first frame shows in full at once.
        world.Frames();
        for (int frame = 0; frame < 80; frame++)
        {
            float before = Shown;
            // On for six frames, off for four and then on again, so that the fade back interrupts
            // one that is still going.
            animator.SetBool("pose", frame is < 6 or > 9);
            world.Frames();
            Assert.InRange(Shown - before, -1.3f, 1.3f);
        }
        Assert.Equal(10, Shown, .01);
    }

    /// <summary>
    /// Over ten seconds, speed 3 covers 30, which is 15 strides of 2 with two steps each: 30 steps.
    /// Standing still, the clip runs by its length of one second, which gives 20.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 10)]
    [InlineData(3, 30)]
    public void Steps_alternate_and_keep_pace_with_the_ground_or_else_the_clock(float speed, int expected)
    {
        Movement.IsShown = false;
        List<int> feet = [];
        animator.Stepped.Add(feet.Add);
        animator.SetBool("walk", true);
        for (int frame = 0; frame < 600; frame++)
        {
            // The jump of 50 half way must not count as walking, or it would add about 50 steps.
            carrier.Position += new Vector3(frame == 300 ? 50 : 0, 0, speed * TestWorld.FrameSeconds);
            world.Frames();
        }
        Assert.InRange(feet.Count, expected - 1, expected);
        Assert.All(feet.Zip(feet.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// One loop moves 1 along X and turns 60 degrees, so 2.5 loops give 2.5 and 150 degrees. The
    /// path starts again with every loop, and without adding up it would show only .5.
    /// </summary>
    [Theory]
    [InlineData(true, 2.5f)]
    [InlineData(false, 0)]
    public void Root_motion_adds_up_over_loops_when_it_is_applied(bool applied, float loops)
    {
        world.Frames();
        animator.SetBool("twirl", true);
        animator.ApplyRootMotion = applied;
        world.Wait(2.5f);
        Assert.Equal(loops, animator.Node.LocalPosition.X, .01);
        Assert.Equal(60 * loops, animator.Node.LocalEulerAngles.Y, .5);
    }

    static Keyframe At(float height) => new([Quaternion.Identity], new(0, height, 0));

    static Clip Held(float height) => new("Held", 1, _ => At(height));
}
