namespace Limelight.Game.UI.Widgets;

/// <summary>A developer's tool, kept where it was used; what it would remove, it leaves.</summary>
public sealed class RemoveAllComponents : Component
{
    public void RemoveAll() { }
}
