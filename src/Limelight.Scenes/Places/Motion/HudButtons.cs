namespace Limelight.Scenes.Places.Motion;

/// <summary>
/// The buttons of the HUD, gathered once a frame for whatever starts in it that keeps clear of them: the room holds
/// hundreds of price tags, which start together as it opens, and each searching the HUD held up that frame.
/// </summary>
sealed class HudButtons(Node hud)
{
    long gathered = -1;
    Button[] buttons = [];

    /// <summary>As they are in this frame. The caller may keep the array, and does not change it.</summary>
    public Button[] Now
    {
        get
        {
            if (gathered != Clock.Frame) (buttons, gathered) = ([.. hud.GetAll<Button>()], Clock.Frame);
            return buttons;
        }
    }
}
