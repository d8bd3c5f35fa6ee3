/*
 * Models a ribbon bow at unit scale and then enlarges it, so the numbers in the loop and tail
 * formulas are shares of the wanted size. One loop and one tail are shaped on one side and
 * mirrored, and a domed knot sits over their meeting.
 */
using Limelight.Art.Garments.Sewing;
using Limelight.Art.Shapes;

namespace Limelight.Art.Doll;

static partial class Ornaments
{
    /// <param name="size">How far each loop reaches.</param>
    /// <param name="tails">How long the ends hang, as a multiple of the size.</param>
    /// <param name="lean">How far they come forward for the distance that they fall.</param>
    public static MeshBuilder Bow(this MeshBuilder mesh, float size, float tails = .9f, float lean = .1f) =>
        mesh.Scaled(new(size), bow => bow
            .Mirrored(side =>
            {
                side.Lattice(side.Pick(8, 4, 3), side.Pick(5, 2, 2), BowLoop, Print.Blank,
                    (u, v) => Stuff.InFold(.5f * (1 - v) + BowDimple(u, v)));
                if (tails > 0)
                    side.Lattice(2, side.Pick(3, 1, 1), (u, v) => BowTail(u, v, tails, lean), Print.Blank,
                        (_, v) => Stuff.InFold(.6f * (1 - v)));
            })
            .Ornament(knot => knot.Boss(Cutouts.Circle(.21f, knot.Pick(8, 4, 4)), .16f, lift: .32f)));

    /// <summary>
    /// Taking the smaller of u and 1 - u makes the dent match on both sides of the seam; it feeds
    /// the fold shading as well as the shape.
    /// </summary>
    static float BowDimple(float u, float v) => .6f * Spline.Bump(MathF.Min(u, 1 - u), 0, .08f) * Spline.Bump(v, .4f, .3f);

    static Vector3 BowLoop(float u, float v)
    {
        float spread = Spline.At([.1f, .26f, .42f, .48f, .36f, 0], v), reach = Spline.At([0, .28f, .56f, .82f, 1.02f, 1.08f], v);
        var round = Spline.Round(u);
        float rise = -round.X * spread;
        return new(reach - .18f * rise, .2f * reach + rise, .24f + round.Z * spread * .42f - .2f * BowDimple(u, v));
    }

    static Vector3 BowTail(float u, float v, float length, float lean)
    {
        // The middle of the last row is raised by .2 to notch the end: at length .9 it falls .7,
        // between corners at .975 and .825. The exact test for .5 relies on the lattice's two
        // columns.
        float fall = length * v - (v == 1 && u == .5f ? .2f : 0) - (u - .5f) * .15f;
        return new(.5f * MathF.Pow(v, .8f) + (u - .5f) * (.2f + .3f * v), -fall, .2f + lean * fall);
    }
}
