using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Garments.Sewing;

/// <summary>Something that is sewn along a seam.</summary>
/// <param name="Until">The coarsest level of detail that has it.</param>
public sealed record Edging(Action<MeshBuilder, Seam> Sew, Detail Until = Detail.Middle)
{
    public static Edging Piping(Stuff stuff, float radius = .0028f)
    {
        Vector2[] cord = [new(-1.3f * radius, .0008f), new(0, radius + .0008f), new(1.1f * radius, -.4f * radius)];
        Vector2[] flat = [new(-1.3f * radius, .002f), new(1.3f * radius, .002f)];
        return new((mesh, seam) => mesh.In(stuff).Sweep(seam, mesh.Detail == Detail.Close ? cord : flat),
            radius < .002f ? Detail.Close : Detail.Middle);
    }

    /// <summary>A flat tape that lies on the cloth.</summary>
    public static Edging Tape(Stuff stuff, float width) => new(
        (mesh, seam) => mesh.In(stuff).Sweep(seam, [new(-width / 2, .0018f), new(width / 2, .0018f)]),
        width < .004f ? Detail.Close : Detail.Middle);

    /// <summary>A running stitch just inside the edge.</summary>
    public static Edging Stitching(Stuff thread, float inset = .004f) => new((mesh, seam) =>
    {
        const float Pitch = .011f, Width = .0016f;
        int count = seam.Count(Pitch);
        mesh.In(thread).Times(count, dash =>
            mesh.Strip(seam, 1, 1, u => (dash + .15f + .65f * u) / count, (_, v) => new(Width * v - inset, .001f)));
    }, Detail.Close);

    /// <summary>A gathered frill. With a negative width it falls back over the cloth.</summary>
    public static Edging Ruffle(Stuff stuff, float width = .022f) => new((mesh, seam) =>
    {
        float size = MathF.Abs(width), flare = width < 0 ? .3f : .22f;
        int waves = seam.Count(MathF.Max(.014f, size * .9f) * mesh.Pick(1, 2.8f, 3.2f));
        float Wave(float u) => mesh.Detail == Detail.Far ? .5f : .5f - .5f * float.CosPi(2 * u * waves);
        mesh.In(stuff).Strip(seam, waves * mesh.Pick(4, 2, 1), 1, u => u,
            (u, v) => new(
                width * v * (.92f + .08f * Wave(u)) - MathF.CopySign(.002f, width),
                .0015f + size * v * (flare + .3f * (Wave(u) - .5f))),
            (u, v) => Stuff.InFold((1 - Wave(u)) * (.65f - .3f * v)), reach: size, carried: Hanging);
    }, MathF.Abs(width) > .035f ? Detail.Far : Detail.Middle);

    // A frill on the hem of a skirt hangs on as the skirt would below it, which her legs carry the further the lower, and
    // lies down on her lap with it as she sits, or is let down from her seat with a long one. Where it turns in under a
    // hem that is tucked in, as a bubble skirt's is, it is laid down from where it is, not from where it is weighed,
    // further out: from there it would be pressed down into her knees.
    static BoneWeights Hanging(Stitch stitch, Vector3 off, float v)
    {
        const float AsLayersAre = .03f;
        if (stitch is not { AboveHem: > 0, OnArm: false } || stitch.Height > Measures.HighHip) return stitch.Bones;
        var outwards = Vector3.Normalize(stitch.Skin with { Y = 0 });
        var weighed = stitch.Skin + off + outwards * AsLayersAre;
        var lies = Vector3.Dot(off, outwards) < 0 ? stitch.Position + off : weighed;
        return stitch.Bones.Towards(Weights.Skirt(weighed, lies, held: !Weights.AreLetDown(stitch.Bones)), v);
    }

    /// <summary>Scallops, each with an eyelet.</summary>
    public static Edging Lace(Stuff stuff, float width = .013f) => new((mesh, seam) =>
    {
        mesh.In(stuff).Sweep(seam, [new(-.3f * width, .0015f), new(mesh.Pick(.15f, .8f, 0) * width, .0015f)]);
        if (mesh.Detail != Detail.Close) return;
        int count = seam.Count(width * 1.6f);
        mesh.Times(count, scallop => mesh.Lattice(4, 1, (u, v) =>
        {
            float reach = float.Lerp(.36f, 1.06f, v), share = (scallop + .5f - .5f * reach * float.CosPi(u)) / count;
            return seam.Offset(share, new(width * (.1f + reach * float.SinPi(u)), .0015f), width);
        }, Print.Blank, bones: (_, _) => seam[(scallop + .5f) / count].Bones));
    });

    public static Edging Fur(Stuff stuff, float radius = .014f) => new((mesh, seam) =>
    {
        int tufts = Math.Max(5, seam.Count(radius * mesh.Pick(1.35f, 4.6f, 7))), around = mesh.Pick(5, 3, 3);
        float Fluff(float u, float v)
        {
            float tuft = MathF.Round(u * tufts) % tufts, strand = MathF.Round(v * around) % around;
            return .5f + .5f * MathF.Sin(tuft * 2.4f + strand * (4.1f + tuft % 3));
        }
        // Flat underneath, where it lies on the cloth, and no deeper: below that it would be in her.
        Vector2 Outline(float u, float v)
        {
            var round = (.78f + .44f * Fluff(u, v)) * new Vector2(float.SinPi(2 * v), float.CosPi(2 * v)) + new Vector2(0, .3f);
            return radius * round with { Y = MathF.Max(round.Y, -.25f) };
        }
        mesh.In(stuff).Strip(seam, tufts, around, u => u, Outline, (u, v) => Stuff.InFold(.3f * (1 - Fluff(u, v))), 2 * radius);
    }, radius > .016f ? Detail.Far : Detail.Middle);

    public static Edging Fringe(Stuff stuff, float length = .04f) => new((mesh, seam) =>
    {
        int count = seam.Count(mesh.Pick(.011f, .026f, 0));
        mesh.In(stuff).Times(count, strand => mesh.Lattice(1, 1, (u, v) =>
        {
            var top = seam[(strand + .5f + (u - .5f) * (.9f - .6f * v)) / count];
            return top.Position + top.Normal * (.002f + .004f * v) - Vector3.UnitY * length * v;
        }, Print.Blank, bones: (_, _) => seam[(strand + .5f) / count].Bones));
    });

    /// <summary>Trinkets in a row.</summary>
    public static Edging RowOf(Trinket trinket, float spacing, float inset = 0) => new((mesh, seam) =>
    {
        int count = seam.Count(spacing);
        mesh.Times(count, i =>
        {
            float share = (i + .5f) / count;
            trinket.Pin(mesh, seam[share] with { Position = seam.Offset(share, new(-inset, 0), spacing / 2) });
        });
    }, spacing < .06f ? Detail.Close : trinket.Until);

    /// <summary>The grooves of a knitted welt.</summary>
    internal static Edging Ribbed(Stuff stuff, float width) => new((mesh, seam) =>
    {
        int count = seam.Count(.009f);
        mesh.In(stuff).Times(count, rib => mesh.Strip(seam, 1, 1, u => (rib + .3f * u) / count,
            (_, v) => new(width * (v - 1) * .95f, .0012f), (_, _) => Stuff.InFold(.55f)));
    }, Detail.Close);

    /// <summary>Turns the edge in, so that the cloth has a thickness.</summary>
    internal static Edging Facing(Stuff stuff, float thickness) => new(
        (mesh, seam) => mesh.In(stuff).Sweep(seam, [default, new(.0008f, -thickness)], Stuff.InFold(.45f)), Detail.Close);
}
