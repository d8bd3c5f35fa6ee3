/*
 * Makes eyewear from flat outlines of one side, which Pair mirrors across the nose. Bent turns a
 * drawn point into a place on the face, and Line runs a whole outline through it to give a curve
 * from 0 to 1. Rim, Lens and Shades build on that curve, while NoseBridge and Arm bend a few
 * points of their own. Outlines that reach X 0 may stay open there, since the other half continues
 * them.
 */
using Limelight.Art.Doll;
using Limelight.Art.Faces;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Headwear;

/// <summary>Half of each pair is drawn flat, in millimetres from the bridge of her nose, and then bent to her face.</summary>
public static class Glasses
{
    /// <summary>
    /// LensX is also the hub from which Lens fans out its glass, so an outline given to Lens has to
    /// surround that point.
    /// </summary>
    const float LensX = 50, Millimetre = .001f;

    static readonly Vector3 Bridge = Measures.HeadCentre + new Vector3(0, -.022f, .119f);

    /// <summary>
    /// The circle spans X from 50 - 36 = 14 to 50 + 36 = 86, and those are the numbers given to the
    /// nose bridge and the arm. A change of radius has to be carried over to both.
    /// </summary>
    public static Wearable RoundSpecs() => Pair("Round specs", Berry, side => side
        .Rim(Shape.Circle(LensX, 0, 36), .0026f).Arm(86).NoseBridge(14));

    public static Wearable CatEyes() => Pair("Cat-eye glasses", Ink, side => side
        .Rim("M12 -8C20 -36 66 -30 97 -36C94 6 80 32 50 32C26 32 11 16 12 -8Z", .003f).Arm(94, y: -28).NoseBridge(14)
        .Trim(Gold).Ball(Bent(new(93, -33), .003f), .0042f, around: 6));

    public static Wearable HeartShades() => Pair("Heart shades", HotPink, side => side
        .Shades(Shape.Heart(LensX, 3, 40), Plum, Coral).Arm(88, y: -12).NoseBridge(12));

    /// <summary>
    /// The star is turned about the lens centre, so mirroring tilts the two stars opposite ways.
    /// </summary>
    public static Wearable StarShades() => Pair("Star shades", Gold, side => side
        .Shades(Shape.Star(LensX, 1, 49, waist: .64f).Rounded(5).Turned(10, LensX, 0), Ink, Violet).Arm(90).NoseBridge(12));

    public static Wearable SkiGoggles() => Pair("Ski goggles", White, side =>
    {
        // The outline is open at X 0, so the rim draws no bar down the middle of the goggles.
        Shape visor = "M0 -34C40 -36 84 -36 92 -20C98 -4 94 30 60 32C26 34 22 8 0 8";
        side.Lens(visor, Blue, Pink).Rim(visor, .0062f).Trim(HotPink).Arm(92, y: -2, radius: .012f);
    });

    /// <summary>
    /// The lens has a full outline, but the rim follows only its brow line, which leaves the lower
    /// edge frameless.
    /// </summary>
    public static Wearable RacingShades() => Pair("Racing shades", Lime, side => side
        .Lens("M0 -22C40 -22 76 -26 96 -28C94 4 80 25 54 25C26 25 16 2 0 0", HotPink, Gold)
        .Rim("M0 -22C40 -22 76 -26 96 -28", .0042f).Arm(95, y: -26, radius: .005f));

    public static Wearable Masquerade() => Pair("Masquerade mask", Violet, side =>
    {
        Shape edge = "M0 -24C16 -52 66 -36 104 -52C106 -6 90 36 56 36C30 36 16 12 0 12";
        Shape eye = "M17 -2C26 -26 64 -26 86 -12C82 10 70 23 50 23C32 23 22 16 17 6";
        var (outer, inner) = (Line(edge, -.004f), Line(eye, -.002f));
        // Joins points at the same fraction of both outlines, so both must run the same way, from
        // the nose over the brow and back below. The single span after the surface fills the gap
        // between their ends, beside the nose.
        Vector3 Silk(float u, float v) => Vector3.Lerp(outer(u), inner(u), v);
        side.Surface(26, 1, Silk).Lattice(1, 1, Silk)
            .Times(3, feather => side.Fabric(1 - .1f * feather).At(Bent(new(94, -42)), new(0, 35, -8 - 24 * feather),
                at => at.Plume(.011f, default, new(0, .035f, 0), new(.012f, .07f - .01f * feather, 0))))
            .Trim(Gold).Tube(outer, _ => .0022f, 4, 26, _ => Vector3.UnitZ).Rim(eye, .0016f)
            .Trim(Ice).At(Bent(new(0, -12), 0), stone => stone.Stone(.008f));
    });

