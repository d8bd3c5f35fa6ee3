namespace Limelight.Game.Round.Places;

/// <summary>
/// Hides things in the room according to where the player stands. A thing shows while any of its zones shows it.
/// </summary>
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
