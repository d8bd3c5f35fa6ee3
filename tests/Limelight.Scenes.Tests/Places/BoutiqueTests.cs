/*
 * Builds the boutique and a camera in a bare test world, without the rest of the game, and checks
 * that its goods can be seen and tapped and its places walked to. The constructor prepares the
 * scene for each test. Tests then either place the camera with Stand and look through it with
 * Seen, Silhouette and AssertTappable, or ask the floor and the trigger zones about points in the
 * room. ZonesAt answers the latter by dropping a short-lived body there.
 */
using Limelight.Art.Doll;
using Limelight.Scenes.Places;

namespace Limelight.Scenes.Tests.Places;

public sealed class BoutiqueTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Boutique boutique;
    readonly CameraRig rig;

    /// <summary>
    /// xUnit makes a new instance for each test, so camera moves and visitors in one test do not
    /// reach another.
    /// </summary>
    public BoutiqueTests()
    {
        (boutique, rig) = world.Build(scene => (new Boutique(scene), new CameraRig(scene)));

        // They would ask for a player's record, which there is none of here.
        foreach (var item in boutique.Root.GetAll<ClothingDisplayItem>()) item.Enabled = false;
        // Comes after the goods are switched off; in the other order they would start up with the
        // boutique.
        boutique.Root.Active = true;
    }

    NavFloor Floor => boutique.Root.Require<NavFloor>();
    IEnumerable<ClothingDisplayItem> Goods => boutique.Booths.SelectMany(booth => booth.clothing);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Everything_but_hair_and_make_up_is_on_display_and_can_be_tapped_from_its_rug()
    {
        // Both sides are sorted, so the order of the racks does not matter, but an item missing or
        // on display twice does.
        Assert.Equal(
            Items.All.Where(row => row.Type is not (ItemType.Hair or ItemType.Emotion)).Select(row => row.Name).Order(),
            Goods.Select(item => item.itemName).Order());

        foreach (var booth in boutique.Booths)
        {
            // The booth's own yaw is turned half round to face its goods: a booth at 90 is viewed
            // at 270.
            Stand(booth.Node.Position, booth.Node.EulerAngles.Y + 180);
            Assert.All(booth.clothing, AssertTappable);
        }
    }

    [Fact]
    public void The_player_starts_in_a_booth_with_a_free_perfect_item_in_view()
    {
        var (start, item) = (boutique.WanderPoints[5].Position, boutique.FirstItem!);
        // Single demands that the start lies in exactly one booth's zone, and the first item must
        // belong to that booth.
        Assert.Contains(item, ZonesAt(start).Single(zone => zone.Tag == Booth.Tag).Require<Booth>().clothing);
        Assert.True(Items.Named(item.itemName) is { Price: 0 } row && row.IsPerfectIn(Themes.All[0].Group));

        Stand(start, Boutique.OpeningYaw);
        AssertTappable(item);
        Assert.False(Silhouette(start).Contains(Seen(item)), "She stands in front of it.");
    }

    /// <summary>
    /// Seen from along a booth, the kerb before goods on the floor comes between the camera and whatever is lower than its
    /// top further along, so a price there would be cut.
    /// </summary>
    [Fact]
    public void No_price_before_goods_on_the_floor_sinks_below_the_kerb()
    {
        const float OnTheFloor = .2f;
        // Compares the lower edge of each tag, in world height, with the height of its parent. The
        // .001 allows for rounding: with a foot at .1, an edge at .0995 passes and one at .09 is
        // listed.
        var sunk = from tag in boutique.PriceTags.SelectMany(booth => booth).Cast<UiNode>()
                   let foot = tag.Parent!.Position.Y
                   where foot < OnTheFloor && tag.ToWorld(new(0, tag.Rect.Min.Y, 0)).Y < foot - .001f
                   select tag.Parent!.Name;
        Assert.Empty(sunk);
    }

    [Fact]
    public void Every_rack_seat_and_pickup_can_be_walked_to()
    {
        var pickups = boutique.Pickups;
        Node[] open =
        [
            .. boutique.WanderPoints, .. boutique.Spots.Select(spot => spot.endPos), .. pickups.LuckyBoxPoints,
            .. pickups.Drops._spawnPos, .. pickups.Boosters._starPos, .. pickups.Boosters._coinPos,
        ];
        // A point that is free is its own nearest free point, so equality shows that she can stand
        // exactly there.
        Assert.All(open, place => Assert.Equal(place.Position, Floor.NearestFreePoint(place.Position)));
        // Goods may stand where the floor is blocked, so what counts is a free point within 2.3 on
        // the level.
        Assert.All(Goods, item =>
            Assert.InRange((Floor.NearestFreePoint(item.Node.Position) - item.Node.Position).Level().Length(), 0, 2.3f));
        Assert.All(boutique.Spots, spot =>
        {
            // Walking as close as the floor allows must bring her into the seat's zone. The seat's
            // endPos, by contrast, must lie outside the zones of all seats, its own included.
            Assert.Contains(spot.Node, ZonesAt(Floor.NearestFreePoint(spot.Node.Position)));
            Assert.DoesNotContain(ZonesAt(spot.endPos.Position), zone => zone.Tag == CustomizeItem.Tag);
        });
    }

    void Stand(Vector3 at, float yaw)
    {
        (rig.Pivot.Position, rig.Pivot.EulerAngles) = (at + Vector3.UnitY * CameraRig.AimHeight, new(0, yaw, 0));
        // Gives the camera time to follow the pivot before anything is projected through it.
        world.Wait(1);
    }

    /// <summary>
    /// Aims at the middle of the collider, which is what a tap hits, and not at the node's origin.
    /// A point that cannot be projected throws here.
    /// </summary>
    Vector2 Seen(ClothingDisplayItem item)
        => rig.Camera.ToScreen(item.Node.ToWorld(item.Node.Require<BoxCollider>().Centre))!.Value;

    /// <summary>Where a girl who stands there is on the screen.</summary>
    Rect Silhouette(Vector3 feet)
    {
        // The corners spread along the camera's right, so the figure is .6 wide from whichever
        // side she is seen.
        var corners = (from x in new[] { -.3f, .3f }
                       from y in new[] { 0, Measures.Crown }
                       select rig.Camera.ToScreen(feet + rig.Camera.Node.Right * x + Vector3.UnitY * y)!.Value).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    void AssertTappable(ClothingDisplayItem item)
    {
        var point = Seen(item);
        Assert.True(new Rect(default, Screen.Size).Contains(point), $"{item.itemName} is off the screen.");
        // The first thing on the item layer within 15 along the ray must be this very item, so
        // another item in front fails it. A ray that hits nothing gives null and fails too.
        Assert.Equal(item.Node, Rays.Cast(rig.Camera.RayThrough(point), 15, LayerMask.Of(Layers.Item))?.Collider.Node);
    }

    List<Node> ZonesAt(Vector3 point)
    {
        var visitor = world.Add(new Visitor());
        visitor.Node.Add(new Body()).Teleport(point);
        // Trigger events come with the frames, so the zones are known only after a few have run.
        world.Frames(3);
        visitor.Node.Destroy();
        return visitor.Zones;
    }

    /// <summary>
    /// Zones holds what the body is in now, as leaving takes an entry out again. Remove drops one
    /// entry at a time, so a node with two overlapping triggers stays listed until both are left.
    /// </summary>
    sealed class Visitor : Component, ITriggerListener
    {
        public List<Node> Zones { get; } = [];

        public void OnTriggerEnter(Collider other) => Zones.Add(other.Node);

        public void OnTriggerExit(Collider other) => Zones.Remove(other.Node);
    }
}
