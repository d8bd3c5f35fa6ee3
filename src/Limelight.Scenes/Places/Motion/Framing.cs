namespace Limelight.Scenes.Places.Motion;

/// <summary>Where things of the world lie on the screen.</summary>
static class Framing
{
    /// <summary>How wide and how tall a standing girl is, as a box round her feet.</summary>
    public const float Girth = .6f;

    const float Height = 1.7f;

    /// <summary>How wide she may be in her widest gown, or with wings.</summary>
    public const float GirthDressed = 1;

    static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>The part of the screen that a standing girl takes up; null when she is not wholly before the camera.</summary>
    public static Rect? OfGirl(Camera camera, Vector3 feet, float girth = Girth)
    {
        Rect? seen = null;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 offset = new(corner % 2 - .5f, corner / 2 % 2, corner / 4 - .5f);
            if (!Include(ref seen, camera, feet + offset * new Vector3(girth, Height, girth))) return null;
        }
        return seen;
    }

    /// <summary>The part of the screen that a canvas in the world takes up; null unless it is wholly before the camera.</summary>
    public static Rect? OfSign(Camera camera, UiNode sign)
    {
        Rect? seen = null;
        var rect = sign.Rect;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 share = new(corner % 2, corner / 2);
            if (!Include(ref seen, camera, sign.ToWorld(new(rect.Min + rect.Size * share, 0)))) return null;
        }
        return seen;
    }

    /// <summary>The part of the screen that a picture hung in the world takes up; null unless it is wholly before the
    /// camera.</summary>
    public static Rect? OfBoard(Camera camera, Node board)
    {
        Rect? seen = null;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 offset = new(corner % 2 - .5f, corner / 2 - .5f, 0);
            if (!Include(ref seen, camera, board.ToWorld(offset))) return null;
        }
        return seen;
    }

    public static bool IsWhollyOnScreen(Rect rect) => WholeScreen.Contains(rect.Min) && WholeScreen.Contains(rect.Max);

    public static bool Overlap(Rect one, Rect other) => !one.Intersect(other).IsEmpty;

    /// <summary>Whether a button is up and lies over the rectangle, with the caption that may hang below it.</summary>
    public static bool Covers(Button button, Rect rect)
    {
        var box = button.Box;
        if (!box.ActiveInHierarchy) return false;
        if (Overlap(box.ScreenRect, rect)) return true;
        for (int i = 0; i < box.Children.Count; i++)
            if (box.Children[i] is UiNode { Active: true } part && part.Get<Label>() is not null
                && Overlap(part.ScreenRect, rect))
                return true;
        return false;
    }

    static bool Include(ref Rect? seen, Camera camera, Vector3 point)
    {
        if (camera.ToScreen(point) is not { } spot) return false;
        seen = seen is { } so ? new(Vector2.Min(so.Min, spot), Vector2.Max(so.Max, spot)) : new(spot, spot);
        return true;
    }
}
