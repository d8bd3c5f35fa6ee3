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

    [Fact]
    public void From_the_rug_of_every_booth_no_button_covers_its_goods()
    {
        using var game = Playing.InTheRoom();
        UIManager.Required.ToggleUI([.. RoomButtons]);
        var camera = Camera.Main!;
        foreach (var booth in MapNavigator.Required.booths)
        {
            game.Doll.Tele(booth.Node.Position);
            game.Game.playerRotation.EulerAngles = new(0, booth.Node.EulerAngles.Y + 180, 0);
            game.Wait(1.5f);

            var covered =
                from item in booth.clothing
                from box in item.Node.GetAll<BoxCollider>()
                let seen = OnScreen(camera, box)
                from button in SightTests.Buttons()
                where SightTests.Overlaps(button, seen)
                select $"{item.itemName} under {button.Path}";
            Assert.True(!covered.Any(), string.Join("\n", covered));
        }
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
