namespace Limelight.Game.UI;

/// <summary>The tutorial as the rest of the game sees it: its steps by name, and nothing at all in a scene without one.</summary>
public static class Hints
{
    public const int TapItem = 2, PickColor = 3, LookAround = 4, Walk = 5, GoToSalon = 6, PickHair = 7, PickMakeUp = 9, Last = 10;

    const float GapSeconds = .1f;

    public static int? Step => TutManager.Instance?.tutData.Step;

    public static void Show(int step) => TutManager.Instance?.ShowTutPanel(step);

    public static void Hide() => TutManager.Instance?.HideTutPanel();

    public static void HideDuring(params int[] steps)
    {
        if (TutManager.Instance is { tutData.IsTut: true } tutorial) tutorial.HideTutPanel(steps);
    }

    public static void MoveOnTo(int step)
    {
        Hide();
        Tween.After(GapSeconds, () => Show(step));
    }
}
