namespace Limelight.Scenes.Widgets;

/// <summary>Puts a group out of sight and reach, without closing it, while a panel that needs its room is open.</summary>
public sealed class GiveWay : Component
{
    public required CanvasGroup group;
    public required List<Node> to;

    protected override void OnLateFrame()
    {
        group.TakesInput = !to.Exists(static panel => panel.Active);
        group.Alpha = group.TakesInput ? 1 : 0;
    }
}
