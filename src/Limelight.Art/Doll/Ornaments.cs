using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Doll;

/// <summary>What is pinned to hats, shoes and bags alike. Each is drawn about the origin, facing +Z.</summary>
static class Ornaments
{
    public static MeshBuilder Blossom(this MeshBuilder mesh, float radius, int petals = 5) => mesh
        .Lattice(petals * mesh.Pick(4, 2, 2), mesh.Pick(2, 2, 1), (u, v) =>
        {
            float reach = v * radius * (.5f + .5f * MathF.Pow(MathF.Abs(float.CosPi(u * petals)), .4f));
            return new(Round(u).X * reach, Round(u).Z * reach, radius * (.1f + .3f * float.SinPi(.65f * v)));
        }, shade: (_, v) => Color.Lerp(new(.9f, .82f, .88f), Color.White, v))
        .Ornament(heart => heart.Trim(Palette.Gold).Ball(new(0, 0, radius * .25f), radius * .22f, around: 6));

    /// <summary>Whorls of petals, each smaller and higher than the last.</summary>
    public static MeshBuilder Rose(this MeshBuilder mesh, float radius) => mesh.Times(mesh.Pick(4, 3, 1), whorl =>
    {
        int petals = whorl < 2 ? 5 : 3;
        mesh.Lattice(petals * mesh.Pick(3, 2, 2), mesh.Pick(2, 1, 1), (u, v) =>
        {
            float reach = radius * (1 - .25f * whorl) * MathF.Sqrt(v) * (.78f + .22f * MathF.Sqrt(MathF.Abs(float.SinPi(u * petals))));
            var round = Round(u + .11f * whorl);
            return new(round.X * reach, round.Z * reach, radius * (.17f * whorl + (whorl == 0 ? .4f * v - .15f : .1f + .14f * v)));
        }, shade: (_, v) => Color.Lerp(new(.9f, .58f, .66f), Color.White, v));
    });

    public static MeshBuilder Heart(this MeshBuilder mesh, float radius, float plump = .5f) =>
        mesh.Puff(Cutouts.Heart(radius, mesh.Steps(20, 10)), depth: radius * plump);

    /// <summary>A ball of wool or fur.</summary>
    public static MeshBuilder Pompom(this MeshBuilder mesh, Vector3 centre, float radius)
    {
        var (around, along) = radius > .025f ? (16, 10) : (10, 6);
        return mesh.Surface(around, along, (u, v) => centre + (Round(u) * float.SinPi(v) + Vector3.UnitY * float.CosPi(v))
            * radius * (1 + .07f * float.CosPi(around * u + along * v) * float.SinPi(v)));
    }
}
