namespace Limelight.DevTools.Bench;

/// <summary>Counts the bones of the skinned mesh on its node.</summary>
public sealed class CheckBones : Component
{
    public void Check() => Log.Info($"{Node.Require<SkinnedMeshRenderer>().Bones.Length}");
}
