using SkiaSharp;

namespace Limelight.Engine.UI.Text;

/// <summary>
/// Rich text. It is laid out only when it is drawn or asked about, and painted at the window's own pixel size, once for
/// each text and colour: moving, scaling and fading it cost nothing. The painting is done on a worker, and until it is
/// ready the label shows what it said before.
/// </summary>
public sealed class Label : Graphic
{
    (string Text, TextStyle Style, Vector2 Room) laidOutFor;
    TextLayout? layout;
    Lettering? shown, next;

    public string Text { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>The size that the letters have once they are shrunk to fit.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>Whether the text stays inside its rectangle.</summary>
    public bool Fits => Layout.Fits;

    TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Box.Size);
            if (layout is null || laidOutFor != wanted) (layout, laidOutFor) = (new(Text, Style, Box.Size), wanted);
            return layout;
        }
    }

    public TextLink? LinkAt(Vector2 screenPoint) =>
        Box.FromScreen(screenPoint) is { } point ? Layout.LinkAt(new(point.X - Box.Rect.Min.X, Box.Rect.Max.Y - point.Y)) : null;

    internal override void Draw(in Pen pen)
    {
        if (Text.Length == 0) return;
        float density = pen.InWorld ? 1 : pen.List.PixelsPerUnit;
        var wanted = (Layout, Color.WithAlpha(1), density);
        if (next is null && shown?.For != wanted) next = Paint(Layout, Color.WithAlpha(1), density);
        if (next is { IsReady: true }) (shown, next) = (next, null);
        if (shown is not { Painting: var painting, Corner: var paintingCorner }) return;

        var size = new Vector2(painting.Width, painting.Height) / density;
        var corner = new Vector2(Box.Rect.Min.X + paintingCorner.X, Box.Rect.Max.Y - paintingCorner.Y - size.Y);
        if (!pen.InWorld && pen.ToWorld is { M11: 1, M22: 1 })
        {
            // Letters are sharp only when their pixels are the window's.
            var onScreen = corner + pen.ToWorld.Translation.AsVector2();
            corner += Vector2.Round(onScreen * density) / density - onScreen;
        }
        pen.Quad(painting, new(corner, corner + size), Pen.WholeTexture, pen.Ink(Color.White.WithAlpha(Color.A)));
    }

    Lettering Paint(TextLayout text, Color ink, float density)
    {
        float margin = Style.Outline + 2 / density + text.FontSize / 16;
        var area = SKRect.Inflate(text.Extent, margin, margin);
        area.Bottom += Style.Shadow;
        var painting = new Painting(Text, (int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density),
            canvas =>
            {
                canvas.Scale(density);
                canvas.Translate(-area.Left, -area.Top);
                text.Paint(canvas, ink);
            })
        { IsExact = true };
        return new(painting, new(area.Left, area.Top), (text, ink, density), Workshop.Prepare(painting));
    }

    /// <param name="Corner">Where the painting's top left lies from the rectangle's, in units.</param>
    sealed record Lettering(Painting Painting, Vector2 Corner, (TextLayout, Color, float) For, Task Making)
    {
        public bool IsReady => Making.IsCompleted;
    }
}
