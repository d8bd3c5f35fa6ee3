using Limelight.Art.Pictures;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Furniture;

/// <summary>The painted light of the stage.</summary>
public static class StageCloths
{
    static readonly Color Dusk = Color.Hex("#381968"), Lacquer = Color.Hex("#54208F"), Orchid = Color.Hex("#A93FBE");

    /// <summary>Polish is painted on: the lit backdrop and the lamps along its edges lie in it as streaks.</summary>
    public static readonly Painting Runway = new("Runway", 256, 1024, c => c
        .Fill(Box(0, 0, 256, 1024), Brush.Across(Lacquer, Lacquer, Orchid, Orchid.Lighter(.3f), Orchid, Lacquer, Lacquer))
        .Fill(Box(0, 0, 256, 1024), Brush.Down(Pink.WithAlpha(.6f), HotPink.WithAlpha(.15f), Pink.WithAlpha(.2f)))
        .Each([(X: 44, Color: Palette.Sky), (X: 64, Color: HotPink), (X: 86, Color: Gold)], streak => c
            .Glow(Box(streak.X, 0, 7, 1024).Mirrored(128),
                Brush.Down(streak.Color.WithAlpha(.8f), streak.Color.WithAlpha(.12f)), 4))
        .Times(32, i => c.Glow(Oval(8, 32 * i + 16, 9, 9).Mirrored(128), Lemon.WithAlpha(.45f), 4))
        .Times(11, i => c.Fill(Box(0, 93 * i + 46, 256, 1.5f), White.WithAlpha(.14f)))
        .Fill(Box(24, 0, 2, 1024).Mirrored(128), Gold));

    /// <summary>The round end of the runway, where she poses in a pool of light.</summary>
    public static readonly Painting Turntable = new("Turntable", 768, 768, c => c
        .Fill(Box(0, 0, 768, 768), Brush.Outward(Blush, Pink.Lighter(.2f), Orchid.Lighter(.15f), Orchid, Lacquer))
        .Fill(Star(384, 384, 320, points: 12, waist: .6f), White.WithAlpha(.14f))
        .Stroke(Star(384, 384, 320, points: 12, waist: .6f), Lemon.WithAlpha(.8f), 4)
        .Stroke(Circle(384, 384, 340), Lemon, 7));

    /// <summary>Goes all round the house: a night sky that glows at its foot, full of far lights.</summary>
    public static readonly Painting Sky = new("NightSky", 512, 512, c =>
    {
        var scatter = new Random(7);
        Color[] lights = [Pink, Lilac, Palette.Sky, Lemon];
        c.Fill(Box(0, 0, 512, 512), Brush.Down(Theatre.Night, Dusk, Lacquer, Orchid, Theatre.Night))
            .Times(36, _ => c.Glow(
                Circle(scatter.Range(20, 492), scatter.Range(150, 420), scatter.Range(4, 11)),
                scatter.Pick(lights).WithAlpha(.3f), 1.5f))
            .Times(70, _ => c.Fill(
                Sparkle(scatter.Range(8, 504), scatter.Range(8, 380), scatter.Range(1.5f, 5)), White.WithAlpha(.75f)));
    })
    {
        Repeats = true,
    };

    /// <summary>The great fan of rays that the walkers come out of; they spread from the middle of its foot.</summary>
    public static readonly Painting Backdrop = new("Backdrop", 1024, 768, c => c
        .Fill(Box(0, 0, 1024, 768), Brush.Radial(512, 640, 680, HotPink, Orchid, Lacquer, Dusk, Theatre.Night))
        .Fill(Path("M512 640L452 -400H572Z").Around(512, 640, 26), Pink.WithAlpha(.13f))
        .Times(26, i => c.At(512, 640, 1, i * 360f / 26 + 7, ray => ray
            .Fill(Sparkle(0, -330 - 70 * (i % 3), 10 + 4 * (i % 4)), Cream))));

    public static readonly Painting Bulb = new("Bulb", 64, 64, c => c
        .Fill(Circle(32, 32, 32), Brush.Outward(White, White.WithAlpha(.45f), White.WithAlpha(.12f), Color.Clear))
        .Fill(Circle(32, 32, 10), White));

    public static readonly Painting Flash = new("Flash", 128, 128, c => c
        .Glow(Circle(64, 64, 24), White.WithAlpha(.8f), 12)
        .Fill(Sparkle(64, 64, 62) + Sparkle(64, 64, 34).Turned(45, 64, 64), White));
}
