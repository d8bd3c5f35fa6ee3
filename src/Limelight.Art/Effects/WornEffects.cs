using Limelight.Art.Pictures;
using SkiaSharp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Pictures.Shape;

namespace Limelight.Art.Effects;

/// <summary>Streams that rise from the floor under a doll, and bursts for each foot as it lands.</summary>
public static class WornEffects
{
    // Out where they frame her and do not hide her clothes.
    static readonly Emission Aura = new() { Radius = (.38f, .55f), Life = (1.6f, 2.4f), Cling = .85f, Tilt = 20 };

    static readonly Emission Kick = new()
    {
        Burst = 7, Radius = (.03f, .08f), Height = (.02f, .06f), Outwards = (.4f, .9f), Upwards = (.4f, 1.1f),
        Drag = 2.5f, Life = (.7f, 1.1f), Size = (.06f, .12f), Tilt = 30, Cling = .3f,
    };

    public static readonly IReadOnlyList<WornEffect> Body =
    [
        new("Sparkles", Round("Sparkles", Sparkle(0, 0, 20), Gold, Lemon),
            new(Motes.Twinkle, Aura with
            {
                Rate = 18, Height = (.1f, 1.25f), Upwards = (.05f, .2f), Orbit = 50, Size = (.07f, .17f), Twinkle = 2, Tilt = 0,
                Colors = [Gold, Lemon, Gold, White],
            }),
            new(Motes.Dust, Aura with
            {
                Rate = 16, Height = (0, 1.3f), Upwards = (.15f, .35f), Orbit = 90, Size = (.02f, .04f), Colors = [Lemon, White],
            })),
        new("Hearts", Round("Hearts", Heart(0, 0, 15), HotPink, Pink),
            new Spray(Motes.Heart, Aura with
            {
                Rate = 12, Height = (.05f, 1f), Upwards = (.2f, .4f), Wander = .04f, Size = (.06f, .12f), Growth = 1.4f,
                Colors = [HotPink, Pink, Red, Blush],
            })),
        new("Butterflies", Round("Butterflies", Motes.Wings.Moved(-50, -50).Placed(0, 0, .38f), Sky, Lilac),
            new Spray(Motes.Butterfly, Aura with
            {
                Rate = 3.6f, Life = (3, 4), Height = (.3f, 1.3f), Upwards = (0, .12f), Orbit = 65, Wander = .07f,
                Size = (.1f, .16f), Flutter = 4.5f, Tilt = 35, Cling = 1, Colors = [Sky, Lilac, Pink, Gold, Mint],
            })),
        new("Snowfall", Round("Snowfall", Motes.Flake.Moved(-50, -50).Placed(0, 0, .4f), White, Sky),
            new(Motes.Snowflake, Aura with
            {
                Rate = 9, Life = (2.6f, 3.4f), Height = (1.1f, 2), Upwards = (-.55f, -.4f), Wander = .05f, Size = (.06f, .12f),
                Spin = 70, Colors = [White, Ice, Sky],
            }),
            new(Motes.Dust, Aura with
            {
                Rate = 12, Life = (2.6f, 3.4f), Height = (1.3f, 2), Upwards = (-.5f, -.3f), Wander = .06f, Size = (.025f, .045f),
            })),
    ];

    public static readonly IReadOnlyList<WornEffect> Foot =
    [
        new("StarSteps", Underfoot("StarSteps", Star(0, 0, 17).Rounded(3), Gold, Lemon),
            new(Motes.Star, Kick with { Gravity = 1.2f, Spin = 240, Colors = [Gold, Lemon, Orange] }),
            new(Motes.Twinkle, Kick with { Burst = 4, Twinkle = 4, Tilt = 0 })),
        new("Blossoms", Underfoot("Blossoms", Flower(0, 0, 16), Pink, White),
            new Spray(Motes.Flower, Kick with
            {
                Burst = 6, Upwards = (.02f, .3f), Drag = 4, Life = (1.3f, 1.8f), Spin = 60, Growth = 1.3f, Cling = 0,
                Colors = [Pink, White, HotPink, Lilac],
            })),
        new("Bubbles", Underfoot("Bubbles", Circle(0, 0, 13), Sky, Ice),
            new Spray(Motes.Bubble, Kick with
            {
                Gravity = -.7f, Upwards = (.1f, .5f), Life = (1, 1.6f), Size = (.04f, .11f),
                    Growth = 1.5f, Wander = .02f, Tilt = 0,
                Colors = [Sky, Ice, Mint, Blush],
            })),
        new("Melody", Underfoot("Melody", Motes.Note.Moved(-50, -50).Placed(0, 0, .4f), Violet, HotPink),
            new Spray(Motes.Quaver, Kick with
            {
                Burst = 4, Gravity = -.5f, Life = (1, 1.4f), Size = (.09f, .14f),
                    Wander = .025f, Colors = [Violet, HotPink, Teal, Gold],
            })),
    ];

    static Painting Round(string name, Shape mote, Color first, Color second) => Sticker.Of(c => c
        .Trim(Circle(50, 23, 9), Peach).Candy("M43 35H57L55 49Q66 62 69 86Q50 94 31 86Q34 62 45 49Z", Lavender)
        .Scatter(mote, first, second, (20, 24, 1, -15), (82, 20, .75f, 15), (80, 60, 1, 12), (17, 68, .75f, -10)), name, 256);

    static Painting Underfoot(string name, Shape mote, Color first, Color second) => Sticker.Of(c => c
        .Candy("M17 50Q24 52 32 62Q44 80 62 78Q80 82 82 93H46Q34 84 25 73L22 93H16L13 68Q10 58 17 50Z", Berry)
        .Scatter(mote, first, second, (52, 46, 1.1f, -12), (83, 56, .8f, 15), (78, 20, 1, 10), (26, 22, .8f, -15)), name, 256);

    static SKCanvas Scatter(
        this SKCanvas canvas, Shape mote, Color first, Color second,
            params (float X, float Y, float Scale, float Degrees)[] places) =>
        canvas.Each(places, at => canvas.Candy(mote.Placed(at.X, at.Y, at.Scale, at.Degrees), at.Scale >= 1 ? first : second));
}
