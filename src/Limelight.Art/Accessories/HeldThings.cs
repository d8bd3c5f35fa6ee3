/*
 * Draws what she carries in the space of her right hand, with the fist at the origin and Y
 * upwards, so stems and handles have to pass through or round that point. Held fixes each drawing
 * rigidly to the hand's bone and marks it as a held thing. Flowers and scoops come from helpers
 * that draw one at a given lean or height, while Swirl and Frill are formulas for a curve and a
 * surface.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Motion;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>What she holds in her right hand, each drawn upright with her fist at the origin.</summary>
public static class HeldThings
{
    static readonly Color Wafer = Color.Hex("#E9B26A");

    /// <summary>
    /// Coordinates are relative to the mug's centre. The stripes are consecutive parts of this one
    /// curve, so they join without gaps.
    /// </summary>
    static readonly Func<float, Vector3> CandyCane =
        Spline.Through(new(-.025f, .05f, 0), new(-.042f, .115f, 0), new(-.06f, .145f, 0), new(-.078f, .122f, 0));

    /// <summary>
    /// The head is drawn twice, half a turn apart, so star and jewel show from both sides. The
    /// stick ends at .3, hidden behind the star at .34.
    /// </summary>
    public static readonly Wearable Wand = Held("Star Wand", Pink, mesh => mesh
        .Pin(0, .25f, .008f, neck => neck.Bow(.05f, tails: 2.6f))
        .Trim(White).Cylinder(new(0, -.08f, 0), new(0, .3f, 0), .0065f, around: 6)
        .Trim(Gold).Ball(new(0, -.085f, 0), .013f, 6)
        .Pin(0, .34f, 0, head => head.Times(2, face => head.At(default, new(0, 180 * face, 0), side => side
            .Star(.082f).Pin(0, 0, .018f, heart => heart.Jewel(HotPink, .017f)))))
        .Trim(Lemon).Ornament(sparks => sparks
            .Pin(.085f, .425f, 0, spark => spark.Star(.02f)).Pin(-.095f, .3f, 0, spark => spark.Star(.016f))
            .Pin(-.06f, .435f, 0, spark => spark.Star(.012f))), gloss: .55f);

    /// <summary>
    /// Six roses lean out round an upright one. The leaves and pearls are turned by 30 degrees,
    /// half of the 60 between roses, to fill the gaps.
    /// </summary>
    public static readonly Wearable Bouquet = Held("Rose Bouquet", Pink, mesh => mesh
        .At(new(0, .075f, .008f), new(28, 0, 0), bunch => bunch
            .Bloom(0, .04f).Around(6, stem => stem.Bloom(50, .036f))
            .At(default, new(0, 30, 0), between => between.Around(6, stem => stem
                .Trim(Green).At(new(0, .02f, .05f), new(-72, 180, 0), leaf => leaf.Leaf(.075f, .042f))
                .Trim(White).Ornament(pearl => pearl.Ball(new(0, .094f, .046f), .007f, 5), Detail.Close)))
            .In(Green, moss => moss.Ball(new(0, .03f, 0), .05f, 6))
            .Trim(Lavender).Surface(24, 2, Frill))
        .Trim(Green).Cylinder(new(0, -.08f, 0), new(0, .05f, 0), .013f, .009f, 6)
        .Trim(Lilac).Pin(0, -.045f, .016f, tie => tie.Bow(.042f, tails: 2.4f)));

    /// <summary>
    /// Scoops are .063 and .057 apart, less than their radii added together, so they sink into each
    /// other. The cone's 12 columns are an even number, which keeps its checks matched at the seam.
    /// </summary>
    public static readonly Wearable IceCream = Held("Triple Scoop", Pink, mesh => mesh
        .Scoop(.115f, .052f).Trim(Mint).Scoop(.178f, .048f).Trim(Lemon).Scoop(.235f, .043f)
        .Trim(Red).Ball(new(0, .288f, 0), .016f, 8)
        .Trim(Cocoa).Ornament(flake => flake.Cylinder(new(.015f, .25f, 0), new(.055f, .32f, 0), .008f, around: 6))
        .Trim(Wafer).Surface(12, 8, (u, v) => Spline.Round(u) * .045f * (1 - v) + Vector3.UnitY * float.Lerp(.1f, -.075f, v),
            shade: (u, v) => Ornaments.Tone((int)MathF.Round(u * 12 + v * 8) % 2 == 0 ? 1 : .84f)));

    /// <summary>
    /// The mug stands at -.078 with a radius of .052, so its wall ends at -.026 and the handle's
    /// ring surrounds the fist. The cocoa lies at .051, just under the rim. The cream's thickness
    /// falls to 0 at t = 1, which closes its tip.
    /// </summary>
    public static readonly Wearable HotCocoa = Held("Hot Cocoa", Sky, mesh => mesh
        .Pin(-.012f, 0, 0, handle => handle.Ring(.032f, .008f))
        .Pin(-.078f, 0, 0, mug => mug
            .Lathe([new(.052f, .055f), new(.052f, 0), new(.045f, -.048f), new(0, -.054f)], 16, along: 6)
            .Trim(White).Torus(new(0, .055f, 0), .051f, .005f, 16, 4)
            .Pin(0, 0, .052f, front => front.Scaled(new(1, 1, .4f), flat => flat.Heart(.025f)))
            .Trim(Cocoa).Lathe([new(0, .051f), new(.05f, .05f)], 12, along: 1)
            .Trim(Cream).Tube(Swirl, t => .019f * MathF.Sqrt(1 - t), 6, 24)
            .Trim(Red).Stripes(6, White, (from, to) => mug.Cord(CandyCane.Part(from, to), .006f, 2))), gloss: .3f);

    static Wearable Held(string title, Color color, Action<MeshBuilder> draw, float gloss = .1f) =>
        new(title, draw) { Color = color, Gloss = gloss, TrimGloss = gloss, RigidOn = Bone.HandR, Carried = Carrying.HeldThing };

    /// <summary>
    /// Two and a half turns that shrink to the middle while climbing from .058 to .12.
    /// </summary>
    static Vector3 Swirl(float t) => Spline.Round(2.5f * t) * .028f * (1 - t) + Vector3.UnitY * (.058f + .062f * t);

    /// <summary>
    /// The wrapping's outer edge is at v = 0 and its neck, .014 wide, at v = 1. With 24 columns the
    /// cosine is 1 and -1 by turns, so the edge goes between .115 and .095; an odd number of
    /// columns would spoil the pleats.
    /// </summary>
    static Vector3 Frill(float u, float v) => Vector3.UnitY * float.Lerp(.012f, -.05f, v)
        + Spline.Round(u) * float.Lerp(.105f + .01f * float.CosPi(24 * u), .014f, MathF.Sqrt(v));

    /// <summary>
    /// Turning by -90 degrees about X points Z upwards, so a head pinned along Z stands upright at
    /// lean 0 and tips outwards as lean grows. Only the upright one is white.
    /// </summary>
    static MeshBuilder Bloom(this MeshBuilder mesh, float lean, float radius) => mesh.At(new(0, .015f, 0), new(lean - 90, 0, 0),
        stem => (lean == 0 ? stem.Trim(White) : stem).Pin(0, 0, .058f, head => head.Rose(radius)));

    static MeshBuilder Scoop(this MeshBuilder mesh, float height, float radius) => mesh.Surface(16, 7, (u, v) =>
    {
        // A ragged skirt low on the ball, around v = .72. Over 16 columns it sticks out by .29 and
        // .11 of the radius by turns.
        float lip = Spline.Bump(v, .72f, .1f) * (.2f + .09f * float.CosPi(16 * u));
        return Spline.Round(u) * (float.SinPi(v) + lip) * radius + Vector3.UnitY * (height + float.CosPi(v) * .9f * radius);
    });
}
