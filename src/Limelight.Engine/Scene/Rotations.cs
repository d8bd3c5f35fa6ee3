namespace Limelight.Engine.Scene;

/// <summary>Euler angles are in degrees, applied about Z, then X, then Y.</summary>
public static class Rotations
{
    const float Radians = MathF.PI / 180;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The upright rotation that turns Z to <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The shortest rotation that turns one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        float w = MathF.Sqrt(from.LengthSquared() * to.LengthSquared()) + Vector3.Dot(from, to);
        if (w > 1e-9f) return Quaternion.Normalize(new(Vector3.Cross(from, to), w));

        var aside = Vector3.Cross(from, MathF.Abs(from.X) < MathF.Abs(from.Y) ? Vector3.UnitX : Vector3.UnitY);
        return aside == Vector3.Zero || to == Vector3.Zero ? Quaternion.Identity : new(Vector3.Normalize(aside), 0);
    }

    /// <summary>Each angle between -180 and 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
        bool straightUpOrDown = MathF.Abs(m.M32) > .999999f;
        return (straightUpOrDown
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))) / Radians;
    }
}
