using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Doll;

static partial class Ornaments
{
    /// <summary>A blossom of a smaller radius than this comes by the dozen, and is made flatter.</summary>
    const float Floret = .015f;

    public static MeshBuilder Blossom(this MeshBuilder mesh, float radius, int petals = 5) => mesh
        .Lattice(petals * mesh.Pick(4, 2, 2), radius < Floret ? 1 : mesh.Pick(2, 2, 1), (u, v) =>
        {
            float reach = v * radius * (.5f + .5f * MathF.Pow(MathF.Abs(float.CosPi(u * petals)), .4f));
            return new(Round(u).X * reach, Round(u).Z * reach, radius * (.1f + .3f * float.SinPi(.65f * v)));
        }, shade: (_, v) => Color.Lerp(new(.9f, .82f, .88f), Color.White, v))
        .Ornament(heart => heart.Trim(Palette.Gold)
            .Ball(new(0, 0, radius * .25f), radius * .22f, around: radius < Floret ? 4 : 6));

    /// <summary>Whorls of petals, each smaller and higher than the last.</summary>
    public static MeshBuilder Rose(this MeshBuilder mesh, float radius) => mesh.Times(mesh.Pick(4, 3, 1), whorl =>
    {
        int petals = whorl < 2 ? 5 : 3;
        mesh.Lattice(petals * mesh.Pick(3, 2, 2), mesh.Pick(2, 1, 1), (u, v) =>
        {
            float scallop = .78f + .22f * MathF.Sqrt(MathF.Abs(float.SinPi(u * petals)));
            float reach = radius * (1 - .25f * whorl) * MathF.Sqrt(v) * scallop;
            var round = Round(u + .11f * whorl);
            return new(round.X * reach, round.Z * reach,
                radius * (.17f * whorl + (whorl == 0 ? .4f * v - .15f : .1f + .14f * v)));
        }, shade: (_, v) => Color.Lerp(new(.9f, .58f, .66f), Color.White, v));
    });

    /// <summary>It grows from the origin along Y, creased down the middle: a leaf, a petal or a feather.</summary>
    public static MeshBuilder Leaf(this MeshBuilder mesh, float length, float width, float widestAt = .5f, int along = 4) =>
        mesh.Lattice(mesh.Pick(2, 2, 1), mesh.Steps(along, 2), (u, v) =>
        {
            float t = (1 - float.CosPi(v)) / 2, aside = (2 * u - 1) * MathF.Sqrt(MathF.Max(0, float.SinPi(v)));
            float rise = t < .5f ? 2 * t * widestAt : float.Lerp(widestAt, 1, 2 * t - 1);
            return new(aside * width / 2, length * rise, width * .22f * (1 - MathF.Abs(aside)) * float.SinPi(v));
        }, shade: (_, v) => Tone(.8f + .2f * MathF.Min(1, 1.6f * v)));

    /// <summary>A green leaf to go behind a flower, so many degrees round from upright.</summary>
    public static MeshBuilder Sprig(this MeshBuilder mesh, float length, float degrees) =>
        mesh.Pin(0, 0, -.1f * length, sprig => sprig.Trim(Palette.Green).Leaf(length, length / 2), degrees);
}
