namespace Limelight.Scenes.Places.Motion;

/// <summary>
/// A board hung in the room, such as a booth's sign, that goes while a button or a plate of the HUD lies over it, or a
/// pickup's sign before it.
/// </summary>
sealed class ClearBoard : Component
{
    const float ComingBackSeconds = .3f;

    public required HudButtons hud;

    /// <summary>What else the HUD shows over the room, such as the theme, the clock and the counters.</summary>
    public List<UiNode> plates = [];

    /// <summary>Signs in the world before it that matter more just then, such as what a pickup offers.</summary>
    public List<UiNode> signs = [];

    MeshRenderer board = null!;
    Button[] buttons = [];

    protected override void OnCreate() => board = Node.Require<MeshRenderer>();

    protected override void OnFirstFrame() => buttons = hud.Now;

    protected override void OnLateFrame()
    {
        float alpha = IsUnderAButton() ? 0 : Math.Min(1, board.Tint.A + Clock.Delta / ComingBackSeconds);
        if (alpha != board.Tint.A) board.Tint = Color.White.WithAlpha(alpha);
    }

    bool IsUnderAButton()
    {
        if (Camera.Main is not { } camera || Framing.OfBoard(camera, Node) is not { } seen) return false;
        foreach (var button in buttons)
            if (Framing.Covers(button, seen)) return true;
        foreach (var plate in plates)
            if (plate.ActiveInHierarchy && Framing.Overlap(plate.ScreenRect, seen)) return true;
        foreach (var sign in signs)
            if (sign.ActiveInHierarchy && sign.Get<CanvasGroup>() is not { Alpha: <= 0 }
                && Framing.OfSign(camera, sign) is { } before && Framing.Overlap(before, seen))
                return true;
        return false;
    }
}
