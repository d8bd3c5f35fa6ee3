/*
 * Checks the geometry of nodes, meaning places, turns and scales passed from parent to child, and
 * the copying of nodes with their components. The geometry tests need no world and compare vectors
 * through Near, which forgives rounding. The copying test uses Wired, whose fields hold node
 * references singly, in a list and in a dictionary, besides a signal bound to its own method.
 */
namespace Limelight.Engine.Tests.Scene;

public sealed class NodeTests
{
    [Fact]
    public void A_child_follows_its_parents_place_turn_and_scale()
    {
        var parent = new Node("parent");
        var child = parent.Child("child", at: Vector3.UnitZ);
        Near(Vector3.UnitZ, child.Position);

        (parent.Position, parent.EulerAngles, parent.Scale) = (new(0, 1, 0), new(0, 90, 0), 2);
        // The child's (0, 0, 1) is doubled by the scale, turned to (2, 0, 0) by the 90 degrees
        // about y, and raised by 1.
        Near(new(2, 1, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);

        child.Position = new(5, 6, 7);
        child.LookAt(new(5, 6, 0));
        Near(new(5, 6, 7), child.Position);
        Near(-Vector3.UnitZ, child.Forward);
    }

    [Fact]
    public void Angles_turn_about_z_then_x_then_y_and_can_be_read_back()
    {
        var node = new Node("node") { EulerAngles = new(90, 90, 0) };
        // The turn about x points forward straight down, where the turn about y cannot move it; up
        // goes first to z and then to x.
        Near(-Vector3.UnitY, node.Forward);
        Near(Vector3.UnitX, node.Up);

        node.EulerAngles = new(20, 130, 40);
        Near(new(20, 130, 40), node.EulerAngles);
    }

    [Fact]
    public void A_copys_references_point_into_the_copy_and_those_that_lead_outside_are_shared()
    {
        using var world = new TestWorld();
        // The template stays outside the world, while its copy goes under the scene root and so
        // comes to run.
        var (template, outside) = (new Node("template"), Node.Spawn("outside"));
        var inside = template.Child("inside");
        var original = template.Add(new Wired { one = inside, many = [inside, outside], named = { ["a"] = (inside, 1) } });
        original.rung.Bind(original.Count);

        var copy = template.Copy(World.Scenes.Root).Require<Wired>();
        var copied = copy.Node.Find("inside")!;
        copy.rung.Raise();
        // Adding to the copy's list must leave the original's alone, so the list itself has to be
        // copied.
        copy.many.Add(outside);

        Assert.NotSame(inside, copied);
        // References to the inner node now lead to its copy; the outer node appears twice, once
        // copied and once added above.
        Assert.Equal([copied, copied, outside, outside, copied], [copy.one, .. copy.many, copy.named["a"].Node]);
        Assert.Equal([inside, outside], original.many);
        // The bound method was carried over too, and the raise counted on the copy instead of the
        // original.
        Assert.Equal((0, 1), (original.rings, copy.rings));
        Assert.Equal((false, true), (original.IsRunning, copy.IsRunning));
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < .01f, $"{actual} is not {expected}");

    sealed class Wired : Component
    {
        public readonly Signal rung = new();
        public readonly Dictionary<string, (Node Node, int Count)> named = [];
        public required Node one;
        public required List<Node> many;
        public int rings;

        public void Count() => rings++;
    }
}
