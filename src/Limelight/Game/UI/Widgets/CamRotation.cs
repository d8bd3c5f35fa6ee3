namespace Limelight.Game.UI.Widgets;

/// <summary>Keeps a camera turning the way it was last told.</summary>
public sealed class CamRotation : Component
{
    public required Node cam;

    /// <summary>Degrees a second.</summary>
    public required float speed;

    int I;

    /// <param name="i">-1, 0 or 1.</param>
    public void Rotate(int i) => I = i;

    protected override void OnFrame() => cam.LocalEulerAngles = new(0, cam.LocalEulerAngles.Y + speed * I * Clock.Delta, 0);
}
