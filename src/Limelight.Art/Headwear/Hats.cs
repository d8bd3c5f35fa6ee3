using Limelight.Art.Doll;
using Limelight.Art.Hair;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Headwear.Millinery;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Headwear;

public static class Hats
{
    static readonly Color Leather = Color.Hex("#322A3C");

    static readonly Painting Straw = new("Straw", 256, 256, canvas => canvas.Times(22, row => canvas
        .Fill(Shape.Box(0, row * 256f / 22, 256, 3), Cocoa.WithAlpha(.2f))
        .Times(48, stitch => canvas.Fill(Shape.Box((stitch + row % 2 / 2f) * 256 / 48, row * 256f / 22, 1.2f, 11), Cocoa.WithAlpha(.12f)))));

    static readonly Painting Stripes = new("Nightcap stripes", 8, 256, canvas => canvas
        .Times(7, stripe => canvas.Fill(Shape.Box(0, 10 + stripe * 36, 8, 15), White.WithAlpha(.9f))));

    public static Wearable SunHat() => Hat("Sun hat", Color.Hex("#F7DB9C"), print: Straw, draw: hat => hat
        .Crown(ease: .004f)
        .Brim(_ => .125f, turns => .022f + .011f * float.CosPi(10 * turns + 1) - .014f * Round(turns).Z)
        .Trim(Coral).Hatband(top: .036f)
        .OnBand(.5f, .022f, bow => bow.RibbonBow(.06f, tails: 0))
        .OnBand(-.1f, .055f, flower => flower.Leaf(.07f, 75).Leaf(.065f, -70).Trim(HotPink).Blossom(.043f)));

    public static Wearable BaseballCap() => Hat("Baseball cap", Red, hat => hat
        .Surface(16, 8, (u, v) => Dome((1 + 4 * u) / 6, v, .003f), shade: (u, _) => Locks.Shade(1 - .16f * MathF.Pow(float.CosPi(4 * u), 8)))
        .Peak(length: .095f, droop: .028f).Trim(White).Ball(Dome(0, 0, .003f), new Vector3(.013f, .007f, .013f))
        .Surface(8, 8, (u, v) => Dome((u - .5f) / 3, v, .003f))
        .Fabric().Facing(Dome(0, .7f, .007f), new(0, .45f, 1), badge => badge.Puff(Cutouts.Star(.033f), .012f)));

    public static Wearable BobbleHat() => Hat("Bobble hat", Sky, hat => hat
        .Lattice(hat.Pick(48, 24, 12), hat.Steps(7, 3), (u, v) => Dome(u, v, .006f + .002f * Rib(u, 24)) * new Vector3(1, 1.2f, 1),
            shade: (u, _) => Locks.Shade(.93f + .07f * Rib(u, 24)))
        .Trim(White).Hatband(top: .04f, plump: .015f, bottom: -.008f).Pompom(new(0, .19f, 0), .043f)
        .Ornament(knit => knit.Around(9, flake => flake
            .Facing(Dome(0, .68f, .008f) * new Vector3(1, 1.2f, 1), new(0, .4f, 1), at => at.Puff(Cutouts.Star(.018f, 6, .4f), .004f)))));

    public static Wearable Beret() => Hat("Beret", Berry, hat => hat
        .Surface(24, 10, (u, v) =>
        {
            var outline = At([new(0, .138f, 0), new(.08f, .131f, 0), new(.132f, .1f, 0), new(.16f, .058f, 0), new(.152f, .028f, 0), new Vector3(Fit, .01f, 0)], v);
            var point = Round(u) * outline.X + new Vector3(.022f * Smooth(1, .6f, v), outline.Y, 0);
            return point with { Y = point.Y - .17f * point.X * Bump(v, .6f, .25f) };
        })
        .Tube([new(.015f, .132f, 0), new(.018f, .152f, 0), new(.028f, .163f, 0)], [.006f, .005f, .003f], around: 6, along: 3)
        .Trim(Ink).Hatband(top: .014f, bottom: -.003f)
        .OnBand(-.11f, .022f, bow => bow.Trim(Cream).RibbonBow(.032f), ease: .012f));

    public static Wearable RoyalCrown() => Hat("Royal crown", Berry, gloss: .15f, draw: hat =>
    {
        const int Points = 8;
        static Vector3 Rim(float turns, float height) => Round(turns) * (Fit + .005f + 1.5f * height * height) + Vector3.UnitY * height;
        hat.Crown().Trim(Gold)
            .Lattice(Points * hat.Pick(6, 4, 2), hat.Steps(3), (u, v) => Rim(u, (.125f - .065f * MathF.Abs(float.SinPi(Points * u))) * (1 - v)))
            .Ball(Dome(0, 0, .014f), .018f)
            .Times(Points, point => hat.Pearl(Rim((float)point / Points, .128f), .01f).Ornament(stone => stone
                .Trim(point % 2 == 0 ? HotPink : Sky).Facing(Rim((float)point / Points, .058f), Round((float)point / Points), at => at.Jewel(.015f))))
            .Trim(White).Hatband(top: .022f, plump: .014f, bottom: -.008f);
    });

