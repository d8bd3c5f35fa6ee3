/*
 * Draws the fountain, gems, podium steps, doll plinths and rope barriers by adding shapes to a
 * MeshBuilder. A finish such as Shaded, Gilt or Glowing sets the slot and colour for the shapes
 * after it, so the order within a chain decides what each shape is made of. Every method hands the
 * builder back, so pieces can be chained into one mesh.
 */
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>What stands in the middle of things.</summary>
public static class Centrepieces
{
    /// <summary>
    /// StepWidth and StepDepth are the full footprint, which only the gold bands of a step reach:
    /// its body is .04 smaller and its cream tread .03.
    /// </summary>
    public const float FountainRadius = 1.45f, StepWidth = 1, StepDepth = 1.2f;

    /// <summary>Low enough for the camera to look over.</summary>
    public static MeshBuilder Fountain(this MeshBuilder mesh)
    {
        const float Rim = .42f, Pool = 1.24f, Water = .33f, Wall = 1.38f, Bowl = .66f, Lip = .88f;
        // The blend swings between .2 and .8 with distance from the axis, one ripple every third
        // of a metre. Colour is held by vertices, so the water below needs its eight rings, about
        // .155 apart, to show it.
        static Color Ripples(Vector3 point) => Color.Lerp(Ice, Sky, .5f + .3f * float.CosPi(point.Level().Length() * 6));

        return mesh
            .Shaded(Cream, 0, Rim)
            .Turned([new(Pool, Water), new(Pool, Rim), new(FountainRadius, Rim), new(Wall, Water), new(Wall, 0)], 32)
            .Shaded(Blush, Water, Lip)
            .Lathe([new(Bowl, Lip), new(.55f, .74f), new(.16f, .62f), new(.14f, .45f), new(.28f, Water)], 20)
            .Glowing(Ripples)
            .Lattice(32, 8, (u, v) => Spline.Round(u) * Pool * v + Vector3.UnitY
                * Water).Turned([new(0, Lip), new(Bowl, Lip)], 20)
            .Glowing(Ice).Around(10, jet => jet
                .Tube([new(0, Lip, Bowl), new(0, .8f, .82f), new(0, Water, .95f)], [.014f, .022f, .03f], 4, 6))
            .Gilt().Torus(new(0, Rim, 0), FountainRadius, .03f, 32, 4).Torus(new(0, Lip, 0), Bowl, .03f, 20, 4)
            .Lathe([new(0, 1.05f), new(.06f, 1), new(.05f, .92f), new(.14f, Lip)], 10);
    }

    public static MeshBuilder Gem(this MeshBuilder mesh, Color color, float radius) => mesh
        .Polished(color).Puff(Cutouts.Heart(radius, 28), radius * .9f);

    /// <summary>One of the three steps of the podium.</summary>
    public static MeshBuilder Step(this MeshBuilder mesh, float height, Color color) => mesh
        .Shaded(color, 0, height).Box(new(0, height / 2 - .02f, 0), new(StepWidth - .04f, height - .04f, StepDepth - .04f), .03f)
        .Painted(Cream).Box(new(0, height - .02f, 0), new(StepWidth - .03f, .04f, StepDepth - .03f))
        .Gilt().Each([.02f, height - .045f], y => mesh.Box(new(0, y, 0), new(StepWidth, .04f, StepDepth), .015f));

    /// <summary>For one doll to stand on: its top is at the origin.</summary>
    public static MeshBuilder Plinth(this MeshBuilder mesh)
    {
        const float Radius = .56f, Depth = .1f;
        // The wall hangs down from y = 0, so whoever places a plinth must lift it .1 to rest it on
        // a floor.
        return mesh
            .Painted(Cream).Turned([new(0, 0), new(Radius, 0)], 48)
            .Shaded(Pink, -Depth, 0).Turned([new(Radius, 0), new(Radius, -Depth)], 48)
            .Gilt().Each([-.008f, -Depth], y => mesh.Torus(new(0, y, 0), Radius, .014f, 48, 6));
    }

    /// <summary>Gold posts along X with a velvet rope between them.</summary>
    public static MeshBuilder Ropes(this MeshBuilder mesh, int posts, float length) => mesh.Across(posts, length, post =>
    {
        // There must be at least two posts, as both this and Across divide by posts - 1. Three
        // posts over a length of 4 stand at -2, 0 and 2, with a gap of 2.
        float gap = length / (posts - 1);
        mesh.Gilt().Lathe([new(.02f, .8f), new(.02f, .3f), new(.03f, .08f), new(.14f, 0)], 8).Ball(new(0, .84f, 0), .055f, 8);
        // Each rope hangs back to the post before, so the first post has none.
        if (post > 0) mesh.Painted(Berry).Tube([new(0, .76f, 0), new(-gap / 2, .52f, 0), new(-gap, .76f, 0)], [.025f], 5, 8);
    });
}
