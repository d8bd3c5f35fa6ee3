/*
 * Makes pairs of earrings from drawings of a single one. Pair moves the drawing to the lobe,
 * mirrors it for the other ear and adds a gold stud at the origin. Drawings therefore work
 * downward along negative Y, and several begin with Link, a thin gold wire whose length must reach
 * the part below it.
 */
using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Headwear;

/// <summary>Each is drawn hanging from a stud at the origin.</summary>
public static class Earrings
{
    /// <summary>
    /// The wire runs through the first bead and ends at -.026, just inside the second, whose top is
    /// at -.024.
    /// </summary>
    public static Wearable PearlDrops() => Pair("Pearl drops", Cream, drop => drop
        .Link(.026f).Ball(new(0, -.017f, 0), .0065f).Ball(new(0, -.038f, 0), new Vector3(.011f, .014f, .011f)));

    /// <summary>
    /// A torus lies flat, so each is turned upright. Both rings have their top at -.002, as -.027 +
    /// .025 and -.017 + .015, and so hang from the same point.
    /// </summary>
    public static Wearable Hoops() => Pair("Hoops", Gold, hoop => hoop
        .At(new(0, -.027f, 0), new(90, 0, 0), ring => ring.Torus(default, .025f, .0034f, around: 22))
        .At(new(0, -.017f, 0), new(90, 0, 0), ring => ring.Torus(default, .015f, .002f, around: 16, across: 4)));

    /// <summary>
    /// The arm that points up reaches -.013, which overlaps the end of the wire at -.016.
    /// </summary>
    public static Wearable Snowflakes() => Pair("Snowflakes", Sky, drop => drop.Link(.016f).At(new(0, -.036f, 0), flake => flake
        .Times(6, arm => flake.At(default, new(0, 0, 60 * arm), spoke => spoke
            .Cylinder(default, new(0, .023f, 0), .0022f, around: 4)
            .Ribbon([new(-.007f, .02f, 0), new(0, .012f, 0), new(.007f, .02f, 0)], [.004f], Vector3.UnitY, along: 2)))
        .Trim(White).Ball(default, .006f, around: 6)));

    public static Wearable MoonAndStar() => Pair("Moon and star", Lilac, drop => drop.Link(.046f)
        .At(new(0, -.026f, 0), moon => moon.Charm(Motifs.Moon, .042f))
        .Trim(Gold).At(new(0, -.054f, 0), star => star.Star(.011f)));

    public static Wearable Bolts() => Pair("Lightning bolts", HotPink, drop => drop.Link(.012f)
        .At(new(.004f, -.037f, 0), bolt => bolt.Charm(Motifs.Bolt, .056f)));

    static Wearable Pair(string title, Color color, Action<MeshBuilder> draw)
    {
        // The lobe places the drawing and also centres the icon's frame, which takes in one
        // earring rather than the pair.
        var lobe = Measures.HeadCentre + Head.Lobe;
        return new(title, mesh => mesh.On(Bone.Head).Mirrored(side => side.At(lobe, new(0, 28, -6), ear => ear
            .With(draw).Trim(Gold).Ball(default, .0048f, around: 8))))
        {
            RigidOn = Bone.Head,
            Color = color,
            Gloss = .55f,
            TrimGloss = .55f,
            IconView = new(20, 4),
            IconFrame = Bounds.Around(lobe + new Vector3(.003f, -.029f, 0), new(.04f, .072f, .02f)),
        };
    }

    static MeshBuilder Link(this MeshBuilder mesh, float length) =>
        mesh.With(link => link.Trim(Gold).Cylinder(default, new(0, -length, 0), .0011f, around: 4));
}
