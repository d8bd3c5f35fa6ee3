namespace Limelight.DevTools.Bench;

/// <summary>Holds a model whose mesh has levels of detail, for experiments with them.</summary>
public sealed class TestLOD : Component
{
    public required MeshRenderer lODGroup;

    /// <summary>The place for the next experiment; it does nothing.</summary>
    public void ABC() { }
}
