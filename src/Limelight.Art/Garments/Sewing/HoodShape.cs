using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments.Sewing;

/// <summary>A hood that is down: a roll round the neck, and a pouch between the shoulder blades.</summary>
static class HoodShape
{
    /// <summary>
    /// Runs from the front, just past the midline, to the back; Rim mirrors it, and must stay
    /// declared after it, since static initialisers run in textual order.
    /// </summary>
    static readonly Vector3[] RightRim =
    [
        new(-.004f, Shoulder + .017f, .054f), new(.046f, Collarbone + .005f, .03f), new(.072f, NeckBase + .002f, -.02f),
        new(.056f, NeckBase - .002f, -.074f),
    ];

    static readonly Vector3[] Rim =
        [.. RightRim, new(0, Collarbone, -.104f), .. Enumerable.Reverse(RightRim).Select(point => point with { X = -point.X })];

    /// <summary>
    /// Weighs each point as one nearer the spine and no higher than the collarbone, so the hood
    /// follows the torso.
    /// </summary>
    public static void Draw(MeshBuilder mesh, Stuff stuff, Stuff rim) => mesh
        .Weigh(point => Weights.Torso(point with { X = point.X / 2, Y = MathF.Min(point.Y, Collarbone) }))
        .In(rim).Tube(Rim, [.008f, .018f, .02f, .018f, .008f], around: 7, along: 16)
        .In(stuff).Surface(10, 6, Pouch, Print.Blank, (u, v) => Stuff.InFold(.6f * Spline.Bump(u, .5f, .06f) + .45f * v * v));

    /// <summary>
    /// Here u goes from side to side and v downwards. The width shrinks to 0 at v = 1, which closes
    /// the pouch, and the bulge is fullest at u = .5.
    /// </summary>
    static Vector3 Pouch(float u, float v)
    {
        float halfWidth = Spline.At([.08f, .088f, .072f, .04f, 0], v), bulge = Spline.At([.05f, .052f, .046f, .032f, .01f], v);
        float round = float.SinPi(u);
        return new(halfWidth * float.CosPi(u), float.Lerp(NeckBase - .006f - .015f * round, Bust - .03f, v),
            float.Lerp(-.052f, -.072f, MathF.Min(1, 3 * v)) - bulge * MathF.Sqrt(MathF.Max(0, round)));
    }
}
