/*
 * Checks which button hears a tap when canvases, blockers, groups, pauses and the camera come into
 * play. ButtonOn makes centred buttons of equal size, so those on one canvas overlap at Middle,
 * and each adds its name to heard when clicked. The list then shows who took each tap and in what
 * order. Pointer actions go through the world's input queue and are handled when a frame runs.
 */
namespace Limelight.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Centre;

    readonly TestWorld world = new();
    readonly UiNode canvas = Node.Spawn("Test").ScreenCanvas("Canvas");
    readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void What_is_painted_on_top_takes_the_tap()
    {
        var high = ButtonOn(canvas.Parent!.ScreenCanvas("Above", order: 1), "High");
        ButtonOn(canvas, "First");
        var second = ButtonOn(canvas, "Second");
        // Painted last and larger than the buttons, yet a plain image does not stop the tap from
        // reaching them.
        canvas.Box("Ornament", 300, 300).Add(new Image());

        world.Tap(Middle);
        high.Node.Active = false;
        world.Tap(Middle);
        // A button scaled to nothing gives up the tap, just as an inactive one does.
        second.Node.Scale = 0;
        world.Tap(Middle);

        Assert.Equal(["High", "Second", "First"], heard);
    }

    [Fact]
    public void A_blocker_or_a_greyed_button_swallows_the_tap_and_a_deaf_group_lets_it_through()
    {
        ButtonOn(canvas, "Under");
        var cover = canvas.Box("Cover").Stretch();
        ButtonOn(cover, "Greyed").Interactable = false;
        world.Tap(Middle);
        // With the greyed button out of the way, the next tap tests the cover's own blocking.
        cover.Children[0].Active = false;
        cover.BlocksPointer = true;
        world.Tap(Middle);
        Assert.Empty(heard);

        // BlocksPointer is still on, so this also shows that the group's setting outweighs it.
        cover.Add(new CanvasGroup { TakesInput = false });
        world.Tap(Middle);
        Assert.Equal(["Under"], heard);
    }

    [Fact]
    public void Every_tap_of_one_frame_is_heard_but_none_once_the_first_has_hidden_the_button()
    {
        var button = ButtonOn(canvas, "Button");
        TapInOneFrame(times: 3);
        Assert.Equal(3, heard.Count);

        // This listener runs after the one that notes the name. The first tap is therefore still
        // heard, making four, and the two left in the same frame find the button hidden.
        button.Clicked.Add(() => button.Node.Active = false);
        TapInOneFrame(times: 3);
        Assert.Equal(4, heard.Count);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("is hidden")]
    [InlineData("is paused")]
    public void A_press_that_is_broken_off_is_released_without_a_tap(string how)
    {
        var button = ButtonOn(canvas, "Button");
        // The ear shares the button's node and the list, so a tap would show up as "Button"
        // between or after "down" and "up".
        button.Node.Add(new Ear(heard));
        world.Do(PointerAction.Down, Middle);

        (button.Node.Active, App.HasFocus) = (how != "is hidden", how != "is paused");
        // The break lasts for this one frame and is undone before the finger lifts, so the press
        // must be given up here. For "slides off" nothing changes in this frame; the difference is
        // where the finger lifts.
        world.Frames();
        (button.Node.Active, App.HasFocus) = (true, true);
        world.Do(PointerAction.Up, how == "slides off" ? Vector2.One : Middle);

        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void While_the_game_is_covered_only_the_cover_takes_taps()
    {
        ButtonOn(canvas, "Game");
        ButtonOn(canvas.Parent!.ScreenCanvas("Ad", takesInputWhilePaused: true), "Ad").Box.At(0, 400);
        App.IsCovered = true;

        // The game's button lies under this tap but its canvas does not take input while paused,
        // so nothing is heard.
        world.Tap(Middle);
        world.Tap(Middle + new Vector2(0, 400));

        Assert.Equal(["Ad"], heard);
    }

    [Fact]
    public void A_button_in_the_world_is_tapped_through_the_camera_unless_the_screen_has_one_there()
    {
        var camera = Node.Spawn("Camera").Add(new Camera());
        camera.Node.Tag = Camera.MainTag;
        // 200 units at 0.005 metres each make a sign one metre wide. Set one metre to the side, it
        // spans 0.5 to 1.5, so a tap in the middle of the screen misses it.
        var sign = Node.Spawn("Stand").WorldCanvas("Sign", new(200), metresPerUnit: .005f);
        sign.Position = new(1, 0, 6);
        ButtonOn(sign, "Sign");

        world.Tap(Middle);
        world.Tap(camera.ToScreen(sign.Position)!.Value);
        // Stretched over the whole canvas, this button also covers the point where the sign
        // appears, and takes the tap from it.
        ButtonOn(canvas, "Screen").Box.Stretch();
        world.Tap(camera.ToScreen(sign.Position)!.Value);

        Assert.Equal(["Sign", "Screen"], heard);
    }

    Button ButtonOn(Node parent, string name)
    {
        var button = parent.Box(name, 200, 200).Add(new Button());
        button.Clicked.Add(() => heard.Add(name));
        return button;
    }

    void TapInOneFrame(int times)
    {
        // Even turns press and odd ones lift. Everything is queued before the single frame below,
        // unlike Do, which runs a frame for each action.
        for (int i = 0; i < 2 * times; i++)
            World.Current.Input.Enqueue(new(i % 2 == 0 ? PointerAction.Down : PointerAction.Up, Middle));
        world.Frames();
    }

    sealed class Ear(List<string> heard) : Component, IPointerDown, IPointerUp
    {
        public void OnPointerDown(PointerEvent e) => heard.Add("down");

        public void OnPointerUp(PointerEvent e) => heard.Add("up");
    }
}
