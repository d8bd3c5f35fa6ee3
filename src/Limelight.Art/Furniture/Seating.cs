using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>Things to sit on.</summary>
public static class Seating
{
    public const float SeatHeight = .5f;

    public static readonly Vector3 SofaSize = new(2.2f, 1.1f, .9f);

    /// <summary>With a back like a shell, and a heart for a cushion at either end.</summary>
    public static MeshBuilder Sofa(this MeshBuilder mesh, Color color) => mesh
        .Shaded(color, .1f, .6f)
        .Box(new(0, .26f, 0), new(1.95f, .22f, .8f), .08f)
        .Across(7, 1.62f, i => mesh.Ball(new(0, .62f, -.3f), new Vector3(.19f, .34f + .2f * float.SinPi(i / 6f), .13f), 12))
        .Mirrored(side => side
            .Ball(new(.96f, .46f, 0), new Vector3(.15f, .25f, .45f), 12)
            .Painted(color.Lighter(.3f)).Box(new(.42f, SeatHeight - .08f, .06f), new(.83f, .16f, .72f), .07f)
            .Painted(Cream).At(new(.6f, .66f, -.08f), new(-15, -15, 0), cushion => cushion.Puff(Cutouts.Heart(.2f), .16f))
            .Gilt().Each([-.3f, .3f], z => side.Cylinder(new(.85f, .16f, z), new(.88f, 0, z), .04f, .02f, 6)));

    public static MeshBuilder Pouf(this MeshBuilder mesh, Color color, float radius = .36f) => mesh
        .Shaded(color, 0, SeatHeight)
        .Lathe([new(0, .47f), new(radius * .7f, .49f), new(radius, .4f), new(radius, .22f), new(radius * .95f, .08f)], 24)
        .Painted(Cream).Torus(new(0, .41f, 0), radius * .99f, .016f, 24, 4)
        .Gilt().Torus(new(0, .05f, 0), radius * .92f, .05f, 24).Ball(new(0, .47f, 0), .035f, 8);

    /// <summary>
    /// A swivel chair whose back is low enough to leave long hair in view. The sitter's hips are over the origin.
    /// </summary>
    public static MeshBuilder SalonChair(this MeshBuilder mesh, Color color) => mesh
        .Gilt().Lathe([new(.05f, .4f), new(.045f, .2f), new(.1f, .06f), new(.3f, .02f), new(.3f, 0)], 24)
        .Shaded(color, .3f, .8f)
        .Lathe([new(0, SeatHeight), new(.24f, SeatHeight - .005f), new(.31f, .44f), new(.26f, .37f), new(0, .36f)], 18)
        .Times(7, i => mesh.At(default, new(0, 180 + (i - 3) * 24, 0), petal => petal
            .Ball(new(0, .62f, .3f), new Vector3(.115f, .2f + .12f * float.SinPi(i / 6f), .06f), 16)));
}
