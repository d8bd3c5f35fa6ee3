namespace Limelight.DevTools.Bench;

/// <summary>A prototype of a skinned item, every bone of which swings.</summary>
public sealed class SkinnedItem : Component
{
    public required Cloth cloth;
    public required SkinnedMeshRenderer skinnedMeshRenderer;

    public void SetupSkinned(Node rootBone, Node[] bones)
    {
        (skinnedMeshRenderer.RootBone, skinnedMeshRenderer.Bones) = (rootBone, bones);
        cloth.Initialise();
        cloth.BuildsItself = false;
        cloth.roots = [.. cloth.roots, .. bones];
        cloth.Build();
    }
}
