/*
 * Describes bags that hang from her hand, each passed to Luggage.Handbag with a callback and the
 * height of its handle's top. The callbacks draw the handle as well, so handleTop has to be
 * changed together with the arch or beads. The basket is built differently from the rest: Wicker
 * gives its flaring oval, and Weave covers a stretch of that with checked shading.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Dyes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>Bags that swing from her hand.</summary>
public static class Handbags
{
    static readonly Vector3 Case = new(.23f, .16f, .075f), Muff = new(.19f, .15f, .09f);

    /// <summary>
    /// The coral band is woven .002 further out than the straw, so that it covers it cleanly. The
    /// plain lattice closes the base by drawing the lowest oval in to its centre.
    /// </summary>
    public static readonly Wearable Basket = Luggage.Handbag("Straw Basket", Coral, handleTop: .18f, bag => bag
        .Weave(.03f, 0, .002f).Trim(White).Pin(.05f, .03f, .056f, bloom => bloom.Blossom(.042f))
        .Trim(Straw).Weave(.07f, -.085f, 0).Cord(u => Wicker(u, .07f, 0), .007f, 20)
        .Lattice(bag.Steps(20, 6), 1, (u, v) => Vector3.Lerp(Wicker(u, -.085f, 0), new(0, -.085f, 0), v))
        .Trim(Cocoa).Cord(Luggage.Arch(.17f, .11f, .07f), .006f, 12)
        .Trim(Teal).Pin(-.045f, -.035f, .047f, starfish => starfish.Star(.028f), 15), gloss: .04f);

    /// <summary>
    /// The flap is narrower than the case because the case tapers towards the top.
    /// </summary>
    public static readonly Wearable TopHandle = Luggage.Handbag("Boardroom Bag", Berry, handleTop: .155f, bag => bag
        .Pouch(Case, taper: .14f, roundness: .22f).Cord(Luggage.Arch(.11f, .075f, .08f), .007f, 12)
        .Fabric(.85f).Flap(Case with { X = .205f }, drop: .075f, piping: Gold)
        .Trim(Gold).Box(new(0, .004f, .043f), new(.034f, .03f, .008f), .003f)
        .Mirrored(side => side.Ball(new(.055f, .084f, 0), .011f, 6))
        .Ornament(charm => charm.Pin(-.06f, .07f, .048f, tag => tag.Tassel(.07f))));

    /// <summary>
    /// The heart's first point is added again at the end to close the gold cord. This relies on the
    /// outline starting at the same point whatever its number of steps.
    /// </summary>
    public static readonly Wearable Sweetheart = Luggage.Handbag("Sweetheart Purse", White, handleTop: .17f, bag => bag
        .Puff(Cutouts.Heart(.1f, bag.Steps(28, 10)), .075f)
        .Trim(Gold).Ornament(frame => frame.Cord(Spline.Through([.. Cutouts.Heart(.1f, 24)
            .Append(Cutouts.Heart(.1f)[0]).Select(p => new Vector3(p, 0))]), .004f, 24))
        .Trim(Cream).Beads(Luggage.Arch(.11f, .09f, .082f), 15, .0085f)
        .Trim(Pink).Pin(0, .012f, .036f, front => front.Bow(.045f).Pin(0, 0, .021f, middle => middle.Rose(.017f))));

    /// <summary>
    /// The fur runs round an oval at .062, near the pouch's top at .075, to make a soft rim.
    /// </summary>
    public static readonly Wearable Snowdrift = Luggage.Handbag("Snowflake Bag", Sky, handleTop: .17f, bag => bag
        .Pouch(Muff, taper: .2f, roundness: .55f)
        .Trim(White).Fur(u => Spline.Round(u) * new Vector3(.066f, 0, .028f) + Vector3.UnitY * .062f, _ => .023f, 16)
        .Pin(0, -.014f, .0465f, front => front.Snowflake(.043f))
        .Ornament(bobbles => bobbles.Pompom(new(.092f, .005f, .025f), .02f).Pompom(new(.105f, -.03f, .015f), .018f))
        .Trim(Silver).Cord(Luggage.Arch(.12f, .1f, .07f), .005f, 12), gloss: .05f);

    /// <summary>
    /// An oval that widens with height: half its width is about .083 at the base, y = -.085, and
    /// .12 at the rim, y = .07.
    /// </summary>
    static Vector3 Wicker(float u, float y, float ease) =>
        Spline.Round(u) * new Vector3(.103f + .24f * y + ease, 0, .046f + .08f * y + ease) + Vector3.UnitY * y;

    static MeshBuilder Weave(this MeshBuilder mesh, float top, float bottom, float ease)
    {
        // About one row to each .015 of height: .155 gives 10, .03 gives 2. Columns are doubled to
        // be even, so u = 0 and u = 1 get the same shade and the checks meet at the seam. Round
        // comes before the parity test because the products may be slightly off a whole number.
        int rows = mesh.Steps((int)((top - bottom) / .015f), 1), columns = 2 * mesh.Steps(14, 4);
        return mesh.Lattice(columns, rows, (u, v) => Wicker(u, float.Lerp(top, bottom, v), ease),
            shade: (u, v) => Ornaments.Tone(MathF.Round(u * columns + v * rows) % 2 == 0 ? 1 : .86f));
    }
}
