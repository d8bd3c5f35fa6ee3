/*
 * Builds the set of pictures for one shop's advertisements. The constructor stores the name and
 * the two colours first, since the drawing delegates that it then hands to the paintings read
 * them, along with the captured wares and slogan. Shared helpers keep the pictures alike: DrawWare
 * borders a ware, DrawDisplay groups three of them, and DrawWall and DrawStripes make backgrounds
 * that the poster uses again. Within a picture the calls run from back to front, because later
 * strokes cover earlier ones.
 */
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>
/// The pictures that one made-up boutique advertises with, all drawn from its name, two colours and three wares.
/// </summary>
public sealed class AdArt
{
    /// <summary>
    /// The awning must be taller than its hem of 316 plus the half stripe by which its flaps hang
    /// lower. The positions in DrawPoster assume 960 by 540.
    /// </summary>
    public const int AwningHeight = 400, PosterWidth = 960, PosterHeight = 540;

    const int WareSize = 640, WindowSize = 800;

    /// <summary>Tells an ad from the game around it.</summary>
    public static readonly Painting AdMark = new("AdMark", 132, 84, c => c
        .Outlined(Box(6, 6, 120, 72, 22), Lemon, Ink, 5).Text("Ad", 66, 42, 54, Ink));

    readonly string name;
    readonly Color light, dark;

    /// <param name="wares">Stickers; the first is the shop's emblem.</param>
    public AdArt(string name, string slogan, Color light, Color dark, params Painting[] wares)
    {
        (this.name, this.light, this.dark) = (name, light, dark);
        // The wares alone and the shop front fill the screen of an ad, at about their own size or larger, and are shown
        // nowhere else.
        Wares = [.. wares.Select(Enlarged)];
        Wall = new($"{name} wall", 540, 960, c => DrawWall(c, 540, 960)) { IsFlat = true };
        Awning = new($"{name} awning", Screen.Width, AwningHeight, DrawAwning) { IsFlat = true };
        Window = new($"{name} window", WindowSize, WindowSize, DrawWindow) { IsFlat = true };
        // The box spans 7 to 185 and its border adds 6 outside, so the frame ends at 1 and 191,
        // just within the 192.
        Emblem = new($"{name} emblem", 192, 192, c => c
            .Outlined(Box(7, 7, 178, 178, 44), Brush.Down(White, light), Ink, 6).Place(wares[0], 96, 96, 146));
        // DrawDisplay reads wares[0] to wares[2], so drawing this or the poster with fewer than
        // three throws.
        Display = new($"{name} display", 512, 512, c => DrawDisplay(c, wares, 256, 256, 1));
        Poster = new($"{name} poster", PosterWidth, PosterHeight, c => DrawPoster(c, slogan, wares));
    }

    /// <summary>Each ware alone, large.</summary>
    public IReadOnlyList<Painting> Wares { get; }

    /// <summary>Wallpaper in the shape of the screen.</summary>
    public Painting Wall { get; }

    /// <summary>As wide as the screen, with the shop's sign hung on it.</summary>
    public Painting Awning { get; }

    /// <summary>Round, dark and ringed with bulbs, for a ware to stand in.</summary>
    public Painting Window { get; }

    public Painting Emblem { get; }

    /// <summary>The three wares together, on nothing.</summary>
    public Painting Display { get; }

    public Painting Poster { get; }

    /// <summary>
    /// A ware of 560 in 640 leaves 40 on each side, which the border of 560 / 45, about 12, needs.
    /// </summary>
    static Painting Enlarged(Painting ware) =>
        new(ware.Name, WareSize, WareSize, c => DrawWare(c, ware, WareSize / 2, WareSize / 2, width: 560)) { IsFlat = true };

    static void DrawWare(SKCanvas canvas, Painting ware, float x, float y, float width, float degrees = 0) =>
        canvas.DieCut(width / 45, cut => cut.Place(ware, x, y, width, degrees));

    static void DrawDisplay(SKCanvas canvas, Painting[] wares, float x, float y, float scale) => canvas.At(x, y, scale, 0, c =>
    {
        // The side wares come first, so that the larger first ware overlaps their inner edges.
        DrawWare(c, wares[1], -150, 125, 180, -12);
        DrawWare(c, wares[2], 150, 125, 180, 12);
        DrawWare(c, wares[0], 0, -60, 330);
        c.Outlined(Sparkle(-195, -120, 34) + Sparkle(190, -170, 26) + Sparkle(215, -40, 18), Lemon, Ink, 4);
    });

    /// <summary>The size at which a line of bold letters is no wider than <paramref name="width"/>.</summary>
    static float SizeToFit(string text, float largest, float width)
    {
        // Width grows in step with size, so one measurement is enough: letters 800 wide at 92,
        // with 650 allowed, give 92 * 650 / 800 = 74.75. Min keeps short text from growing past
        // the largest size.
        using var letters = Shape.Text(text, 0, 0, largest).Trace();
        return largest * Math.Min(1, width / letters.TightBounds.Width);
    }

