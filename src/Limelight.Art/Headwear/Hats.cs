/*
 * Makes hats, each from a title, a colour and a callback that the shared Hat method draws with.
 * Callbacks work in the hat's own space, where Y 0 is the hat line, Fit is the radius at the
 * opening, and places round the head are fractions of a turn with 0 in front. Most begin with a
 * crown of some kind, then add a brim or peak, a band and ornaments. Ripple gives the waves for
 * ribs, folds, seams and wavy brims, and Veil and Flop shape the two parts that hang.
 */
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
    /// <summary>
    /// Twenty rows of 12 and 48 stitches of 5 both fill the 240 exactly. Odd rows shift by half a
    /// stitch, as in brickwork.
    /// </summary>
    static readonly Painting Straw = new("Straw", 240, 240, canvas => canvas.Times(20, row => canvas
        .Fill(Shape.Box(0, 12 * row, 240, 3), Cocoa.WithAlpha(.2f))
        .Times(48, stitch => canvas.Fill(Shape.Box(5 * stitch + row % 2 * 2.5f, 12 * row, 1.2f, 12), Cocoa.WithAlpha(.12f)))));

    /// <summary>The middle of her skull, as a hat sees it.</summary>
    static readonly Vector3 Skull = new(0, -Pressing.HatLine, 0);

    static readonly Painting Stripes = new("Nightcap stripes", 8, 256, canvas => canvas
        .Times(7, stripe => canvas.Fill(Shape.Box(0, 10 + stripe * 36, 8, 15), White.WithAlpha(.9f))));

    /// <summary>
    /// The brim dips least in front and most behind: with the wave included, the droop is .022 -
    /// .011 - .014 = -.003 at turn 0 and .022 + .011 + .014 = .047 at turn .5.
    /// </summary>
    public static Wearable SunHat() => Hat("Sun hat", Color.Hex("#F7DB9C"), print: Straw, draw: hat => hat
        .Crown(ease: .004f)
        .Brim(width: _ => .125f, droop: turns => .022f + .011f * Ripple(turns + .1f, 5) - .014f * Round(turns).Z)
        .Trim(Coral).Hatband(top: .036f)
        .OnBand(.5f, .022f, bow => bow.Bow(.06f, tails: 0))
        .OnBand(-.1f, .052f, flower => flower.Sprig(.06f, 75).Sprig(.055f, -70).Trim(HotPink).Blossom(.043f), ease: 0));

    /// <summary>
    /// The coloured part runs from 1/6 to 5/6 of a turn and the white front panel from -1/6 to 1/6,
    /// so they meet without overlap. Seams darkens each quarter of the coloured part, which makes
    /// panels of a sixth of a turn, the same as half the white one.
    /// </summary>
    public static Wearable BaseballCap() => Hat("Baseball cap", Red, hat => hat
        .Surface(16, 8, (u, v) => Dome((1 + 4 * u) / 6, v, .003f), shade: (u, _) => Locks.Shade(Seams(u)))
        .Peak(length: .095f, droop: .028f)
        .Facing(Dome(0, .7f, .007f), new(0, .45f, 1), badge => badge.Star(.033f))
        .Trim(White).Surface(8, 8, (u, v) => Dome((u - .5f) / 3, v, .003f))
        .Ball(Dome(0, 0, .003f), new Vector3(.013f, .007f, .013f)));

    public static Wearable BobbleHat() => Hat("Bobble hat", Sky, hat =>
    {
        const int Ribs = 24;
        // The ribs stand between .004 and .008 off the dome.
        static Vector3 Knit(float u, float v) => Dome(u, v, .006f + .002f * Ripple(u, Ribs)) * new Vector3(1, 1.2f, 1);
        // With 48 columns, vertices fall on crests and troughs in turn. With 24 or 12 they fall
        // only on crests, so the ribs vanish from the shape and the shade alike.
        hat.Lattice(hat.Pick(2 * Ribs, Ribs, 12), hat.Steps(7, 3), Knit,
                shade: (u, _) => Locks.Shade(.93f + .07f * Ripple(u, Ribs)))
            .Trim(White).Hatband(top: .04f, plump: .015f, bottom: -.008f).Pompom(new(0, .19f, 0), .043f)
            .Ornament(flakes => flakes.Around(9, flake => flake.Facing(Knit(0, .68f), new(0, .4f, 1), at => at.Star(.018f, 6))));
    });

    /// <summary>
    /// The cloth shifts to one side and sags there, by .17 * .16 = .027 at its widest, and rises as
    /// much opposite. Both effects fade out towards the opening, which stays centred on the head.
    /// </summary>
    public static Wearable Beret() => Hat("Beret", Berry, hat => hat
        .Blocked([new(0, .138f), new(.08f, .131f), new(.132f, .1f), new(.16f, .058f), new(.152f, .028f), new(Fit, .01f)],
            (point, down) => point + new Vector3(.022f * Smooth(1, .6f, down), -.17f * point.X * Bump(down, .6f, .25f), 0))
        .Tube([new(.015f, .132f, 0), new(.018f, .152f, 0), new(.028f, .163f, 0)], [.006f, .005f, .003f], around: 6, along: 3)
        .Trim(Ink).Hatband(top: .014f, bottom: -.003f)
        .OnBand(-.11f, .022f, bow => bow.Trim(Cream).Bow(.032f), ease: .012f));

    public static Wearable RoyalCrown() => Hat("Royal crown", Berry, gloss: .15f, draw: hat =>
    {
        const int Points = 8;
        // Columns come in an even number per point, so vertices land on each tip and in each dip.
        hat.Crown()
            .Trim(Gold).Lattice(Points * hat.Pick(6, 4, 2), hat.Steps(3), (u, v) => Wall(u, Top(u) * (1 - v)))
            .Ball(Dome(0, 0, .014f), .018f)
            .Times(Points, point => Stud((float)point / Points, point % 2 == 0 ? HotPink : Sky))
            .Trim(White).Hatband(top: .022f, plump: .014f, bottom: -.008f);

        // Gives .125 at a tip, such as turn 0, and .06 halfway to the next, at turn 1/16.
        static float Top(float turns) => .125f - .065f * MathF.Abs(float.SinPi(Points * turns));

        // The wall flares with the square of its height, by about .023 at a tip. Pearls and stones
        // are placed through this too, so they follow any change to it.
        static Vector3 Wall(float turns, float y) => Round(turns) * (Fit + .005f + 1.5f * y * y) + Vector3.UnitY * y;

        void Stud(float turns, Color color) => hat
            .Pearl(Wall(turns, .128f), .01f)
            .Ornament(stone => stone.Trim(color).Facing(Wall(turns, .058f), Round(turns), at => at.Stone(.015f)));
    });

    public static Wearable WitchHat() => Hat("Enchantress hat", Violet, hat =>
    {
        // The six points pair with the six radii below. The last points come down again, which
        // bends the tip over, and the star hangs from the final one.
        Vector3[] crook =
        [
            default, new(0, .085f, 0), new(0, .165f, 0),
            new(.025f, .245f, -.01f), new(.085f, .275f, -.02f), new(.13f, .24f, -.02f),
        ];
        hat.Tube(crook, [Fit + .002f, .108f, .066f, .036f, .018f, 0], around: 20, along: 15)
            .Brim(width: _ => .105f, droop: turns => .008f - .022f * Round(turns).X + .007f * Ripple(turns, 3), edge: Gold)
            .Trim(Ink).Hatband(top: .036f)
            .Trim(Gold).At(crook[^1] - Vector3.UnitY * .022f, star => star.Star(.026f))
            .OnBand(0, .036f, moon => moon.Charm(Motifs.Moon, .08f));
    });

    public static Wearable Nightcap() => Hat("Nightcap", Lilac, print: Stripes, draw: hat =>
    {
        Vector3[] flop =
            [new(-.02f, .06f, 0), new(.035f, .122f, 0), new(.115f, .122f, 0), new(.17f, .06f, 0), new(.188f, -.02f, 0)];
        // The dome uses only the first .45 of the print, about 115 of its 256 pixels, which is
        // enough for three stripes.
        hat.Surface(22, 8, (u, v) => Dome(u, v, .004f), uv: (u, v) => new(u, .45f * v))
            .Flop(flop, [.085f, .066f, .047f, .029f, .008f])
            .Trim(White).Hatband(top: .03f, plump: .014f, bottom: -.008f).Pompom(flop[^1] - Vector3.UnitY * .02f, .032f)
            .OnBand(-.09f, .014f, star => star.Trim(Gold).Star(.024f), ease: .018f);
    });

    /// <summary>
    /// The division is by 18f because whole numbers would put all the studs at turn 0.
    /// </summary>
    public static Wearable BikerCap() => Hat("Studded cap", Dyes.Jet, gloss: .4f, draw: hat => hat
        .Lathe([new(0, .132f), new(.09f, .126f), new(.15f, .105f), new(.16f, .08f), new(.14f, .045f), new(Fit, .02f)], around: 22)
        .Trim(Dyes.Jet).Hatband(top: .034f).Peak(length: .06f, droop: .03f)
        .Trim(Silver).Ornament(studs => studs.Times(18, stud => studs
            .OnBand(stud / 18f, .019f, spike => spike.Cylinder(default, new(0, 0, .022f), .009f, tip: 0, around: 5), ease: 0)))
        .Facing(new(0, .076f, .162f), new(0, -.15f, 1), badge => badge.Trim(HotPink).Charm(Motifs.Bolt, .07f)));

    /// <summary>
    /// The brim is .092 wide in front but only .032 behind, where the veil falls.
    /// </summary>
    public static Wearable BridalHat() => Hat("Veiled hat", Color.Hex("#F5ECF0"), gloss: .2f, draw: hat => hat
        .Crown()
        .Brim(width: turns => .062f + .03f * Round(turns).Z, droop: turns => .004f + .022f * Round(turns).X, edge: Gold)
        .With(Veil)
        .Trim(Blush).Hatband(top: .03f)
        .Times(5, rose => hat.OnBand(-.19f + .05f * rose, .03f + rose % 2 * .012f, ease: .004f, draw: at => at
            .Sprig(.05f, 40 * rose - 80).Trim(rose % 2 == 0 ? Pink : Cream).Rose(.028f))));

    /// <summary>
    /// The pinch narrows only the front, where Z is above 0, and mostly around the middle of the
    /// crown's height. At full strength an X of .1 becomes .07.
    /// </summary>
    public static Wearable Fedora() => Hat("Fedora", Slate, hat => hat
        .Blocked([new(0, .133f), new(.05f, .143f), new(.098f, .148f), new(.122f, .105f), new(.131f, .05f), new(Fit, 0)],
            (point, down) => point with { X = point.X * (1 - .3f * Smooth(0, .1f, point.Z) * Bump(down, .45f, .2f)) })
        .Brim(width: _ => .062f, droop: turns => .02f * Round(turns).Z - .008f)
        .Trim(Ink).Hatband(top: .04f)
        .OnBand(-.19f, .02f, side => side
            .Bow(.032f, tails: 0)
            .Trim(Teal).Plume(.015f, default, new(-.012f, .05f, .004f), new(-.045f, .1f, .004f))));

    /// <summary>
    /// Hangs round the back only, from .27 to .73 of a turn. Four columns per fold catch its crest,
    /// its trough and the slopes between.
    /// </summary>
    static void Veil(MeshBuilder mesh)
    {
        const int Folds = 7;
        mesh.Surface(4 * Folds, 8, (u, v) =>
        {
            // The square root throws the veil outward early, with half of the .13 reached at a
            // quarter of the way down. Folds widen with v, so the top edge stays smooth against
            // the hat.
            float fold = Ripple(u, Folds), reach = Fit + .012f + .13f * MathF.Sqrt(v) + .012f * v * fold;
            float length = .15f + .1f * float.SinPi(u) + .008f * fold;
            return Round(float.Lerp(.27f, .73f, u)) * reach - new Vector3(0, .004f + v * length, .14f * v);
        }, shade: (u, _) => Locks.Shade(.94f + .06f * Ripple(u, Folds)));
    }

    /// <summary>A tube that rises out of a crown; what of it would lie in her head lies just over her skull.</summary>
    static MeshBuilder Flop(this MeshBuilder mesh, Vector3[] path, float[] radii)
    {
        var line = Through(path);
        return mesh.Lattice(mesh.Steps(14, 3), mesh.Steps(14, 2), (u, v) =>
        {
            var (ahead, round) = (line.Heading(v), Round(u));
            // The path stays in the plane where Z is 0, so squaring Z to its heading gives a
            // steady frame and the tube does not twist.
            var wide = Vector3.UnitZ.SquareTo(ahead);
            var point = line(v) + (wide * round.Z - Vector3.Cross(ahead, wide) * round.X) * At(radii, v);
            var fromSkull = (point - Skull) / Measures.SkullRadii;
            // Dividing by the skull's radii makes its surface length 1. A point at length .5 is
            // scaled by 2.06 to reach 1.03, while one already beyond 1.03 keeps its place.
            float clear = MathF.Max(1, 1.03f / fromSkull.Length());
            return Skull + (point - Skull) * clear;
        });
    }

    static float Seams(float across) => 1 - .16f * MathF.Pow(Ripple(across, 2), 8);

    /// <summary>
    /// Gives 1 at turn 0 and completes count waves in a turn, so a whole count meets itself without
    /// a step.
    /// </summary>
    static float Ripple(float turns, int count) => float.CosPi(2 * count * turns);
}
