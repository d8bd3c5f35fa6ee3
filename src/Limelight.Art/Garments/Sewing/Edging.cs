using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Garments.Sewing;

/// <summary>Something that is sewn along a seam.</summary>
/// <param name="Until">The coarsest level of detail that has it.</param>
public sealed record Edging(Action<MeshBuilder, Seam> Sew, Detail Until = Detail.Middle)
{
    public static Edging Piping(Stuff stuff, float radius = .0028f) => new((mesh, seam) => Sweep(mesh.In(stuff), seam, mesh.Pick<Vector2[]>(
        [new(-1.3f * radius, .0008f), new(0, radius + .0008f), new(1.1f * radius, -.4f * radius)],
        [new(-1.3f * radius, .002f), new(1.3f * radius, .002f)], [])), radius < .002f ? Detail.Close : Detail.Middle);

    /// <summary>A flat tape that lies on the cloth.</summary>
    public static Edging Tape(Stuff stuff, float width) => new(
        (mesh, seam) => Sweep(mesh.In(stuff), seam, [new(-width / 2, .0018f), new(width / 2, .0018f)]),
        width < .004f ? Detail.Close : Detail.Middle);

    /// <summary>A running stitch just inside the edge.</summary>
    public static Edging Stitching(Stuff thread, float inset = .004f) => new((mesh, seam) =>
    {
        const float Pitch = .011f, Width = .0016f;
        int count = Count(seam, Pitch);
        mesh.In(thread).Times(count, dash =>
            Strip(mesh, seam, 1, 1, u => (dash + .15f + .65f * u) / count, (_, v) => new(Width * v - inset, .001f)));
    }, Detail.Close);

    /// <summary>A gathered frill. With a negative width it falls back over the cloth.</summary>
    public static Edging Ruffle(Stuff stuff, float width = .022f) => new((mesh, seam) =>
    {
        float size = MathF.Abs(width), flare = width < 0 ? .3f : .22f;
        int waves = Count(seam, MathF.Max(.014f, size * .9f) * mesh.Pick(1, 2.2f, 3.2f));
        float Wave(float u) => mesh.Detail == Detail.Far ? .5f : .5f - .5f * float.CosPi(2 * u * waves);
        Strip(mesh.In(stuff), seam, waves * mesh.Pick(4, 2, 1), 1, u => u,
            (u, v) => new(
                width * v * (.92f + .08f * Wave(u)) - MathF.CopySign(.002f, width),
                .0015f + size * v * (flare + .3f * (Wave(u) - .5f))),
            (u, v) => Stuff.InFold((1 - Wave(u)) * (.65f - .3f * v)), reach: size);
    }, MathF.Abs(width) > .035f ? Detail.Far : Detail.Middle);

    /// <summary>Scallops, each with an eyelet.</summary>
    public static Edging Lace(Stuff stuff, float width = .013f) => new((mesh, seam) =>
    {
        Sweep(mesh.In(stuff), seam, [new(-.3f * width, .0015f), new(mesh.Pick(.15f, .8f, 0) * width, .0015f)]);
        if (mesh.Detail != Detail.Close) return;
        int count = Count(seam, width * 1.6f);
        mesh.Times(count, scallop => mesh.Lattice(4, 1, (u, v) =>
        {
            float reach = float.Lerp(.36f, 1.06f, v), share = (scallop + .5f - .5f * reach * float.CosPi(u)) / count;
            return Offset(seam, share, new(width * (.1f + reach * float.SinPi(u)), .0015f), width);
        }, (_, _) => default, bones: (_, _) => seam[(scallop + .5f) / count].Bones));
    });

    public static Edging Fur(Stuff stuff, float radius = .014f) => new((mesh, seam) =>
    {
        int tufts = Math.Max(5, Count(seam, radius * mesh.Pick(1.15f, 3.6f, 7))), around = mesh.Pick(5, 3, 3);
        float Fluff(float u, float v) => .5f + .5f * MathF.Sin(
            MathF.Round(u * tufts) % tufts * 2.4f + MathF.Round(v * around) % around * (4.1f + MathF.Round(u * tufts) % tufts % 3));
        Strip(mesh.In(stuff), seam, tufts, around, u => u,
            (u, v) => radius * ((.78f + .44f * Fluff(u, v)) * new Vector2(float.SinPi(2 * v), float.CosPi(2 * v)) + new Vector2(0, .3f)),
            (u, v) => Stuff.InFold(.3f * (1 - Fluff(u, v))), reach: 2 * radius);
    }, radius > .016f ? Detail.Far : Detail.Middle);

