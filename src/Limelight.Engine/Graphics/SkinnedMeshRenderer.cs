namespace Limelight.Engine.Graphics;

/// <summary>A mesh that bones carry. Its own node's place plays no part.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostBones = 96;

    /// <summary>Should a place be left empty, <see cref="RootBone"/> stands in.</summary>
    public required Node[] Bones { get; set; }

    /// <summary>For each bone, from the mesh's space to the bone's own in the rest pose.</summary>
    public required Matrix4x4[] BindPoses { get; set; }

    /// <summary>
    /// The bone, one of <see cref="Bones"/>, that the mesh is taken to be near when it is culled and its detail chosen.
    /// </summary>
    public required Node RootBone { get; set; }
}
