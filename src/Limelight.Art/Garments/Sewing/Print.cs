using Limelight.Art.Pictures;
using SkiaSharp;

namespace Limelight.Art.Garments.Sewing;

/// <summary>
/// A pattern that lies over a fabric's colour. It is drawn on a tile of 100 by 100 whose corners stay clear, since plain
/// parts of the same garment take their colour from there.
/// </summary>
/// <param name="Metres">How large the tile is on the cloth.</param>
public sealed record Print(Painting Tile, float Metres)
{
    const int Pixels = 128;

    public static Print Of(string name, float metres, Action<SKCanvas> draw) =>
        new(new($"{name} print", Pixels, Pixels, canvas => canvas.At(0, 0, Pixels / 100f, 0, draw)) { Repeats = true }, metres);

    /// <summary>Texture coordinates for a surface that shows none of the print.</summary>
    internal static Vector2 Blank(float _, float __) => default;
}
