/*
 * Requests a replacement for each material slot of the active renderers, and hands a renderer its
 * new set once all its requests have ended.
 */
namespace Limelight.Game.UI.Widgets;

/// <summary>Swaps the materials of its models for their namesakes in another folder of assets.</summary>
public sealed class LoadNewMaterial : Component
{
    public required string basePath;

    public void Load()
    {
        foreach (var renderer in Node.GetAll<MeshRenderer>().Where(renderer => renderer.Node.ActiveInHierarchy)) Reload(renderer);
    }

    void Reload(MeshRenderer renderer)
    {
        Material[] materials = [.. renderer.Materials];
        int waiting = materials.Length;
        foreach (var (slot, material) in renderer.Materials.Index())
        {
            // With the suffix gone, "Red (Instance)" is looked up as Red.mat under basePath.
            string address = $"{basePath}/{material.Name.Replace(" (Instance)", "")}.mat";
            World.Assets.Load<Material>(address).WhenDone(load =>
            {
                if (load.Succeeded) materials[slot] = load.Result;
                else Log.Warning($"Failed to load material at path: {address}. Keeping the original material.");
                // Failures count down too, so a missing material keeps its old slot and does not
                // hold back the rest.
                if (--waiting == 0) renderer.Materials = materials;
            });
        }
    }
}
