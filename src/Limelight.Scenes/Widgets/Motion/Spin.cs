namespace Limelight.Scenes.Widgets.Motion;

/// <summary>Turns its node steadily in the plane of the screen.</summary>
public sealed class Spin : Component
{
    public float degreesPerSecond = -18;

    protected override void OnFrame() => Node.LocalRotation = Rotations.Euler(0, 0, Clock.Time * degreesPerSecond % 360);
}
