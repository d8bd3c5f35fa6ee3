namespace Limelight.Scenes.Places;

/// <summary>Swings a spotlight's beam from side to side.</summary>
sealed class Sweep : Component
{
    public required float about, degrees, phase;

    const float Seconds = 6;

    protected override void OnFrame() =>
        Node.LocalEulerAngles = new(0, 0, about + degrees * float.SinPi(2 * (Clock.Time / Seconds + phase)));
}
