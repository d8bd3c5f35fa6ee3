/*
 * Paints the title's backdrop and, as a painting of its own, a spotlight cone. Stage works from
 * back to front: glow, arches, floor, audience, runway. The helpers return the canvas they draw
 * on, so the order of calls is the order of depth, and the floor and crowd share Horizon as their
 * base line.
 */
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>The layers of the title picture, drawn in the screen's own units.</summary>
public static class TitleArt
{
    const float Middle = Screen.Width / 2f, Horizon = 1270;

    public static readonly Painting Stage = new("TitleStage", Screen.Width, Screen.Height, c => c
        .Fill(Box(0, 0, Screen.Width, Screen.Height), Brush.Radial(Middle, 1040, 1150, Pink, HotPink, Plum.Lighter(.05f), Night))
        .Arches()
        .Fill(Box(0, Horizon, Screen.Width, Screen.Height - Horizon), Brush.Down(Plum, Ink, Night))
        .Mirrored(Middle, side => side.Audience())
        .Runway())
    { IsFleeting = true };

    /// <summary>A spotlight's cone, with the lamp at the middle of its top.</summary>
    public static readonly Painting Beam = new("Beam", 128, 256, c => c
        .Glow("M61 0H67L116 256H12Z", Brush.Down(White, White.WithAlpha(.45f), White.WithAlpha(0)), 3));

    static Shape Boards => "M250 1262H830L1330 1920H-250Z";

    static SKCanvas Arches(this SKCanvas canvas) => canvas.Times(3, ring =>
    {
        // The radii are 300, 405 and 510, so strokes 52 wide leave a gap of 53 between rings.
        float radius = 300 + 105 * ring, spring = 1000;
        Shape arch = $"M{Middle - radius} {Horizon}V{spring}A{radius} {radius} 0 0 1 {Middle + radius} {spring}V{Horizon}";
        canvas
            .Stroke(arch, Blush.WithAlpha(.22f - .05f * ring), 52).Stroke(arch, Gold.WithAlpha(.9f - .25f * ring), 7)
            .Each(arch.Points(24 + 4 * ring), bulb => canvas.Bulb(bulb.X, bulb.Y, 9 - ring));
    });

    static SKCanvas Audience(this SKCanvas canvas) => canvas.Times(4, row => canvas.Times(5 - row, seat =>
    {
        // Rows run from back to front: row 0 has five guests at scale .7, row 3 two at 1.36, so
        // nearer guests overlap those behind.
        float size = .7f + .22f * row, x = 215 - 64 * row - 74 * size * seat;
        // The sine shifts guests by up to 8 units, the same way at each drawing.
        float y = Horizon + 62 * row + 8 * MathF.Sin(3 * seat + row);
        var guest = (Circle(0, -62, 24) + Box(-40, -36, 80, 150, 34)).Placed(x, y, size);
        canvas.Fill(guest.Moved(3, -3), Pink.WithAlpha(.7f)).Fill(guest, Color.Lerp(Plum, Night, .35f + .2f * row));
    }));

    static SKCanvas Runway(this SKCanvas canvas) => canvas
        .Outlined(Boards, Brush.Down(White, Blush, Pink, Berry, Plum), Gold, 10)
        .Fill(Oval(Middle, 1480, 470, 170),
            Brush.Down(White.WithAlpha(.0f), White.WithAlpha(.55f), White.WithAlpha(0)).Blurred(24))
        .Mirrored(Middle, side => side.Times(7, lamp =>
        {
            // The power crowds the lamps towards the far end, and the last stops .56 of the way
            // down, near y = 1630. The line they follow lies 5 units outside the left edge of
            // Boards, so the two must change together.
            float along = MathF.Pow(lamp / 6f, 1.3f) * .56f;
            side.Bulb(float.Lerp(245, -255, along), float.Lerp(1262, 1920, along), 8 + 1.2f * lamp);
        }));

    static SKCanvas Bulb(this SKCanvas canvas, float x, float y, float radius) => canvas
        .Fill(Circle(x, y, 3 * radius), Brush.Outward(Lemon, Gold.WithAlpha(.45f), Gold.WithAlpha(0)))
        .Fill(Circle(x, y, radius), White);
}
