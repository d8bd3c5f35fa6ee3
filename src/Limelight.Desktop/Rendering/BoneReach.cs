using System.Runtime.CompilerServices;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// How far a skinned mesh lies from each bone that carries it. However the bones move, every vertex stays within that
/// distance of one of them, so the boxes round the bones hold the mesh: tight enough to leave out a girl who stands
/// just beyond the edge of the picture, where a box round her rest pose, grown for her limbs, still reached into it.
/// </summary>
sealed class BoneReach
{
    /// <summary>For the coarser levels, which lie a little off the finest.</summary>
    const float Margin = .03f;

    static readonly ConditionalWeakTable<MeshData, BoneReach> known = [];

    readonly (int Bone, float Metres)[] reaches;

    BoneReach(SkinnedMeshRenderer model, MeshData data)
    {
        var rest = new Vector3[model.BindPoses.Length];
        for (int i = 0; i < rest.Length; i++)
            rest[i] = Matrix4x4.Invert(model.BindPoses[i], out var toMesh) ? toMesh.Translation : Vector3.Zero;

        var farthest = new float[rest.Length];
        Array.Fill(farthest, -1);
        foreach (var vertex in data.Vertices)
        {
            var (a, b, c, d, shares) = vertex.Bones;
            Span<(int Bone, float Share)> carriers = [(a, shares.X), (b, shares.Y), (c, shares.Z), (d, shares.W)];
            foreach (var (bone, share) in carriers)
                if (share > 0 && bone < rest.Length)
                    farthest[bone] = Math.Max(farthest[bone], Vector3.Distance(vertex.Position, rest[bone]));
        }
        reaches = [.. farthest.Index().Where(each => each.Item >= 0).Select(each => (each.Index, each.Item + Margin))];
    }

    /// <summary>A box that holds the mesh as the model's bones hold it now, or null if it has no bones to go by.</summary>
    public static Bounds? Around(SkinnedMeshRenderer model, MeshData finest)
    {
        if (!known.TryGetValue(finest, out var reach)) known.Add(finest, reach = new(model, finest));
        return reach.Around(model);
    }

    Bounds? Around(SkinnedMeshRenderer model)
    {
        if (reaches.Length == 0 || model.BindPoses.Length != model.Bones.Length) return null;
        var box = Bounds.Empty;
        foreach (var (bone, metres) in reaches)
        {
            if (bone >= model.Bones.Length) return null;
            ref readonly var carrier = ref (model.Bones[bone] ?? model.RootBone).LocalToWorld;
            var toWorld = model.BindPoses[bone] * carrier;
            float scale = MathF.Max(toWorld.X.AsVector3().Length(),
                MathF.Max(toWorld.Y.AsVector3().Length(), toWorld.Z.AsVector3().Length()));
            box = box.Including(Bounds.Around(carrier.Translation, new Vector3(2 * metres * scale)));
        }
        return box;
    }
}
