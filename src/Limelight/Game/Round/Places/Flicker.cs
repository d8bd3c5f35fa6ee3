/*
 * While enabled, lights the next in the list after one second and then every 1.5 seconds, wrapping
 * at the end; the list must not be empty.
 */
namespace Limelight.Game.Round.Places;

/// <summary>Lights one of its lights after another.</summary>
public sealed class Flicker : Component
{
    public required List<Node> lights;

    int index;

    protected override void OnEnable() => Schedule(ToggleObject, after: 1, every: 1.5f);

    protected override void OnDisable() => Unschedule(ToggleObject);

    void ToggleObject()
    {
        index = (index + 1) % lights.Count;
        for (int i = 0; i < lights.Count; i++) lights[i].Active = i == index;
    }
}
