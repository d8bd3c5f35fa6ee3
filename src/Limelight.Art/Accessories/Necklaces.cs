/*
 * Builds each necklace as a Wearable whose draw action runs on a mesh already weighted by
 * Loops.OffHerArms, so that what hangs on her trunk is not pulled about by her arms. The actions
 * follow curves and points a little off her neck and chest, with larger eases for what lies on
 * top. Trim colours what is drawn after it, so the order within a chain matters.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>Necklaces, which stand far enough off her to lie over a top.</summary>
public static class Necklaces
{
    const float HighOnNeck = Throat + .007f;

    /// <summary>
    /// For the odd flowers of the garland, in turn: flower 1 is HotPink, 3 Lemon, 5 White, 7
    /// Orange, and 9 HotPink again. Even ones keep the main colour.
    /// </summary>
    static readonly Color[] Garland = [HotPink, Lemon, White, Orange];

    /// <summary>
    /// The lower strand is only the front of its loop, from .3 to .7, since a Neckline starts at
    /// the nape and is lowest at .5.
    /// </summary>
    public static readonly Wearable Pearls = Necklace("Pearl Strands", Sky, mesh => mesh
        .Facing(Figure.Front(0, Breastbone - .018f, .019f), new(0, .3f, 1), drop => drop
            .Facets([new(0, .022f), new(.013f, 0), new(.011f, -.012f), new(0, -.019f), new(-.011f, -.012f), new(-.013f, 0)],
                .011f)
            .Trim(Gold).Pin(0, .021f, 0, cap => cap.Dot(.006f)))
        .Trim(Cream).Beads(Loops.Neckline(.035f), 24, .0075f).Beads(Loops.Neckline(.075f, .017f).Part(.3f, .7f), 13, .0085f));

    public static readonly Wearable Lei = Necklace("Flower Garland", Pink, mesh =>
    {
        var loop = Loops.Neckline(.14f, .024f);
        // Stem and flowers share one loop, so the blooms stay on the cord. Odd ones stand .003
        // further out and each is turned 40 degrees more, so that neighbours differ.
        mesh.In(Green, stem => stem.Cord(loop, .005f, 24)).Along(loop, 18, (at, i) => mesh
            .Facing(at + Loops.OffTrunk(at) * (.006f + .003f * (i % 2)),
                Loops.OffTrunk(at) + Vector3.UnitZ * MathF.Sign(at.Z) * .7f, bloom =>
                (i % 2 == 0 ? bloom : bloom.Trim(Garland[i / 2 % Garland.Length]))
                    .Pin(0, 0, 0, flower => flower.Blossom(.029f), 40 * i)));
    }, gloss: .08f);

    public static readonly Wearable Medal = Necklace("Gold Medal", Blue, mesh =>
    {
        // One half of the ribbon, from the nape to just beside the middle; mirroring it makes the
        // V.
        var ribbon = Spline.Through(
            Figure.Back(0, NeckBase, .012f), Figure.Torso(.33f, NeckBase, .013f),
            Figure.Front(HalfNeck + .015f, Collarbone, .015f),
            Figure.Front(HalfNeck + .002f, Breastbone + .01f, .018f), Figure.Front(.003f, Bust + .005f, .021f));
        // The stripe is lifted .0015 so that it does not lie in the ribbon's own surface. The
        // medal comes after Mirrored has ended, and so is drawn once.
        mesh.Mirrored(side => side
                .Strap(ribbon, .022f, Loops.OffTrunk, 12)
                .Trim(White).Ornament(stripe => stripe
                    .Strap(t => ribbon(t) + Loops.OffTrunk(ribbon(t)) * .0015f, .007f, Loops.OffTrunk, 12)))
            .Trim(Gold).At(Figure.Front(0, Bust, .027f) - Vector3.UnitY * .03f, medal => medal
                .Dot(.034f, .1f).Ring(.034f, .004f, 20).Trim(Lemon).Pin(0, 0, .003f, face => face.Star(.025f)));
    });

    /// <summary>
    /// The band is .022 deep and flares towards its lower edge; the studs sit .011 down, at its
    /// middle.
    /// </summary>
    public static readonly Wearable Choker = Necklace("Spiked Choker", Ink, mesh => mesh
        .Surface(16, 1, (u, v) => Figure.Torso(u, HighOnNeck, .011f) - Vector3.UnitY * .022f * v + Spline.Round(u) * .005f * v)
        .Trim(Silver).Times(10, i => mesh.Facing(Figure.Torso(i / 10f, HighOnNeck, .013f) - Vector3.UnitY * .011f,
            Spline.Round(i / 10f), stud => stud.Spike(.0065f, .02f)))
        .Links(Loops.Neckline(.035f).Part(.2f, .8f), 14, .004f).Links(Loops.Neckline(.07f).Part(.25f, .75f), 16, .004f)
        .Trim(HotPink).Facing(Figure.Front(0, Breastbone - .012f, .021f), new(0, .15f, 1), charm => charm.Bolt(.032f)),
        gloss: .35f);

    static Wearable Necklace(string title, Color color, Action<MeshBuilder> draw, float gloss = .5f) =>
        new(title, mesh => draw(mesh.Weigh(Loops.OffHerArms)))
        {
            Color = color,
            Gloss = gloss,
            TrimGloss = gloss,
            IconView = new(0, 20),
        };
}
