namespace Limelight.Scenes.Places.Motion;

/// <summary>Turns and bobs its node about where it was put.</summary>
sealed class Hover : Component
{
    const float DegreesPerSecond = 70, Rise = .05f, BobSeconds = 2.4f;

    protected override void OnFrame()
    {
        Node.LocalEulerAngles = new(0, Clock.Time * DegreesPerSecond % 360, 0);
        Node.LocalPosition = Vector3.UnitY * Rise * float.SinPi(2 * Clock.Time / BobSeconds);
    }
}
