namespace Limelight.Game.Characters;

/// <summary>Keeps the camera's pivot over the player without turning as she does.</summary>
public sealed class RotationSystem : Component
{
    public required Node target;

    /// <summary>How far above her feet.</summary>
    public required float subY;

    /// <summary>Brings the pivot over her now, for whatever puts her somewhere else after its frame's turn.</summary>
    public void CatchUp() => Node.Position = target.Position + new Vector3(0, subY, 0);

    protected override void OnFrame() => CatchUp();
}