    public static Edging Fringe(Stuff stuff, float length = .04f) => new((mesh, seam) =>
    {
        int count = Count(seam, mesh.Pick(.011f, .026f, 0));
        mesh.In(stuff).Times(count, strand => mesh.Lattice(1, 1, (u, v) =>
        {
            var top = seam[(strand + .5f + (u - .5f) * (.9f - .6f * v)) / count];
            return top.Position + top.Normal * (.002f + .004f * v) - Vector3.UnitY * length * v;
        }, (_, _) => default, bones: (_, _) => seam[(strand + .5f) / count].Bones));
    });

    /// <summary>Trinkets in a row.</summary>
    public static Edging RowOf(Trinket trinket, float spacing, float inset = 0) => new((mesh, seam) =>
    {
        int count = Count(seam, spacing);
        mesh.Times(count, i =>
        {
            float share = (i + .5f) / count;
            trinket.Pin(mesh, seam[share] with { Position = Offset(seam, share, new(-inset, 0), spacing / 2) });
        });
    }, spacing < .06f ? Detail.Close : trinket.Until);

    /// <summary>The grooves of a knitted welt.</summary>
    internal static Edging Ribs(Stuff stuff, float width) => new((mesh, seam) =>
    {
        int count = Count(seam, .009f);
        mesh.In(stuff).Times(count, rib => Strip(mesh, seam, 1, 1, u => (rib + .3f * u) / count,
            (_, v) => new(width * (v - 1) * .95f, .0012f), (_, _) => Stuff.InFold(.55f)));
    }, Detail.Close);

    /// <summary>Turns the edge in, so that the cloth has a thickness.</summary>
    internal static Edging Facing(Stuff stuff, float thickness) => new(
        (mesh, seam) => Sweep(mesh.In(stuff), seam, [default, new(.0008f, -thickness)], Stuff.InFold(.45f)), Detail.Close);

    static int Count(Seam seam, float spacing) => Math.Max(1, (int)MathF.Round(seam.Length / spacing));

    /// <summary>The point that lies X off the edge and Y above the cloth.</summary>
    static Vector3 Offset(Seam seam, float share, Vector2 by, float reach)
    {
        var stitch = seam[share];
        return stitch.Position + seam.Away(share, reach) * by.X + stitch.Normal * by.Y;
    }

    /// <summary>Carries an outline along the seam's own stitches, so that it keeps to every fold.</summary>
    static void Sweep(MeshBuilder mesh, Seam seam, Vector2[] outline, Color? shade = null)
    {
        int steps = seam.Stitches.Length - 1, spans = outline.Length - 1;
        Strip(mesh, seam, steps, spans, u => seam.ShareAt((int)MathF.Round(u * steps)),
            (_, v) => outline[(int)MathF.Round(v * spans)], (_, _) => shade ?? Color.White);
    }

    static void Strip(MeshBuilder mesh, Seam seam, int steps, int spans, Func<float, float> share, Func<float, float, Vector2> offset,
        Func<float, float, Color>? shade = null, float reach = .006f)
    {
        var frames = new (Stitch Stitch, Vector3 Away)[steps + 1];
        for (int step = 0; step <= steps; step++)
            frames[step] = (seam[share((float)step / steps)], seam.Away(share((float)step / steps), reach));
        mesh.Lattice(steps, spans, (u, v) =>
        {
            var ((stitch, away), by) = (frames[(int)MathF.Round(u * steps)], offset(u, v));
            return stitch.Position + away * by.X + stitch.Normal * by.Y;
        }, (_, _) => default, shade, (u, _) => frames[(int)MathF.Round(u * steps)].Stitch.Bones);
    }
}
