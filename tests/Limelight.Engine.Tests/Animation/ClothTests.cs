/*
 * Hangs a short chain of nodes on a body, lets Cloth move it, and measures how far its last node,
 * the hem, strays from rest. Wear puts on a cloth that drives the body's own chain instead of the
 * one it came with, so several cloths can share that chain. The tests then move the body or take
 * cloths away and look at the hem in the body's space.
 */
namespace Limelight.Engine.Tests.Animation;

public sealed class ClothTests : IDisposable
{
    static readonly Vector3 Link = new(0, -.2f, 0);

    readonly TestWorld world = new();
    readonly Node body, hem;

    public ClothTests()
    {
        Movement.IsShown = true;
        body = Node.Spawn("Body");
        hem = Chain(body).Tree()[^1];
    }

    /// <summary>
    /// At rest the hem hangs at 1 - .2 - .2 = .6 above the body's origin.
    /// </summary>
    float Swing => Vector3.Distance(body.ToLocal(hem.Position), new(0, .6f, 0));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 30f)]
    [InlineData(1 / 4f)]
    public void Cloth_trails_behind_and_settles_at_any_frame_rate(float frame)
    {
        Wear();
        for (float time = 0; time < 1; time += frame)
        {
            // Scaled by the frame's length, so the body moves at 2 a second whatever the frame
            // rate.
            body.Position += new Vector3(0, 0, 2 * frame);
            world.Frames(1, frame);
        }
        Assert.InRange(body.ToLocal(hem.Position).Z, -.25f, -.01f);

        // At least 200 frames, plus two seconds' worth for the short ones: 208 at a quarter of a
        // second, 488 at 1/144.
        world.Frames(200 + (int)(2 / frame), frame);
        Assert.InRange(Swing, 0, .002f);
    }

    [Fact]
    public void A_teleport_does_not_fling_it()
    {
        Wear();
        world.Frames(5);
        body.Position = new(20, 0, 0);
        world.Frames(3);
        Assert.InRange(Swing, 0, .002f);
    }

    [Fact]
    public void A_shared_chain_stays_out_of_colliders_until_its_last_cloth_goes()
    {
        // Runs just behind the hem at its own height, so the cloth has to be pushed away to stay
        // outside.
        var knee = body.Add(new ClothCollider { from = new(-1, .6f, -.03f), to = new(1, .6f, -.03f) });
        var first = Wear(knee);
        world.Wait(1);
        var second = Wear(knee);
        // The second cloth still wears the chain, so the hem must stay clear of the collider; only
        // when that goes too does the chain return to rest.
        first.Node.Destroy();
        world.Wait(1);
        Assert.InRange(Vector3.Distance(hem.Position, new(0, .6f, -.03f)), .095f, .13f);

        second.Node.Destroy();
        world.Frames(2);
        Assert.InRange(Swing, 0, 1e-5f);
    }

    static Node Chain(Node parent)
    {
        var root = parent.Child("Skirt", Vector3.UnitY);
        root.Child("Middle", Link).Child("Hem", Link);
        return root;
    }

    /// <summary>
    /// Build comes last, because the colliders and the body's bones must be in place by then;
    /// BuildsItself is turned off so that it does not happen earlier.
    /// </summary>
    Cloth Wear(params ClothCollider[] colliders)
    {
        var template = new Node("Item");
        template.Add(new Cloth { roots = [Chain(template)] });
        var cloth = template.Copy(body).Require<Cloth>();
        cloth.Initialise();
        cloth.BuildsItself = false;
        cloth.Colliders.AddRange(colliders);
        cloth.ReplaceBones(new Dictionary<string, Node> { ["Skirt"] = body.Find("Skirt")! });
        cloth.Build();
        return cloth;
    }
}
