using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>Loose hair that falls from a parting down to a height, behind the shoulders if it is long.</summary>
sealed record Mane(float Hem)
{
    const float Back = .5f, Depth = .019f;

    /// <summary>Degrees to her right of the middle.</summary>
    public float Parting { get; init; }

    /// <summary>How many turns round from the front it starts: before the ear, or tucked behind it at 0.28.</summary>
    public float From { get; init; } = .185f;

    /// <summary>How much longer it is beside the face than at the back.</summary>
    public float Slope { get; init; }

    /// <summary>How much wider it grows as it falls.</summary>
    public float Body { get; init; } = .008f;

    /// <summary>How far the ends turn out, or under if it is less than 0.</summary>
    public float Flick { get; init; }

    public float Wave { get; init; }
    public float WaveLength { get; init; } = .17f;

    /// <summary>The height to which a tress falls in front of each shoulder, if one does.</summary>
    public float? Tresses { get; init; }

    /// <summary>For a layer that lies over another.</summary>
    public float Lift { get; init; }

    public Locks Locks { get; init; } = new(7, 14);

    public void DrawSide(MeshBuilder mesh)
    {
        Locks.DrawLined(mesh.Weigh(HangingHair.Loose), Side(mesh));
        DrawTress(mesh);
    }

    public void DrawTress(MeshBuilder mesh)
    {
        if (Tresses is not { } hem) return;
        mesh.Weigh(HangingHair.OnChest).Times(mesh.Pick(3, 3, 2), strand => mesh.Strand(
            Tress(hem + .012f * strand - strand % 2 * .04f, strand),
            along => (.015f + .1f * Body) * At([.3f, .8f, 1, 1.1f, 1.05f, .8f, 0], along),
            Locks.Steps * 5 / 6, around: 5, flat: .7f, tone: _ => 1 - .06f * strand));
    }

    /// <summary>The half of it that is being drawn, from beside her face to the middle of her back.</summary>
    public Flow Side(MeshBuilder mesh)
    {
        const float OverTheHead = .25f, Brow = 54, Whorl = -24;
        float parting = mesh.IsMirrored ? -Parting : Parting;
        return (across, along, lift) =>
        {
            float drop = HeadCentre.Y - Hem + Slope * (1 - across), share = OverTheHead / (OverTheHead + drop);
            var root = Scalp.Parting(float.Lerp(Brow, Whorl, MathF.Min(1, across)), parting);
            var outward = Round(float.Lerp(From, Back, across));

            // The front edge turns in to her cheek, so that the hair has thickness when seen from before.
            float fullness = 1 - .8f * MathF.Pow(Ramp(.16f, -.03f, across), 2);
            if (along < share)
            {
                var spot = Scalp.Combed(root, outward, along / share, Vector3.UnitY * .22f);
                return Scalp.At(spot, (lift + (Depth + Lift) * fullness) * Rise(along / share));
            }

            float fallen = drop * (along - share) / (1 - share), wave = WaveAt(fallen, across);
            var (flare, turnedUp) = Ends(drop - fallen);
            float swell = (Depth + Lift + Body * Smooth(0, .12f, fallen)) * fullness + flare * (Flick < 0 ? fullness : 1);
            var point = Scalp.At(outward, lift + swell + .7f * wave) + Vector3.UnitY * (turnedUp - fallen);
            return BehindShoulder(point + Vector3.UnitX * wave * .8f * Smooth(1, .7f, across), across, lift + .7f * wave);
        };
    }

    /// <summary>
    /// The line that one lock takes, for a ringlet or braid. One that starts part way down comes out from under.
    /// </summary>
    public Func<float, Vector3> Line(MeshBuilder mesh, float across, float from = 0)
    {
        var side = Side(mesh);
        return along => side(across, float.Lerp(from, 1, along), from > 0 ? -Depth * Smooth(.3f, 0, along) : .002f);
    }

    /// <summary>The line of a tress from her temple to her chest. Those of a higher rank lie further out and behind.</summary>
    public Func<float, Vector3> Tress(float hem, int rank) => along =>
    {
        const float Temple = Crown - .053f;
        float y = float.Lerp(Temple, hem, along), fallen = HeadCentre.Y - y,
            apart = rank * Smooth(Crown - .083f, Chin + .013f, y);
        float pastTheCheek = .031f * MathF.Sqrt(Ramp(Temple, Chin + .113f, y)), drawnIn = .04f * Smooth(Chin + .063f, Bust, y);
        float x = .082f + pastTheCheek - drawnIn + (.014f + .15f * Body) * apart;
        float z = float.Lerp(
            .04f - .016f * rank, HangingHair.ChestFront(y) + .012f - .006f * rank, Smooth(Chin + .083f, Collarbone - .015f, y));
        return new(x + WaveAt(fallen - .012f * rank, 0), y, z);
    };

    /// <summary>Hair springs up out of its parting.</summary>
    static float Rise(float along) => .5f + .5f * MathF.Sqrt(Ramp(0, .22f, along));

    float WaveAt(float fallen, float across) =>
        Wave * Smooth(0, .08f, fallen) * float.SinPi(2 * fallen / WaveLength - .2f + .6f * across);

    /// <summary>How far out and up the hair has curled, so far from its ends.</summary>
    (float Flare, float TurnedUp) Ends(float left)
    {
        const float Curled = .075f;
        float curl = Ramp(Curled, 0, left);
        return (Flick * curl * curl, MathF.Max(0, Flick) * curl * curl * curl);
    }

    Vector3 BehindShoulder(Vector3 point, float backness, float lift)
    {
        if (Hem > Collarbone) return point;
        float behind = -.098f - .04f * float.SinPi(MathF.Min(1, backness) / 2) - lift;
        return point with
        {
            X = point.X * float.Lerp(1, .86f, Smooth(Shoulder, Waist, point.Y)),
            Z = float.Lerp(point.Z, MathF.Min(point.Z, behind), Smooth(Chin + .113f, Shoulder, point.Y)),
        };
    }
}
