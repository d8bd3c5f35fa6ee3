/*
 * Adds small shapes to a MeshBuilder about its current origin and returns the builder, so that
 * calls chain and a caller sets the place first, with Pin, Facing or At. Most proportions are
 * fractions of the size passed in, so a piece keeps its look at another scale. Eyes builds on Dot
 * for open eyes and cheeks.
 */
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories.Making;

/// <summary>The fastenings and charms of bags, belts and shoes, drawn as <see cref="Ornaments"/> are.</summary>
static class Findings
{
    /// <summary>
    /// The crown is at v = 0 and the rim at v = 1. Only the rise is scaled by height: a radius of
    /// .034 and a height of .1 give a disc that bulges by .0034.
    /// </summary>
    public static MeshBuilder Dot(this MeshBuilder mesh, float radius, float height = 1) => mesh.Upended(dome => dome.Lattice(
        mesh.Steps(radius > .012f ? 14 : 7, 4), mesh.Pick(2, 2, 1),
        (u, v) => radius * (Spline.Round(u) * float.SinPi(v / 2) + Vector3.UnitY * height * float.CosPi(v / 2))));

    public static MeshBuilder Spike(this MeshBuilder mesh, float radius, float length) =>
        mesh.Upended(cone => cone
            .Lattice(mesh.Pick(5, 4, 3), 1, (u, v) => Spline.Round(u) * radius * v + Vector3.UnitY * length * (1 - v)));

    public static MeshBuilder Buckle(this MeshBuilder mesh, float width, float height)
    {
        // This is a radius about a centre line of the given size, so the frame comes out two bars
        // larger: a height of .04 makes .0504.
        float bar = height * .13f;
        return mesh
            .Tube(t => Loops.Squarish(t) * new Vector3(width, height, 0) / 2, _ => bar, 4, 16, _ => Vector3.UnitZ)
            .Ornament(pin => pin.Box(new(width * .2f, 0, bar / 2), new(width * .6f, bar, bar)), Detail.Close);
    }

    public static MeshBuilder Snowflake(this MeshBuilder mesh, float radius) => mesh.Rosette(6, arm => arm
        .Quad(new(0, radius / 2, 0), new(radius * .15f, radius))
        .Ornament(twigs => twigs.Mirrored(side => side.Pin(0, radius * .5f, 0,
            twig => twig.Quad(new(0, radius * .18f, 0), new(radius * .12f, radius * .36f)), degrees: 48))));

    /// <summary>
    /// The outline runs from -1 to 1 in height before scaling, so the bolt stands two radii tall.
    /// </summary>
    public static MeshBuilder Bolt(this MeshBuilder mesh, float radius) => mesh.Scaled(new(radius), bolt => bolt.Extrude(
        [new(-.5f, 1), new(.1f, 1), new(.5f, -.1f), new(.05f, -.1f), new(.35f, -1), new(-.55f, .25f), new(-.1f, .25f)], .15f));

    public static MeshBuilder Butterfly(this MeshBuilder mesh, float reach) => mesh.Mirrored(side => side
        .At(default, new(0, -22, -55), upper => upper.Leaf(reach, reach * .66f, .68f))
        .At(default, new(0, -22, -128), lower => lower.Leaf(reach * .7f, reach * .5f, .65f)));

    /// <summary>A ribbed shell that fans upwards from its hinge at the origin.</summary>
    public static MeshBuilder Scallop(this MeshBuilder mesh, float length)
    {
        const int Ribs = 7;
        // The columns are a multiple of the ribs, so that each groove falls on a vertex. At one
        // column to a rib, every vertex lies in a groove and the ribs flatten out.
        return mesh.Lattice(Ribs * mesh.Pick(4, 2, 1), mesh.Pick(length > .1f ? 6 : 3, 3, 2), (u, v) =>
        {
            float rib = MathF.Abs(float.SinPi(u * Ribs)), reach = float.SinPi(v / 2);
            // Nil at the hinge, the rim and both sides, and at most .205 of the length, halfway
            // out on the middle rib. Max keeps a product rounded below zero from giving NaN.
            float swell = MathF.Sqrt(MathF.Max(0, float.SinPi(u) * float.SinPi(reach))) * (.17f + .035f * rib);
            return length * (Loops.Flat((.5f - u) * .3f) * reach * (.94f + .06f * rib) + Vector3.UnitZ * swell);
        }, shade: (u, _) => Ornaments.Tone(.86f + .14f * MathF.Abs(float.SinPi(u * Ribs))));
    }

    /// <summary>It hangs from the origin.</summary>
    public static MeshBuilder Tassel(this MeshBuilder mesh, float length) =>
        mesh.Lathe([new(0, 0), new(length * .15f, -length * .18f), new(length * .09f, -length * .36f),
            new(length * .22f, -length)], 6, along: 3);

    /// <summary>Two eyes, shut if she is to look sleepy, with blushing cheeks under them.</summary>
    public static MeshBuilder Eyes(this MeshBuilder mesh, float apart, bool asleep = false) => mesh.Ornament(face => face
        .Mirrored(side => side
            .Trim(Ink).Pin(apart / 2, 0, 0, eye => _ = asleep
                ? eye.Tube(t => Loops.Flat(.3f + .4f * t) * apart * .22f, _ => apart * .05f, 3, 4)
                : eye.Dot(apart * .14f, .6f))
            .Trim(Pink).Pin(apart * .8f, -apart * .36f, -apart * .06f, cheek => cheek.Dot(apart * .17f, .35f))));
}
