using System.Runtime.CompilerServices;
using Limelight.Art.Doll;

namespace Limelight.Art.Motion;

/// <summary>
/// How much further out her right hand rests on her hip as she stands at ease than it would on her bare hip: on what a
/// garment lays there under that hand, every layer of it, so that it lies on the cloth rather than in it, from the time
/// it settles there until it has left for her side.
/// </summary>
static class Hipline
{
    /// <summary>The most, in metres, that a hand is moved out.</summary>
    public const float Furthest = .06f;

    /// <summary>How much of a move a point must go out by to count: her upper forearm hardly moves.</summary>
    const float Moves = .5f;

    const int Moments = 20;

    /// <summary>
    /// Her hips at ease, and her hand on them, over slim clothes and over a full skirt, where it rests higher: at each
    /// moment, her body under a skirt whose chains swing and one whose chains are held, and the way into her hips'
    /// own space, where her hand on them keeps still.
    /// </summary>
    static readonly Moment[] Lean = [.. Sampled(full: false)], Full = [.. Sampled(full: true)];

    static readonly ConditionalWeakTable<Wearable, StrongBox<(float, float)>> Measured = [];

    /// <summary>How much further out her right hand rests over what an item lays at her hip, by slim clothes and full.</summary>
    public static (float Lean, float Full) Under(Wearable item) =>
        Measured.GetValue(item, worn => new((Measure(worn, Lean), Measure(worn, Full)))).Value;

    static float Measure(Wearable item, Moment[] moments)
    {
        bool swings = item.Swings.Any(Rig.Skirt.Contains);
        var mesh = item.Mesh[Detail.Close];
        var (vertices, triangles) = (mesh.Vertices, mesh.Indices);
        var isRound = Array.ConvertAll(vertices, vertex => Suiting.IsRoundHer(vertex.Bones.A));

        // The moments are measured side by side, as an item is first put on, so that the frame it is put on waits less.
        var raises = new float[moments.Length];
        Parallel.For(0, moments.Length, each =>
        {
            var moment = moments[each];
            var (seat, into) = (swings ? moment.Swung : moment.Held, moment.IntoHips);
            var placed = new Vector3[vertices.Length];
            for (int i = 0; i < vertices.Length; i++)
                if (isRound[i])
                    placed[i] = Sideways(Vector3.Transform(Lap.Carried(vertices[i].Position, vertices[i].Bones, seat), into));

            float[] floor = moment.Hand.Floor();
            for (int i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                if (!isRound[a] || !isRound[b] || !isRound[c]) continue;
                var (p, q, r) = (placed[a], placed[b], placed[c]);
                // Seen sideways, outwards is up and the sides swap, so cloth that faces out turns the other way round.
                if (Vector3.Cross(q - p, r - p).Y < 0) moment.Hand.Cover(floor, p, q, r);
            }
            raises[each] = moment.Hand.Raise(floor);
        });
        return MathF.Min(raises.DefaultIfEmpty().Max(), Furthest);
    }

    /// <summary>A point of her hips' space turned so that outwards from her right hip is up.</summary>
    static Vector3 Sideways(Vector3 point) => new(point.Y, point.X, point.Z);

    // The skin of her forearm and palm, which lie along her side; her fingers curl round to the front of her hip, where
    // a look from the side meets the cloth further out than they rest on it, and are left out.
    static IEnumerable<Moment> Sampled(bool full)
    {
        var skin = Physique.Skin[Detail.Close].Vertices.Where(vertex =>
            vertex.Bones.A >= (int)Bone.ForearmR && vertex.Bones.A <= (int)Bone.HandR).ToList();
        for (int moment = 0; moment < Moments; moment++)
        {
            var idle = Stances.Idle((float)moment / Moments);
            if (full) idle = idle.OverFullSkirt();
            if (idle.RightArm.OnHip < .05f) continue;
            var (near, far) = (Puppet.Carrying(idle.OutOnHip(0)), Puppet.Carrying(idle.OutOnHip(Furthest)));
            Matrix4x4.Invert(near[(int)Bone.Hips], out var into);
            List<(Vector3 At, float Rate)> points = [];
            foreach (var vertex in skin)
            {
                var at = Sideways(Vector3.Transform(Lap.Carried(vertex.Position, vertex.Bones, near), into));
                var to = Sideways(Vector3.Transform(Lap.Carried(vertex.Position, vertex.Bones, far), into));
                float rate = (to.Y - at.Y) / Furthest;
                if (rate > Moves && at.Y > 0) points.Add((at, rate));
            }
            if (points.Count > 0)
                yield return new(near, Puppet.Carrying(idle.OutOnHip(0), swinging: false), into, new([.. points]));
        }
    }

    sealed record Moment(Matrix4x4[] Swung, Matrix4x4[] Held, Matrix4x4 IntoHips, Lap.Hand Hand);
}
