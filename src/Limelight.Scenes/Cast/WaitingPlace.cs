namespace Limelight.Scenes.Cast;

/// <summary>A spot behind a curtain. Whoever stands on it cannot be seen, and is not drawn either.</summary>
sealed class WaitingPlace : Component
{
    const float Radius = .05f;

    public required List<Character> models;

    protected override void OnLateFrame()
    {
        foreach (var model in models) model.anim.Node.Active = Vector3.Distance(model.Node.Position, Node.Position) > Radius;
    }

    protected override void OnDisable() => models.ForEach(model => model.anim.Node.Active = true);
}
