/*
 * Maps the avatar's nodes by name once, in OnCreate, and EquipItem then resolves the bones of each
 * new copy through that map. OnCreate therefore has to run before EquipItem, or the map is empty
 * and the cloth is not rebuilt. The mesh step needs clothing, while the cloth step runs without
 * it.
 */
namespace Limelight.DevTools.Bench;

/// <summary>A prototype of dressing: it copies an item, and moves its mesh and cloth onto an avatar's bones by name.</summary>
public sealed class TestSkinnedItem : Component
{
    public required Node content, targetAvatar;
    public required SkinnedItem template;

    /// <summary>The mesh whose bones are looked for; with none, the copy keeps its own.</summary>
    public SkinnedMeshRenderer? clothing;

    readonly Dictionary<string, Node> targetAvatarBoneMap = [];

    public void EquipItem()
    {
        var item = template.Node.Copy(content);
        if (item.GetAll<SkinnedMeshRenderer>().FirstOrDefault() is not { } mesh)
        {
            Log.Error($"{item.Name} has no skinned mesh.");
            return;
        }
        if (clothing is not null)
        {
            // A skinned mesh refers to its bones by index, so the array keeps the order of
            // clothing's bones, and a name the avatar lacks leaves null in its slot.
            mesh.Bones = Array.ConvertAll(clothing.Bones, bone => Namesake(bone)!);
            mesh.RootBone = targetAvatarBoneMap.GetValueOrDefault(mesh.RootBone.Name, mesh.RootBone);
        }
        foreach (var cloth in item.GetAll<Cloth>().ToList()) Rebind(cloth);
    }

    protected override void OnCreate()
    {
        // Of two nodes with one name, the first met stays in the map and the other is only logged.
        foreach (var bone in targetAvatar.Tree())
            if (!targetAvatarBoneMap.TryAdd(bone.Name, bone)) Log.Warning($"Bone trùng lặp: {bone.Name}");
    }

    Node? Namesake(Node bone)
    {
        if (!targetAvatarBoneMap.TryGetValue(bone.Name, out var namesake))
            Log.Warning($"Bone {bone.Name} không tìm thấy trong nhân vật.");
        return namesake;
    }

    void Rebind(Cloth cloth)
    {
        cloth.Initialise();
        cloth.BuildsItself = false;
        if (targetAvatarBoneMap.Count == 0)
        {
            Log.Error("Bản đồ bones (targetAvatarBoneMap) chưa được khởi tạo hoặc không có dữ liệu!");
            return;
        }
        // Bones are swapped after Initialise and before Build, so that the build works on the
        // avatar's bones.
        cloth.ReplaceBones(targetAvatarBoneMap);
        cloth.Build();
    }
}
