/*
 * Defines the floor pictures as Painting values, each a name, a pixel size and a function that
 * draws on a canvas. The two tile patterns share Tiles and differ only in ground colour, while the
 * medallion builds its flower from rings of Petals. Later strokes and fills cover earlier ones, so
 * large shapes come first.
 */
using Limelight.Art.Pictures;
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Furniture;

/// <summary>What is walked on.</summary>
public static class Floors
{
    /// <summary>
    /// These stay above the paintings because static fields are set in textual order, and the next
    /// line passes Rose to Tiles at once.
    /// </summary>
    static readonly Color Marble = Color.Hex("#FFF1EA"), Rose = Color.Hex("#FBD5DC"), Inlay = Color.Hex("#F3C56F");

    public static readonly Painting RoseTiles = Tiles("RoseTiles", Rose), LilacTiles = Tiles("LilacTiles", Color.Hex("#E6D0F7"));

    /// <summary>A round rug, to lie over any colour.</summary>
    public static readonly Painting Rug = new("Rug", 512, 512, c => c
        .Stroke(Circle(256, 256, 256), White, 56)
        .Fill(Circle(256, 30, 19).Around(256, 256, 38), White)
        .Stroke(Circle(256, 256, 244), Inlay, 7)
        .Fill(Circle(256, 74, 5).Around(256, 256, 38), White.WithAlpha(.8f))
        .Fill(Circle(256, 256, 162), White.WithAlpha(.2f))
        .Fill(Oval(256, 178, 27, 66).Around(256, 256, 10), White.WithAlpha(.3f))
        .Stroke(Circle(256, 256, 162), White.WithAlpha(.7f), 4));

    /// <summary>The great inlaid flower in the middle of a hall.</summary>
    public static readonly Painting Medallion = new("Medallion", 1024, 1024, c => c.At(512, 512, 1, 0, centred => centred
        .Fill(Box(-512, -512, 1024, 1024), Inlay)
        .Fill(Circle(0, 0, 502), Color.Lerp(Pink, Rose, .45f))
        .Times(32, i => centred.At(0, 0, 1, i * 360f / 32, turned => turned.Fill(Heart(0, -474, 15), Marble)))
        .Outlined(Circle(0, 0, 440), Marble, Inlay, 7)
        .Petals(16, reach: 430, half: 74, Color.Lerp(Lilac, Marble, .5f), turn: .5f)
        .Petals(16, reach: 380, half: 62, Color.Lerp(Pink, Marble, .5f), turn: 0)
        .Petals(16, reach: 280, half: 42, Color.Lerp(Lilac, Marble, .72f), turn: .5f)
        .Outlined(Circle(0, 0, 130), Color.Lerp(Mint, Marble, .55f), Inlay, 5)
        .Outlined(Star(0, 0, 112, points: 8), Marble, Inlay, 4)));

    /// <summary>The soft shade under a piece of furniture.</summary>
    public static readonly Painting Shadow = new("Shadow", 64, 64, c => c.Glow(Box(10, 10, 44, 44, 16), Plum.WithAlpha(.3f), 4));

    static Painting Tiles(string name, Color color)
    {
        Shape diamond = "M128 0L256 128L128 256L0 128Z";
        // The tile is drawn in 256 units and doubled to fill 512 pixels. The sparkles sit on the
        // diamond's corners, at the middle of each edge, so half of each falls outside and the
        // neighbouring repeat completes it.
        return new(name, 512, 512, c => c.At(0, 0, 2, 0, tile => tile
            .Fill(Box(0, 0, 256, 256), color)
            .Fill(diamond, Brush.Outward(Marble.Lighter(.6f), Marble))
            .Stroke(diamond, Color.Lerp(Inlay, Marble, .35f), 2.5f)
            .Fill(Sparkle(128, 0, 17).Around(128, 128, 4), Inlay)))
        {
            Repeats = true,
        };
    }

    /// <summary>
    /// A turn of .5 shifts the ring by half a petal: with 16 petals the first stands at 11.25
    /// degrees, between those of a ring whose turn is 0.
    /// </summary>
    static SKCanvas Petals(this SKCanvas canvas, int count, float reach, float half, Color color, float turn)
    {
        // The petal is one unit long, pointing up, so scaling puts its tip at reach. Scaling the
        // path and not the canvas keeps the outline 3 wide all round.
        var petal = Path("M0 0C-1.6 -.6 -1.3 -.8 0 -1C1.3 -.8 1.6 -.6 0 0Z").Transformed(SKMatrix.CreateScale(half, reach));
        return canvas.Times(count, i => canvas.Outlined(petal.Turned((i + turn) * 360 / count, 0, 0), color, Inlay, 3));
    }
}
