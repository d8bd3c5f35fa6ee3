/*
 * Runs a camera with a director that blends for one second between virtual cameras, and checks
 * where it stands and how wide it sees. The constructor sets up a first shot of priority 1 and
 * runs a frame, so that each test starts with that shot already taken.
 */
namespace Limelight.Engine.Tests.Graphics;

public sealed class CameraDirectorTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Camera camera;
    readonly VirtualCamera first;

    public CameraDirectorTests()
    {
        camera = world.Add(new Camera());
        camera.Node.Add(new CameraDirector { BlendSeconds = 1 });
        first = world.Add(new VirtualCamera { Priority = 1, Damping = .2f, Follow = Node.Spawn("Mount") });
        world.Frames();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(10, 5, 40)]
    [InlineData(100, 100, 30)]
    public void A_higher_shot_is_glided_to_when_near_and_cut_to_when_far(float away, float halfway, float lensHalfway)
    {
        var mount = Node.Spawn("Other").Add(new Lens { fieldOfView = 30 }).Node;
        mount.Position = Vector3.UnitX * away;
        world.Add(new VirtualCamera { Priority = 2, Follow = mount });

        // Half of the blend has passed: 5 of 10 units when near, while the far shot is already at
        // 100 with its own lens of 30.
        world.Wait(.5f);
        Assert.Equal(halfway, camera.Node.Position.X, .1f);
        Assert.Equal(lensHalfway, camera.FieldOfView, .3f);
        world.Wait(.6f);
        Assert.Equal((mount.Position, 30), (camera.Node.Position, camera.FieldOfView));
    }

    [Fact]
    public void A_damped_shot_trails_its_mount_and_settles_with_its_subject_in_the_middle()
    {
        first.LookAt = Node.Spawn("Subject");
        (first.Follow!.Position, first.LookAt.Position) = (new(4, 0, 0), new(-2, 1, 5));
        world.Wait(.2f);
        // After .2 seconds, as long as the damping, she has covered between half and three
        // quarters of the 4 units.
        Assert.InRange(camera.Node.Position.X, 2, 3);

        world.Wait(2);
        Assert.Equal(4, camera.Node.Position.X, .01f);
        Assert.True(Vector2.Distance(Screen.Centre, camera.ToScreen(first.LookAt.Position)!.Value) < 1);
    }
}
