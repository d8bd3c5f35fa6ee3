namespace Limelight.Game.UI.Widgets;

/// <summary>A click hides a group of widgets, and the next brings it back.</summary>
public sealed class HideUI : Component, IPointerClick
{
    public required CanvasGroup canvasGroup;

    public void OnPointerClick(PointerEvent e) => canvasGroup.Alpha = canvasGroup.Alpha == 0 ? 1 : 0;
}
