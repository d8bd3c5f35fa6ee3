/*
 * Builds the reward icons with the shared sticker style, some at size 256 for finer detail.
 * CoinPile reuses the Coin painting and builds its stacks with CoinStack, while Medals calls Medal
 * once for each place. Drawing order is depth: what comes later in a chain lies in front.
 */
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Pictures;

/// <summary>The pictures on buttons, counters and signs. This part holds the rewards.</summary>
public static partial class Icons
{
    /// <summary>
    /// The inner disc runs from dark at the top to light below, so it looks sunken. The star is
    /// centred at 52 because its lower points reach only .81 of the radius: unrounded, it spans 25
    /// to 73.8, nearly even about 50.
    /// </summary>
    public static readonly Painting Coin = Sticker.Of(c => c
        .Candy(Circle(50, 50, 45), Gold)
        .Fill(Circle(50, 50, 33), Brush.Down(DeepGold, Gold))
        .Outlined(Shape.Star(50, 52, 27).Rounded(5), Brush.Down(Cream, Lemon), DeepGold, 2));

    public static readonly Painting Star = Sticker.Of(c => c.Candy(Motifs.PlumpStar, Gold), size: 256);

    /// <summary>
    /// Shares its outline, line width and size with Star, so one can replace the other without a
    /// shift.
    /// </summary>
    public static readonly Painting EmptyStar = Sticker.Of(c => c
        .Outlined(Motifs.PlumpStar, Brush.Down(Slate.Lighter(.35f), Lavender), Ink, 3), size: 256);

    public static readonly Painting CoinPile = Sticker.Of(c => c
        .CoinStack(52, 70, 6).CoinStack(23, 82, 4)
        .Place(Coin, 72, 71, 54, 12)
        .Twinkle(86, 22, 11).Twinkle(14, 24, 8), size: 256);

    public static readonly Painting Gift = Sticker.Of(c => c
        .Mirrored(50, half => half.Candy("M50 30C40 2 16 2 20 20C22 30 38 31 50 30Z", Gold))
        .Candy(Box(15, 46, 70, 49, 7), HotPink).Candy(Box(8, 31, 84, 20, 6), Pink)
        .Trim(Box(42, 31, 16, 64), Gold).Trim(Box(42, 20, 16, 13, 5), Gold), size: 256);

    public static readonly Painting Trophy = Sticker.Of(c => c
        .Mirrored(50, half => half.Cord("M26 18H9C7 40 18 48 32 50", Gold, 6))
        .Candy("M23 6H77C79 42 70 56 56 62Q55 74 66 80H34Q45 74 44 62C30 56 21 42 23 6Z", Gold)
        .Candy(Box(25, 80, 50, 16, 5), Violet)
        .Outlined(Shape.Star(50, 32, 16).Rounded(3), White, DeepGold, 1.5f), size: 256);

    public static readonly Painting Crown = Sticker.Of(c => c
        .Candy("M17 78L8 32L32 50L50 18L68 50L92 32L83 78Z", Gold).Candy(Box(14, 75, 72, 14, 6), Gold)
        .Trim(Circle(50, 16, 7), HotPink)
        .Mirrored(50, half => half.Trim(Circle(9, 30, 6), Sky).Trim(Circle(28, 64, 3.5f), Mint))
        .Trim(Shape.Heart(50, 58, 10), HotPink), size: 256);

    public static readonly Painting Heart = Sticker.Of(c => c.Candy(Shape.Heart(50, 50, 46), HotPink));

    public static readonly Painting Sparkles = Sticker.Of(c => c
        .Candy(Sparkle(40, 56, 39), Gold).Trim(Sparkle(78, 22, 19), Pink).Trim(Sparkle(81, 80, 14), Sky));

    /// <summary>For first, second and third place, in that order.</summary>
    public static readonly IReadOnlyList<Painting> Medals = [Medal(1, Gold), Medal(2, Silver), Medal(3, Bronze)];

    /// <summary>
    /// The name is passed explicitly, since the caller's name would be "Medal" for all three. The
    /// 14 shallow points make a scalloped seal whose valleys lie at 42 * .84 = 35.3, clear of the
    /// inner disc of radius 27.
    /// </summary>
    static Painting Medal(int place, Color metal) => Sticker.Of(c => c
        .Mirrored(50, half => half.Candy("M30 56L16 90L31 87L39 98L52 64Z", HotPink))
        .Candy(Shape.Star(50, 41, 42, 14, .84f).Rounded(5), metal)
        .Fill(Circle(50, 41, 27), Brush.Down(Color.Lerp(metal, Cocoa, .35f), metal))
        .Text($"{place}", 50, 41, 44, White, Ink), $"Medal{place}");

    /// <summary>
    /// Coins rise 9 apart, and a higher one must be painted later to cover the face below it. A
    /// coin's top face is centred 4 above its position, so the last face lies at bottom - 9 *
    /// (coins - 1) - 4, which is the lid's bottom - 9 * coins + 5. Six coins on 70 put it at 21.
    /// </summary>
    static SKCanvas CoinStack(this SKCanvas canvas, float x, float bottom, int coins) => canvas
        .Times(coins, coin => canvas.Trim(Path("M-20 -4A20 8 0 0 1 20 -4V3A20 8 0 0 1 -20 3Z").Moved(x, bottom - 9 * coin), Gold))
        .Outlined(Oval(x, bottom - 9 * coins + 5, 17, 5.5f), Lemon, DeepGold, 1.5f);
}
