/*
 * Describes handleless bags, each given to Luggage.Clutch with a size and a callback that draws it
 * about its own centre. The size is stated apart from the drawing, so the two must be kept in step
 * by hand where the callback does not use the same field. Details are pinned at depths just beyond
 * the face they lie on.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>Flat bags without a handle.</summary>
public static class Clutches
{
    /// <summary>
    /// These must stay above the bags: static fields are set in the order written, and a bag
    /// declared earlier would be given a size of zero.
    /// </summary>
    static readonly Vector3 Long = new(.22f, .125f, .03f), Oyster = new(.17f, .15f, .05f),
        Boxy = new(.19f, .11f, .04f), Book = new(.16f, .2f, .032f);

    public static readonly Wearable Envelope = Luggage.Clutch("Envelope Clutch", Navy, Long, bag => bag
        .Pouch(Long, roundness: .18f)
        .Trim(Cream).Flap(Long, drop: .085f, point: .055f, piping: Gold)
        .Trim(Gold).Pin(0, -.016f, .019f, clasp => clasp.Ring(.013f, .004f).Dot(.008f)));

    /// <summary>
    /// The back is the front shell turned over by a negative Z scale and made flatter by .7. The
    /// beads follow an arc of .147, just outside the shell's .145.
    /// </summary>
    public static readonly Wearable Seashell = Luggage.Clutch("Pearl Shell Clutch", Lavender, Oyster, bag => bag
        .Pin(0, -.07f, 0, hinge => hinge
        .Scallop(.145f).Scaled(new(1, 1, -.7f), back => back.Scallop(.145f))
        .Trim(Gold).Box(new(0, .006f, 0), new(.062f, .026f, .026f), .008f)
        .Pin(0, .008f, .013f, stone => stone.Jewel(HotPink, .011f))
        .Trim(Cream).Beads(t => Loops.Flat((t - .5f) * .3f) * .147f, 17, .008f)), gloss: .55f);

    /// <summary>
    /// The studs' .02 is half the box's depth. The rings are centred at .066 with a radius of .013,
    /// so they dip just below the top at .055 and look fixed to it.
    /// </summary>
    public static readonly Wearable Studded = Luggage.Clutch("Thunder Clutch", Ink, Boxy, bag => bag
        .Box(default, Boxy, .012f)
        .Trim(Lemon).Pin(0, 0, .021f, front => front.Bolt(.042f))
        .Trim(Silver).Ornament(studs => studs.Along(t => Loops.Squarish(t) * new Vector3(.08f, .042f, 0), 18,
            (at, _) => studs.Pin(at.X, at.Y, .02f, stud => stud.Spike(.007f, .01f))))
        .Times(3, i => bag.Pin(.03f * (i - 1), .066f, 0, knuckle => knuckle.Ring(.013f, .0035f, 10)))
        .Links(Luggage.Arch(.15f, -.05f, -.052f), 14, .005f), gloss: .45f);

    /// <summary>
    /// The covers lie from .0115 to .0165 on each side. The pages are .01 smaller each way, so they
    /// end at .011, between the covers and inset from their edges. Label and lines follow at .0172
    /// and .018.
    /// </summary>
    public static readonly Wearable Diary = Luggage.Clutch("Homework Diary", Teal, Book, bag => bag
        .Times(2, i => bag.Box(new(0, 0, .014f * (2 * i - 1)), Book with { Z = .005f }))
        .Trim(White).Box(default, Book - new Vector3(.01f)).Quad(new(-.005f, .045f, .0172f), new(.09f, .045f))
        .Trim(Slate).Ornament(lines => lines.Times(2, i => lines.Quad(new(-.005f, .037f + .016f * i, .018f), new(.07f, .003f))))
        .Trim(Silver).Ornament(spiral => spiral
            .Times(6, i => spiral.Torus(new(.076f, .031f * (i - 2.5f), 0), .019f, .0025f, 8, 3)))
        .Trim(Red).Pin(-.005f, -.04f, .017f, sticker => sticker.Scaled(new(1, 1, .3f), flat => flat.Heart(.028f)))
        .Trim(Gold).Cylinder(new(-.03f, .08f, 0), new(-.038f, .135f, 0), .007f, around: 6)
        .Trim(Peach).Cylinder(new(-.038f, .135f, 0), new(-.041f, .157f, 0), .007f, 0, 6), gloss: .1f);
}
