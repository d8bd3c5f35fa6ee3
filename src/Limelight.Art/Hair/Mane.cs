using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>Loose hair, which falls from a parting over the head and down to a height, behind the shoulders if it is long.</summary>
sealed record Mane(float Hem)
{
    const float Back = .5f, Depth = .015f;

    /// <summary>Degrees to her right of the middle.</summary>
    public float Parting { get; init; }

    /// <summary>How many turns round from the front it starts: before the ear, or tucked behind it at 0.28.</summary>
    public float From { get; init; } = .175f;

    /// <summary>How much longer it is beside the face than at the back.</summary>
    public float Slope { get; init; }

    /// <summary>How much wider it grows as it falls.</summary>
    public float Body { get; init; } = .008f;

    /// <summary>How far the ends turn out, or under if it is less than 0.</summary>
    public float Flick { get; init; }

    public float Wave { get; init; }
    public float WaveLength { get; init; } = .13f;

    /// <summary>The height to which a tress falls in front of each shoulder, if one does.</summary>
    public float? Tresses { get; init; }

    /// <summary>For a layer that lies over another.</summary>
    public float Lift { get; init; }

    public Locks Locks { get; init; } = new(7, 14);

    public void Draw(MeshBuilder mesh) => mesh.Mirrored(DrawSide);

    public void DrawSide(MeshBuilder mesh)
    {
        Locks.DrawLined(mesh.Weigh(Hanging.Loose), Side(mesh));
        if (Tresses is not null) (Locks with { Count = 2 }).Draw(mesh.Weigh(Hanging.OnChest), Tress(mesh));
    }

    /// <summary>The half of it that is being drawn, for what follows its line: ringlets, or many small braids.</summary>
    public Flow Side(MeshBuilder mesh) => Fall(mesh, Tresses is null ? From : From + .04f, Back, Hem, BehindShoulder);

    public Flow Tress(MeshBuilder mesh) => Fall(mesh, From - .008f, From + .075f, Tresses ?? Hem, OverShoulder);

    Flow Fall(MeshBuilder mesh, float from, float to, float hem, Func<Vector3, float, float, Vector3> clear)
    {
        const float OverTheHead = .19f;
        float parting = mesh.IsMirrored ? -Parting : Parting;
        return (across, along, lift) =>
        {
            float turns = float.Lerp(from, to, across), backness = (turns - From) / (Back - From);
            float drop = HeadCentre.Y - hem + Slope * (1 - backness), share = OverTheHead / (OverTheHead + drop);
            Vector3 root = Scalp.Parting(float.Lerp(56, -24, MathF.Min(1, backness)), parting), outward = Round(turns);
            lift += Depth + Lift;
            if (along < share)
                return Scalp.At(Scalp.Combed(root, outward, along / share, Vector3.UnitY * .22f), lift * Rise(along / share));

            float down = (along - share) / (1 - share), fallen = drop * down, ends = Ramp(drop - .07f, drop, fallen);
            float wave = Wave * Smooth(0, .06f, fallen) * float.SinPi(2 * fallen / WaveLength - .8f + .9f * float.SinPi(5 * backness));
            float swell = Body * Smooth(0, .12f, fallen) + Flick * ends * ends + wave;
            var point = Scalp.At(outward, lift + swell) - Vector3.UnitY * (fallen - MathF.Max(0, Flick) * ends * ends * ends * .7f);
            return clear(point + Round(turns + .25f) * wave * .5f, backness, lift - Depth + wave);
        };
    }

    /// <summary>Hair springs up out of its parting.</summary>
    static float Rise(float along) => .25f + .75f * MathF.Sqrt(Ramp(0, .22f, along));

    Vector3 BehindShoulder(Vector3 point, float backness, float lift)
    {
        if (Hem > Collarbone) return point;
        float behind = -.100f - .034f * float.SinPi(MathF.Min(1, backness) / 2) - lift;
        return point with
        {
            X = point.X * float.Lerp(1, .86f, Smooth(Shoulder, Waist, point.Y)),
            Z = float.Lerp(point.Z, MathF.Min(point.Z, behind), Smooth(1.50f, Collarbone, point.Y)),
        };
    }

    static Vector3 OverShoulder(Vector3 point, float backness, float lift)
    {
        float share = Smooth(1.48f, 1.31f, point.Y);
        float x = point.X - .025f - .1f * (.25f - backness), z = Hanging.ChestFront(point.Y) + lift - .07f * backness;
        return Vector3.Lerp(point + new Vector3(.003f, 0, 0), new(x, point.Y, z), share);
    }
}
