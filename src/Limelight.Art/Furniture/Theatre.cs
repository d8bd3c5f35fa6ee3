using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>The runway, and the dark house round it. The runway's top is at height 0.</summary>
public static class Theatre
{
    public const float PitDepth = .75f;

    public static readonly Color Night = Color.Hex("#23103F");

    /// <summary>What tells one shape in the audience from the next, about the middle of her head.</summary>
    static readonly Action<MeshBuilder>[] Traits =
    [
        bun => bun.Ball(new(0, .15f, -.04f), .065f, 8),
        hat => hat.Turned([new(0, .17f), new(.12f, .14f), new(.13f, .07f), new(.25f, .04f), new(0, 0)], 10),
        bunches => bunches.Mirrored(side => side.Ball(new(.11f, .11f, 0), .06f, 8)),
        cheering => cheering.Mirrored(arm => arm
            .Tube([new(.19f, -.26f, 0), new(.3f, 0, .06f), new(.22f, .3f, .1f)], [.055f, .04f, .03f], 4, 3)
            .Ball(new(.22f, .31f, .1f), .045f, 6)),
        longHair => longHair.Turned([new(.12f, .03f), new(.17f, -.22f)], 10),
        ponytail => ponytail.Ball(new(0, -.03f, -.17f), new Vector3(.05f, .14f, .06f), 6),
        curls => curls.Ball(new(0, .04f, -.02f), .165f, 10),
    ];

    /// <summary>The sides of a platform whose top is centred on the origin, with a strip of light under its gold edge.</summary>
    public static MeshBuilder Platform(this MeshBuilder mesh, Vector2 size) => mesh
        .Glowing(point => Color.Lerp(Night, Plum, Spline.Ramp(-PitDepth, 0, point.Y)))
        .Box(new(0, -PitDepth / 2 - .03f, 0), new(size.X + .1f, PitDepth, size.Y + .1f))
        .Gilt().Box(new(0, -.04f, 0), new(size.X + .2f, .06f, size.Y + .2f));

    public static MeshBuilder RoundPlatform(this MeshBuilder mesh, float radius) => mesh
        .Glowing(point => Color.Lerp(Night, Plum, Spline.Ramp(-PitDepth, 0, point.Y)))
        .Turned([new(radius + .05f, -.05f), new(radius + .05f, -PitDepth)], 40)
        .Gilt().Turned([new(radius - .05f, -.006f), new(radius + .1f, -.006f), new(radius + .1f, -.07f)], 40);

    /// <summary>A band of light that arches over the origin.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, float radius, float spring, float band, Color inner, Color outer)
    {
        const int Steps = 26;
        return mesh.Glowing(White).Lattice(Steps, 1,
            (u, v) => OnArch(radius + band * (1 - v), spring, u, Steps), shade: (_, v) => Color.Lerp(outer, inner, v));
    }

    /// <summary>An arched opening hung with strands of tinsel, dark enough for any dress to stand out against.</summary>
    public static MeshBuilder Doorway(this MeshBuilder mesh, float radius, float spring)
    {
        const int Strands = 24;
        Color Tinsel(float u, float v) => Color.Lerp(
            Color.Lerp(Navy, Night, .3f), Color.Lerp(Violet, HotPink, v * .6f),
            (.2f + .6f * v) * (.7f + .3f * float.CosPi(Strands * u)));

        return mesh.Glowing(White).Lattice(Strands, 1, (u, v) =>
        {
            float x = 2 * u - 1;
            return new(x * radius, (1 - v) * (spring + radius * MathF.Sqrt(1 - x * x)), 0);
        }, shade: Tinsel);
    }

    /// <summary>The places of the bulbs up one leg of an arch, over it and down the other.</summary>
    public static IEnumerable<Vector3> ArchBulbs(float radius, float spring, float spacing)
    {
        int onLeg = (int)(spring / spacing), onBow = (int)(MathF.PI * radius / spacing);
        var leg = Enumerable.Range(0, onLeg).Select(i => new Vector3(-radius, spring * (i + .4f) / (onLeg + .4f), 0)).ToList();
        return
        [
            .. leg,
            .. Enumerable.Range(0, onBow + 1).Select(i => Bow(radius, spring, (float)i / onBow)),
            .. leg.AsEnumerable().Reverse().Select(bulb => bulb with { X = radius }),
        ];
    }

    /// <summary>Somebody in the audience, seated on the origin and lit only from above. No two in a row are alike.</summary>
    public static MeshBuilder Spectator(this MeshBuilder mesh, int number, Color rim)
    {
        const float Head = .125f;
        float tall = 1.12f + .05f * (number * 7 % 4);
        Vector3 Body(float u, float v) => Spline.Round(u) * new Vector3(.24f, 0, .15f) * Spline.At([.2f, .8f, 1, 1, 1], v)
            - Vector3.UnitY * Spline.At([.08f, .17f, .3f, .6f, tall], v);

        return mesh.At(Vector3.UnitY * tall, head => head
            .Glowing(point => Color.Lerp(Night, rim, MathF.Pow(Spline.Ramp(-.75f, .2f, point.Y), 2)))
            .Lattice(10, 4, Body)
            .Lattice(10, 6, (u, v) => Head * (Spline.Round(u) * float.SinPi(v) + Vector3.UnitY * float.CosPi(v)))
            .With(Traits[number * 5 % Traits.Length]));
    }

    /// <summary>A cone of light from a lamp at the origin down -Y, for an additive material. It fades as it goes.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, float length, float spread) => mesh.Around(2, blade => blade
        .Lattice(2, 2, (u, v) => new((2 * u - 1) * (.06f + spread * v), -length * v, 0),
            shade: (u, v) => White.WithAlpha(u == .5f ? 1 - v : 0)));

    static Vector3 OnArch(float radius, float spring, float u, int steps) => u switch
    {
        0 => new(-radius, 0, 0),
        1 => new(radius, 0, 0),
        _ => Bow(radius, spring, (u * steps - 1) / (steps - 2)),
    };

    static Vector3 Bow(float radius, float spring, float t) => new(-radius * float.CosPi(t), spring + radius * float.SinPi(t), 0);
}
