/*
 * Defines shoulder bags as static Wearables, each passing Luggage.ShoulderBag a title, a colour,
 * the lugs, a drawing routine, a strap and a gloss. A routine models the bag about its own origin
 * with +Z as the front, so badges, faces and clasps are pinned at a Z near the front surface and
 * must move if the body's depth changes.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>Bags that hang from one shoulder.</summary>
public static class ShoulderBags
{
    /// <summary>
    /// Half the depth is .025, and the quilting is pinned at .0245 to sit on that face, so the two
    /// must change together.
    /// </summary>
    static readonly Vector3 Evening = new(.18f, .12f, .05f);

    /// <summary>
    /// The barrel is turned about Y and then laid on its side. Each end is drawn once and flipped
    /// by 180 degrees; its cap starts from the barrel's own rim, radius .056 at .105, and piping
    /// covers the seam. The badge's .066 is the barrel's offset of .01 plus that radius.
    /// </summary>
    public static readonly Wearable Duffel = Luggage.ShoulderBag("Gym Duffel", Violet, lugs: new(.085f, .058f), bag => bag
        .At(new(0, 0, .01f), new(0, 0, 90), barrel => barrel
            .Turned([new(.056f, .105f), new(.056f, -.105f)], 14)
            .Times(2, i => barrel.At(default, new(180 * i, 0, 0), end => end
                .Trim(Lime).Lathe([new(0, .116f), new(.04f, .113f), new(.056f, .105f)], 14, along: 2)
                .Trim(White).Turned([new(.058f, .062f), new(.058f, .046f)], 14)
                .Ornament(piping => piping.Torus(new(0, .105f, 0), .056f, .0035f, 14, 4)))))
        .Trim(Lime).Pin(0, 0, .066f, badge => badge.Star(.03f))
        .Trim(White).Ornament(handle => handle.Cord(Luggage.Arch(.108f, .042f, .052f), .005f, 8)),
            Luggage.Webbing(Lime, .02f), gloss: .1f);

    public static readonly Wearable Quilted = Luggage.ShoulderBag("Quilted Chain Bag", Blush, lugs: new(.072f, .062f), bag => bag
        .Pouch(Evening, roundness: .25f)
        .Ornament(quilt => quilt.Times(23, i =>
        {
            // Counting in twos over rows of nine, an odd number, shifts each row by one column and
            // gives a checkerboard: 5, 4, 5, 4 and 5 pads, 23 in all. For i = 5, 10 gives row 1,
            // column 1, at (-.0525, -.019).
            var (row, column) = Math.DivRem(2 * i, 9);
            quilt.Pin(.0175f * (column - 4), .019f * (row - 2), .0245f, pad => pad
                .Facets(Cutouts.Circle(.018f, 4), .005f, table: .55f));
        }))
        .Trim(Gold).Pin(0, 0, .032f, clasp => clasp.Ring(.016f, .004f).Jewel(White, .009f)), Luggage.GoldChain, gloss: .3f);

    /// <summary>
    /// The white belly shows because it reaches .048 forward and the navy body only .042. Flippers
    /// and feet are drawn on one side and mirrored.
    /// </summary>
    public static readonly Wearable Penguin = Luggage.ShoulderBag("Penguin Bag", Navy, lugs: new(.052f, .055f), bag => bag
        .Ball(default, new Vector3(.072f, .088f, .042f), 14)
        .Mirrored(side => side.Pin(.072f, -.015f, 0, flipper => flipper.Ball(default, new Vector3(.014f, .042f, .018f), 6), 28)
            .Trim(Orange).Ball(new(.028f, -.084f, .02f), new Vector3(.021f, .009f, .024f), 6))
        .Trim(White).Ball(new(0, -.008f, .016f), new Vector3(.054f, .066f, .032f), 12)
        .Pin(0, .026f, .0415f, face => face.Eyes(.036f).Trim(Orange).Pin(0, -.011f, .003f, beak => beak.Spike(.009f, .018f)))
        .Trim(Red).Scaled(new(1, 1, .65f), hat => hat.Lathe([new(0, .112f), new(.036f, .096f), new(.052f, .064f)], 10, along: 3)
            .Trim(White).Ornament(brim => brim.Torus(new(0, .066f, 0), .051f, .009f, 12, 4)))
        .Trim(White).Ornament(bobble => bobble.Pompom(new(0, .118f, 0), .015f)), Luggage.Webbing(Red), gloss: .05f);

    /// <summary>
    /// The whole cottage is modelled round and then flattened to .6 in depth, so every Z inside is
    /// before flattening: the door's .048 ends up at about .029. Nine spots, 40 degrees apart,
    /// alternate between a lower and a higher ring.
    /// </summary>
    public static readonly Wearable Toadstool = Luggage.ShoulderBag("Toadstool Cottage", Red, lugs: new(.066f, .052f), bag => bag
        .Scaled(new(1, 1, .6f), flat => flat
        .Lathe([new(0, .09f), new(.055f, .072f), new(.095f, .018f), new(.05f, .004f)], 16, along: 6)
        .Trim(Cream).Lathe([new(.044f, .01f), new(.056f, -.045f), new(.046f, -.082f), new(0, -.086f)], 12, along: 4)
        .Trim(White).Ornament(spots => spots.Times(9, i => spots.At(default, new(0, 40 * i, 0), turn => turn
            .Facing(i % 2 == 0 ? new(0, .04f, .083f) : new(0, .068f, .059f), new(0, i % 2 == 0 ? .5f : 1, .8f), spot => spot
                .Dot(.012f, .4f)))))
        .Trim(Cocoa).Ball(new(0, -.052f, .048f), new Vector3(.019f, .03f, .012f), 8)
        .Trim(Gold).Ornament(knob => knob.Pin(.009f, -.052f, .059f, brass => brass.Dot(.004f)))
        .Trim(Green).Mirrored(side => side.Pin(.035f, -.08f, .04f, leaf => leaf.Leaf(.05f, .022f), -35))),
            Luggage.Webbing(Green, .011f), gloss: .12f);
}
