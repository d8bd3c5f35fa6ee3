/*
 * Breaks marked-up text into lines of measured words, shrinking the letters until they fit, then
 * paints them or finds the link at a point. The constructor does the measuring through Break and
 * Append, which fill the lines at the current FontSize; the other methods only read them. Words
 * are placed from the start of their line, and LeftOf and Top shift them into the rectangle on
 * use.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Limelight.Engine.UI.Text;

/// <summary>A text broken into lines inside a rectangle. Its space has Y down, from the rectangle's top left.</summary>
sealed partial class TextLayout
{
    const float LineHeight = 1.22f, CapitalHeight = .727f, ShrinkStep = .94f;

    readonly RichText text;
    readonly TextStyle style;
    readonly Vector2 room;
    readonly List<List<Word>> lines = [];

    public TextLayout(string markup, TextStyle style, Vector2 room)
    {
        text = new(markup);
        this.style = style;
        this.room = room;
        float smallest = style.SmallestSize ?? style.Size;
        // From 40 with a smallest of 36 the tries are 40, 37.6 and 36, and the last stands even if
        // it does not fit.
        Break(style.Size);
        while (!Fits && FontSize > smallest) Break(Math.Max(smallest, FontSize * ShrinkStep));
    }

    public float FontSize { get; private set; }

    /// <summary>
    /// A single line is judged by its font size alone: at 40 it takes up 48.8 but fits a room 40
    /// high.
    /// </summary>
    public bool Fits => Size.X <= room.X + 1 && (lines.Count == 1 ? FontSize : Size.Y) <= room.Y + 1;

    /// <summary>What the lines take up.</summary>
    public SKRect Extent => SKRect.Create(LeftOf(Size.X), Top, Size.X, Size.Y);

    Vector2 Size => new(lines.Max(WidthOf), lines.Count * FontSize * LineHeight);

    float Top => style.FromTop ? 0 : (room.Y - Size.Y) / 2;

    public TextLink? LinkAt(Vector2 point)
    {
        // Floor keeps a point just above the text at row -1, where a bare cast would give 0.
        int row = (int)MathF.Floor((point.Y - Top) / (FontSize * LineHeight));
        if (row < 0 || row >= lines.Count) return null;

        float x = point.X - LeftOf(WidthOf(lines[row]));
        foreach (var word in lines[row])
            if (word.Run.Link is { } link && x >= word.Left && x <= word.Right) return text.Links[link];
        return null;
    }

    public void Paint(SKCanvas canvas, Color ink)
    {
        // A stroke lies half inside the letter's edge, where the last fill covers it, hence twice
        // the outline.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.Outline };
        paint.Style = style.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.Shadow > 0) PaintWords(canvas, paint, style.Shadow, _ => style.EdgeColor);
        if (style.Outline > 0) PaintWords(canvas, paint, 0, _ => style.EdgeColor);
        paint.Style = SKPaintStyle.Fill;
        PaintWords(canvas, paint, 0, run => run.Color ?? ink);
    }

    [GeneratedRegex(@"\n| +|[^ \n]+")]
    private static partial Regex Pieces();

    /// <summary>
    /// Spaces at the end do not count, and a line without words gives a default Word, whose Right
    /// is 0.
    /// </summary>
    static float WidthOf(List<Word> line) => line.FindLast(static word => !word.IsSpace).Right;

    /// <summary>
    /// With 80 units to spare, an Align of 0, 1 or 2 gives 0, 40 or 80.
    /// </summary>
    float LeftOf(float width) => (room.X - width) * (int)style.Align / 2;

    SKFont FontOf(TextRun run) => new(style.Bold || run.Bold ? Typefaces.Bold : Typefaces.Medium, FontSize)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    void Break(float fontSize)
    {
        FontSize = fontSize;
        lines.Clear();
        lines.Add([]);
        foreach (var run in text.Runs)
        {
            using var font = FontOf(run);
            foreach (Match piece in Pieces().Matches(run.Text))
            {
                if (piece.Value == "\n") lines.Add([]);
                else Append(run with { Text = piece.Value }, font.MeasureText(piece.Value));
            }
        }
    }

    // A line breaks only at a space, so a word whose style changes half-way moves down whole.
    void Append(TextRun run, float width)
    {
        var line = lines[^1];
        float left = line.Count > 0 ? line[^1].Right : 0;
        line.Add(new(run, left, left + width));

        int start = line.FindLastIndex(word => word.IsSpace) + 1;
        // In a room of 100, with a word to 60, a space to 70 and a word to 120, the last word
        // moves to 0 to 50 on a new line and the space is dropped. A word with no space before it
        // stays and overflows, and a space itself starts no new line.
        if (!style.Wraps || left + width <= room.X || start == 0 || start == line.Count) return;
        float shift = line[start].Left;
        lines.Add([.. line[start..].Select(word => new Word(word.Run, word.Left - shift, word.Right - shift))]);
        line.RemoveRange(start - 1, line.Count - start + 1);
    }

    void PaintWords(SKCanvas canvas, SKPaint paint, float drop, Func<TextRun, Color> colourOf)
    {
        // Centres the capitals in the line: at size 100 they are 72.7 high in 122, so the baseline
        // lies 97.35 down.
        float baseline = Top + drop + FontSize * (LineHeight + CapitalHeight) / 2;
        foreach (var line in lines)
        {
            float left = LeftOf(WidthOf(line));
            foreach (var word in line)
            {
                using var font = FontOf(word.Run);
                paint.Color = colourOf(word.Run);
                canvas.DrawText(word.Run.Text, left + word.Left, baseline, font, paint);
                if (word.Run.Underlined)
                    canvas.DrawRect(left + word.Left, baseline + FontSize / 8, word.Right - word.Left, FontSize / 14, paint);
            }
            baseline += FontSize * LineHeight;
        }
    }

    readonly record struct Word(TextRun Run, float Left, float Right)
    {
        public bool IsSpace => Run.Text[0] == ' ';
    }
}
