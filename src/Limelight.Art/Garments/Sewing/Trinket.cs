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

    public static Trinket Stud(float radius = .005f) =>
        new(mesh => Boss(mesh.In(Palette.Silver), Cutouts.Circle(radius, 4), radius * 1.3f));

    public static Trinket Pompom(Stuff stuff, float radius = .013f) =>
        new(mesh => mesh.In(stuff).Ball(new(0, 0, radius * .6f), radius, 8));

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

    public static Trinket Rose(Stuff petals, float radius = .018f) => new(mesh => mesh.Scaled(new(radius), rose =>
    {
        rose.In(petals);
        if (rose.Detail != Detail.Close) Boss(rose, Cutouts.Circle(1, 6), .5f, lift: .3f);
        else DrawRose(rose);
    }));

    /// <param name="size">How far each loop reaches.</param>
    /// <param name="tails">How long the ends hang, as a multiple of the size.</param>
    /// <param name="lean">How far they come forward for the distance that they fall.</param>
    public static Trinket Bow(Stuff stuff, float size = .03f, float tails = 1.3f, float lean = .1f) => new(
        mesh => mesh.In(stuff).Scaled(new(size), bow => bow
            .Mirrored(side => side
                .Lattice(side.Pick(8, 4, 3), side.Pick(5, 2, 2), BowLoop, Print.Blank,
                    (u, v) => Stuff.InFold(.5f * (1 - v) + BowDimple(u, v)))
                .Lattice(2, side.Pick(3, 1, 1), (u, v) => BowTail(u, v, tails, lean), Print.Blank,
                    (_, v) => Stuff.InFold(.6f * (1 - v))))
            .Ornament(knot => Boss(knot, Cutouts.Circle(.21f, knot.Pick(8, 4, 4)), .16f, lift: .32f))),
        size > .05f ? Detail.Far : Detail.Middle);

    public static Trinket Buckle(Stuff metal, float size = .013f) => new(mesh => mesh.In(metal).Lattice(8, 1, (u, v) =>
    {
        var round = Spline.Round(u + 1 / 16f);
        return new Vector3(round.X * 1.2f, round.Z, 0) * size * float.Lerp(.62f, 1.1f, v) + Vector3.UnitZ * (.005f - .003f * v);
    }, Print.Blank));

    /// <summary>Flat letters, or any other drawing, for an emblem.</summary>
    public static Trinket Badge(Stuff stuff, Shape outline, float scale) =>
        new(mesh => mesh.In(stuff)
            .At(new(0, 0, .004f), at => at.Extrude(Cutouts.Of(outline, scale, mesh.Pick(40, 14, 14)), .003f)));

    internal void Pin(MeshBuilder mesh, Stitch at) =>
        mesh.Ornament(_ => mesh.Weigh(_ => at.Bones).Facing(at.Position, at.Normal, Draw), Until);

    static void DrawRose(MeshBuilder mesh)
    {
        foreach (var (petals, reach, rise) in (ReadOnlySpan<(int, float, float)>)[(5, 1, .45f), (4, .68f, .75f), (3, .36f, 1)])
            mesh.Times(petals, petal => mesh.Lattice(3, 1, (u, v) =>
            {
                var round = Spline.Round((petal + 1.2f * u) / petals + reach) * reach * v * (.78f + .26f * float.SinPi(u));
                return new(round.X, round.Z, rise - .35f * (1 - v) + .06f * u * v);
            }, Print.Blank, (_, v) => Stuff.InFold(1.6f * (1 - v))));
        mesh.In(Palette.Green.Lighter(.2f))
            .Mirrored(side => Boss(side, [new(.6f, -.1f), new(1.2f, 0), new(1.65f, -.75f), new(.8f, -.8f)], .1f, lift: .2f));
    }

    static float BowDimple(float u, float v) => .6f * Spline.Bump(MathF.Min(u, 1 - u), 0, .08f) * Spline.Bump(v, .4f, .3f);

    static Vector3 BowLoop(float u, float v)
    {
        float spread = Spline.At([.1f, .26f, .42f, .48f, .36f, 0], v), reach = Spline.At([0, .28f, .56f, .82f, 1.02f, 1.08f], v);
        var round = Spline.Round(u);
        float rise = -round.X * spread;
        return new(reach - .18f * rise, .2f * reach + rise, .24f + round.Z * spread * .42f - .2f * BowDimple(u, v));
    }

    static Vector3 BowTail(float u, float v, float length, float lean)
    {
        float fall = length * v - (v == 1 && u == .5f ? .2f : 0) - (u - .5f) * .15f;
        return new(.5f * MathF.Pow(v, .8f) + (u - .5f) * (.2f + .3f * v), -fall, .2f + lean * fall);
    }

    /// <summary>A fan from an outline up to a peak over its middle; rounder than it is, by its normals.</summary>
    static void Boss(MeshBuilder mesh, Vector2[] outline, float height, float lift = .002f)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        int peak = mesh.Vertex(new(middle, lift + height), Vector3.UnitZ);
        var rim = Array.ConvertAll(outline, point =>
            mesh.Vertex(new(point, lift), new(Vector2.Normalize(point - middle) * height * 2, Vector2.Distance(point, middle))));
        for (int i = 0; i < rim.Length; i++) mesh.Triangle(peak, rim[(i + 1) % rim.Length], rim[i]);
    }
}
