using System.Runtime.CompilerServices;
using Limelight.Art.Doll;

namespace Limelight.Art.Motion;

/// <summary>
/// How much higher each of her hands rests in her lap as she sits than it would on her bare thighs: on what a garment
/// lays over them under that hand, every layer of it up to the highest edge, so that it lies on the cloth rather than in
/// it.
/// </summary>
static class Lap
{
    /// <summary>The most, in metres, that a hand is raised.</summary>
    public const float Highest = .06f;

    /// <summary>How far above the cloth, in metres, the lowest of her hand rests on it.</summary>
    const float Resting = .001f;

    /// <summary>The side, in metres, of the squares of her lap in which the cloth's height is taken, seen from above.</summary>
    const float Square = .003f;

    /// <summary>How much of a raise a point must go up by to count: her forearm near the elbow hardly rises.</summary>
    const float Rises = .5f;

    const int Breaths = 8;

    /// <summary>Her thighs, seated, under a skirt whose chains swing and one whose chains are held.</summary>
    static readonly Matrix4x4[] Swung = Puppet.Carrying(Stances.Sitting(0)),
        Held = Puppet.Carrying(Stances.Sitting(0), swinging: false);

    static readonly Hand Right = Seated(Bone.ForearmR), Left = Seated(Bone.ForearmL);

    static readonly ConditionalWeakTable<Wearable, StrongBox<(float, float)>> Measured = [];

    /// <summary>How much higher her right and left hand rest over what an item lays on her lap.</summary>
    public static (float Right, float Left) Under(Wearable item) =>
        Measured.GetValue(item, worn => new(Measure(worn))).Value;

    static (float, float) Measure(Wearable item)
    {
        var seat = item.Swings.Any(Rig.Skirt.Contains) ? Swung : Held;
        var mesh = item.Mesh[Detail.Close];
        var (vertices, triangles) = (mesh.Vertices, mesh.Indices);
        var placed = new Vector3?[vertices.Length];
        Vector3? Place(int index) => placed[index] ??= Suiting.IsRoundHer(vertices[index].Bones.A)
            ? Carried(vertices[index].Position, vertices[index].Bones, seat) : null;

        float[] right = Right.Floor(), left = Left.Floor();
        for (int i = 0; i < triangles.Length; i += 3)
            if (Place(triangles[i]) is { } a && Place(triangles[i + 1]) is { } b && Place(triangles[i + 2]) is { } c
                && Vector3.Cross(b - a, c - a).Y > 0)
            {
                Right.Cover(right, a, b, c);
                Left.Cover(left, a, b, c);
            }
        return (Right.Raise(right), Left.Raise(left));
    }

    public static Vector3 Carried(Vector3 point, BoneWeights weights, Matrix4x4[] seat) =>
        weights.Shares.X * Vector3.Transform(point, seat[weights.A]) + weights.Shares.Y * Vector3.Transform(point,
            seat[weights.B]) + weights.Shares.Z * Vector3.Transform(point, seat[weights.C])
        + weights.Shares.W * Vector3.Transform(point, seat[weights.D]);

    // The skin of her forearm and palm where it lies over the top of a thigh, as she breathes: where it rests unraised,
    // and how much of a raise it goes up by. Her palm rests on the cloth; her fingers curl down into its folds, as they
    // would press it down, and are left out, or a hand would stand off a soft skirt on its fingertips.
    static Hand Seated(Bone forearm)
    {
        var skin = Physique.Skin[Detail.Close].Vertices.Where(vertex =>
            vertex.Bones.A >= (int)forearm && vertex.Bones.A <= (int)forearm + 1).ToList();
        List<(Vector3 At, float Rate)> points = [];
        for (int breath = 0; breath < Breaths; breath++)
        {
            var sitting = Stances.Sitting((float)breath / Breaths);
            var (low, high) = (Puppet.Carrying(sitting), Puppet.Carrying(sitting.InLap(Highest, Highest)));
            foreach (var vertex in skin)
            {
                var at = Carried(vertex.Position, vertex.Bones, low);
                float rate = (Carried(vertex.Position, vertex.Bones, high).Y - at.Y) / Highest;
                if (rate > Rises && OverThigh(at)) points.Add((at, rate));
            }
        }
        return new([.. points]);
    }

