namespace Limelight.Game.UI;

/// <summary>The on-screen stick. It gives a direction only: she walks at one speed however far it is pushed.</summary>
public sealed class Joystick : Component, IPointerDown, IPointerUp, IDrag
{
    /// <summary>The base, its knob, and a marker on its rim.</summary>
    public required UiNode joystickObj, dragObj, boundary;

    /// <summary>Of length 1, or zero at rest.</summary>
    public Vector3 direction { get; private set; }

    public void OnPointerDown(PointerEvent e) { }

    // The centre is read afresh each time, since the panel is scaled as it comes and goes, and lifted for a banner.
    public void OnDrag(PointerEvent e)
    {
        var push = new Vector3(e.Position, 0) - joystickObj.Position;
        float radius = Vector3.Distance(joystickObj.Position, boundary.Position);
        direction = push.Length() > 1e-5f && IsRunning ? Vector3.Normalize(push) : Vector3.Zero;
        dragObj.Position = joystickObj.Position + direction * Math.Min(push.Length(), radius);
        if (TutManager.Instance is { TutData.Step: TutStep.Move } tutorial) tutorial.MoveOnTo(TutStep.GoToHair);
    }

    public void OnPointerUp(PointerEvent e) => Release();

    protected override void OnDisable() => Release();

    void Release()
    {
        dragObj.LocalPosition = dragObj.Parent == joystickObj ? Vector3.Zero : joystickObj.LocalPosition;
        direction = Vector3.Zero;
    }
}
