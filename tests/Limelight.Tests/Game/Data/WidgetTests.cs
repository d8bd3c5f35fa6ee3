/*
 * Tests two small widgets, each in a world of its own: a button that swells under a finger, and a
 * loader that swaps a model's materials for those of the same name in another folder.
 */
namespace Limelight.Tests.Game.Data;

public sealed class WidgetTests
{
    [Fact]
    public void A_button_swells_only_while_the_finger_is_down_and_on_it()
    {
        using var world = new TestWorld();
        var button = World.Scenes.Root.ScreenCanvas("Hud").Box("Button", 200, 200).Add(new ButtonScale()).Node;
        // Each step holds an action, a place and the scale that follows. Sliding off shrinks the
        // button, and sliding back swells it again because the finger was never lifted.
        Vector2 on = Screen.Centre, off = Vector2.Zero;
        (PointerAction, Vector2, float)[] steps =
        [
            (PointerAction.Move, on, 1), (PointerAction.Down, on, 1.1f), (PointerAction.Move, off, 1),
            (PointerAction.Move, on, 1.1f), (PointerAction.Up, on, 1),
        ];
        foreach (var (action, point, scale) in steps)
        {
            World.Current.Input.Enqueue(new(action, point));
            // Long enough for the change of scale to finish, as the comparison below is exact.
            world.Wait(.12f);
            Assert.Equal(scale, button.Scale);
        }
    }

    [Fact]
    public void A_material_with_no_namesake_is_kept_while_the_others_are_swapped()
    {
        using var world = new TestWorld();
        // The suffix must be left out when the name is matched: Silk (Instance) leads to
        // Winter/Silk.mat. Nothing is registered for wool, so it has to keep its slot.
        Material silk = new() { Name = "Silk (Instance)" }, wool = new() { Name = "Wool" }, newSilk = new() { Name = "Silk" };
        World.Assets.Add("Winter/Silk.mat", () => newSilk);
        var loader = world.Add(new LoadNewMaterial { basePath = "Winter" });
        var model = loader.Node.Child("Coat").Show(new("Coat", () => new([], [], [])), silk, wool);

        loader.Load();
        world.Frames();
        Assert.Equal([newSilk, wool], model.Materials);
    }
}
