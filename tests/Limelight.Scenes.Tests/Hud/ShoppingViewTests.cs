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
    /// Where she stands to buy, as the shopper sees it from the middle of the rug: up at the counter, off to a side, at a
    /// corner of the counter off the rug, and where the rug meets the next booth's, whose goods light up too. The camera
    /// is turned as she left it, towards the goods, away, or along the counter, until she stands still; it may turn by
    /// up to 60 degrees, but never swings round further. Right against the counter and looking along it, no turn as small
    /// clears the goods beside her, and the view is left as she chose it.
    /// </summary>
    [Theory]
    [InlineData(0, .9f, 80)]
    [InlineData(0, 1.5f, 55)]
    [InlineData(-1.1f, 1.2f, 80)]
    [InlineData(1.1f, 1.2f, 80)]
    [InlineData(-1.6f, .4f, 80)]
    [InlineData(1.6f, .4f, 80)]
    [InlineData(-1.95f, 1.4f, 80)]
    [InlineData(1.95f, 1.4f, 80)]
    [InlineData(-2.2f, 1, 80)]
    [InlineData(2.2f, 1, 80)]
    public void Up_at_the_counter_of_every_booth_no_button_covers_goods_that_she_can_buy(
        float aside, float inwards, int widest)
    {
        const float MostTurn = 60;
        using var game = Playing.InTheRoom(dressingSeconds: 900);
        UIManager.Required.ToggleUI([.. RoomButtons]);
        var pivot = game.Game.playerRotation;
        List<string> covered = [];
        foreach (var booth in MapNavigator.Required.booths)
        {
            foreach (int turned in new[] { -widest, -55, -30, 0, 30, 55, widest }.Distinct())
            {
                game.Doll.Tele(booth.Node.ToWorld(new(-aside, 0, -inwards)));
                var left = Rotations.Euler(0, booth.Node.EulerAngles.Y + 180 + turned, 0);
                pivot.Rotation = left;
                game.Wait(2.5f);
                covered.AddRange(MapNavigator.Required.booths.SelectMany(Covered)
                    .Select(item => $"at {booth.Node.Parent!.Name} turned {turned}: {item}"));
                float swung = 2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(left, pivot.Rotation)))) * 180 / MathF.PI;
                if (swung > MostTurn + 1) covered.Add($"at {booth.Node.Parent!.Name} turned {turned}: swung {swung:0}");
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered.Take(20)));
    }

    [Fact]
    public void Up_against_its_counter_from_end_to_end_a_booth_lights_its_goods_for_her()
    {
        using var game = Playing.InTheRoom(dressingSeconds: 900);
        List<string> dark = [];
        foreach (var booth in MapNavigator.Required.booths)
        {
            foreach (float aside in new[] { -2.1f, -1.2f, 0, 1.2f, 2.1f })
            {
                game.Doll.Tele(booth.Node.ToWorld(new(-aside, 0, -1.5f)));
                game.Wait(.5f);
                if (!booth.clothing.All(item => item.canClick)) dark.Add($"{booth.Node.Parent!.Name} at {aside}");
            }
        }
        Assert.True(dark.Count == 0, string.Join("\n", dark));
    }

    /// <summary>
    /// Those of its goods that she could buy from where she stands, and that lie under a button; a card that pops up over
    /// the room, as an offer does, may cover anything.
    /// </summary>
    static IEnumerable<string> Covered(Booth booth) =>
        from item in booth.clothing
        where item.canClick
        from box in item.Node.GetAll<BoxCollider>()
        let seen = OnScreen(Camera.Main!, box)
        where seen is not null
        from button in SightTests.Buttons()
        where !button.Path.StartsWith("Hud/Popups/", StringComparison.Ordinal) && SightTests.Overlaps(button, seen.Value)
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

    /// <summary>The part of the screen that a box takes up; null unless all of it is in front of the camera.</summary>
    static Rect? OnScreen(Camera camera, BoxCollider box)
    {
        var corners = (
            from x in new[] { -.5f, .5f }
            from y in new[] { -.5f, .5f }
            from z in new[] { -.5f, .5f }
            select camera.ToScreen(box.Node.ToWorld(box.Centre + box.Size * new Vector3(x, y, z)))).ToList();
        if (corners.Any(corner => corner is null)) return null;
        var spots = corners.Select(corner => corner!.Value).ToList();
        return new(spots.Aggregate(Vector2.Min), spots.Aggregate(Vector2.Max));
    }
}
