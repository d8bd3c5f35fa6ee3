namespace Limelight.Scenes.Widgets;

/// <summary>Keeps a group out of sight and reach, without closing it, except while a condition holds.</summary>
public sealed class ShownWhile : Component
{
    public required CanvasGroup group;
    public required Func<bool> condition;

    public static void Apply(Node node, Func<bool> condition) =>
        node.Add(new ShownWhile { group = node.Add(new CanvasGroup()), condition = condition });

    protected override void OnLateFrame()
    {
        group.TakesInput = condition();
        group.Alpha = group.TakesInput ? 1 : 0;
    }
}
