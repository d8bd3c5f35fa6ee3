namespace Limelight.Game.UI;

/// <summary>The whole screen behind the HUD: a drag turns the camera, and a tap reaches into the room.</summary>
public sealed class RotateView : Component, IPointerDown, IDrag, IPointerClick
{
    public const float SecondsBetweenTaps = 1, Reach = 15;

    public required Node camRotation;

    /// <summary>Degrees for each unit dragged, for each second that the frame took.</summary>
    public required float sensitivity;

    /// <summary>The layers of the items on display, and of the buttons that float in the room.</summary>
    public required LayerMask layer, canvasLayer;

    Vector2 inputPos;
    bool bDrag;
    float clickTime;

    public void OnPointerDown(PointerEvent e)
    {
        bDrag = false;
        inputPos = e.Position;
        TutManager.Instance?.HideTutPanel(
            TutStep.Equip, TutStep.Colour, TutStep.Move, TutStep.Hair, TutStep.MakeUp, TutStep.GoToShow);
    }

    public void OnDrag(PointerEvent e)
    {
        float turn = (e.Position.X - inputPos.X) * sensitivity * Clock.Delta;
        camRotation.EulerAngles = new(0, camRotation.EulerAngles.Y + turn, 0);
        bDrag = true;
        inputPos = e.Position;
        if (TutManager.Instance is { TutData.Step: TutStep.Look } tutorial) tutorial.MoveOnTo(TutStep.Move);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (bDrag || Clock.Time - clickTime < SecondsBetweenTaps) return;
        var ray = Camera.Main!.RayThrough(e.Position);

        if (Rays.Cast(ray, Reach, layer)?.Collider.Node.Get<ClothingDisplayItem>() is { } item)
        {
            item.OnClick();
            clickTime = Clock.Time;
        }
        if (Rays.Cast(ray, Reach, canvasLayer)?.Collider.Node is { } button)
        {
            Log.Info($"Hit object: {button.Name}");
            ExecuteButtonClick(button);
            clickTime = Clock.Time;
        }
    }

    static void ExecuteButtonClick(Node node) => node.Get<Button>()?.Click();
}
