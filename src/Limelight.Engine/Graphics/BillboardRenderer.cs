namespace Limelight.Engine.Graphics;

/// <param name="Degrees">Its turn about the line of sight.</param>
public readonly record struct Billboard(Vector3 Position, Vector2 Size, float Degrees, Color Color);

/// <summary>Pictures in the world that face the camera, drawn with the material of slot 0.</summary>
public abstract class BillboardRenderer : Renderer
{
    public abstract ReadOnlySpan<Billboard> Billboards { get; }
}
