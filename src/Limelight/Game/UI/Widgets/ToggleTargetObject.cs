namespace Limelight.Game.UI.Widgets;

/// <summary>Switches another object on in its own place.</summary>
public sealed class ToggleTargetObject : Component
{
    public required Node targetObj;

    protected override void OnEnable()
    {
        targetObj.Active = true;
        Node.Active = false;
    }
}
