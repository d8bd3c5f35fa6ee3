namespace Limelight.Engine.Physics;

public static class Overhead
{
    /// <summary>The vector as seen from above.</summary>
    public static Vector3 Level(this Vector3 vector) => vector with { Y = 0 };
}
