namespace Limelight.Game.UI.Widgets;

/// <summary>Takes an object elsewhere in the scene on and off with it.</summary>
public sealed class EnableDisableFollower : Component
{
    public required Node follower;
    public bool activeF = true;

    protected override void OnEnable() => follower.Active |= activeF;

    protected override void OnDisable() => follower.Active = false;
}
