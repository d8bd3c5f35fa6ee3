namespace Limelight.Scenes.Cast;

/// <summary>Keeps things elsewhere in the scene switched off for as long as its own node is on.</summary>
sealed class Upstages : Component
{
    public required List<Node> others;

    protected override void OnEnable() => others.ForEach(other => other.Active = false);

    protected override void OnDisable() => others.ForEach(other => other.Active = true);
}
