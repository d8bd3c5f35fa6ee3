using Limelight.Art.Pictures;
using SkiaSharp;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Faces;

/// <summary>A pair of lips about the origin, and the line or the gap between them.</summary>
sealed record Mouth(Shape Lips, Shape Gap, float ShineY)
{
    public static readonly Mouth
        Smile = new(
            "M-40 -7C-26 -6 -19 -14 -9 -13Q-4 -12 0 -9Q4 -12 9 -13C19 -14 26 -6 40 -7C30 12 17 22 0 22C-17 22 -30 12 -40 -7Z",
            Path("M-43 -10C-28 1 -14 1 0 3C14 1 28 1 43 -10").Tapered(2, 2.6f, 3.4f, 2.6f, 2), 11),
        Full = new(
            "M-39 -2C-27 -6 -20 -18 -10 -17Q-4 -16 0 -12Q4 -16 10 -17C20 -18 27 -6 39 -2C31 15 18 25 0 25C-18 25 -31 15 -39 -2Z",
            Path("M-41 -4C-26 3 -12 -1 0 3C12 -1 26 3 41 -4").Tapered(1.5f, 2.6f, 4.5f, 2.6f, 1.5f), 13),
        Smirk = new(
            "M-35 0C-24 -3 -18 -14 -8 -14Q-3 -13 1 -11Q5 -15 10 -16C20 -17 28 -9 41 -13C33 9 20 22 2 22C-15 22 -27 14 -35 0Z",
            Path("M-37 -1C-24 3 -12 0 1 2C15 -1 30 0 45 -16").Tapered(1.5f, 2.6f, 3.4f, 3, 2), 11),
        Kiss = new(
            "M-25 1C-20 -8 -16 -19 -8 -18Q-3 -17 0 -12Q3 -17 8 -18C16 -19 20 -8 25 1C22 16 13 24 0 24C-13 24 -22 16 -25 1Z",
            Path("M-26 1Q0 3 26 1").Tapered(1, 2, 8, 2, 1), 13),
        Grin = new(
            "M-47 -12C-30 -11 -20 -16 -9 -15Q-4 -14 0 -12Q4 -14 9 -15C20 -16 30 -11 47 -12"
            + "C38 15 21 28 0 28C-21 28 -38 15 -47 -12Z",
            "M-44 -10Q0 0 44 -10C30 8 16 13 0 13C-16 13 -30 8 -44 -10Z", 20)
        { TeethTo = 10 },
        Laugh = new(
            "M-44 -14C-28 -14 -19 -19 -9 -18Q-4 -17 0 -15Q4 -17 9 -18C19 -19 28 -14 44 -14"
            + "C40 18 22 37 0 37C-22 37 -40 18 -44 -14Z",
            "M-40 -11Q0 -4 40 -11C33 13 19 26 0 26C-19 26 -33 13 -40 -11Z", 31)
        { TeethTo = 2 };

    /// <summary>How far down the teeth show, if the mouth is open.</summary>
    float? TeethTo { get; init; }

    public void Paint(SKCanvas canvas, Color color)
    {
        var depths = Color.Lerp(color.WithAlpha(1), Color.Hex("#3A0A1E"), .75f);
        canvas
            .Glow(Lips.Moved(0, 3), depths.WithAlpha(.18f), 3)
            .Fill(Lips, Brush.Down(color.Darker(.06f), color.Darker(.12f), color.Lighter(.16f), color))
            .Fill(Gap, depths)
            .Glow(Oval(-7, ShineY, 9, 2.6f).Turned(6, -7, ShineY), Color.White.WithAlpha(.8f), 1.2f)
            .Glow(Circle(9, ShineY, 2), Color.White.WithAlpha(.7f), .8f);
        if (TeethTo is { } teeth)
            canvas.Inside(Gap, mouth => mouth
                .Fill(Oval(0, 27, 22, 15), Palette.Coral).Fill(Oval(0, teeth - 20, 52, 20), Color.White));
    }
}