    static Wearable Pair(string title, Color color, Action<MeshBuilder> drawSide) =>
        new(title, mesh => mesh.On(Bone.Head).Mirrored(drawSide))
        {
            RigidOn = Bone.Head,
            Color = color,
            Gloss = .45f,
            TrimGloss = .5f,
            IconView = new(-16, 10),
        };

    static Vector3 Bent(Vector2 drawn, float forward = 0)
    {
        // Drawings measure Y downward, so it is negated. The bend grows with the square of the
        // distance from the nose: at X 50 it sets the point back by 3.4 * .05 * .05 = .0085.
        var (x, y) = (drawn.X * Millimetre, -drawn.Y * Millimetre);
        return Bridge + new Vector3(x, y, forward - 3.4f * x * x);
    }

    static Func<float, Vector3> Line(Shape outline, float forward = 0)
    {
        // One more sample than there are steps, so that both ends of the outline are included and
        // a closed one returns to its start.
        const int Points = 64;
        return Spline.Through([.. Enumerable.Range(0, Points + 1)
            .Select(point => outline.Along((float)point / Points)).Select(point => Bent(new(point.X, point.Y), forward))]);
    }

    static MeshBuilder Rim(this MeshBuilder mesh, Shape outline, float radius) =>
        mesh.Tube(Line(outline), _ => radius, around: 5, along: mesh.Pick(40, 50, 60), side: _ => Vector3.UnitZ);

    static MeshBuilder Lens(this MeshBuilder mesh, Shape outline, Color top, Color bottom) => mesh.With(lens =>
    {
        // The middle lies .004 further forward than the rim, which makes the lens bulge.
        var (rim, middle) = (Line(outline), Bent(new(LensX, 0), .004f));
        Vector3 Glass(float u, float v) => Vector3.Lerp(middle, rim(u), v);

        // The single span closes an outline that is open at her nose.
        lens.Slot(Wearable.TrimSlot).Paint(point => Color.Lerp(top, bottom, Spline.Ramp(.015f, -.035f, point.Y - Bridge.Y)))
            .Lattice(mesh.Pick(40, 28, 20), 1, Glass).Lattice(1, 1, Glass)
            .Trim(White).Ornament(glint => glint.Plume(.0026f, Bent(new(44, -1), .0045f), Bent(new(54, -13), .004f)));
    });

    static MeshBuilder Shades(this MeshBuilder mesh, Shape outline, Color top, Color bottom) =>
        mesh.Lens(outline, top, bottom).Rim(outline, .0038f);

    /// <summary>
    /// Starts at X 0, where the mirrored half joins, and runs 2 past the given width so that its
    /// end is buried in the rim.
    /// </summary>
    static MeshBuilder NoseBridge(this MeshBuilder mesh, float width) =>
        mesh.Tube([Bent(new(0, -11)), Bent(new(width / 2, -10)), Bent(new(width + 2, -6))], [.0026f], around: 5, along: 3);

    /// <summary>From a hinge back over her ear.</summary>
    static MeshBuilder Arm(this MeshBuilder mesh, float x, float y = -8, float radius = .003f)
    {
        var ear = Measures.HeadCentre + Head.Ear;
        Vector3 temple = new(.001f, .026f, .06f), above = new(.006f, .025f, .005f), behind = new(0, .012f, -.022f);
        // Dividing by the radius keeps the arm equally thin at any width: a radius of .012 gives a
        // broad strap, flattened to a sixth.
        return mesh.Tube([Bent(new(x, y)), ear + temple, ear + above, ear + behind],
            [radius], around: 4, along: 7, Vector3.UnitY, flat: .002f / radius);
    }
}
