/*
 * Makes headphones, earmuffs and a headset from a band over the arch and a cup on each ear. Pair
 * draws the band, then mirrors the cup callback at OverEar with Z pointing outward. Its optional
 * last callback runs once, unmirrored, for parts that belong to the whole, and has to do its own
 * mirroring if it wants two of something.
 */
using Limelight.Art.Doll;
using Limelight.Art.Hair;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Headwear;

public static class Headphones
{
    static readonly Vector3 OverEar = Measures.HeadCentre + Head.Ear + new Vector3(.018f, .01f, -.002f);

    public static Wearable Studio() => Pair("Studio headphones", Red, band: .032f, cup => cup
        .Cup(.046f, cushion: Ink).Trim(Gold).At(new(0, 0, .044f), badge => badge.Star(.026f)));

    /// <summary>
    /// The cat ears mirror themselves, and one outline serves twice: at full size, and at .6 in
    /// mint, set a little forward as the lining.
    /// </summary>
    public static Wearable Kitten() => Pair("Kitten headphones", Pink, band: .026f,
        cup => cup.Cup(.042f, cushion: White).Trim(White).At(new(0, 0, .044f), badge => badge.Heart(.02f)),
        top => top.Mirrored(side => side.OnArch(36, lift: .04f, draw: ear =>
        {
            var outline = Cutouts.Of("M-34 16Q-26 -26 0 -46Q26 -26 34 16Q0 10 -34 16Z", .001f, 20);
            ear.Puff(outline, .026f)
                .Trim(Mint).At(new(0, .004f, .009f), Quaternion.Identity, .6f, inner => inner.Puff(outline, .02f));
        })));

    /// <summary>
    /// The pompom is squashed along the axis out of the ear, so it reaches .022 + .68 * .052 =
    /// .057, and the flake sits just beyond at .058.
    /// </summary>
    public static Wearable Earmuffs() => Pair("Earmuffs", White, band: .02f, gloss: .02f, cup: cup => cup
        .At(new(0, 0, .022f), new(90, 0, 0), muff => muff.Scaled(new(1, .68f, 1), flat => flat.Pompom(default, .052f)))
        .Trim(Sky).At(new(0, 0, .058f), flake => flake.Star(.024f, points: 6)));

    /// <summary>
    /// Negating X moves the boom to the ear opposite OverEar. Its path then runs forward and back
    /// towards the middle, to the mouth.
    /// </summary>
    public static Wearable Headset() => Pair("Headset", Slate, band: .013f,
        cup => cup.Cup(.029f, cushion: Ink).Trim(Mint).Ball(new(0, 0, .042f), new Vector3(.012f, .012f, .004f)),
        boom => boom.At(OverEar * new Vector3(-1, 1, 1), mouth => mouth
            .Tube([new(-.032f, 0, 0), new(-.02f, -.04f, .07f), new(.025f, -.06f, .115f), new(.066f, -.064f, .125f)],
                [.0032f], around: 5)
            .Trim(Ink).Ball(new(.07f, -.064f, .125f), new Vector3(.013f, .009f, .009f))));

    /// <param name="cup">Draws one side, with Z pointing out of her ear.</param>
    static Wearable Pair(string title, Color color, float band, Action<MeshBuilder> cup,
        Action<MeshBuilder>? more = null, float gloss = .4f) =>
        Arch.Wear(title, color, gloss: gloss, presses: Pressure.Arch | Pressure.Ears, draw: mesh => mesh
            .Headband(band, reach: 94, lift: .026f)
            .Mirrored(side => side.Facing(OverEar, Vector3.UnitX, cup))
            .With(rest => more?.Invoke(rest)));

    /// <summary>
    /// The profiles are turned about Y, so the cup is tipped to make Y point out of the ear. The
    /// cushion starts at .022, inside the shell that ends at .018, and this overlap hides the join.
    /// </summary>
    static MeshBuilder Cup(this MeshBuilder mesh, float radius, Color cushion) => mesh.At(default, new(90, 0, 0), cup => cup
        .Lathe([new(0, .043f), new(radius * .65f, .041f), new(radius * .92f, .032f), new(radius * .92f, .018f)])
        .Trim(cushion)
        .Lathe([new(radius * .85f, .022f), new(radius * 1.04f, .012f), new(radius, -.004f), new(radius * .6f, -.014f)]));
}
