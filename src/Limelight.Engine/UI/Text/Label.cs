using System.Collections.Concurrent;
using SkiaSharp;

namespace Limelight.Engine.UI.Text;

/// <summary>
/// Rich text. It is laid out only when it is drawn or asked about, and painted at the window's own pixel size, once for
/// each text and colour: moving, scaling and fading it cost nothing. Labels that look alike, as a row of prices, share
/// one painting, which goes as soon as the last of them says something else or is gone. The painting is done on a worker,
/// and until it is ready the label shows what it said before.
/// </summary>
public sealed class Label : Graphic
{
    const int LooksBeforeFirstSweep = 256;

    static readonly ConcurrentDictionary<Look, WeakReference<Lettering>> painted = new();
    static int looksBeforeSweep = LooksBeforeFirstSweep;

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

    protected override void OnDestroy()
    {
        shown?.LetGo();
        next?.LetGo();
        (shown, next) = (null, null);
    }

    internal override void Draw(in Pen pen)
    {
        if (Text.Length == 0) return;
        float density = pen.InWorld ? 1 : pen.List.PixelsPerUnit;
        var layout = Layout;
        var wanted = new Look(laidOutFor, Color.WithAlpha(1), density, IsFlat: !pen.InWorld);
        if (next is null && shown?.For != wanted) next = LetteringFor(wanted, layout);
        if (next is { IsReady: true })
        {
            shown?.LetGo();
            (shown, next) = (next, null);
        }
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

    static Lettering LetteringFor(Look look, TextLayout text)
    {
        if (!painted.TryGetValue(look, out var known) || !known.TryGetTarget(out var lettering))
        {
            lettering = Paint(text, look);
            painted[look] = lettering.Known;
            if (painted.Count > looksBeforeSweep) Sweep();
        }
        lettering.Hold();
        return lettering;
    }

    // Forgets the looks of labels that are gone, as often as there come to be as many again as are still shown.
    static void Sweep()
    {
        foreach (var (look, lettering) in painted)
            if (!lettering.TryGetTarget(out _)) painted.TryRemove(look, out _);
        looksBeforeSweep = Math.Max(LooksBeforeFirstSweep, 2 * painted.Count);
    }

    static Lettering Paint(TextLayout text, Look look)
    {
        var (ink, density, style) = (look.Ink, look.Density, look.For.Style);
        float margin = style.Outline + 2 / density + text.FontSize / 16;
        var area = SKRect.Inflate(text.Extent, margin, margin);
        area.Bottom += style.Shadow;
        int width = (int)MathF.Ceiling(area.Width * density), height = (int)MathF.Ceiling(area.Height * density);
        var painting = new Painting(look.For.Text, width, height, canvas =>
            {
                canvas.Scale(density);
                canvas.Translate(-area.Left, -area.Top);
                text.Paint(canvas, ink);
            })
        { IsExact = true, IsFlat = look.IsFlat };
        return new(painting, new(area.Left, area.Top), look, Workshop.Prepare(painting));
    }

    /// <summary>What a painting of a label shows, and how finely.</summary>
    /// <param name="For">The text, its style and the room it is laid out in.</param>
    readonly record struct Look((string Text, TextStyle Style, Vector2 Room) For, Color Ink, float Density, bool IsFlat);

    /// <param name="corner">Where the painting's top left lies from the rectangle's, in units.</param>
    sealed class Lettering(Painting painting, Vector2 corner, Look look, Task making)
    {
        int holders;

        public Painting Painting => painting;
        public Vector2 Corner => corner;
        public Look For => look;
        public WeakReference<Lettering> Known => field ??= new(this);

        public bool IsReady => making.IsCompleted;

        public void Hold() => Interlocked.Increment(ref holders);

        /// <summary>Discards the painting once no label holds it.</summary>
        public void LetGo()
        {
            if (Interlocked.Decrement(ref holders) > 0) return;
            painted.TryRemove(KeyValuePair.Create(For, Known));
            Painting.Discard();
        }
    }
}
