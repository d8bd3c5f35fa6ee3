using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>What is wound or draped round her neck and shoulders.</summary>
public static class Scarves
{
    public static readonly Wearable Knitted = Scarf("Woolly Scarf", Red, mesh => mesh
        .Tube(u => Figure.Torso(u, 1.385f - .012f * Spline.Round(u).Z, .02f), _ => .021f, 8, 16)
        .Stripes(10, White, (from, to) => mesh.Tube(Loops.Neckline(.035f, .028f).Part(from, to), _ => .024f, 8, 2))
        .End(x: .05f, hem: 1.07f, width: .075f, stripes: 7, White, fringed: true)
        .End(x: -.035f, hem: 1.18f, width: .07f, stripes: 5, White, fringed: true));

    public static readonly Wearable Silk = Scarf("Silk Neckerchief", Teal, mesh => mesh
        .Tube(u => Figure.Torso(u, 1.378f - .008f * Spline.Round(u).Z, .014f), _ => .015f, 8, 16, _ => Vector3.UnitY, flat: .7f)
        .Facing(Figure.Torso(-.11f, 1.362f, .032f), new(-.5f, .3f, 1), knot => knot
            .Point(.11f, 62).Point(.125f, 158).Point(.09f, 205)
            .Trim(Gold).Pin(0, 0, .012f, ring => ring.Ring(.013f, .005f).Trim(White).Dot(.011f))), gloss: .35f);

    public static readonly Wearable Boa = Scarf("Feather Boa", Pink, mesh => mesh
        .Fur(Spline.Through([.. Hanging(.07f, 1.02f, .042f).Reverse(), Figure.Back(0, 1.35f, .036f), .. Hanging(-.07f, 1.09f, .042f)]).Evenly(),
            t => .034f * MathF.Sqrt(MathF.Min(1, 16 * t * (1 - t) * 2)), along: 60, shag: .34f)
        .Facing(Figure.Front(.075f, 1.29f, .078f), new(.2f, .2f, 1), brooch => brooch.Jewel(White, .015f)));

    public static readonly Wearable Towel = Scarf("Gym Towel", Lime, mesh => mesh
        .Tube(Loops.Neckline(0, .026f).Part(-.33f, .33f), _ => .022f, 8, 12)
        .Mirrored(side => side.End(x: .058f, hem: 1.19f, width: .068f, stripes: 1, White)
            .Trim(White).Ornament(bands => bands.Times(2, i => bands.Strap(
                t => Chest(.058f + .066f * (t - .5f), 1.205f + .022f * i, .043f), .011f, _ => Vector3.UnitZ, 2)))));

    static Wearable Scarf(string title, Color color, Action<MeshBuilder> draw, float gloss = .03f) =>
        new(title, mesh => draw(mesh.Weigh(point => Weights.Torso(point with { X = point.X * .6f })))) { Color = color, Gloss = gloss, TrimGloss = gloss };

    // Below the bust, cloth falls straight.
    static Vector3 Chest(float x, float y, float ease) => new(x, y, Figure.Front(x * .6f, MathF.Max(y, Bust)).Z + ease);

    static IEnumerable<Vector3> Hanging(float x, float hem, float ease) =>
        [new(x * 1.1f, 1.385f, -.02f), Chest(x * 1.1f, 1.32f, ease + .008f), Chest(x, Bust, ease), Chest(x * .9f, (Bust + hem) / 2, ease), Chest(x, hem, ease)];

    static MeshBuilder End(this MeshBuilder mesh, float x, float hem, float width, int stripes, Color second, bool fringed = false)
    {
        const float Top = 1.365f, Ease = .033f;
        Vector3 At(float t) => Chest(x, float.Lerp(Top, hem, t), Ease);
        return mesh
            .Stripes(stripes, second, (from, to) => mesh.Surface(8, 8 / stripes + 1, (u, v) =>
            {
                float t = float.Lerp(from, to, v);
                return At(t) + Loops.Squarish(u) switch { var round => new Vector3(round.X * width / 2 * MathF.Min(1, .6f + t), 0, round.Y * .008f) };
            }))
            .Ornament(fringe => fringe.Trim(second).Times(fringed ? 5 : 0, i =>
                fringe.At(At(1) + Vector3.UnitX * width * (i - 2) / 5, tuft => tuft.Tassel(.036f))));
    }

    static MeshBuilder Point(this MeshBuilder mesh, float length, float degrees) => mesh.Pin(0, 0, degrees * .00004f, end => end
        .Leaf(length, length * .48f, .55f, along: 6)
        .Ornament(dots => dots.Trim(White).Times(3, i => dots.Pin(length * .08f * (i % 2 * 2 - 1), length * (.35f + .2f * i), length * .065f, dot => dot.Dot(.006f, .5f)))), degrees);
}