    public static Wearable WitchHat() => Hat("Enchantress hat", Violet, hat => hat
        .Tube([new(0, 0, 0), new(0, .085f, 0), new(0, .165f, -.005f), new(.025f, .245f, -.015f), new(.085f, .275f, -.02f), new(.13f, .24f, -.02f)],
            [Fit + .002f, .108f, .066f, .036f, .018f, 0], around: 20, along: 15)
        .Brim(_ => .105f, turns => .008f - .022f * Round(turns).X + .007f * float.CosPi(6 * turns), edge: Gold)
        .Trim(Ink).Hatband(top: .036f)
        .Trim(Gold).At(new(.133f, .215f, -.02f), star => star.Puff(Cutouts.Star(.026f), .014f))
        .OnBand(0, .036f, moon => moon.Extrude(Cutouts.Of(Motifs.Moon.Moved(-50, -50), .0008f, 24), .006f)));

    public static Wearable Nightcap() => Hat("Nightcap", Lilac, print: Stripes, draw: hat => hat
        .Surface(22, 8, (u, v) => Dome(u, v, .004f), uv: (u, v) => new(u, .45f * v))
        .Tube([new(-.02f, .06f, 0), new(.035f, .122f, 0), new(.115f, .122f, 0), new(.17f, .06f, 0), new(.188f, -.02f, 0)],
            [.085f, .066f, .047f, .029f, .008f], around: 14, along: 14)
        .Trim(White).Hatband(top: .03f, plump: .014f, bottom: -.008f).Pompom(new(.19f, -.04f, 0), .032f)
        .OnBand(-.09f, .014f, star => star.Trim(Gold).Puff(Cutouts.Star(.024f), .012f), ease: .018f));

    public static Wearable BikerCap() => Hat("Studded cap", Leather, gloss: .4f, draw: hat => hat
        .Lathe([new(0, .132f), new(.09f, .126f), new(.15f, .105f), new(.16f, .08f), new(.14f, .045f), new(Fit, .02f)], around: 22)
        .Trim(Leather).Hatband(top: .034f).Peak(length: .06f, droop: .03f)
        .Trim(Silver).Ornament(studs => studs.Around(18, stud => stud.Cylinder(new(0, .019f, Fit), new(0, .019f, Fit + .022f), .009f, 0, around: 5)))
        .Facing(new(0, .076f, .162f), new(0, -.15f, 1), badge => badge.Trim(HotPink).Extrude(Cutouts.Of(Motifs.Bolt.Moved(-50, -50), .0007f, 28), .008f)));

    public static Wearable BridalHat() => Hat("Veiled hat", Color.Hex("#F5ECF0"), gloss: .2f, draw: hat => hat
        .Crown()
        .Brim(turns => .062f + .03f * Round(turns).Z, turns => .004f + .022f * Round(turns).X, edge: Gold)
        .Surface(28, 8, (u, v) =>
        {
            float turns = float.Lerp(.27f, .73f, u), fold = float.CosPi(14 * u);
            return Round(turns) * (Fit + .012f + .07f * MathF.Sqrt(v) + .012f * v * fold)
                + new Vector3(0, -.004f - v * (.15f + .1f * float.SinPi(u) + .008f * fold), -.11f * v);
        }, shade: (u, v) => Locks.Shade(.94f + .06f * float.CosPi(14 * u)))
        .Trim(Blush).Hatband(top: .03f)
        .Times(5, rose => hat.OnBand(-.19f + .05f * rose, .03f + rose % 2 * .012f, at => at
            .Leaf(.05f, 40 * rose - 80).Trim(rose % 2 == 0 ? Pink : Cream).Rose(.028f), ease: 0)));

    public static Wearable Fedora() => Hat("Fedora", Slate, hat => hat
        .Surface(24, 10, (u, v) =>
        {
            var outline = At([new(0, .133f, 0), new(.05f, .143f, 0), new(.098f, .148f, 0), new(.122f, .105f, 0), new(.131f, .05f, 0), new Vector3(Fit, 0, 0)], v);
            float pinch = 1 - .16f * Bump(MathF.Min(u, 1 - u), .1f, .07f) * Bump(v, .45f, .2f);
            return Round(u) * outline.X * pinch + Vector3.UnitY * outline.Y;
        })
        .Brim(_ => .062f, turns => .02f * Round(turns).Z - .008f)
        .Trim(Ink).Hatband(top: .04f)
        .OnBand(-.19f, .02f, side => side.RibbonBow(.032f, tails: 0)
            .Trim(Teal).Tube([default, new(-.012f, .05f, .004f), new(-.045f, .1f, .004f)], [.003f, .015f, .013f, 0], 6, 6, Vector3.UnitX, flat: .2f)));

    static float Rib(float turns, int ribs) => float.CosPi(2 * ribs * turns);
}
