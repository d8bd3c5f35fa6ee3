/*
 * Makes bow wearables, each modelled about its own knot at the origin. The private Bow method
 * wraps a drawing in Arch.Wear and moves it to its place on the arch, so the drawings themselves
 * need not know where they will sit. Loops supplies the plump ribbon shape for two of them, and
 * the others are built from plumes or a flat cut-out.
 */
using Limelight.Art.Doll;
using Limelight.Art.Hair;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Headwear;

/// <summary>Bows for the hair, each pinned so many degrees along the arch.</summary>
public static class Bows
{
    /// <summary>
    /// Half a bat, whose outline starts and ends at X 0 so that the mirrored halves join there. At
    /// a scale of .001 the wing reaches .084 to the side.
    /// </summary>
    static readonly Shape BatWing = "M0 -6L38 -40L84 -28Q66 -16 70 4Q52 -4 46 18Q32 6 22 22Q14 8 0 8Z";

    /// <summary>
    /// The knot in Loops is centred .12 of the size forward and is .2 deep, so at size .098 its
    /// front is near Z .031, which is where the heart goes.
    /// </summary>
    public static Wearable BigRibbon() => Bow("Big ribbon", Red, degrees: 0, bow => bow
        .At(new(0, .008f, 0), high => high
            .Loops(.098f, tails: 0)
            .Trim(Gold).At(new(0, 0, .031f), knot => knot.Heart(.014f))));

    public static Wearable SatinAndPearls() => Bow("Satin and pearls", Blush, degrees: -44, bow => bow
        .Loops(.066f, tails: .8f)
        .Trim(White).At(new(0, 0, .014f), top => top.Loops(.043f, tails: 0))
        .Trim(Sky).At(new(0, 0, .029f), brooch => brooch
            .Stone(.009f)
            .Ornament(ring => Array.ForEach(Cutouts.Circle(.015f, points: 9), place => ring.Pearl(new(place, 0), .004f)))));

    public static Wearable SpottedKnot() => Bow("Spotted knot", Teal, degrees: 26, bow => bow
        .Ball(default, .017f)
        .Mirrored(side => side.At(default, new(0, 0, -52), end => end
            .Plume(.026f, default, new(0, .05f, 0), new(-.014f, .1f, 0))
            .Trim(White).Ornament(spots => spots.Times(5, spot => spots
                .At(new(.008f - spot % 2 * .02f, .022f + .01f * spot, .0065f),
                    at => at.Puff(Cutouts.Circle(.005f, 8), .004f)))))));

    public static Wearable BatBow() => Bow("Bat bow", Ink, degrees: 36, bow => bow
        .Mirrored(side => side.Extrude(Cutouts.Of(BatWing, scale: .001f, side.Pick(44, 28, 14)), depth: .007f))
        .Trim(HotPink).At(new(0, 0, .004f), knot => knot.Heart(.021f, plump: 1.1f)));

    /// <summary>
    /// The bow leans with its place on the arch, but not by the full angle: at 36 degrees it turns
    /// 14.4 about Y and -30.6 about Z.
    /// </summary>
    static Wearable Bow(string title, Color color, float degrees, Action<MeshBuilder> draw) => Arch.Wear(title, color,
        presses: Pressure.Arch | Pressure.Pin, draw: mesh => mesh.At(Arch.At(degrees, .024f)
            + Vector3.UnitZ * Pressing.BowAhead, new(-14, degrees * .4f, -degrees * .85f), draw));

    /// <summary>A bow that is plump enough to be worn on its own; its tails are a multiple of its size.</summary>
    static MeshBuilder Loops(this MeshBuilder mesh, float size, float tails) => mesh
        .Ball(new(0, 0, size * .12f), new Vector3(.19f, .22f, .2f) * size, around: 8)
        .Mirrored(side =>
        {
            // Here u runs round the loop and v runs outward from the knot. Height and depth both
            // fall to 0 at v 1, which closes the loop's end.
            side.Surface(10, 8, (u, v) =>
            {
                var round = Round(u);
                float height = At([.1f, .33f, .47f, .42f, 0], v), depth = At([.08f, .17f, .21f, .16f, 0], v);
                // Pinches the front and back middle to a quarter of their depth near the knot,
                // fading out by v .8. The shade below darkens the same crease.
                float crease = 1 - .75f * Bump(round.X, 0, .4f) * Smooth(.8f, .3f, v);
                float reach = At([0, .3f, .66f, .94f, 1.02f], v);
                return size * new Vector3(reach, round.X * height + .14f * v, .1f + round.Z * depth * crease);
            }, shade: (u, v) => Locks.Shade(1 - .25f * Bump(Round(u).X, 0, .4f) * Smooth(.8f, .3f, v)));
            // Two spans across give the tail a middle line to notch. With tails of .8 its end lies
            // at -.8 and -.64 at the edges but -.56 in the middle, times the size.
            if (tails > 0)
                side.Lattice(2, mesh.Steps(4, 2), (u, v) => size * new Vector3(
                    .5f * MathF.Sqrt(tails) * v + (u - .5f) * (.16f + .24f * v),
                    -tails * v + .16f * v * (float.SinPi(u) + u), .06f + .08f * float.SinPi(v)));
        });
}
