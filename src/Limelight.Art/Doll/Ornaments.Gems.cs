/*
 * Builds gems, stars and pearls. The cut ones share one routine, which raises an outline round the
 * origin to a flat table or, with a table of 0, to a single peak. The pearl is a plain ball
 * instead.
 */
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;

namespace Limelight.Art.Doll;

static partial class Ornaments
{
    /// <summary>A cut stone, whose facets catch the light by turns.</summary>
    public static MeshBuilder Facets(this MeshBuilder mesh, Vector2[] outline, float height, float table = .5f)
    {
        Vector3 top = new(0, 0, height);
        foreach (var (i, corner) in outline.Index())
        {
            // The last corner wraps to the first. With a table of 0, c and d both land on the
            // peak, leaving only the first of the three triangles any area.
            Vector3 a = new(corner, 0), b = new(outline[(i + 1) % outline.Length], 0), c = a * table + top, d = b * table + top;
            float tone = i % 2 == 0 ? 1 : .84f;
            // The outline must run from Y towards X, or this order of corners turns the normals
            // into the stone.
            Facet(a, c, b, tone);
            Facet(b, c, d, tone * .93f);
            Facet(c, top, d, 1);
        }
        return mesh;

        void Facet(Vector3 a, Vector3 b, Vector3 c, float tone)
        {
            var normal = Vector3.Cross(b - a, c - a);
            // Corners are not shared between facets, so each keeps its own normal and tone and the
            // edges stay sharp.
            int Corner(Vector3 point) => mesh.Vertex(point, normal, shade: new(tone, tone, 1));
            // A collapsed triangle faces nowhere, so one with a zero normal is left out.
            if (normal != Vector3.Zero) mesh.Triangle(Corner(a), Corner(b), Corner(c));
        }
    }

    /// <summary>A stone in a gold setting.</summary>
    public static MeshBuilder Jewel(this MeshBuilder mesh, Color color, float radius) => mesh
        .Ornament(setting => setting.Trim(Palette.Gold).Ring(radius, radius * .22f, 8), Detail.Close)
        .In(color, stone => stone.Facets(Cutouts.Circle(radius, mesh.Pick(8, 6, 4)), radius * .7f, mesh.Pick(.5f, 0, 0)));

    /// <summary>A stone with no setting, taller than it is wide.</summary>
    public static MeshBuilder Stone(this MeshBuilder mesh, float radius) =>
        mesh.Scaled(new(1, 1.35f, 1), stone => stone.Facets(Cutouts.Circle(radius, 6), radius * .7f, table: 0));

    public static MeshBuilder Star(this MeshBuilder mesh, float radius, int points = 5) =>
        mesh.Facets(Cutouts.Star(radius, points, waist: points > 5 ? .4f : .5f), radius * .3f, table: 0);

    public static MeshBuilder Pearl(this MeshBuilder mesh, Vector3 at, float radius) =>
        mesh.With(pearl => pearl.Trim(Palette.Cream).Ball(at, radius, around: radius > .006f ? 10 : 6));
}
