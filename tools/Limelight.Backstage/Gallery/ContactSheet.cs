/*
 * Lays subjects out in a grid, left to right and then down, and writes it as one PNG. Paged splits
 * a long list into sheets with the same cells, and Print has the Photographer shoot one subject at
 * a time and copies each picture into its cell before the next.
 */
using Limelight.Art.Pictures;
using Limelight.Desktop;
using SkiaSharp;

namespace Limelight.Backstage.Gallery;

/// <summary>Pictures of one size in rows, each with its label under it.</summary>
sealed record ContactSheet(string Name, PixelSize Picture, int Columns, IReadOnlyList<Subject> Subjects)
{
    const int LabelHeight = 26, LabelSize = 14;

    /// <summary>Itself, or numbered pages if it has more rows than these.</summary>
    public IEnumerable<ContactSheet> Paged(int rows) => Subjects.Count <= rows * Columns
        ? [this]
        : Subjects.Chunk(rows * Columns).Select((page, index) => this with { Name = $"{Name}-{index + 1}", Subjects = page });

    public void Print(Photographer photographer, string file)
    {
        // Rounds up: 10 subjects in 6 columns take (10 + 5) / 6 = 2 rows, and the two cells left
        // over stay cream.
        int rows = (Subjects.Count + Columns - 1) / Columns, rowHeight = Picture.Height + LabelHeight;
        using SKBitmap sheet = new(Columns * Picture.Width, rows * rowHeight);
        using SKCanvas canvas = new(sheet);
        canvas.Clear(Palette.Cream);
        foreach (var (index, subject) in Subjects.Index())
        {
            var (left, top) = (index % Columns * Picture.Width, index / Columns * rowHeight);
            using var picture = photographer.Shoot(subject, Picture);
            canvas.DrawBitmap(picture, left, top);
            canvas.Text(subject.Label, left + Picture.Width / 2f, top + rowHeight - LabelHeight / 2f, LabelSize, Palette.Ink);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
