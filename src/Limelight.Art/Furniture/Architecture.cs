using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>What is built into a hall.</summary>
public static class Architecture
{
    static readonly Color[] Flags = [HotPink, Gold, Sky, Mint, Lilac];

    public static MeshBuilder Column(this MeshBuilder mesh, float height) => mesh
        .Shaded(Cream, 0, 1.5f)
        .Turned([new(.19f, height), new(.22f, 1.5f), new(.22f, .4f), new(.3f, .34f), new(.3f, 0)], 12)
        .Gilt()
        .Torus(new(0, .42f, 0), .23f, .05f, 12, 4)
        .Glowing(point => Color.Lerp(Gold, Lemon, Spline.Ramp(-.45f, 0, point.Y)))
        .At(Vector3.UnitY * height, capital => capital
            .Lathe([new(.38f, 0), new(.33f, -.12f), new(.22f, -.26f), new(.24f, -.38f), new(.18f, -.44f)], 12, 5));

    /// <summary>A striped shop's awning that swells out from the wall and ends, at height 0, in scallops.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, float width, Color color)
    {
        const int Stripes = 11;
        const float Reach = .95f, Rise = .7f, Taper = .08f, Scallop = .17f;
        Vector3 At(float across, float v) => new(
            (across - .5f) * width * (1 - Taper * v), Rise * float.CosPi(v / 2), Reach * float.SinPi(v / 2));

        return mesh
            .Times(Stripes, stripe => mesh
                .Cloth(stripe % 2 == 0 ? color.Deeper(.25f) : White)
                .Lattice(1, mesh.Steps(5, 2), (u, v) => At((stripe + u) / Stripes, v))
                .Lattice(mesh.Steps(6, 3), 1, (u, v) =>
                    At((stripe + (1 - float.CosPi(u)) / 2) / Stripes, 1) - Vector3.UnitY * v * Scallop * float.SinPi(u)))
            .Gilt().Cylinder(At(0, 1), At(1, 1), .022f, around: 6);
    }

    /// <summary>The inside of a striped tent roof over a hall with so many sides, from the top of its walls.</summary>
    public static MeshBuilder Canopy(this MeshBuilder mesh, int sides, float radius)
    {
        const int StripesASide = 4;
        Vector3 apex = Vector3.UnitY * radius * .6f, first = Spline.Round(0) * radius, second = Spline.Round(1f / sides) * radius;
        return mesh.Around(sides, side => side.Times(StripesASide, stripe => side.Glowing(stripe % 2 == 0 ? Blush : Cream)
            .Lattice(1, 1, (u, v) => Vector3.Lerp(apex, Vector3.Lerp(second, first, (stripe + u) / StripesASide), v))));
    }

    /// <summary>Velvet in deep folds, from a rail at <paramref name="height"/> to the floor, about X = 0.</summary>
    public static MeshBuilder Curtain(this MeshBuilder mesh, float width, float height, Color color) =>
        mesh.Folds(color, (int)(width * 3.4f), 2, (u, v) => new((u - .5f) * width, height * (1 - v), 0));

    /// <summary>A pair of curtains, tied back to either side of an opening, under a swagged pelmet.</summary>
    public static MeshBuilder Drapes(this MeshBuilder mesh, float width, float height, Color color)
    {
        const float Tie = .66f, Gathered = .26f;
        float full = width * .24f;
        float Spread(float v) => v < Tie
            ? float.Lerp(full, Gathered, MathF.Pow(v / Tie, 2.4f))
            : Gathered * (1 + .7f * MathF.Sqrt(Spline.Ramp(Tie, 1, v)));

        return mesh
            .Mirrored(side => side
                .Folds(color, 4, 12, (u, v) => new(width / 2 - (1 - u) * Spread(v), height * (1 - v), .12f))
                .Gilt().Box(new(width / 2 - Gathered / 2, height * (1 - Tie), .12f), new(Gathered + .06f, .08f, .2f), .04f))
            .At(new(0, height, .22f), pelmet => pelmet.Swags(width, color));
    }

