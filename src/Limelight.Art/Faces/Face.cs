using Limelight.Art.Hair;
using Limelight.Art.Pictures;
using SkiaSharp;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Faces;

/// <summary>
/// An expression and its make-up, painted as seen from the front in half-millimetres: across from the middle of the face,
/// and down from the top of the head to the chin at 512. Nothing in it is skin-coloured, so it suits every skin.
/// </summary>
public sealed class Face
{
    const float UnitsPerMetre = 2000, HeadMiddle = 256;
    const float Left = -208, Top = 176, Width = 416, Height = 312, PixelsPerUnit = 512 / Width;
    const float MouthY = 424;

    static readonly Color Radiance = Color.Hex("#FFD0B02A");

    internal Face(string name)
    {
        Name = name;
        Material = new()
        {
            Name = name,
            Texture = new Painting($"{name} face", 512, 384,
                canvas => canvas.At(-Left * PixelsPerUnit, -Top * PixelsPerUnit, PixelsPerUnit, 0, Paint)),
            Blend = Blend.Alpha,
            Gloss = 0,
            Softness = 1,
        };
    }

    public string Name { get; }

    /// <summary>For the overlay that lies on the doll's head.</summary>
    public Material Material { get; }

    public Photograph Icon => field ??= WigStand.Portrait(this);

    internal Eye Eyes { get; init; } = Eye.Round;
    internal bool Winks { get; init; }
    internal Color Iris { get; init; } = Color.Hex("#A5642F");

    /// <summary>How far the eyes look to the right of the picture.</summary>
    internal float Gaze { get; init; }

    internal Glint Glint { get; init; }
    internal Lashes Lashes { get; init; }
    internal (Color Inner, Color Outer) Shadow { get; init; } = (Color.Hex("#D0707018"), Color.Hex("#A0506038"));
    internal Shape Brows { get; init; } = Brow.Soft;
    internal Shape? RaisedBrow { get; init; }
    internal Mouth Mouth { get; init; } = Mouth.Smile;
    internal Color Lips { get; init; } = Color.Hex("#E8677F");
    internal Color Blush { get; init; } = Color.Hex("#FF5C8548");
    internal Action<SKCanvas>? Extras { get; init; }

    /// <summary>Where in the painting a point of the head lies, given from the head's centre.</summary>
    public static Vector2 UvAt(Vector3 point) =>
        new((-point.X * UnitsPerMetre - Left) / Width, (HeadMiddle - point.Y * UnitsPerMetre - Top) / Height);

    public static bool Covers(Vector3 point) => point.Z > .04f && UvAt(point) is { X: > .02f and < .98f, Y: > .02f and < .94f };

    void Paint(SKCanvas canvas)
    {
        // Light on the brow, nose and chin hardly shows on a fair skin, and gives a dark one its form.
        canvas.Glow(Oval(0, 330, 7, 40), Radiance, 6).Glow(Oval(0, 468, 22, 8), Radiance, 6);
        canvas.Mirrored(0, half => half
            .Glow(Oval(104, 246, 52, 14), Radiance, 9)
            .Glow(Oval(104, 364, 50, 16), Radiance, 11)
            .Glow(Oval(120, 376, 42, 24), Blush, 13)
            .Glow(Oval(10, 380, 5, 2.4f).Turned(-20, 10, 380), Color.Hex("#5A1E2870"), 1.5f));
        canvas.Glow(Oval(-2, 364, 4, 5), Color.White.WithAlpha(.3f), 2.5f);
        PaintSide(canvas, Eyes, Brows, -1);
        PaintSide(canvas, Winks ? Eye.Laughing : Eyes, RaisedBrow ?? Brows, 1);
        canvas.At(0, MouthY, 1.05f, 0, mouth => Mouth.Paint(mouth, Lips));
        Extras?.Invoke(canvas);
    }

    void PaintSide(SKCanvas canvas, Eye eye, Shape brow, int side)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(side, 1);
        eye.PaintShadow(canvas, Shadow.Inner, Shadow.Outer);
        eye.Paint(canvas, this, side);
        canvas.Fill(brow.Tapered(8, 9.5f, 8.5f, 6, 1), Brush.Across(Brow.Color.WithAlpha(.55f), Brow.Color, Brow.Color));
    }
}