    void DrawWall(SKCanvas canvas, float width, float height)
    {
        const float Pitch = 60;
        // The radius follows the height, so on the wide poster the last colour fills the sides
        // beyond about 335 from the centre.
        var paper = Brush.Radial(width / 2, height * .48f, height * .62f, White, light, Color.Lerp(light, dark, .6f));
        canvas.Fill(Box(0, 0, width, height), paper);
        // Odd rows start half a pitch in, and both loops include the far edge: a wall of 540 by
        // 960 gets 17 rows, of 10 and 9 sparkles by turns.
        for (int row = 0; row * Pitch <= height; row++)
            for (float x = row % 2 * Pitch / 2; x <= width; x += Pitch)
                canvas.Fill(Sparkle(x, row * Pitch, 9), White.WithAlpha(.35f));
    }

    void DrawWindow(SKCanvas canvas)
    {
        // The frame and its border end at 340 + 46 + 7 = 393, within the 400 from middle to edge.
        // The bulbs sit at 365, about halfway across the gold left between 346 and 386.
        const float Middle = WindowSize / 2f, Glass = 340, Frame = 46;
        var spotlit = Brush.Outward(light, Color.Lerp(dark, Plum, .4f), Color.Lerp(dark, Night, .75f));
        canvas
            .Outlined(Circle(Middle, Middle, Glass + Frame), Brush.Down(Lemon, Gold, DeepGold), Ink, 7)
            .Outlined(Circle(Middle, Middle, Glass), spotlit, Ink, 6)
            .Each(Circle(Middle, Middle, Glass + Frame / 2 + 2).Points(28), bulb => canvas
                .Glow(Circle(bulb.X, bulb.Y, 18), Cream, 5).Outlined(Circle(bulb.X, bulb.Y, 11), White, DeepGold, 2));
    }

    void DrawStripes(SKCanvas canvas, float width, float hem, int stripes)
    {
        float stripe = width / stripes;
        canvas.Glow(Box(0, 0, width, hem + stripe * .45f), Plum.WithAlpha(.35f), stripe / 14);
        canvas.Times(stripes, i =>
        {
            var cloth = i % 2 == 0 ? dark : White;
            // The flap starts one stripe above the picture, which hides its upper round corners,
            // and ends half a stripe below the hem. On the poster a stripe is 64 wide, so a flap
            // runs from -64 to 92. An odd count makes both end stripes dark.
            var flap = Box(i * stripe, -stripe, stripe, hem + stripe * 1.5f, stripe / 2);
            canvas.Fill(flap, Brush.Down(Color.Lerp(cloth, Plum, .45f), cloth,
                cloth.Lighter(.2f))).Stroke(flap, Ink, stripe / 20);
        });
    }

    void DrawAwning(SKCanvas canvas)
    {
        const float Middle = Screen.Width / 2f, SignWidth = 800, SignTop = 132, SignHeight = 168;
        // With its border the sign ends at 306, above the hem. Thick(30) lies half inside the
        // edge, so subtracting it below leaves a gold rim of 15 around the cream panel.
        var sign = Box(Middle - SignWidth / 2, SignTop, SignWidth, SignHeight, SignHeight / 2);
        DrawStripes(canvas, Screen.Width, hem: 316, stripes: 9);
        canvas
            .Outlined(sign, Brush.Down(Lemon, Gold, DeepGold), Ink, 6)
            .Outlined(sign - sign.Thick(30), Brush.Down(White, Cream), Ink, 4)
            .Text(name, Middle, SignTop + SignHeight / 2, SizeToFit(name, 92, SignWidth - 150), Plates.Deep(dark));
    }

    void DrawPoster(SKCanvas canvas, string slogan, Painting[] wares)
    {
        const float Left = 235, Right = 692, Words = 400, Hem = 60;
        // The name is fitted to 400, which leaves 24 on either side, and its y of 245 is the
        // placard's middle, 150 + 190 / 2.
        var placard = Box(Right - Words / 2 - 24, 150, Words + 48, 190, 50);
        DrawWall(canvas, PosterWidth, PosterHeight);
        canvas.Fill(Star(Left, 315, 215, points: 18, waist: .86f), White.WithAlpha(.75f));
        DrawStripes(canvas, PosterWidth, Hem, stripes: 15);
        DrawDisplay(canvas, wares, Left, 320, .84f);
        canvas
            .Outlined(placard.Grown(9), Brush.Down(Lemon, Gold, DeepGold), Ink, 4)
            .Outlined(placard, Brush.Down(White, Cream), Ink, 3)
            .Text(name, Right, 245, SizeToFit(name, 76, Words), Plates.Deep(dark))
            .Text(slogan, Right, 425, SizeToFit(slogan, 56, Words + 30), White, Ink)
            .Place(AdMark, PosterWidth - 50, 36, 76);
    }
}
