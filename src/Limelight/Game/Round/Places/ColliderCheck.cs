namespace Limelight.Game.Round.Places;

/// <summary>A zone that hides its things while the player is in it.</summary>
public sealed class ColliderCheck : Component, ITriggerListener
{
    /// <summary>The other way round: they show only while she is in it.</summary>
    public bool triggerExit;

    public required List<Node> objs;

    HideObjectSystem? hideMeshSystem;
    int triggerCount;

    public bool show => triggerExit ? triggerCount > 0 : triggerCount == 0;

    public void SetSystem(HideObjectSystem system) => hideMeshSystem = system;

    public void ResetColliderCheck() => triggerCount = 0;

    public void OnTriggerEnter(Collider other) => Count(other, +1);

    public void OnTriggerExit(Collider other) => Count(other, -1);

    void Count(Collider other, int change)
    {
        if (other.Node.Tag != Player.Tag) return;
        triggerCount += change;
        hideMeshSystem?.CheckObj();
    }
}