    /// <summary>A row of swags with gold hems, hanging from a rail at height 0.</summary>
    public static MeshBuilder Swags(this MeshBuilder mesh, float width, Color color)
    {
        int count = (int)MathF.Round(width / 1.1f);
        Vector3 At(int swag, float u, float v) => new(
            ((swag + u) / count - .5f) * width, -v * (.16f + .3f * float.SinPi(u)), .07f * float.SinPi(u) * float.SinPi(v));

        return mesh
            .Times(count, swag => mesh
                .Cloth(White).Lattice(8, 6, (u, v) => At(swag, u, v),
                    shade: (_, v) => color.Deeper(.4f - .4f * float.CosPi(6 * v)))
                .Gilt().Tube(u => At(swag, u, 1), _ => .022f, 4, 8))
            .Cylinder(new(-width / 2 - .06f, 0, .02f), new(width / 2 + .06f, 0, .02f), .05f, around: 8);
    }

    public static MeshBuilder Bunting(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag)
    {
        const float Flag = .34f;
        int count = (int)(Vector3.Distance(from, to) / Flag);
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t);

        return mesh.Times(count, i => mesh.Cloth(Flags[i % Flags.Length]).Lattice(1, 1, (u, v) =>
            At((i + float.Lerp(u, .5f, v)) / count) - Vector3.UnitY * Flag * v));
    }

    /// <summary>A gold frame round an opening of this size, centred on the origin.</summary>
    public static MeshBuilder Frame(this MeshBuilder mesh, Vector2 size)
    {
        const float Bar = .08f;
        var half = (size + new Vector2(Bar)) / 2;
        return mesh.Gilt().Each([-1, 1], side => mesh
            .Box(new(side * half.X, 0, 0), new(Bar, size.Y, Bar))
            .Box(new(0, side * half.Y, 0), new(size.X, Bar, Bar))
            .Mirrored(corner => corner.Ball(new(half.X, side * half.Y, .01f), Bar, 8)));
    }

    /// <summary>A globe on a gold bracket, for a wall or a column.</summary>
    public static MeshBuilder Sconce(this MeshBuilder mesh) => mesh
        .Gilt().Tube([new(0, -.2f, 0), new(0, -.28f, .12f), new(0, -.12f, .2f)], [.02f, .02f, .05f], 6, 5)
        .Glowing(point => Color.Lerp(Lemon, White, Spline.Ramp(-.12f, .04f, point.Y))).Ball(new(0, 0, .2f), .13f);

    /// <summary>Hangs with its lowest drop at the origin.</summary>
    public static MeshBuilder Chandelier(this MeshBuilder mesh, float chain) => mesh
        .Gilt().Cylinder(new(0, .3f, 0), new(0, chain, 0), .025f, around: 5)
        .Lathe([new(0, 1.3f), new(.14f, 1.1f), new(.05f, .85f), new(.2f, .45f), new(0, .2f)], 8)
        .Each([(Arms: 10, Reach: 1.1f, Height: .6f), (Arms: 6, Reach: .6f, Height: 1.15f)], tier => mesh
            .At(Vector3.UnitY * tier.Height, hub => hub.Around(tier.Arms, arm => arm
                .Gilt().Tube([Vector3.Zero, new(0, -.22f, tier.Reach * .7f), new(0, 0, tier.Reach)], [.025f], 4, 6)
                .Glowing(Cream).Ball(new(0, .1f, tier.Reach), .11f, 8)
                .Polished(Pink).Ball(new(0, -.4f, tier.Reach * .75f), new Vector3(.05f, .14f, .05f), 4))));

    public static MeshBuilder Each<T>(this MeshBuilder mesh, IEnumerable<T> items, Action<T> draw)
    {
        foreach (var item in items) draw(item);
        return mesh;
    }

    static MeshBuilder Folds(this MeshBuilder mesh, Color color, int folds, int rows, Func<float, float, Vector3> at) => mesh
        .Cloth(White).Lattice(folds * 4, rows,
            (u, v) => at(u, v) + Vector3.UnitZ * .06f * float.CosPi(2 * folds * u),
            shade: (u, _) => color.Deeper(.4f - .4f * float.CosPi(2 * folds * u)));
}
