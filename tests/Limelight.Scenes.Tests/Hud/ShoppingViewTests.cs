using Limelight.Scenes.Tests.Places;

namespace Limelight.Scenes.Tests.Hud;

public sealed class ShoppingViewTests
{
    /// <summary>All that the room's buttons can be, besides the stick.</summary>
    static readonly UIType[] RoomButtons =
    [
        UIType.Theme, UIType.WearingBtn, UIType.StylistBtn, UIType.MoreTimeBtn, UIType.SkipBtn, UIType.GetBooster,
        UIType.InputHandlePanel,
    ];

    /// <summary>
    /// Where she stands on the rug, as the shopper sees it, and how far the camera is turned from straight on, towards the
    /// middle of the goods, with or without the booster offer of the first seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1.1f, 20, false)]
    [InlineData(1.1f, -20, false)]
    [InlineData(-1.1f, 20, true)]
    [InlineData(1.1f, -20, true)]
    public void From_the_rug_of_every_booth_no_button_covers_its_goods(float aside, float turned, bool offered)
    {
        using var game = Playing.InTheRoom();
        UIManager.Required.ToggleUI([.. RoomButtons.Where(entry => offered || entry != UIType.GetBooster)]);
        List<string> covered = [];
        foreach (var booth in MapNavigator.Required.booths)
        {
            game.Doll.Tele(booth.Node.ToWorld(Vector3.UnitX * -aside));
            game.Game.playerRotation.EulerAngles = new(0, booth.Node.EulerAngles.Y + 180 + turned, 0);
            game.Wait(1.5f);
            covered.AddRange(Covered(booth));
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// Where she stands to buy, up at the counter or off to a side, with the camera turned as she left it, towards the goods
    /// or away, until she stands still.
    /// </summary>
    [Theory]
    [InlineData(0, .9f)]
    [InlineData(0, 1.5f)]
    [InlineData(-1.1f, 1.2f)]
    [InlineData(1.1f, 1.2f)]
    [InlineData(-1.6f, .4f)]
    [InlineData(1.6f, .4f)]
    public void Up_at_the_counter_of_every_booth_no_button_covers_its_goods(float aside, float inwards)
    {
        using var game = Playing.InTheRoom(dressingSeconds: 900);
        UIManager.Required.ToggleUI([.. RoomButtons]);
        List<string> covered = [];
        foreach (var booth in MapNavigator.Required.booths)
        {
            foreach (int turned in new[] { -45, -25, -10, 0, 10, 25, 45 })
            {
                game.Doll.Tele(booth.Node.ToWorld(new(-aside, 0, -inwards)));
                game.Game.playerRotation.EulerAngles = new(0, booth.Node.EulerAngles.Y + 180 + turned, 0);
                game.Wait(2);
                covered.AddRange(Covered(booth).Select(item => $"{item} turned {turned}"));
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered.Take(20)));
    }

    static IEnumerable<string> Covered(Booth booth) =>
        from item in booth.clothing
        from box in item.Node.GetAll<BoxCollider>()
        let seen = OnScreen(Camera.Main!, box)
        from button in SightTests.Buttons()
        where SightTests.Overlaps(button, seen)
        select $"{booth.Node.Parent!.Name}: {item.itemName} under {button.Path}";

    [Fact]
    public void Neither_a_button_nor_a_plate_of_the_hud_covers_the_sign_of_a_booth_in_view()
    {
        using var game = Playing.InTheRoom(dressingSeconds: 900);
        UIManager.Required.ToggleUI([.. RoomButtons]);
        var (camera, middle) = (Camera.Main!, game.Game.room.Position);
        var signs = game.Game.room.GetAll<ColliderCheck>().Where(zone => zone.Node.Name == "Inside")
            .SelectMany(zone => zone.objs).ToList();
        List<(Vector3 At, float Yaw)> views =
        [
            .. from booth in MapNavigator.Required.booths
               from turned in new[] { -60, -30, 0, 30, 60 }
               select (booth.Node.Position, booth.Node.EulerAngles.Y + 180 + turned),
            .. from reach in new[] { 3, 6 }
               from i in Enumerable.Range(0, 8)
               from yaw in Enumerable.Range(0, 16)
               select (middle + Vector3.Transform(Vector3.UnitZ * reach, Rotations.Euler(0, 45 * i, 0)), 22.5f * yaw),
        ];
        foreach (var (at, yaw) in views)
        {
            game.Doll.Tele(at);
            game.Game.playerRotation.EulerAngles = new(0, yaw, 0);
            game.Wait(1);
            var covered =
                from sign in signs
                where sign.ActiveInHierarchy && sign.Get<MeshRenderer>() is { Tint.A: > 0 }
                    && Vector3.Dot(camera.Node.Position - sign.Position, sign.Forward) > 0
                let seen = OnScreen(camera, sign)
                where seen is not null
                from cover in SightTests.Buttons().Concat(Plates)
                where SightTests.Overlaps(cover, seen.Value)
                select $"{sign.Path} under {cover.Path} from {at - middle} at {yaw}";
            Assert.True(!covered.Any(), string.Join("\n", covered));
        }
    }

    /// <summary>The theme's plate, the clock and the counters, as they stand over the room.</summary>
    static IEnumerable<UiNode> Plates =>
        from path in new[] { "Sides/Theme/Plate", "Sides/Theme/Clock", "Counters/Gold", "Counters/Stars" }
        let plate = (UiNode)UIManager.Required.Node.Find(path)!
        where plate.ActiveInHierarchy
        select plate;

    /// <summary>The part of the screen that a picture hung in the room takes up; null unless all of it is in front.</summary>
    static Rect? OnScreen(Camera camera, Node picture)
    {
        var corners = (
            from x in new[] { -.5f, .5f }
            from y in new[] { -.5f, .5f }
            select camera.ToScreen(picture.ToWorld(new(x, y, 0)))).ToList();
        if (corners.Any(corner => corner is null)) return null;
        var spots = corners.Select(corner => corner!.Value).ToList();
        return new(spots.Aggregate(Vector2.Min), spots.Aggregate(Vector2.Max));
    }

    static Rect OnScreen(Camera camera, BoxCollider box)
    {
        var corners = (
            from x in new[] { -.5f, .5f }
            from y in new[] { -.5f, .5f }
            from z in new[] { -.5f, .5f }
            select camera.ToScreen(box.Node.ToWorld(box.Centre + box.Size * new Vector3(x, y, z)))!.Value).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
