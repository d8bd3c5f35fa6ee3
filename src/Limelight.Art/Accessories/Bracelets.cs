/*
 * Draws bracelets on one forearm, in her own space, from the arm's surface and centre line. Cuff
 * makes solid bands, Loops.RoundArm carries cords and beads, and OnWrist faces an ornament
 * outwards from the arm. Bracelet then gives the drawing the arm's bone weights and, for a pair,
 * mirrors it onto the other arm. Positions along the arm are offsets from Worn, and so is the
 * icon's frame, so they move together.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>What she wears on her wrists, thick enough to show over a cuff.</summary>
public static class Bracelets
{
    /// <summary>
    /// Ease is the distance from the skin to a band's outer face; Worn is the place on the arm that
    /// the designs are measured from.
    /// </summary>
    const float Ease = .014f, Worn = Wrist - .03f;

    // Between the back of her wrist and its front, where it is seen from the catwalk's end.
    const float Showing = .1f;

    /// <summary>
    /// Stripes hands over fractions of the band, which are turned into places along its .06 of arm;
    /// the star's Worn - .015 is the middle. Cuff's first and last rows drop to the skin to close
    /// its edges, except at Far detail, where one outer strip is enough.
    /// </summary>
    public static readonly Wearable Sweatbands = Bracelet("Sweatbands", HotPink, arm => arm
        .Stripes(3, White, (from, to) =>
            arm.Cuff(float.Lerp(Worn - .045f, Worn + .015f, from), float.Lerp(Worn - .045f, Worn + .015f, to)))
        .Trim(Lemon).OnWrist(Worn - .015f, badge => badge.Star(.018f)), gloss: .04f);

    /// <summary>
    /// The rings are spaced by hand along the arm, from -.045 to +.004, and the starfish is lifted
    /// .006 to lie over them.
    /// </summary>
    public static readonly Wearable Bangles = Bracelet("Seaside Bangles", Teal, arm => arm
        .Cord(Loops.RoundArm(Worn - .045f, Ease), .0065f, 14)
        .Trim(Gold).Cord(Loops.RoundArm(Worn - .03f, Ease + .002f), .0035f, 14)
        .Trim(Cream).Beads(Loops.RoundArm(Worn - .014f, Ease), 12, .007f)
        .Trim(Coral).Cord(Loops.RoundArm(Worn + .004f, Ease), .006f, 14)
        .Trim(Orange).OnWrist(Worn - .018f, charm => charm.Pin(0, 0, .006f, starfish => starfish.Star(.022f))));

    /// <summary>
    /// The strap runs from -.022 to +.004, so its middle, -.009, carries the dial. Each hand's
    /// strip starts just behind the centre and is turned about it, by 50 and -60 degrees.
    /// </summary>
    public static readonly Wearable Watch = Bracelet("Gold Watch", Cocoa, arm => arm
        .Cuff(Worn - .022f, Worn + .004f)
        .OnWrist(Worn - .009f, watch => watch.Pin(0, 0, .003f, dial => dial
            .Trim(Gold).Ring(.022f, .0048f, 18).Trim(White).Dot(.021f, .1f)
            .Trim(Ink).Ornament(marks => marks
                .Rosette(12, hour => hour.Quad(new(0, .0145f, .0025f), new(.0014f, .003f)))
                .Pin(0, 0, .003f, hand => hand.Quad(new(0, .006f, 0), new(.002f, .013f)), 50)
                .Pin(0, 0, .003f, hand => hand.Quad(new(0, .004f, 0), new(.0026f, .01f)), -60)))), isPair: false);

    /// <summary>
    /// The leaves are pinned at -.003 so that they spread out from under the roses.
    /// </summary>
    public static readonly Wearable Corsage = Bracelet("Rose Corsage", Pink, arm => arm
        .OnWrist(Worn - .008f, posy => posy
            .Rose(.027f).Pin(.018f, .028f, -.004f, bud => bud.Trim(White).Rose(.017f))
            .Pin(-.018f, -.028f, -.004f, bud => bud.Trim(White).Rose(.017f))
            .Trim(Green).Ornament(leaves => leaves
                .Pin(0, 0, -.003f, under => under.Rosette(4, leaf => leaf.Leaf(.05f, .026f)), 15)))
        .Trim(Cream).Beads(Loops.RoundArm(Worn - .016f, Ease - .002f), 12, .0065f)
        .Beads(Loops.RoundArm(Worn, Ease - .002f), 12, .0065f),
        gloss: .2f, isPair: false);

    /// <summary>
    /// The discard is there because a conditional expression cannot stand alone as a lambda's
    /// statement. Weights are set before drawing in both branches, so the shapes bend with the arm.
    /// </summary>
    static Wearable Bracelet(string title, Color color, Action<MeshBuilder> draw, float gloss = .5f, bool isPair = true) =>
        new(title, mesh => _ = isPair ? mesh.Weigh(Weights.Arm).Mirrored(draw) : mesh.Weigh(Weights.Arm).With(draw))
        {
            Color = color,
            Gloss = gloss,
            TrimGloss = gloss,
            IconView = new(4, 34),
            IconFrame = Bounds.Around(Figure.ArmCentre(Worn - .012f) + Vector3.UnitZ * .008f, new(.08f)),
        };

    /// <summary>A band that is solid down to the skin.</summary>
    static MeshBuilder Cuff(this MeshBuilder mesh, float from, float to) =>
        mesh.Lattice(mesh.Steps(14, 5), mesh.Pick(3, 3, 1), (u, v) =>
        Figure.Arm(u, v < .5f ? from : to, v is 0 or 1 && mesh.Detail != Detail.Far ? 0 : Ease));

    static MeshBuilder OnWrist(this MeshBuilder mesh, float along, Action<MeshBuilder> draw)
    {
        // The arm's centre at the same place along it, taken from the point on the surface, gives
        // a direction straight out, so the ornament lies flat on the band.
        var place = Figure.Arm(Showing, along, Ease + .001f);
        return mesh.Facing(place, place - Figure.ArmCentre(along), draw);
    }
}
