using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories.Making;

/// <summary>Small ornaments, each about the origin and facing +Z. Unless it is given colours, one is in the pen's.</summary>
static class Findings
{
    const float PrintRepeat = .085f;

    /// <summary>Draws in a colour that keeps under any tint, and puts the pen back.</summary>
    public static MeshBuilder In(this MeshBuilder mesh, Color color, Action<MeshBuilder> draw) =>
        mesh.With(pen => draw(pen.Trim(color)));

    /// <summary>Draws about a point of the XY plane, brought forward by <paramref name="z"/> and turned in that plane.</summary>
    public static MeshBuilder Pin(
        this MeshBuilder mesh, float x, float y, float z, Action<MeshBuilder> draw, float degrees = 0) =>
        mesh.At(new(x, y, z), new(0, 0, degrees), draw);

    /// <summary>Draws copies turned evenly about Z.</summary>
    public static MeshBuilder Rosette(this MeshBuilder mesh, int count, Action<MeshBuilder> draw) =>
        mesh.Times(count, copy => mesh.Pin(0, 0, 0, draw, 360f * copy / count));

    /// <summary>Draws with Y turned to the front, so that what was made standing on a table stands out from a wall.</summary>
    public static MeshBuilder Upended(this MeshBuilder mesh, Action<MeshBuilder> draw) => mesh.At(default, new(90, 0, 0), draw);

    public static MeshBuilder Dot(this MeshBuilder mesh, float radius, float height = 1) => mesh.Upended(dome => dome.Lattice(
        mesh.Steps(radius > .012f ? 14 : 7, 4), mesh.Pick(2, 2, 1),
        (u, v) => radius * (Spline.Round(u) * float.SinPi(v / 2) + Vector3.UnitY * height * float.CosPi(v / 2))));

    public static MeshBuilder Spike(this MeshBuilder mesh, float radius, float length) =>
        mesh.Upended(cone => cone
            .Lattice(mesh.Pick(5, 4, 3), 1, (u, v) => Spline.Round(u) * radius * v + Vector3.UnitY * length * (1 - v)));

    public static MeshBuilder Ring(this MeshBuilder mesh, float radius, float thickness, int around = 14) =>
        mesh.Upended(ring => ring.Torus(default, radius, thickness, around, 4));

    /// <summary>A cut stone, whose facets catch the light by turns.</summary>
    public static MeshBuilder Facets(this MeshBuilder mesh, Vector2[] outline, float height, float table = .5f)
    {
        Vector3 top = new(0, 0, height);
        foreach (var (i, corner) in outline.Index())
        {
            Vector3 a = new(corner, 0), b = new(outline[(i + 1) % outline.Length], 0), c = a * table + top, d = b * table + top;
            float tone = i % 2 == 0 ? 1 : .84f;
            Facet(a, c, b, tone);
            Facet(b, c, d, tone * .93f);
            Facet(c, top, d, 1);
        }
        return mesh;

        void Facet(Vector3 a, Vector3 b, Vector3 c, float tone)
        {
            var normal = Vector3.Cross(b - a, c - a);
            int Corner(Vector3 point) => mesh.Vertex(point, normal, shade: new(tone, tone, 1));
            if (normal != Vector3.Zero) mesh.Triangle(Corner(a), Corner(b), Corner(c));
        }
    }

    /// <summary>A stone in a gold setting.</summary>
    public static MeshBuilder Jewel(this MeshBuilder mesh, Color color, float radius) => mesh
        .Ornament(setting => setting.Trim(Gold).Ring(radius, radius * .22f, 8), Detail.Close)
        .In(color, stone => stone.Facets(Cutouts.Circle(radius, mesh.Pick(8, 6, 4)), radius * .7f, mesh.Pick(.5f, 0, 0)));

    public static MeshBuilder Buckle(this MeshBuilder mesh, float width, float height)
    {
        float bar = height * .13f;
        return mesh
            .Tube(t => Loops.Squarish(t) * new Vector3(width, height, 0) / 2, _ => bar, 4, 16, _ => Vector3.UnitZ)
            .Ornament(pin => pin.Box(new(width * .2f, 0, bar / 2), new(width * .6f, bar, bar)), Detail.Close);
    }

    public static MeshBuilder Star(this MeshBuilder mesh, float radius) =>
        mesh.Facets(Cutouts.Star(radius), radius * .3f, table: 0);

    public static MeshBuilder Snowflake(this MeshBuilder mesh, float radius) => mesh.Rosette(6, arm => arm
        .Quad(new(0, radius / 2, 0), new(radius * .15f, radius))
        .Ornament(twigs => twigs.Mirrored(side => side.Pin(0, radius * .5f, 0,
            twig => twig.Quad(new(0, radius * .18f, 0), new(radius * .12f, radius * .36f)), degrees: 48))));

    public static MeshBuilder Bolt(this MeshBuilder mesh, float radius) => mesh.Scaled(new(radius), bolt => bolt.Extrude(
        [new(-.5f, 1), new(.1f, 1), new(.5f, -.1f), new(.05f, -.1f), new(.35f, -1), new(-.55f, .25f), new(-.1f, .25f)], .15f));

    public static MeshBuilder Butterfly(this MeshBuilder mesh, float reach) => mesh.Mirrored(side => side
        .At(default, new(0, -22, -55), upper => upper.Leaf(reach, reach * .66f, .68f))
        .At(default, new(0, -22, -128), lower => lower.Leaf(reach * .7f, reach * .5f, .65f)));

