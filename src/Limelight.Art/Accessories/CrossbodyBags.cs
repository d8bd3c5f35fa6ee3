/*
 * Describes small bags that hang from a strap, each passed to Luggage.Crossbody with a callback
 * for the bag, the lugs' position and a webbing for the strap. A bag is drawn about its own
 * centre, so its lugs have to be changed along with its outline. Flat details are layered by small
 * steps in depth, which keeps each one in front of the surface below it.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>Small bags on a strap across her chest.</summary>
public static class CrossbodyBags
{
    /// <summary>
    /// Satchel and pouch sizes; half of Z is the front face that the details are placed against.
    /// </summary>
    static readonly Vector3 Case = new(.18f, .13f, .05f), Pack = new(.2f, .095f, .06f);

    public static readonly Wearable Satchel = Luggage.Crossbody("School Satchel", Bronze, lugs: new(.08f, .066f), bag => bag
        .Pouch(Case, roundness: .22f).Fabric(.86f).Flap(Case, drop: .08f, piping: Cream)
        .Mirrored(side => side.Trim(Cocoa).Box(new(.047f, 0, .029f), new(.016f, .115f, .003f))
            .Trim(Gold).Ornament(metal => metal.Pin(.047f, -.02f, .032f, buckle => buckle.Buckle(.026f, .024f), 90)))
        .Trim(Cream).Quad(new(0, .022f, .029f), new(.042f, .026f)), Luggage.Webbing(Cocoa));

    /// <summary>
    /// The pale layer is wider than the red one, .091 against .082, but thinner, so it shows only
    /// as a rim. Pips sit at .0235, just beyond the red face at .023, fanned from 117 to 243
    /// degrees and alternately .054 and .032 from the centre.
    /// </summary>
    public static readonly Wearable Watermelon = Luggage.Crossbody("Watermelon Slice", Red, lugs: new(.085f, .055f), bag => bag
        .Pin(0, .048f, 0, slice => slice
        .Extrude(HalfDisc(slice, .082f), .046f)
        .Trim(Cream).Pin(0, -.001f, 0, pith => pith.Extrude(HalfDisc(slice, .091f), .043f))
        .Trim(Green).Tube(Luggage.Arch(.192f, -.096f), _ => .024f, 8, 14, _ => Vector3.UnitZ, flat: .4f)
        .Trim(Ink).Ornament(pips => pips.Times(7, i => pips.Pin(0, 0, .0235f,
            ray => ray.Pin(0, i % 2 == 0 ? .054f : .032f, 0, pip => pip.Leaf(.016f, .008f, .7f)), 180 + 21 * (i - 3))))),
                Luggage.Webbing(Green, .011f));

    /// <summary>
    /// The zip's depth swells from .014 at its ends to .028 in the middle, to follow the rounded
    /// front. The flashes' .0365 clears the small pocket, whose face is at .021 + .015 = .036.
    /// </summary>
    public static readonly Wearable Runner = Luggage.Crossbody("Runner's Pouch", Orange, lugs: new(.095f, .02f), bag => bag
        .Pouch(Pack, taper: -.08f, roundness: .65f)
        .Trim(Navy).Pouch(new(.125f, .05f, .03f), roundness: .5f, at: new(0, -.012f, .021f))
        .Trim(White).Ornament(zip => zip.Cord(t => new(.16f * (t - .5f), .026f, .014f + .014f * float.SinPi(t)), .003f, 8)
            .Times(3, i => zip.Pin(.018f * (i - 1), -.012f, .0365f, flash => flash.Quad(default, new(.009f, .028f)), 20))
            .Trim(Lime).Pin(.055f, .026f, .03f, pull => pull.Tassel(.04f))), Luggage.Webbing(Navy, .024f), gloss: .12f);

    /// <summary>
    /// Each star draws its own thread upwards, long enough to reach into the cloud; the middle one
    /// hangs .018 lower.
    /// </summary>
    public static readonly Wearable Cloud = Luggage.Crossbody("Sleepy Cloud", Ice, lugs: new(.06f, .048f), bag => bag
        .Ball(new(0, .012f, 0), new Vector3(.058f, .06f, .036f), 14)
        .Mirrored(side => side.Ball(new(.062f, -.004f, 0), new Vector3(.042f, .04f, .028f))
            .Ball(new(.026f, -.028f, 0), new Vector3(.042f, .032f, .029f)))
        .Pin(0, .01f, .034f, face => face.Eyes(.042f, asleep: true))
        .Trim(Gold).Ornament(stars => stars.Times(3, i => stars.Pin(.045f * (i - 1), i == 1 ? -.098f : -.08f, .02f,
            star => star.Star(.017f).Quad(new(0, .025f, 0), new(.002f, .04f))))), Luggage.Webbing(Lilac, .013f), gloss: .05f);

    /// <summary>
    /// The curved edge of a half disc that hangs below the origin. The straight top is just the gap
    /// between the last point and the first.
    /// </summary>
    static Vector2[] HalfDisc(MeshBuilder mesh, float radius)
    {
        int steps = mesh.Steps(14, 5);
        // One more point than steps, so that both ends are included. The cast matters:
        // whole-number division would give 0 for each point but the last.
        return [.. Enumerable.Range(0, steps + 1).Select(i => Luggage.Arch(2 * radius, -radius)((float)i / steps).AsVector2())];
    }
}
