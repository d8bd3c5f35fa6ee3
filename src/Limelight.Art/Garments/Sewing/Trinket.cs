using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;

namespace Limelight.Art.Garments.Sewing;

/// <summary>A small thing to pin on, drawn upright about the origin and facing +Z.</summary>
/// <param name="Name">What it is, for whoever checks that it lies on the cloth.</param>
/// <param name="Until">The coarsest level of detail that has it.</param>
public sealed record Trinket(string Name, Action<MeshBuilder> Draw, Detail Until = Detail.Middle)
{
    public static Trinket Button(Stuff stuff, float radius = .0062f) =>
        new("button", mesh => mesh.In(stuff).Boss(Cutouts.Circle(radius, mesh.Pick(8, 4, 4)), radius * .6f));

    public static Trinket Pearl(float radius = .005f) => Bead(Palette.Cream, radius);

    public static Trinket Bead(Stuff stuff, float radius) =>
        new("bead", mesh => mesh.In(stuff).Boss(Cutouts.Circle(radius, mesh.Pick(6, 4, 4)), radius * 1.2f));

    public static Trinket Stud(float radius = .005f) =>
        new("stud", mesh => mesh.In(Palette.Silver).Boss(Cutouts.Circle(radius, 4), radius * 1.3f));

    public static Trinket Pompom(Stuff stuff, float radius = .013f) =>
        new("pompom", mesh => mesh.In(stuff).Ball(new(0, 0, radius * .6f), radius, 8));

    public static Trinket Star(Stuff stuff, float radius, int points = 5) =>
        Raised("star", stuff, star => star.Star(radius, points));

    public static Trinket Heart(Stuff stuff, float radius) =>
        new("heart", mesh => mesh.In(stuff).Boss(Cutouts.Heart(radius, mesh.Pick(16, 8, 8)), radius * .35f));

    public static Trinket Gem(Color color, float radius = .011f) =>
        Raised("gem", color, mesh => mesh.Scaled(new(1, 1.25f, 1), gem => gem.Jewel(color, radius * 1.15f)));

    public static Trinket Flower(Color petals, float radius = .016f) =>
        Raised("flower", petals, flower => flower.Blossom(radius));

    public static Trinket Rose(Color petals, float radius = .018f) => Raised("rose", petals, rose => rose
        .Pin(0, 0, .2f * radius, bloom => bloom.Rose(radius)
            .Ornament(leaves => leaves.Mirrored(side => side.Sprig(1.8f * radius, -115)), Detail.Close)));

    /// <summary>
    /// A bow sewn on, pressed flatter than one tied in hair so that its knot and ends lie on the cloth, and upright however
    /// the cloth slopes, so that its ends hang down it rather than out from it.
    /// </summary>
    public static Trinket Bow(Stuff stuff, float size = .03f, float tails = 1.3f, float lean = .1f) => new("bow",
        mesh => mesh.In(stuff).Scaled(new(1, 1, .45f), flat => flat.Bow(size, tails, lean)),
        size > .05f ? Detail.Far : Detail.Middle)
    { Upright = true };

    /// <summary>Whether it is turned to face straight out from her, level, rather than square to the cloth.</summary>
    public bool Upright { get; init; }

    public static Trinket Buckle(Stuff metal, float size = .013f) => new("buckle", mesh => mesh.In(metal).Lattice(8, 1, (u, v) =>
    {
        var round = Spline.Round(u + 1 / 16f);
        return new Vector3(round.X * 1.2f, round.Z, 0) * size * float.Lerp(.62f, 1.1f, v) + Vector3.UnitZ * (.005f - .003f * v);
    }, Print.Blank));

    /// <summary>Flat letters, or any other drawing, for an emblem.</summary>
    public static Trinket Badge(Stuff stuff, Shape outline, float scale) =>
        new("badge", mesh => mesh.In(stuff)
            .At(new(0, 0, .004f), at => at.Extrude(Cutouts.Of(outline, scale, mesh.Pick(40, 14, 14)), .003f)));

    /// <param name="carried">What carries each point of it, when not what carries the cloth where it is pinned.</param>
    internal void Pin(MeshBuilder mesh, Stitch at, Weighting? carried = null)
    {
        var outward = Upright && MathF.Abs(at.Normal.Y) < .9f ? Vector3.Normalize(at.Normal with { Y = 0 }) : at.Normal;
        mesh.Ornament(_ => mesh.Weigh(carried ?? (_ => at.Bones)).Facing(at.Position, outward, Draw), Until);
    }

    // Clear of the cloth, or its folds would come through.
    static Trinket Raised(string name, Stuff stuff, Action<MeshBuilder> draw) =>
        new(name, mesh => mesh.In(stuff).Pin(0, 0, .0025f, draw));
}
