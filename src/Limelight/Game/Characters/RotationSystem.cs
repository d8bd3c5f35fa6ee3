namespace Limelight.Game.Characters;

/// <summary>Keeps the camera's pivot over the player without turning as she does.</summary>
public sealed class RotationSystem : Component
{
    public required Node target;

    /// <summary>How far above her feet.</summary>
    public required float subY;

    protected override void OnFrame() => Node.Position = target.Position + new Vector3(0, subY, 0);
}
