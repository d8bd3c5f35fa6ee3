using Limelight.Art.Doll;
using Limelight.Art.Hair;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Headwear;

/// <summary>Bows for the hair. They sit forward of the arch, so that one can be worn with a band.</summary>
public static class Bows
{
    public static Wearable BigRibbon() => Bow("Big ribbon", Red, degrees: 0, bow => bow
        .At(new(0, .008f, 0), high => high.RibbonBow(.098f, tails: 0)
            .Trim(Gold).At(new(0, 0, .031f), heart => heart.Puff(Cutouts.Heart(.014f), .01f))));

    public static Wearable SatinAndPearls() => Bow("Satin and pearls", Blush, degrees: -44, bow => bow
        .RibbonBow(.066f, tails: .8f).Trim(White).At(new(0, 0, .014f), top => top.RibbonBow(.043f, tails: 0))
        .Trim(Sky).At(new(0, 0, .029f), stone => stone.Jewel(.009f)
            .Ornament(ring => ring.Times(9, pearl => ring.Pearl(new(Spline.Round(pearl / 9f).X * .013f, Spline.Round(pearl / 9f).Z * .016f, 0), .004f)))));

    public static Wearable SpottedKnot() => Bow("Spotted knot", Teal, degrees: 26, bow => bow
        .Ball(default, new Vector3(.017f, .018f, .016f))
        .Mirrored(side => side.At(default, new(0, 0, -52), ear => ear
            .Tube([default, new(0, .05f, 0), new(-.014f, .1f, 0)], [.008f, .025f, .026f, .016f, 0], 8, 8, Vector3.UnitX, flat: .3f)
            .Trim(White).Times(5, spot => ear.Ball(new(.01f - spot % 2 * .02f - spot * .0012f, .024f + .011f * spot, .006f), new Vector3(.005f, .005f, .0025f), 6)))));

    public static Wearable BatBow() => Bow("Bat bow", Ink, degrees: 36, bow => bow
        .Mirrored(side => side.Extrude(Cutouts.Of("M0 -6L38 -40L84 -28Q66 -16 70 4Q52 -4 46 18Q32 6 22 22Q14 8 0 8Z", .001f, 44), .007f))
        .Trim(HotPink).At(new(0, 0, .004f), heart => heart.Puff(Cutouts.Heart(.021f), .024f)));

    static Wearable Bow(string title, Color color, float degrees, Action<MeshBuilder> draw) => Arch.Wear(title, color, mesh =>
        mesh.At(Arch.At(degrees, .024f) + Vector3.UnitZ * .028f, new(-14, degrees * .4f, -degrees * .85f), draw));
}
