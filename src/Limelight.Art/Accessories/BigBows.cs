/*
 * Builds ribbon bows from two surfaces worked out by formula, a gathered loop and a forked tail,
 * both starting at the origin where the knot sits. Bow wraps each drawing: it sets the bone
 * weights, moves the origin to the small of her back and turns it round, so designs are drawn as
 * if facing the viewer. Loops keep the weights that follow her hips and spine, while tails and
 * pompoms change to Hanging, which hands them over to the swinging sash lower down. Both
 * weightings compare heights with body measures, so they work on points in her space, not the
 * bow's.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Doll.Ornaments;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>Bows for the small of her back, wide enough to show from the front.</summary>
public static class BigBows
{
    /// <summary>
    /// The length of ribbon that one tile of a print covers. Loops and tails both divide by it, so
    /// a pattern keeps its size from one to the other.
    /// </summary>
    const float PrintRepeat = .085f;

    /// <summary>
    /// Declared above the bows because static fields are set in the order they are written, and the
    /// bows take these as arguments. The navy bands are two separate fills, so they build up where
    /// they cross: two layers of .55 cover about .8. The spots keep clear of the tile's border and
    /// sit on its diagonal, which repeats as staggered rows.
    /// </summary>
    static readonly Painting
        Checks = new("Checks", 64, 64, canvas => canvas
            .Fill(Shape.Box(8, 0, 20, 64), Navy.WithAlpha(.55f)).Fill(Shape.Box(0, 8, 64, 20), Navy.WithAlpha(.55f))
            .Fill(Shape.Box(44, 0, 3, 64) + Shape.Box(0, 44, 64, 3), Lemon))
        { Repeats = true },
        Spots = new("Polka", 64, 64, canvas => canvas
            .Fill(Shape.Circle(16, 16, 9) + Shape.Circle(48, 48, 9), White))
        { Repeats = true };

    /// <summary>
    /// The knot reaches out to .018 + .036 = .054, so the jewel at .052 is set just into it.
    /// </summary>
    public static readonly Wearable Satin = Bow("Grand Satin Bow", HotPink, bow => bow
        .Mirrored(side => side.Loop(.3f, 16, fullness: .38f)
            .Fabric(.88f).Loop(.25f, -8, fullness: .34f, behind: .015f).Fabric().Tail(.42f, .13f))
        .Knot(.04f).Pin(0, 0, .052f, brooch => brooch.Jewel(White, .02f)), gloss: .35f);

    /// <summary>
    /// The narrow pink tail is pinned .075 out so that it lies over the wide one.
    /// </summary>
    public static readonly Wearable Bridal = Bow("Bridal Bow", Color.Hex("#FFEFE0"), bow => bow
        .Mirrored(side => side.Loop(.29f, 6, fullness: .36f).Loop(.2f, 36, behind: .012f).Tail(.78f, .16f, spread: .22f)
            .Trim(Pink).Pin(.01f, 0, .075f, over => over.Tail(.55f, .06f, spread: .16f))
            .Pin(.045f, -.012f, .045f, bud => bud.Rose(.026f))
            .Trim(Mint).Ornament(leaves => leaves.Pin(.04f, 0, .045f, leaf => leaf.Leaf(.07f, .032f), -62)))
        .Trim(Pink).Pin(0, .008f, .05f, middle => middle.Rose(.036f)), gloss: .2f);

    /// <summary>
    /// The button's .048 is the face of the box, .018 plus half of .06.
    /// </summary>
    public static readonly Wearable Tartan = Bow("Tartan Bow", Red, bow => bow
        .Mirrored(side => side.Loop(.27f, 2, fullness: .33f).Tail(.24f, .11f, spread: .55f))
        .Trim(Navy).Box(new(0, 0, .018f), new(.05f, .075f, .06f), .014f)
        .Trim(Gold).Pin(0, 0, .048f, button => button.Dot(.015f, .4f)), print: Checks);

    /// <summary>
    /// Weigh has to come before the cord and pompom, as it acts on what is drawn after it;
    /// otherwise they would stay stiff against her back.
    /// </summary>
    public static readonly Wearable Dotty = Bow("Marshmallow Bow", Lilac, bow => bow
        .Mirrored(side => side.Loop(.26f, 10, fullness: .56f)
            .Trim(White).Weigh(Hanging)
            .Cord(Spline.Through(default, new(.05f, -.1f, .1f), new(.08f, -.2f, .16f)), .005f, 6)
            .Pompom(new(.08f, -.21f, .16f), .034f))
        .Trim(Pink).Pin(0, 0, .04f, middle => middle.Heart(.052f)), print: Spots);

    /// <summary>
    /// The half turn makes the bow's Z point away behind her, and the icon is viewed from 172
    /// degrees for the same reason. Swings names the sash because Hanging gives weight to it.
    /// </summary>
    static Wearable Bow(string title, Color color, Action<MeshBuilder> draw, float gloss = .06f, Texture? print = null) =>
        new(title, mesh => mesh.Weigh(AlongHerSpine).At(new(0, Waist, -.102f), new(0, 180, 0), draw))
        {
            Color = color,
            Gloss = gloss,
            Print = print,
            Swings = [Rig.Sash],
            SitsOnHerBack = true,
            IconView = new(172, 8),
        };

    // It lies on her back from her hips to above her waist, and bends with it there, but not as her shoulders do.
    static BoneWeights AlongHerSpine(Vector3 point) =>
        Bone.Hips.Alone().Towards(Bone.Spine.Alone(), Spline.Smooth(HighHip - .01f, Waist + .03f, point.Y));

    // What hangs from it lies on her too as far down as her seat, and swings free below.
    static BoneWeights Hanging(Vector3 point) =>
        AlongHerSpine(point).Towards(Rig.Sash.Carry(point), Spline.Smooth(Hip, Crotch, point.Y));

    // Its loops lean away from her, to leave her arms room to swing.
    static MeshBuilder Loop(this MeshBuilder mesh, float reach, float degrees, float fullness = .44f, float behind = 0) =>
        mesh.At(new(0, 0, .012f - behind), new(0, -16, degrees), loop => loop.GatheredLoop(reach, fullness));

    /// <summary>
    /// The stand-off is a share of the length, and the root term gives short tails a larger share.
    /// At its tip a tail of .24 is about .15 away from the knot and one of .42 about .23.
    /// </summary>
    static MeshBuilder Tail(this MeshBuilder mesh, float length, float width, float spread = .36f) =>
        mesh.With(tail => tail.Weigh(Hanging)
            .Swallowtail(length, width, spread, standOff: .3f + .16f / MathF.Sqrt(length)));

    static MeshBuilder Knot(this MeshBuilder mesh, float radius) =>
        mesh.Ball(new(0, 0, .018f), new Vector3(radius, radius * 1.15f, radius * .9f));

    /// <summary>A loop of ribbon, gathered at the origin, that reaches along X.</summary>
    static MeshBuilder GatheredLoop(this MeshBuilder mesh, float reach, float fullness)
    {
        // Shaded from .76 at the gathers to full brightness at the far end, which gives the loop
        // depth.
        return mesh.Lattice(mesh.Pick(8, 4, 2), mesh.Steps(14, 4), At, Printed, (_, v) => Tone(.76f + .24f * float.SinPi(v)));

        // Here u runs across the ribbon and v along it: out from the knot, round the far end at .5
        // and back to the knot at 1.
        Vector3 At(float u, float v)
        {
            // The crease ripples across the ribbon near the knot and is gone at the far end.
            float across = 2 * u - 1, outwards = float.SinPi(v), crease = .05f * float.CosPi(2 * across) * (1 - outwards);
            // The cosine changes sign halfway, so the way out is the front layer and the way back
            // the rear one. Along the middle at v = .25 this is .707 * .841 * (.36 - .029), about
            // .197, and at .75 it is -.197. Max keeps a sine rounded just below zero from making
            // the root NaN.
            float puff = float.CosPi(v) * MathF.Sqrt(MathF.Max(0, outwards)) * (.36f - .2f * across * across - 2 * crease);
            // Half the ribbon's width as a share of reach, from .08 at the knot up to fullness at
            // the far end.
            float spread = across * float.Lerp(.08f, fullness, outwards);
            return reach * new Vector3(outwards * (1 - .17f * across * across), spread, puff);
        }

        // Uses the sine of v, as the shape does, so the pattern lines up on both layers. It
        // narrows only to .16 at the knot, not .08, so the print there is not tied exactly to the
        // pinched width.
        Vector2 Printed(float u, float v) =>
            new Vector2(float.SinPi(v), (2 * u - 1) * float.Lerp(.16f, fullness, float.SinPi(v))) * reach / PrintRepeat;
    }

    /// <summary>A ribbon's end that falls from the origin, a little towards X, and is cut in a swallowtail.</summary>
    static MeshBuilder Swallowtail(this MeshBuilder mesh, float length, float width, float spread, float standOff) =>
        mesh.Lattice(2, mesh.Steps(10), (u, v) =>
        {
            // The notch relies on there being two columns, so that u is exactly 0, .5 or 1. The
            // middle one stops .45 of the width short, which is .0585 for a width of .13. The
            // ripple grows with v and leaves the top still.
            float fall = v * (length - (u == .5f ? width * .45f : 0)), ripple = width * .13f * float.SinPi(3 * v + u) * v;
            // A quarter of the width at the knot, widening quickly at first. The root in the last
            // term throws the ribbon outwards early, then lets it fall more steeply.
            return new(fall * spread + (u - .5f) * width * float.Lerp(.25f, 1, MathF.Sqrt(v)),
                -fall, standOff * MathF.Sqrt(fall * length) + ripple);
        }, (u, v) => new Vector2(u * width, v * length) / PrintRepeat, (_, v) => Tone(.8f + .2f * v));
}
