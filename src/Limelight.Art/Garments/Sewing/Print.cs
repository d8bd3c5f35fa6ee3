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

    public static Print Of(string name, float metres, Action<SKCanvas> draw) => new(new Painting($"{name} print", Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / 100f);
        draw(canvas);
    })
    { Repeats = true }, metres);
}
