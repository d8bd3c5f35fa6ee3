namespace Limelight.Scenes.Widgets.Motion;

/// <summary>Makes its node breathe, to draw the eye. A button scales itself, so give this to its icon or its parent.</summary>
public sealed class Pulse : Component
{
    public float swell = .04f, seconds = 1.1f, phase;

    protected override void OnFrame() => Node.Scale = 1 + swell * float.SinPi(2 * (Clock.Time / seconds + phase));
}
