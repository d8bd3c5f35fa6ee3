/*
 * Moves a body by its velocity among box colliders and checks where it comes to rest, which
 * triggers it sets off and what rays hit. The constructor puts the body into a fresh test world,
 * Box adds obstacles around it, and waiting lets the physics run. Watcher records trigger
 * callbacks as text, so that their order and number can be compared at once.
 */
namespace Limelight.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Body body;

    public BodyTests() => body = world.Add(new Body());

    Vector3 Feet => body.Node.Position;

    public void Dispose() => world.Dispose();

    [Fact]
    public void She_slides_along_a_slanting_wall_and_comes_to_rest_in_a_corner()
    {
        Box(new(0, 1, 2), new(20, 2, .1f)).Node.EulerAngles = new(0, -30, 0);
        Box(new(2, 1, 0), new(.1f, 2, 20));
        body.Velocity = new(0, 0, 3);
        world.Wait(5);

        var corner = Feet;
        // The side wall is .1 thick around x = 2, so its face is at 1.95, and she stops one radius
        // short of it.
        Assert.Equal(2 - .05f - body.Radius, corner.X, .02f);
        Assert.InRange(corner.Z, 2.4f, 2.8f);
        world.Wait(1);
        // Her velocity still pushes her into the corner, and she must not creep or tremble there.
        Assert.True(Vector3.Distance(corner, Feet) < .01f);
    }

    [Fact]
    public void She_stands_on_a_step_until_she_walks_off_it_and_cannot_climb_back()
    {
        // Centred at .3 and .6 high, the step has its top at .6.
        Box(new(0, .3f, 0), new(1, .6f, 1));
        body.Teleport(new(0, .6f, 0));
        world.Wait(1);
        Assert.Equal(.6f, Feet.Y, .001f);

        body.Velocity = Vector3.UnitZ;
        world.Wait(2);
        body.Velocity = -Vector3.UnitZ;
        // Three seconds back would take her past the step, but its side at z = .5 holds her one
        // radius away.
        world.Wait(3);
        Assert.Equal(0, Feet.Y);
        Assert.Equal(.5f + body.Radius, Feet.Z, .01f);
    }

    [Fact]
    public void A_trigger_tells_of_each_coming_and_going_once_and_forgets_her_when_switched_off()
    {
        var zone = world.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0, 2) });
        Watcher hers = body.Node.Add(new Watcher()), its = zone.Node.Add(new Watcher());
        body.Velocity = Vector3.UnitZ;
        world.Wait(4);
        body.Velocity = Vector3.Zero;
        Assert.Equal("in out ", hers.Story);

        body.Teleport(zone.Centre);
        world.Wait(.1f);
        zone.Enabled = false;
        world.Wait(.1f);
        zone.Enabled = true;
        world.Wait(.1f);
        // Switching the zone off tells no "out", and switching it on around her tells "in" once
        // more.
        Assert.Equal("in out in in ", hers.Story);
        Assert.Equal(hers.Story, its.Story);
    }

    [Fact]
    public void A_ray_finds_what_it_enters_on_its_layers_and_within_its_length()
    {
        BoxCollider far = Box(new(0, 0, 6), Vector3.One), near = Box(new(0, 0, 3), Vector3.One);
        BoxCollider around = Box(default, Vector3.One), aside = Box(new(2, 0, 3), Vector3.One);
        foreach (var box in new[] { far, near, around, aside }) box.Node.Layer = 1;
        // This box is nearest but is not put on layer 1, so a cast that ignored layers would find
        // it first.
        Box(new(0, 0, 2), Vector3.One);
        Ray ray = new(default, Vector3.UnitZ);

        // The near face is at 3 - .5 = 2.5. The box around the start is not entered, and the one
        // aside begins at x = 1.5.
        Assert.Equal(new RayHit(near, new(0, 0, 2.5f), 2.5f), Rays.Cast(ray, 10, LayerMask.Of(1)));
        // A length of 2 ends before that face.
        Assert.Null(Rays.Cast(ray, 2, LayerMask.Of(1)));
        List<RayHit> hits = [];
        Rays.CastAll(ray, 10, LayerMask.Of(1), hits);
        // Sorting by distance keeps the test from relying on the order in which the hits are
        // listed.
        Assert.Equal([near, far], hits.OrderBy(hit => hit.Distance).Select(hit => hit.Collider));
    }

    BoxCollider Box(Vector3 centre, Vector3 size)
    {
        var box = world.Add(new BoxCollider { Size = size });
        box.Node.Position = centre;
        return box;
    }

    sealed class Watcher : Component, ITriggerListener
    {
        public string Story { get; private set; } = "";

        public void OnTriggerEnter(Collider other) => Story += "in ";

        public void OnTriggerExit(Collider other) => Story += "out ";
    }
}
