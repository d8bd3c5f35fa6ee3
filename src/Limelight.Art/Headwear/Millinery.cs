using Limelight.Art.Doll;
using Limelight.Art.Hair;
using Limelight.Art.Shapes;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Headwear;

/// <summary>The parts of a hat. It is drawn level, with the middle of its band at the origin and her face towards +Z.</summary>
static class Millinery
{
    /// <summary>The radius of the band, and the least height of a crown, that clear pressed hair.</summary>
    public const float Fit = .134f, Headroom = .127f;

    static readonly Quaternion Tilt = Rotations.Euler(-Pressing.HatTilt, 0, 0);
    static readonly Vector3 Origin = Measures.HeadCentre + Vector3.Transform(Vector3.UnitY * Pressing.HatLine, Tilt);

    public static Wearable Hat(string title, Color color, Action<MeshBuilder> draw, float gloss = .06f, Texture? print = null) =>
        new(title, mesh => mesh.On(Bone.Head).At(Origin, Tilt, Allowance(mesh), hat => hat.With(draw).With(Lining)))
        {
            RigidOn = Bone.Head,
            Presses = Pressure.Crown,
            Color = color,
            Gloss = gloss,
            TrimGloss = .35f,
            Print = print,
            IconView = new(-28, 32),
        };

    /// <summary>A point of the closest crown, from its top (0) to its band (1), or so far outside it.</summary>
    public static Vector3 Dome(float turns, float down, float ease = 0)
    {
        var (sin, cos) = float.SinCosPi(.45f * down);
        float rim = float.CosPi(.45f);
        return Round(turns) * sin / float.SinPi(.45f) * (Fit + ease) + Vector3.UnitY
            * (cos - rim) / (1 - rim) * (Headroom + ease);
    }

    public static MeshBuilder Crown(this MeshBuilder mesh, float ease = .002f) => mesh.Surface(24, 8, (u, v) => Dome(u, v, ease));

    /// <summary>A brim with a rolled edge, whose width and droop are given by turns round from the front.</summary>
    public static MeshBuilder Brim(this MeshBuilder mesh, Func<float, float> width, Func<float, float> droop, Color? edge = null)
    {
        const int Around = 36;
        Vector3 At(float turns, float outward) =>
            Round(turns) * (Fit - .004f + width(turns) * outward) - Vector3.UnitY * droop(turns) * outward * outward;
        return mesh.Surface(Around, 4, At, uv: (u, v) => new(u, .5f + v / 2))
            .With(rim => (edge is { } color ? rim.Trim(color) : rim).Piping(t => At(t, 1), .0035f, Around));
    }

    /// <summary>The peak of a cap.</summary>
    public static MeshBuilder Peak(this MeshBuilder mesh, float length, float droop)
    {
        const float Spread = .19f;
        Vector3 At(float across, float outward)
        {
            float aside = 2 * across - 1, reach = outward * MathF.Sqrt(1 - aside * aside * aside * aside);
            return Round(Spread * aside) * Fit + new Vector3(0, .008f - reach * (droop + .022f * aside * aside), reach * length);
        }
        return mesh.Surface(16, 3, At).Piping(t => At(t, 1), .004f, 16);
    }

    /// <summary>A band round the crown, between two heights.</summary>
    public static MeshBuilder Hatband(this MeshBuilder mesh, float top, float plump = .003f, float bottom = 0) =>
        mesh.Surface(24, 4, (u, v) => Round(u) * (Fit + .003f - .14f * top * (1 - v) + plump * Locks.Swell(v))
            + Vector3.UnitY * float.Lerp(top, bottom, v));

    /// <summary>A soft crown: an outline of (radius, height), from its top down to the band, turned and then reshaped.</summary>
    public static MeshBuilder Blocked(this MeshBuilder mesh, Vector2[] outline, Func<Vector3, float, Vector3> reshape)
    {
        var knots = Array.ConvertAll(outline, point => new Vector3(point, 0));
        return mesh.Surface(24, 10, (u, v) => reshape(Round(u) * At(knots, v).X + Vector3.UnitY * At(knots, v).Y, v));
    }

    /// <summary>Draws a thing fixed to the band, with Z pointing out of it.</summary>
    public static MeshBuilder OnBand(this MeshBuilder mesh, float turns, float height, Action<MeshBuilder> draw,
        float ease = .008f) => mesh.Facing(Round(turns) * (Fit + ease) + Vector3.UnitY * height, Round(turns), draw);

    public static MeshBuilder Piping(this MeshBuilder mesh, Func<float, Vector3> line, float radius, int along) =>
        mesh.Tube(line, _ => radius, around: 4, along, side: _ => Vector3.UnitY);

    // A coarser hat cuts its corners, and would let hair through there.
    static float Allowance(MeshBuilder mesh) => mesh.Pick(1, 1.02f, 1.07f);

    // Closes the gap over a bare forehead, and stops short of her skin wherever her head is wider.
    static void Lining(MeshBuilder mesh) => mesh.Fabric(.7f).Lattice(mesh.Steps(24, 5), 1, (u, v) =>
        Round(u) * float.Lerp(Fit + .002f, MathF.Max(Fit - .032f, ToSkin(u, .004f) + .004f), v)
        + Vector3.UnitY * float.Lerp(.001f, .004f, v));

    /// <summary>How far out from the middle of the hat, so many turns round and so high, her skull is.</summary>
    static float ToSkin(float turns, float height)
    {
        var from = Vector3.Transform(Vector3.UnitY * (Pressing.HatLine + height), Tilt) / Measures.SkullRadii;
        var way = Vector3.Transform(Round(turns), Tilt) / Measures.SkullRadii;
        float along = Vector3.Dot(from, way), ways = way.LengthSquared();
        return (MathF.Sqrt(along * along - ways * (from.LengthSquared() - 1)) - along) / ways;
    }
}
