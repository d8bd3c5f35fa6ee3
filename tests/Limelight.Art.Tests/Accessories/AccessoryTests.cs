/*
 * Checks accessories first as bare mesh data, then as worn. The first two tests find their items
 * by reflection and need no world. The other two each open a TestWorld, set Movement.IsShown
 * before making the doll, dress her, and read how the nodes are scaled or turned.
 */
using Limelight.Art.Accessories;
using Limelight.Art.Doll;
using Limelight.Art.Garments;
using Limelight.Art.Motion;

namespace Limelight.Art.Tests.Accessories;

public class AccessoryTests
{
    [Theory]
    [InlineData(Detail.Close, 2700)]
    [InlineData(Detail.Middle, 1200)]
    [InlineData(Detail.Far, 400)]
    public void Every_accessory_is_whole_takes_a_tint_and_keeps_to_its_triangles(Detail detail, int most)
    {
        // A public field added to a type in this namespace is tested without being listed here. It
        // must hold a Wearable, or the cast throws.
        var accessories = typeof(Shoes).Assembly.GetExportedTypes().Where(type => type.Namespace == typeof(Shoes).Namespace)
            .SelectMany(type => type.GetFields()).Select(field => (Wearable)field.GetValue(null)!).ToList();

        // An empty list would pass the next assertion without testing anything.
        Assert.NotEmpty(accessories);
        Assert.Empty(accessories.Where(item => !IsSound(item.Mesh[detail])).Select(item => item.Title));

        // One NaN or infinite coordinate spoils the sum, so a single test covers position and
        // normal.
        bool IsSound(MeshData mesh) => mesh.Triangles <= most
            && mesh.Parts.Any(part => part.Slot == Wearable.FabricSlot)
            && mesh.Vertices.All(vertex => float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
    }

    [Fact]
    public void No_shoe_is_tied_to_the_other() => Assert.All(typeof(Shoes).GetFields(), field =>
    {
        var pair = ((Wearable)field.GetValue(null)!).Mesh[Detail.Close];
        // Three indices make a triangle. Its corners are sorted by whether Bones.A is numbered
        // below ShoulderL, so this leans on the order of the Bone enum; a triangle with corners on
        // both sides counts 2 and fails.
        Assert.DoesNotContain(pair.Indices.Chunk(3),
            corners => corners.DistinctBy(corner => pair.Vertices[corner].Bones.A >= (int)Bone.ShoulderL).Count() > 1);
    });

    [Fact]
    public void A_belt_is_let_out_over_a_loose_top_and_taken_in_when_that_comes_off()
    {
        using TestWorld world = new();
        Movement.IsShown = true;
        DollModel doll = new(Node.Spawn("Doll"));
        var belt = doll.Wear(Belts.Leather).Node;
        var hoodie = doll.Wear(Shirts.Hoodie).Node;
        Assert.True(belt.LocalScale.Z > 1.1f);

        // Switching the node off is enough: the belt is back at its exact size with no frame
        // played.
        hoodie.Active = false;
        Assert.Equal(Vector3.One, belt.LocalScale);
    }

    [Fact]
    public void A_bag_hangs_down_and_a_held_thing_stays_upright_whatever_she_does_with_both()
    {
        using TestWorld world = new();
        Movement.IsShown = true;
        DollModel doll = new(new Node("Doll"));
        doll.Wear(Handbags.Basket);
        var mug = doll.Wear(HeldThings.HotCocoa).Node;
        Assert.All(Act.All, act =>
        {
            doll.Hold(act, phase: .1f);
            Assert.InRange(mug.Up.Y, .8f, 1);
            // For a unit vector .9 allows a lean of about 26 degrees, and the mug's .8 about 37.
            // The extra .001 is for rounding.
            Assert.InRange(doll.Bones[Rig.Handbag.First].Up.Y, .9f, 1.001f);
        });
    }
}
