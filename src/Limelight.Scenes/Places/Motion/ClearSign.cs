using Limelight.Scenes.Cast;

namespace Limelight.Scenes.Places.Motion;

/// <summary>
/// A sign in the world, such as a name or a price, that goes while it would lie over a button, a plate of the HUD or a board
/// behind it, run off the screen, show over a girl who stands before it, or lie over a nearer sign of its own kind; it comes
/// back when it is clear.
/// </summary>
sealed class ClearSign : Component
{
    const float ComingBackSeconds = .3f;

    /// <summary>
    /// How much nearer the camera a girl may be and still stand beside the sign rather than before it, as on the podium,
    /// where only her body, not the width of her gown, can hide it.
    /// </summary>
    const float Beside = .3f;

    public required HudButtons hud;
    public required List<Character> girls;

    /// <summary>What else the HUD lays over the room, such as the clock, the trays and the list of what she wears, whose
    /// buttons come and go with what is in them.</summary>
    public List<UiNode> plates = [];

    /// <summary>The girl whom it names, with whom it fades.</summary>
    public FadesFromShot? owner;

    /// <summary>Pictures hung in the world whose words it would muddle, such as the game's name over the podium.</summary>
    public List<Node> boards = [];

    /// <summary>
    /// Signs that may stand one behind another, as the prices on a booth's shelves seen from the side: where two would lie
    /// over each other, the farther gives way, so that each is read alone.
    /// </summary>
    public List<ClearSign> neighbours = [];

    CanvasGroup group = null!;
    Button[] buttons = [];

    /// <summary>Where it was last drawn, and how far from the camera, or none while it is gone.</summary>
    Rect? drawn;
    float drawnAt;

    protected override void OnCreate() => group = Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    protected override void OnFirstFrame() => buttons = hud.Now;

    protected override void OnDisable() => drawn = null;

    protected override void OnLateFrame()
    {
        bool inTheWay = IsInTheWay(out var seen, out float distance);
        float alpha = inTheWay ? 0 : Math.Min(1, group.Alpha + Clock.Delta / ComingBackSeconds);
        if (alpha != group.Alpha) group.Alpha = alpha;
        (drawn, drawnAt) = (alpha > 0 ? seen : null, distance);
    }

    bool IsInTheWay(out Rect seen, out float distance)
    {
        (seen, distance) = (default, 0);
        if (owner is { IsFaded: true }) return true;
        if (Camera.Main is not { } camera || Framing.OfSign(camera, (UiNode)Node) is not { } rect) return true;
        (seen, distance) = (rect, Vector3.Distance(camera.Node.Position, Node.Position));
        if (!Framing.IsWhollyOnScreen(seen)) return true;
        foreach (var button in buttons)
            if (Framing.Covers(button, seen)) return true;
        foreach (var plate in plates)
            if (plate.ActiveInHierarchy && Framing.Overlap(plate.ScreenRect, seen)) return true;
        foreach (var board in boards)
            if (board.ActiveInHierarchy && Framing.OfBoard(camera, board) is { } behind && Framing.Overlap(behind, seen))
                return true;
        foreach (var neighbour in neighbours)
            if (neighbour.drawn is { } theirs && neighbour.drawnAt < distance && Framing.Overlap(theirs, seen)) return true;

        foreach (var girl in girls)
        {
            if (girl.Node == owner?.Node || !girl.Node.ActiveInHierarchy) continue;
            float nearer = distance - Vector3.Distance(camera.Node.Position, girl.Node.Position);
            if (nearer > 0 && Framing.OfGirl(camera, girl.Node.Position, nearer < Beside ? Framing.Girth : Framing.GirthDressed)
                    is { } her && Framing.Overlap(her, seen))
                return true;
        }
        return false;
    }
}
