namespace Limelight.Engine.UI.Input;

/// <summary>The player's one finger.</summary>
public static class Pointer
{
    static readonly PerWorld<PointerRouter> router = new(() => new());

    /// <summary>Where it last was on the screen.</summary>
    public static Vector2 Position => router.Value.Position;

    public static bool IsHeld => router.Value.IsHeld;

    /// <summary>The rectangle that a tap at a point of the screen would land on now, if any.</summary>
    public static UiNode? TargetAt(Vector2 point)
    {
        if (!Screen.Contains(point)) return null;

        UiNode? target = null;
        (bool OnScreen, float Height) top = (false, float.MinValue);
        foreach (var sheet in Roster<Sheet>.All)
        {
            if (sheet is not Canvas { TakesInput: true } canvas) continue;
            var camera = canvas.InWorld ? Camera.Main : null;
            if (canvas.InWorld && camera?.Layers.Contains(canvas.Node.Layer) != true) continue;

            // Any canvas on the screen beats those in the world, of which the nearest wins.
            var rank = camera is null
                ? (true, canvas.Order)
                : (false, -Vector3.Distance(camera.Node.Position, canvas.Node.Position));
            if (rank.CompareTo(top) >= 0 && canvas.Pick(point) is { } found) (target, top) = (found, rank);
        }
        return target;
    }

    /// <summary>Whether a tap at a point would land on <paramref name="node"/> or on something inside it.</summary>
    public static bool Reaches(Node node, Vector2 point) => TargetAt(point)?.IsInside(node) == true;

    internal static void Route(Queue<PointerInput> input) => router.Value.Route(input);
}
