/*
 * Builds neckwear as static Wearables, each a title, a colour and a drawing routine handed to
 * Scarf. The routines lay a loop or a path round her neck and then add what hangs from it, through
 * the helpers below. End and Hanging both take their depth from Chest, which follows her front
 * down to Bust and keeps that depth below it, so long ends drop straight instead of following her
 * waist.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>What is wound or draped round her neck and shoulders.</summary>
public static class Scarves
{
    /// <summary>
    /// The right end falls to below Waist and the left one only to just above Ribs, so the two hems
    /// stay uneven.
    /// </summary>
    public static readonly Wearable Knitted = Scarf("Woolly Scarf", Red, mesh => mesh
        .Tube(u => Figure.Torso(u, Throat - .012f * Spline.Round(u).Z, .02f), _ => .021f, 8, 16)
        .Stripes(10, White, (from, to) => mesh.Tube(Loops.Neckline(.04f, .032f).Part(from, to), _ => .024f, 8, 2))
        .End(x: HalfNeck + .019f, hem: Waist - .03f, width: .075f, stripes: 7, White, fringed: true)
        .End(x: -HalfNeck - .004f, hem: Ribs + .015f, width: .07f, stripes: 5, White, fringed: true));

    /// <summary>
    /// The loop dips in front, because its height drops with the Z of Round. Three corners of
    /// differing length fan out at 100, 160 and 208 degrees from one spot left of centre, where the
    /// gold knot covers their roots.
    /// </summary>
    public static readonly Wearable Silk = Scarf("Silk Neckerchief", Teal, mesh => mesh
        .Tube(u => Figure.Torso(u, Throat - .007f - .008f * Spline.Round(u).Z, .014f), _ => .015f, 8, 16, _ => Vector3.UnitY,
            flat: .7f)
        .Facing(Figure.Torso(-.11f, NeckBase - .004f, .032f), new(-.5f, .3f, 1), knot => knot
            .Point(.095f, 100).Point(.125f, 160).Point(.1f, 208)
            .Trim(Gold).Pin(0, 0, .012f, ring => ring.Ring(.013f, .005f).Trim(White).Dot(.011f))), gloss: .35f);

    /// <summary>
    /// One path climbs from the right hem, crosses the nape and descends to the left hem; the first
    /// Hanging is reversed so that its points run upward. The fur thins to nothing at both tips, as
    /// 30t(1 - t) stays below 1 until t is about .035.
    /// </summary>
    public static readonly Wearable Boa = Scarf("Feather Boa", Pink, mesh =>
    {
        const float GoldenAngle = 137.5f;
        var nape = Figure.Back(0, NeckBase - .016f, .044f);
        var way = Spline.Through([.. Hanging(.072f, hem: HighHip).Reverse(), nape, .. Hanging(-.072f, hem: Waist)]).Evenly();
        int feathers = mesh.Pick(190, 110, 0);
        mesh.Fur(way, t => mesh.Pick(.02f, .023f, .034f) * MathF.Min(1, 30 * t * (1 - t)), along: 28).Times(feathers, i =>
        {
            // The half step keeps feathers off the very tips. The path climbs in its first half,
            // so its heading is reversed there to point every feather downward.
            float t = (i + .5f) / feathers;
            var down = Rotations.Between(Vector3.UnitY, way.Heading(t) * (t < .5f ? -1 : 1));
            mesh.At(way(t), down * Rotations.Euler(-42 - 9 * (i % 3), GoldenAngle * i, 0), 1, quill =>
                (i % 5 == 0 ? quill.Trim(Blush) : quill).Leaf(.062f, .03f, .62f, along: mesh.Pick(3, 2, 2)));
        });
    });

    /// <summary>
    /// Only the right half is drawn; its tube starts at x = 0 behind her neck, where the mirrored
    /// half meets it.
    /// </summary>
    public static readonly Wearable Towel = Scarf("Gym Towel", Lime, mesh => mesh
        .Mirrored(side => side
            .Tube(
                [
                    new(0, Throat - .007f, -.064f), new(HalfNeck + .019f, Throat - .009f, -.044f),
                    new(Stance - .006f, Throat - .013f, .005f),
                    new(Stance - .013f, Collarbone, .052f),
                ],
                [.02f, .021f, .02f, .012f], 8, 8)
            .End(x: Stance - .013f, hem: Ribs + .005f, width: .066f, stripes: 5, White, stripedFrom: .66f)));

    /// <summary>
    /// Weigh runs before draw, so the weighting is in place for what the routine adds.
    /// </summary>
    static Wearable Scarf(string title, Color color, Action<MeshBuilder> draw, float gloss = .03f) =>
        new(title, mesh => draw(mesh.Weigh(Loops.OffHerArms))) { Color = color, Gloss = gloss, TrimGloss = gloss };

    // Below the bust, cloth falls straight.
    static Vector3 Chest(float x, float y, float ease) => new(x, y, Figure.Front(x * .6f, MathF.Max(y, Bust)).Z + ease);

    static IEnumerable<Vector3> Hanging(float x, float hem, float ease = .04f) =>
    [
        new(x * 1.1f, Throat, -.02f), Chest(x * 1.1f, Collarbone - .025f, ease + .008f), Chest(x, Bust, ease),
        Chest(x * .9f, (Bust + hem) / 2, ease), Chest(x, hem, ease),
    ];

    /// <summary>
    /// Hangs a flat strip at x from just below NeckBase to hem, with t running from 0 at the top to
    /// 1 at the hem. The five tassels of a fringe stand at -.4 to .4 of the width.
    /// </summary>
    static MeshBuilder End(this MeshBuilder mesh, float x, float hem, float width, int stripes, Color second,
        bool fringed = false, float stripedFrom = 0)
    {
        const float Top = NeckBase - .004f, Ease = .026f, HalfThickness = .008f;
        Vector3 At(float t) => Chest(x, float.Lerp(Top, hem, t), Ease);
        void Length(float from, float to) => mesh.Surface(8, (int)(8 * (to - from)) + 1, (u, v) =>
        {
            // The strip starts at .6 of its width and is full from t = .4 down, so it gathers at
            // the neck.
            var (t, round) = (float.Lerp(from, to, v), Loops.Squarish(u));
            return At(t) + new Vector3(round.X * width / 2 * MathF.Min(1, .6f + t), 0, round.Y * HalfThickness);
        });

        // Stripes fill only what lies below stripedFrom: with .66 and five stripes, the first runs
        // from .66 to .728.
        if (stripedFrom > 0) Length(0, stripedFrom);
        return mesh
            .Stripes(stripes, second, (from, to) => Length(float.Lerp(stripedFrom, 1, from), float.Lerp(stripedFrom, 1, to)))
            .Ornament(fringe => fringe.Trim(second).Times(fringed ? 5 : 0, i =>
                fringe.At(At(1) + Vector3.UnitX * width * (i - 2) / 5, tuft => tuft.Tassel(.036f))));
    }

    /// <summary>A spotted corner of a kerchief.</summary>
    static MeshBuilder Point(this MeshBuilder mesh, float length, float degrees)
    {
        // The sine's argument is 0 at v = 0 and 1 at v = 1, so the corner closes at knot and tip.
        // It is widest, at half its length, near v = .64.
        Vector3 At(float u, float v) =>
            length * new Vector3((u - .5f) * .5f * float.SinPi(v * v * .6f + v * .4f), v, .07f * float.SinPi(u) * float.SinPi(v));

        return mesh.Pin(0, 0, 0, end => end
            .Surface(4, 8, At, shade: (_, v) => Ornaments.Tone(.8f + .2f * v))
            .Trim(White).Ornament(dots => dots.Times(3, i =>
                dots.At(At(i % 2 == 0 ? .35f : .65f, .42f + .17f * i), dot => dot.Dot(.006f, .5f)))), degrees);
    }
}
