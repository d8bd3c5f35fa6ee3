/*
 * Holds ready-made collars as lists of convex outlines, which Area.At turns into zones, one cut
 * per side. Corners may run either way round, since each cut is turned towards the outline's
 * centre, but a dent would cut cloth away.
 */
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments.Sewing;

/// <summary>The leaves of a collar, as they lie on the chest and on the back.</summary>
/// <param name="Stands">Whether a band rises from it round the neck.</param>
public sealed record Collar(Area[] Leaves, bool Stands = false)
{
    /// <summary>
    /// A shared top edge, .013 over Chin; the front leaf of Round keeps its own 1.44 and does not
    /// follow it.
    /// </summary>
    const float Above = Chin + .013f;

    /// <summary>
    /// Must stay declared before the collars: static fields are set in textual order, so below them
    /// their arrays would hold null.
    /// </summary>
    static readonly Area Nape = Area.Middle(.066f, Above, Collarbone - .007f).Behind;

    /// <summary>
    /// A side with both X at exactly 0 cuts nothing, so Sailor's front joins across the middle,
    /// while Pointed's, running from 0 to .002, parts there.
    /// </summary>
    public static readonly Collar
        Pointed = new(
            [new((0, Above), (.002f, Collarbone + .003f), (.036f, Shoulder - .001f), (.066f, Collarbone), (.066f, Above)), Nape],
            Stands: true),
        Round = new(
        [
            new Area((-.002f, 1.44f), (-.002f, Shoulder + .005f), (.05f, Shoulder - .011f), (.084f, Collarbone - .01f),
                (.07f, 1.44f)).Rounded,
            Nape,
        ]),
        Sailor = new(
        [
            new((0, Above), (0, Bust + .012f), (.098f, Collarbone - .015f), (.098f, Above)),
            Area.Middle(.098f, Above, Bust + .02f).Behind,
        ]),
        Camp = new(
        [
            new((.01f, Above), (.022f, Shoulder + .013f), (.068f, Shoulder + .007f), (.066f, Above)),
            new((0, Collarbone - .005f), (0, Breastbone - .01f), (.052f, Shoulder)), Nape,
        ]),
        Lapels = new(
        [
            new((.026f, Breastbone + .01f), (.002f, Ribs), (.078f, Breastbone + .012f), (.04f, Shoulder + .017f)),
            new((.036f, Above), (.034f, Shoulder + .011f), (.056f, Shoulder + .007f), (.076f, Shoulder + .017f), (.066f, Above)),
            Nape,
        ]),
        Biker = new(
        [
            new((.032f, Shoulder + .005f), (.022f, Bust - .03f), (.096f, Breastbone - .008f)),
            new((.036f, Above), (.034f, Shoulder + .005f), (.088f, Shoulder - .007f), (.07f, Above)), Nape,
        ]);
}
