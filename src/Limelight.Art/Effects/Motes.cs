using System.Runtime.CompilerServices;
using Limelight.Art.Pictures;
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Effects;

/// <summary>
/// What particles look like. They are white, to take any colour, with a darker rim that sets them off from a pastel room.
/// </summary>
static class Motes
{
    static readonly Color Rim = new(.78f, .72f, .86f), Shade = new(.9f, .88f, .94f);

    public static readonly Shape
        Flake = Path("M50 50V8M50 30L38 19M50 30L62 19").Thick(7).Around(50, 50, 6),
        Blossom = Flower(50, 50, 44),
        Note = Oval(36, 76, 20, 16) + "M46 76V6Q54 22 72 28Q88 38 76 60Q76 42 56 38V76Z",
        Wings = (Motifs.UpperWing + Motifs.LowerWing).Mirrored(50);

    public static readonly Painting
        Twinkle = Mote(c => c.Glow(Circle(50, 50, 20), White.WithAlpha(.7f), 10).Sweet(Sparkle(50, 50, 46))),
        Star = Mote(c => c.Sweet(Motifs.PlumpStar)),
        Heart = Mote(c => c.Sweet(Shape.Heart(50, 50, 44))),
        Snowflake = Mote(c => c.Outlined(Flake, White, Rim, 2.5f)),
        Flower = Mote(c => c.Sweet(Blossom).Fill(Circle(50, 50, 12), Gold)),
        Quaver = Mote(c => c.Sweet(Note)),
        Dust = Mote(c => c.Glow(Circle(50, 50, 26), White, 9)),
        Paper = Mote(c => c.Fill(Box(24, 6, 52, 88, 6), Brush.Down(White, Shade))),
        Butterfly = Mote(c => c
            .Stroke(Motifs.Feelers, Ink, 3).Sweet(Wings).Fill((Circle(21, 31, 7) + Circle(29, 70, 5)).Mirrored(50), Rim)
            .Fill(Oval(50, 54, 4.5f, 21), Ink)),
        Bubble = Mote(c => c
            .Fill(Circle(50, 50, 45), Brush.Outward(White.WithAlpha(.1f), White.WithAlpha(.2f), White.WithAlpha(.8f)))
            .Stroke(Circle(50, 50, 45), Rim, 4).Stroke("M22 44Q25 25 44 21", White, 8));

    static Painting Mote(Action<SKCanvas> draw, [CallerMemberName] string name = "") => Sticker.Of(draw, name, size: 96);

    static SKCanvas Sweet(this SKCanvas canvas, Shape shape) =>
        canvas.Outlined(shape, Brush.Down(White, White, Shade), Rim, 2.5f);
}
