namespace Limelight.Game.Round.Places;

/// <summary>A wall that turns to glass while it hides the player.</summary>
public sealed class SwitchTransparentMaterial : Component
{
    public required MeshRenderer mesh;
    public required Material[] originalMaterial, transparentMaterial;

    /// <summary>The shadow that it lays on the floor, which goes while it does.</summary>
    public Node? shadow;

    public void SetTransparentMaterial()
    {
        mesh.Materials = transparentMaterial;
        if (shadow is not null) shadow.Active = transparentMaterial.Length > 0;
    }

    public void SetOriginalMaterial()
    {
        mesh.Materials = originalMaterial;
        if (shadow is not null) shadow.Active = true;
    }
}
