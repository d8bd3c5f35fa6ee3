/*
 * Turns a mesh's vertices into places and normals, in the world for a posed figure and in the
 * mesh's own space at rest. Both ways write to one reused array, so a result must be used before
 * the next call.
 */
namespace Limelight.Desktop.Rendering;

/// <summary>Poses meshes on the processor, which does it many times faster than software OpenGL can look bones up.</summary>
sealed class Skinner
{
    readonly Matrix4x4[] bones = new Matrix4x4[SkinnedMeshRenderer.MostBones];
    GpuMesh.Place[] places = [];

    /// <summary>The vertices in the world; good until the next call.</summary>
    public ReadOnlySpan<GpuMesh.Place> Pose(SkinnedMeshRenderer model, ReadOnlySpan<Vertex> vertices)
    {
        // An empty bone slot follows the root bone. More bones than MostBones would overrun the
        // array.
        for (int i = 0; i < model.Bones.Length; i++) bones[i] = model.BindPoses[i]
            * (model.Bones[i] ?? model.RootBone).LocalToWorld;

        var posed = Room(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var (a, b, c, d, shares) = vertex.Bones;
            var skin = bones[a];
            // Shares of .75, .25, 0 and 0 blend three quarters of a with a quarter of b; a full
            // first share skips the sums.
            if (shares.X < 1) skin = skin * shares.X + bones[b] * shares.Y + bones[c] * shares.Z + bones[d] * shares.W;
            posed[i] = new(Vector3.Transform(vertex.Position, skin), Vector3.TransformNormal(vertex.Normal, skin));
        }
        return posed;
    }

    public ReadOnlySpan<GpuMesh.Place> AtRest(ReadOnlySpan<Vertex> vertices)
    {
        var resting = Room(vertices.Length);
        for (int i = 0; i < vertices.Length; i++) resting[i] = new(vertices[i].Position, vertices[i].Normal);
        return resting;
    }

    Span<GpuMesh.Place> Room(int count)
    {
        // Needing 300 makes room for 600.
        if (places.Length < count) places = new GpuMesh.Place[count * 2];
        return places.AsSpan(0, count);
    }
}
