using System.Collections.Concurrent;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>The grounds of buttons, cards and tiles. Those with a border stretch; the white ones are there to be
/// tinted.</summary>
public static class Plates
{
    /// <summary>The corner radius, in pixels, of <see cref="Rounded"/> and <see cref="Frame"/>.</summary>
    public const int Corner = 48;

    /// <summary>How far the shadow of a <see cref="Card"/> reaches beyond its edge.</summary>
    public const int CardShadow = 36;

    static readonly ConcurrentDictionary<Color, Painting> sweets = [], ribbons = [], bars = [], tiles = [];

    public static readonly Painting Rounded = new("Rounded", 100, 100, c => c.Fill(Box(0, 0, 100, 100, Corner), White))
    {
        Border = new(Corner),
    };

    public static readonly Painting Frame = new("Frame", 100, 100, c => c.Stroke(Box(7, 7, 86, 86, Corner - 7), White, 14))
    {
        Border = new(Corner),
    };

    public static readonly Painting Disc = new("Disc", 256, 256, c => c.Fill(Circle(128, 128, 127), White));

    public static readonly Painting Ring = new("Ring", 256, 256, c => c.Stroke(Circle(128, 128, 112), White, 30));

    public static readonly Painting Glow = new("Glow", 128, 128, c => c
        .Fill(Circle(64, 64, 64), Brush.Outward(White, White.WithAlpha(.55f), White.WithAlpha(.15f), Color.Clear)));

    public static readonly Painting Glint = new("Glint", 128, 128, c => c
        .Glow(Circle(64, 64, 20), White.WithAlpha(.7f), 12).Fill(Sparkle(64, 64, 62), White));

    public static readonly Painting Rays = new("Rays", 512, 512, c => c
        .Fill(Path("M256 256L222 0H290Z").Around(256, 256, 12), Brush.Radial(256, 256, 256, White, White, Color.Clear)));

    public static readonly Painting Card = new("Card", 280, 280, c => c
        .Glow(CardShape.Moved(0, 12), Ink.WithAlpha(.45f), 10)
        .Outlined(CardShape, Lilac, Ink, 5)
        .Fill(Box(CardShadow, CardShadow, 208, 198, 60), Blush)
        .Fill(Box(CardShadow + 11, CardShadow + 11, 186, 176, 50), White))
    {
        Border = new(CardShadow + 72),
        Solid = new(CardShadow + 28, CardShadow + 28, CardShadow + 28, CardShadow + 40),
    };

    /// <summary>The outline, shade and shine that turn a flat disc of any colour into a bead.</summary>
    public static readonly Painting Bead = new("Bead", 160, 160, c => c
        .Fill(Circle(80, 80, 75) - Circle(77, 70, 75), Ink.WithAlpha(.16f))
        .Stroke("M30 62Q38 36 64 28", White.WithAlpha(.75f), 10)
        .Stroke(Circle(80, 80, 75), Ink, 7));

    public static readonly Painting StickPad = new("StickPad", 320, 320, c => c
        .Fill(Circle(160, 160, 152), Brush.Outward(Ink.WithAlpha(.15f), Ink.WithAlpha(.2f), Ink.WithAlpha(.45f)))
        .Stroke(Circle(160, 160, 152), Ink.WithAlpha(.5f), 14).Stroke(Circle(160, 160, 152), White, 8)
        .Fill(Path("M160 26L186 58H134Z").Rounded(8).Around(160, 160, 4), White.WithAlpha(.9f)));

    public static readonly Painting Needle = Sticker.Of(c => c
        .DieCut(2, cut => cut.Candy(Path("M2 14H98L50 100Z").Rounded(18), Gold)));

    static Shape CardShape => Box(CardShadow, CardShadow, 208, 208, 60);

    /// <summary>A glossy lozenge with a lip and a shadow. It stretches sideways only, and is round when it is square.</summary>
    public static Painting Sweet(Color color) => sweets.GetOrAdd(color, static color =>
    {
        Shape body = Box(11, 6, 182, 178, 89), face = Box(11, 6, 182, 163, 83);
        return new("Sweet", 204, 200, c => c
            .Glow(Box(14, 24, 176, 170, 85), Ink.WithAlpha(.4f), 4)
            .Outlined(body, Deep(color), Ink, 6)
            .Inside(body, sweet => sweet
                .Fill(face, Brush.Down(color.Lighter(.45f), color, color, color.Lighter(.12f)))
                .Fill(Box(30, 15, 144, 130, 68) & Box(0, 0, 204, 84), Brush.Down(White.WithAlpha(.6f), White.WithAlpha(.04f)))
                .Stroke("M30 62Q38 38 60 27", White.WithAlpha(.85f), 8)))
        {
            Border = new(100, 0, 100, 0),
        };
    });

    /// <summary>A banner with swallow tails, which stretches sideways only.</summary>
    public static Painting Ribbon(Color color) => ribbons.GetOrAdd(color, static color => new("Ribbon", 400, 200, c => c
        .Mirrored(200, half => half
            .Outlined(Path("M130 58H10L46 122L10 186H130Z").Rounded(8), Brush.Down(color, Deep(color)), Ink, 6)
            .Fill("M84 150L130 186V150Z", Ink))
        .Outlined(Box(78, 8, 244, 146, 26), Deep(color), Ink, 6)
        .Fill(Box(78, 8, 244, 134, 26), Brush.Down(color.Lighter(.4f), color, color))
        .Stroke("M104 22H296", White.WithAlpha(.55f), 7))
    {
        Border = new(160, 0, 160, 0),
    });

    /// <summary>A pastel square with an edge and a lip of the colour.</summary>
    public static Painting Tile(Color color) => tiles.GetOrAdd(color, static color => new("Tile", 120, 120, c => c
        .Outlined(Box(3, 3, 114, 114, 30), color, color.Darker(.12f), 3)
        .Fill(Box(3, 3, 114, 107, 30), Brush.Down(color.Lighter(.78f), color.Lighter(.58f), color.Lighter(.38f))))
    {
        Border = new(40),
    });

    /// <summary>The glossy fill of a gauge, which stretches sideways only.</summary>
    public static Painting Bar(Color color) => bars.GetOrAdd(color, static color => new("Bar", 68, 64, c => c
        .Fill(Box(0, 0, 68, 64, 32), Brush.Down(color.Lighter(.35f), color, Color.Lerp(color, Deep(color), .5f)))
        .Fill(Box(14, 7, 40, 17, 9), White.WithAlpha(.45f)))
    {
        Border = new(32, 0, 32, 0),
    });

    /// <summary>A colour as it looks in shade.</summary>
    public static Color Deep(Color color) => Color.Lerp(color * color, Plum, .3f);
}
