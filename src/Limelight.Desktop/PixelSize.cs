namespace Limelight.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The bounds of a window's side.</summary>
    public const int Least = 90, Most = 8192;

    public Rect Whole => new(Vector2.Zero, new(Width, Height));

    /// <summary>Where the game's screen lies in it: as large as fits, in the middle, on whole pixels.</summary>
    public Rect Letterbox
    {
        get
        {
            float scale = Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);
            var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
            var corner = Vector2.Truncate((Whole.Size - size) / 2);
            return new(corner, corner + size);
        }
    }

    public static PixelSize operator *(PixelSize size, int times) => new(size.Width * times, size.Height * times);

    /// <summary>The point of the game's screen under a pixel counted from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel)
        => (new Vector2(pixel.X, Height - pixel.Y) - Letterbox.Min) / Letterbox.Size * Screen.Size;
}