    /// <summary>Whether a place is over the top of one of her thighs, as she sits.</summary>
    static bool OverThigh(Vector3 place)
    {
        const float Upper = .5f, PastKnee = 1.1f;
        foreach (var thigh in (Bone[])[Bone.ThighR, Bone.ThighL])
        {
            var (hip, knee) = (Vector3.Transform(thigh.Rest(), Held[(int)thigh]),
                Vector3.Transform((thigh + 1).Rest(), Held[(int)thigh + 1]));
            var axis = knee - hip;
            float along = Vector3.Dot(place - hip, axis) / axis.LengthSquared();
            var outwards = place - Vector3.Lerp(hip, knee, along);
            var up = Vector3.Normalize(Vector3.UnitY - axis * axis.Y / axis.LengthSquared());
            if (along is > 0 and < PastKnee && Vector3.Dot(outwards, up) > Upper * outwards.Length()) return true;
        }
        return false;
    }

    /// <summary>
    /// The points of one hand over the squares of what it lies on, seen from above: the squares are across X and Z, and
    /// a raise lifts it along Y.
    /// </summary>
    public sealed class Hand
    {
        readonly (Vector3 At, float Rate)[] points;
        readonly Vector2 corner;
        readonly int width, depth;

        // The lowest point over each square, and a raise above it: cloth any higher than that lies over her hand.
        readonly float[] lowest;

        public Hand((Vector3 At, float Rate)[] points)
        {
            this.points = points;
            corner = new(points.Min(point => point.At.X), points.Min(point => point.At.Z));
            width = (int)MathF.Floor((points.Max(point => point.At.X) - corner.X) / Lap.Square) + 1;
            depth = (int)MathF.Floor((points.Max(point => point.At.Z) - corner.Y) / Lap.Square) + 1;
            lowest = new float[width * depth];
            Array.Fill(lowest, float.PositiveInfinity);
            foreach (var (at, _) in points)
            {
                var (x, z) = Square(at);
                lowest[z * width + x] = MathF.Min(lowest[z * width + x], at.Y);
            }
        }

        /// <summary>For the highest cloth under her hand in each square, as far as it is known yet.</summary>
        public float[] Floor() => [.. lowest.Select(_ => float.NegativeInfinity)];

        /// <summary>Raises the floor to a triangle of cloth where it lies under her hand.</summary>
        public void Cover(float[] floor, Vector3 a, Vector3 b, Vector3 c)
        {
            var (from, to) = (Square(Vector3.Min(a, Vector3.Min(b, c))), Square(Vector3.Max(a, Vector3.Max(b, c))));
            float area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
            if (MathF.Abs(area) < 1e-9f) return;
            for (int z = Math.Max(0, from.Z); z <= Math.Min(depth - 1, to.Z); z++)
                for (int x = Math.Max(0, from.X); x <= Math.Min(width - 1, to.X); x++)
                {
                    int square = z * width + x;
                    if (float.IsInfinity(lowest[square])) continue;
                    float u = corner.X + (x + .5f) * Lap.Square - a.X, v = corner.Y + (z + .5f) * Lap.Square - a.Z;
                    float along = (u * (c.Z - a.Z) - (c.X - a.X) * v) / area, up = ((b.X - a.X) * v - u * (b.Z - a.Z)) / area;
                    if (along < 0 || up < 0 || along + up > 1) continue;
                    float height = a.Y + along * (b.Y - a.Y) + up * (c.Y - a.Y);
                    if (height < lowest[square] + Highest) floor[square] = MathF.Max(floor[square], height);
                }
        }

        /// <summary>How far the hand must be raised for every point of it to lie on the floor.</summary>
        public float Raise(float[] floor)
        {
            float raise = 0;
            foreach (var (at, rate) in points)
            {
                var (x, z) = Square(at);
                raise = MathF.Max(raise, (floor[z * width + x] + Resting - at.Y) / rate);
            }
            return MathF.Min(raise, Highest);
        }

        (int X, int Z) Square(Vector3 point) =>
            ((int)MathF.Floor((point.X - corner.X) / Lap.Square), (int)MathF.Floor((point.Z - corner.Y) / Lap.Square));
    }
}