    /// <summary>A ribbed shell that fans upwards from its hinge at the origin.</summary>
    public static MeshBuilder Scallop(this MeshBuilder mesh, float length)
    {
        const int Ribs = 7;
        return mesh.Lattice(Ribs * mesh.Pick(4, 2, 1), mesh.Pick(length > .1f ? 6 : 3, 3, 2), (u, v) =>
        {
            float rib = MathF.Abs(float.SinPi(u * Ribs)), reach = float.SinPi(v / 2);
            float swell = MathF.Sqrt(MathF.Max(0, float.SinPi(u) * float.SinPi(reach))) * (.17f + .035f * rib);
            return length * (Loops.Flat((.5f - u) * .3f) * reach * (.94f + .06f * rib) + Vector3.UnitZ * swell);
        }, shade: (u, _) => Tone(.86f + .14f * MathF.Abs(float.SinPi(u * Ribs))));
    }

    /// <summary>It grows from the origin along Y, creased down the middle: a leaf, a petal or a feather.</summary>
    public static MeshBuilder Leaf(this MeshBuilder mesh, float length, float width, float widestAt = .5f, int along = 4) =>
        mesh.Lattice(mesh.Pick(2, 2, 1), mesh.Steps(along, 2), (u, v) =>
        {
            float t = (1 - float.CosPi(v)) / 2, aside = (2 * u - 1) * MathF.Sqrt(MathF.Max(0, float.SinPi(v)));
            float rise = t < .5f ? 2 * t * widestAt : float.Lerp(widestAt, 1, 2 * t - 1);
            return new(aside * width / 2, length * rise, width * .22f * (1 - MathF.Abs(aside)) * float.SinPi(v));
        }, shade: (_, v) => Tone(.8f + .2f * MathF.Min(1, 1.6f * v)));

    /// <param name="reach">From the knot to the end of a loop.</param>
    /// <param name="tails">Their length, as a multiple of the reach.</param>
    public static MeshBuilder Bow(this MeshBuilder mesh, float reach, float tails = .9f) => mesh
        .Mirrored(side => side.Pin(0, 0, 0, loop => loop.BowLoop(reach), degrees: 10).BowTail(reach * tails, reach * .42f))
        .Ball(new(0, 0, reach * .08f), new Vector3(.19f, .22f, .2f) * reach, 6);

    /// <summary>A loop of ribbon, gathered at the origin, that reaches along X.</summary>
    public static MeshBuilder BowLoop(this MeshBuilder mesh, float reach, float fullness = .46f)
    {
        bool isBig = reach > .08f;
        return mesh.Lattice(isBig ? mesh.Pick(8, 4, 2) : 2, mesh.Steps(isBig ? 14 : 6, 4), (u, v) =>
        {
            float across = 2 * u - 1, outwards = float.SinPi(v),
                crease = isBig ? .05f * float.CosPi(2 * across) * (1 - outwards) : 0;
            float puff = float.CosPi(v) * MathF.Sqrt(MathF.Max(0, outwards)) * (.36f - .2f * across * across - 2 * crease);
            return reach * new Vector3(outwards * (1 - .17f * across * across),
                across * float.Lerp(.08f, fullness, outwards), puff);
        }, (u, v) => new Vector2(float.SinPi(v), (2 * u - 1) * float.Lerp(.16f, fullness, float.SinPi(v)))
            * reach / PrintRepeat, (_, v) => Tone(.76f + .24f * float.SinPi(v)));
    }

    /// <summary>A ribbon's end that falls from the origin, a little towards X, and is cut in a swallowtail.</summary>
    public static MeshBuilder BowTail(this MeshBuilder mesh, float length, float width,
        float spread = .42f, float standOff = .1f) =>
        length == 0 ? mesh : mesh.Lattice(2, mesh.Steps(length > .1f ? 10 : 2, 1), (u, v) =>
        {
            float fall = v * (length - (u == .5f ? width * .45f : 0)), ripple = width * .13f * float.SinPi(3 * v + u) * v;
            return new(fall * spread + (u - .5f) * width * float.Lerp(.25f, 1, MathF.Sqrt(v)),
                -fall, standOff * MathF.Sqrt(fall * length) + ripple);
        }, (u, v) => new Vector2(u * width, v * length) / PrintRepeat, (_, v) => Tone(.8f + .2f * v));

    /// <summary>It hangs from the origin.</summary>
    public static MeshBuilder Tassel(this MeshBuilder mesh, float length) =>
        mesh.Lathe([new(0, 0), new(length * .15f, -length * .18f), new(length * .09f, -length * .36f),
            new(length * .22f, -length)], 6, along: 3);

    /// <summary>Two eyes, shut if she is to look sleepy, with blushing cheeks under them.</summary>
    public static MeshBuilder Eyes(this MeshBuilder mesh, float apart, bool asleep = false) =>
        mesh.Ornament(face => face.Mirrored(side => side
        .Trim(Ink).Pin(apart / 2, 0, 0, eye => _ = asleep
            ? eye.Tube(t => Loops.Flat(.3f + .4f * t) * apart * .22f, _ => apart * .05f, 3, 4)
            : eye.Dot(apart * .14f, .6f))
        .Trim(Pink).Pin(apart * .8f, -apart * .36f, -apart * .06f, cheek => cheek.Dot(apart * .17f, .35f))));

    public static Color Tone(float share) => new(MathF.Sqrt(share), share, MathF.Sqrt(share));
}
