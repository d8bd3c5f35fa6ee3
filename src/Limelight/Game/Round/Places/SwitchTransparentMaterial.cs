namespace Limelight.Game.Round.Places;

/// <summary>A wall that turns to glass while it hides the player.</summary>
public sealed class SwitchTransparentMaterial : Component
{
    public required MeshRenderer mesh;
    public required Material[] originalMaterial, transparentMaterial;

    public void SetTransparentMaterial() => mesh.Materials = transparentMaterial;

    public void SetOriginalMaterial() => mesh.Materials = originalMaterial;
}
