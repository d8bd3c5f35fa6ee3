namespace Limelight.Engine.Graphics;

/// <summary>The screen is always this size, with its origin bottom left, however large the window that shows it.</summary>
public static class Screen
{
    public const int Width = 1080, Height = 1920;

    public static readonly Vector2 Size = new(Width, Height), Centre = Size / 2;

    public static bool Contains(Vector2 point) => new Rect(Vector2.Zero, Size).Contains(point);
}
