using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;

namespace Limelight.Art.Garments.Sewing;

/// <summary>A small thing to pin on, drawn upright about the origin and facing +Z.</summary>
/// <param name="Until">The coarsest level of detail that has it.</param>
public sealed record Trinket(Action<MeshBuilder> Draw, Detail Until = Detail.Middle)
{
    public static Trinket Button(Stuff stuff, float radius = .0062f) =>
        new(mesh => Boss(mesh.In(stuff), Cutouts.Circle(radius, mesh.Pick(8, 4, 4)), radius * .6f));

    public static Trinket Pearl(float radius = .005f) => Bead(Palette.Cream, radius);

    public static Trinket Bead(Stuff stuff, float radius) =>
        new(mesh => Boss(mesh.In(stuff), Cutouts.Circle(radius, mesh.Pick(6, 4, 4)), radius * 1.2f));

    public static Trinket Stud(float radius = .005f) => new(mesh => Boss(mesh.In(Palette.Silver), Cutouts.Circle(radius, 4), radius * 1.3f));

    public static Trinket Pompom(Stuff stuff, float radius = .013f) => new(mesh => mesh.In(stuff).Ball(new(0, 0, radius * .6f), radius, 8));

    public static Trinket Star(Stuff stuff, float radius, int points = 5) =>
        new(mesh => Boss(mesh.In(stuff), Cutouts.Star(radius, points, points > 5 ? .4f : .5f), radius * .3f));

    public static Trinket Heart(Stuff stuff, float radius) =>
        new(mesh => Boss(mesh.In(stuff), Cutouts.Heart(radius, mesh.Pick(16, 8, 8)), radius * .35f));

    public static Trinket Gem(Color color, float radius = .011f) => new(mesh => mesh.Scaled(new(1, 1.25f, 1), gem =>
    {
        Boss(gem.In(Palette.Gold), Cutouts.Star(radius * 1.45f, 8, .8f), radius * .3f);
        Boss(gem.In(color), Cutouts.Circle(radius, 6), radius, lift: .004f);
    }));

    public static Trinket Flower(Stuff petals, float radius = .016f) => new(mesh =>
    {
        Boss(mesh.In(petals), mesh.Detail == Detail.Close ? Cutouts.Flower(radius) : Cutouts.Star(radius, 5, .7f), 0, lift: .005f);
        Boss(mesh.In(Palette.Gold), Cutouts.Circle(radius * .3f, mesh.Pick(6, 3, 3)), radius * .25f, lift: .0055f);
    });

    public static Trinket Rose(Stuff petals, float radius = .018f) => new(mesh =>
    {
        mesh.Ornament(leaves => leaves.In(Palette.Mint.Darker(.15f)).Mirrored(side => Boss(
            side, [new(radius * .6f, 0), new(radius * 1.3f, 0), new(radius * 1.7f, -radius * .8f), new(radius * .7f, -radius * .8f)], 0)),
            until: Detail.Close);
        mesh.In(petals).Times(mesh.Pick(3, 1, 1), whorl => Boss(mesh, Cutouts.Polar(mesh.Pick(10, 6, 6), turns =>
            radius * (1 - .3f * whorl) * (.92f + .08f * float.CosPi(10 * turns + whorl))), radius * .1f, radius * (.3f + .22f * whorl), .9f));
    });

    /// <param name="size">How far each loop reaches.</param>
    /// <param name="tails">How long the ends hang, as a multiple of the size.</param>
    public static Trinket Bow(Stuff stuff, float size = .03f, float tails = 1.3f) => new(mesh => mesh.In(stuff).Scaled(new(size), bow => bow
        .Mirrored(side => side
            .Lattice(side.Pick(8, 4, 3), side.Pick(5, 2, 2), BowLoop, Blank, (u, v) => Stuff.InFold(.7f * (1 - v) * (1 - v) + BowDimple(u, v)))
            .Lattice(2, side.Pick(3, 1, 1), (u, v) => BowTail(u, v, tails), Blank, (_, v) => Stuff.InFold(.6f * (1 - v))))
        .Ornament(knot => knot.At(new(0, 0, .26f), at => Boss(at, Cutouts.Circle(.2f, at.Pick(8, 4, 4)), .2f)))),
        size > .05f ? Detail.Far : Detail.Middle);

    public static Trinket Buckle(Stuff metal, float size = .013f) => new(mesh => mesh.In(metal).Lattice(8, 1, (u, v) =>
    {
        var round = Spline.Round(u + 1 / 16f);
        return new Vector3(round.X * 1.2f, round.Z, 0) * size * float.Lerp(.62f, 1.1f, v) + Vector3.UnitZ * (.005f - .003f * v);
    }, Blank));

    /// <summary>Flat letters, or any other drawing, for an emblem.</summary>
    public static Trinket Badge(Stuff stuff, Shape outline, float scale) =>
        new(mesh => mesh.In(stuff).At(new(0, 0, .004f), at => at.Extrude(Cutouts.Of(outline, scale, mesh.Pick(40, 14, 14)), .003f)));

    internal void Pin(MeshBuilder mesh, Stitch at) =>
        mesh.Ornament(_ => mesh.Weigh(_ => at.Bones).Facing(at.Position, at.Normal, Draw), Until);

    static Vector2 Blank(float u, float v) => default;

    static float BowDimple(float u, float v) => .6f * Spline.Bump(MathF.Min(u, 1 - u), 0, .08f) * Spline.Bump(v, .4f, .3f);

    static Vector3 BowLoop(float u, float v)
    {
        float spread = v < .99f ? .12f + .5f * MathF.Pow(v, .8f) : 0, reach = MathF.Min(1, v * 1.17f);
        var round = Spline.Round(u);
        return new(reach, .14f * reach + round.X * spread * -.85f, .24f + round.Z * spread * .36f - .16f * BowDimple(u, v));
    }

    static Vector3 BowTail(float u, float v, float length)
    {
        float notch = v > .99f && u == .5f ? .2f : 0;
        return new(.42f * MathF.Pow(v, .8f) + (u - .5f) * (.18f + .26f * v), notch - length * v + (u - .5f) * .15f, .2f + .1f * v * length);
    }

    /// <summary>A fan from an outline up to a peak over its middle; rounder than it is, by its normals.</summary>
    static void Boss(MeshBuilder mesh, Vector2[] outline, float height, float lift = .002f, float middleShadow = 0)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        int peak = mesh.Vertex(new(middle, lift + height), Vector3.UnitZ, shade: Stuff.InFold(middleShadow));
        var rim = Array.ConvertAll(outline, point =>
            mesh.Vertex(new(point, lift), new Vector3(point - middle, 0).Unit() * height * 2 + Vector3.UnitZ * (point - middle).Length()));
        for (int i = 0; i < rim.Length; i++) mesh.Triangle(peak, rim[(i + 1) % rim.Length], rim[i]);
    }
}
