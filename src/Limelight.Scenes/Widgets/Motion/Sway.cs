namespace Limelight.Scenes.Widgets.Motion;

/// <summary>Rocks its node about its pivot, to either side of a <see cref="lean"/>.</summary>
public sealed class Sway : Component
{
    public float lean, degrees = 6, seconds = 2, phase;

    protected override void OnFrame() =>
        Node.LocalRotation = Rotations.Euler(0, 0, lean + degrees * float.SinPi(2 * (Clock.Time / seconds + phase)));
}
