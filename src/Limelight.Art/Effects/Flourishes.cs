using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Effects;

/// <summary>The effects that mark a moment.</summary>
public static class Flourishes
{
    static readonly Emission Paper = new()
    {
        Size = (.05f, .085f), Tilt = 180, Spin = 260, Flutter = 3, Wander = .08f,
        Colors = [HotPink, Gold, Sky, Mint, Violet, White],
    };

    /// <summary>A shower over a podium, from a node on the floor at its middle, for as long as the node is active.</summary>
    public static readonly Effect Confetti = new("Confetti",
        new(Motes.Paper,
            Paper with { Rate = 90, Radius = (0, 2.4f), Height = (1.6f, 4.2f), Upwards = (-1.1f, -.7f), Life = (3, 4) }),
        new(Motes.Star, Paper with
        {
            Rate = 7,
            Radius = (0, 2.4f),
            Height = (1.6f, 4.2f),
            Upwards = (-.9f, -.6f),
            Life = (3, 4),
            Size = (.09f, .14f),
            Flutter = 0,
            Colors = [Gold, Lemon],
        }));

    /// <summary>Twinkles that rise from the floor round something worth walking to.</summary>
    public static readonly Effect Allure = new("Allure", new Spray(Motes.Twinkle, new()
    {
        Rate = 7,
        Radius = (.35f, .65f),
        Upwards = (.5f, .9f),
        Orbit = 50,
        Life = (1.3f, 1.9f),
        Size = (.1f, .2f),
        Twinkle = 2,
        Colors = [White, Lemon, Gold],
    }));

    /// <summary>A puff of stars round whatever has just been put on, which is about this big.</summary>
    public static Effect Equip(float radius = .2f, float height = .3f)
    {
        Emission puff = new()
        {
            Radius = (radius * .8f, radius * 1.1f), Height = (-height / 2, height / 2), Outwards = (.3f, .9f), Upwards = (0, .6f),
            Drag = 3.5f, Orbit = 120, Life = (.45f, .85f), Cling = 1,
        };
        return new("EquipSparkle",
            new(Motes.Twinkle,
                puff with { Burst = 12 + (int)(height * 12), Size = (.08f, .18f), Twinkle = 4, Colors = [White, Lemon, Gold] }),
            new(Motes.Star, puff with { Burst = 8, Size = (.04f, .07f), Tilt = 40, Spin = 200, Colors = [Pink, Sky, Gold] }));
    }
}
