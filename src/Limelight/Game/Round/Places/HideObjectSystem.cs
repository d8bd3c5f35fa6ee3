namespace Limelight.Game.Round;

/// <summary>Hides things in the room according to where the player stands. A thing shows while any of its zones shows it.</summary>
public sealed class HideObjectSystem : Component
{
    public required List<ColliderCheck> colliders;

    IEnumerable<Node> Objs => colliders.SelectMany(zone => zone.objs);

    public void CheckObj()
    {
        var activeObj = colliders.Where(zone => zone.show).SelectMany(zone => zone.objs).ToHashSet();
        foreach (var thing in Objs) thing.Active = activeObj.Contains(thing);
    }

    public void ResetObj()
    {
        colliders.ForEach(zone => zone.ResetColliderCheck());
        foreach (var thing in Objs) thing.Active = true;
    }

    protected override void OnFirstFrame() => colliders.ForEach(zone => zone.SetSystem(this));
}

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
