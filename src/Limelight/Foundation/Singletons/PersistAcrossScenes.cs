namespace Orvik.Utilities;

/// <summary>Keeps its object when the scene is replaced.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
