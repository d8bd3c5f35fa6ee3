namespace Limelight.Meta.Tutorial;

/// <summary>Takes the hints away when a button of the HUD is about to cover what they point at.</summary>
public sealed class TutPanelClickHandler : Component
{
    static readonly int[] Covered =
        [TutStep.Colour, TutStep.GoToHair, TutStep.Hair, TutStep.GoToMakeUp, TutStep.MakeUp, TutStep.GoToShow];

    public required Button _settingButton, _60sButton, _stylistButton, _wearingButton;

    protected override void OnFirstFrame()
    {
        Hides(_settingButton, [TutStep.Start, .. Covered]);
        Hides(_60sButton, Covered);
        Hides(_stylistButton, Covered);
        Hides(_wearingButton, [TutStep.Look, .. Covered]);
    }

    static void Hides(Button button, int[] steps) => button.Clicked.Add(() => TutManager.Instance?.HideTutPanel(steps));
}
